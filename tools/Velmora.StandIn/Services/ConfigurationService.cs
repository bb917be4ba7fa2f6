using System.Text;
using System.Xml.Linq;
using Velmora.Engine.Storage;
using Velmora.Game;

namespace Velmora.StandIn.Services;

/// <summary>Serves the remote configuration. It begins as the packaged one, and other services and tests add to it.</summary>
public sealed class ConfigurationService : IService
{
    public const string Path = "/config/allcommon.xml";

    public XElement Root { get; } = Xml.Read(PackagedFiles.Read("allcommon.xml")!).Root!;

    /// <summary>What it is sent in, without an order mark.</summary>
    public Encoding Encoding { get; set; } = Encoding.UTF8;

    /// <summary>Sets an attribute of the first node of that name, which is added if need be. Null removes it.</summary>
    public ConfigurationService Set(string node, string attribute, string? value)
    {
        if (Root.Element(node) is null) Root.Add(new XElement(node));
        Root.Element(node)!.SetAttributeValue(attribute, value);
        return this;
    }

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet(Path, () => Results.Bytes(Encoding.GetBytes(Root.ToString()), "text/xml"));

    public void Announce(StandInHost host) => host.Settings["configurationAddress"] = host.AddressOf(Path);
}

using System.Security.Cryptography;
using Velmora.Game;
using Velmora.Game.Boards.Levels;

namespace Velmora.StandIn.Services;

/// <summary>Serves a level file: the packaged one, unless another is given.</summary>
public sealed class LevelFileService(byte[]? content = null) : IService
{
    public const string Path = "/levels/levels_velmora.xml";

    readonly byte[] content = content ?? PackagedFiles.Read(LevelFile.FileName)!;

    /// <summary>It follows from the content, so an edited file is always news to a game that has cached the old one.</summary>
    public string Version => Convert.ToHexString(SHA256.HashData(content), 0, 6);

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path, () => Results.Bytes(content, "text/xml"));

    public void Announce(StandInHost host)
    {
        host.Settings["levelFileAddress"] = host.AddressOf(Path);
        host.Configuration.Set("skip", "levelxmlversion", Version);
    }
}

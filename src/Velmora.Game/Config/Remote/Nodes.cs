using System.Globalization;
using System.Xml.Linq;

namespace Velmora.Game.Config.Remote;

/// <summary>Reads what the configuration must hold. What is missing or malformed is a <see cref="FormatException"/>.</summary>
static class Nodes
{
    extension(XElement node)
    {
        public XElement Child(string name) => node.Element(name) ?? throw new FormatException($"The node \"{name}\" is missing.");

        public string Required(string attribute) =>
            node.Attribute(attribute)?.Value ?? throw new FormatException($"The node \"{node.Name}\" lacks \"{attribute}\".");

        /// <summary>Empty when absent.</summary>
        public string Optional(string attribute) => node.Attribute(attribute)?.Value ?? "";

        public int Integer(string attribute) =>
            int.TryParse(node.Required(attribute), CultureInfo.InvariantCulture, out var number)
                ? number
                : throw node.Bad(attribute);

        public float Seconds(string attribute) =>
            float.TryParse(node.Required(attribute), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var time)
            && float.IsFinite(time)
                ? time
                : throw node.Bad(attribute);

        /// <summary>A package id has at least three parts, as in "com.maker.game".</summary>
        public string PackageId() =>
            node.Required("packageID") is var id && id.Split('.').Length >= 3 ? id : throw node.Bad("packageID");

        FormatException Bad(string attribute) => new($"The node \"{node.Name}\" has a bad \"{attribute}\".");
    }
}

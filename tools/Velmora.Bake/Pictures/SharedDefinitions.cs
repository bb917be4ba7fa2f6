using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmora.Bake.Pictures;

/// <summary>Gradients and shapes written once, in the underscore files of a picture's folder or of the folder above.</summary>
static partial class SharedDefinitions
{
    /// <summary>
    /// Adds the definitions that a picture refers to, directly or through one another. The nearest of an id wins.
    /// </summary>
    public static void Inject(XElement root, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var offered = Read(folder).Concat(Read(Path.GetDirectoryName(folder) ?? folder)).ToList();
        var known = Ids(root).ToHashSet();
        var injected = new XElement(root.Name.Namespace + "defs");

        var needed = new Queue<string>(References(root));
        while (needed.TryDequeue(out var id))
        {
            if (known.Contains(id)) continue;

            var definition = offered.Find(element => Ids(element).Contains(id))
                ?? throw new FormatException($"Nothing defines #{id}.");
            injected.Add(definition);
            known.UnionWith(Ids(definition));
            foreach (var reference in References(definition)) needed.Enqueue(reference);
        }

        root.AddFirst(injected);
    }

    static IEnumerable<XElement> Read(string folder) =>
        SourceFiles.SharedIn(folder, "*.svg")
            .SelectMany(file => ContentException.Blame(file, () => XElement.Load(file)).Elements())
            .Where(element => element.Name.LocalName == "defs")
            .Elements();

    static IEnumerable<string> Ids(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let match = UrlReference().Match(attribute.Value)
        where match.Success || attribute.Name.LocalName == "href"
        select match.Success ? match.Groups[1].Value : attribute.Value.TrimStart('#');

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}

using System.Text;
using System.Xml.Linq;

namespace Velmora.Game.Tests.Boards.Levels;

/// <summary>Small level files that hold level 1 alone.</summary>
static class LevelXml
{
    /// <param name="attributes">"name=value" pairs between spaces; a bare name removes that attribute.</param>
    /// <param name="panels">The rows' panel codes, between slashes.</param>
    public static byte[] File(string attributes = "", string panels = "000/000", int count = 1)
    {
        var level = XElement.Parse(
            """<lv1 activeObj="5" bid="b" score="" moves="30" timebase="" treasures="" collecttarget="" />""");
        foreach (var pair in attributes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=')))
            level.SetAttributeValue(pair[0], pair.ElementAtOrDefault(1));

        var rows = panels.Split('/').Select(row =>
            $"""<row panels="{row}" pStrength="{new string('1', row.Length)}" piecpowerary="{new string('0', row.Length)}" />""");
        return Encoding.UTF8.GetBytes($"""<choco><totallevels count="{count}" />{level}<b>{string.Concat(rows)}</b></choco>""");
    }

    /// <summary>A sound file of one level that also holds elements nested this deep, as a hostile server may send.</summary>
    public static byte[] Deep(int depth)
    {
        var root = XElement.Parse(Encoding.UTF8.GetString(File()));
        root.Add(Nested(depth));
        return Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting));
    }

    public static XElement Nested(int depth)
    {
        var innermost = new XElement("a");
        for (var level = 1; level < depth; level++) innermost = new XElement("a", innermost);
        return innermost;
    }
}

using System.Text;

namespace Velmora.Driver;

/// <summary>Parts of documents as a hostile server would send them, to try the game's bounds with.</summary>
public static class HostileXml
{
    const string NameStart = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz_";
    const string NameRest = NameStart + "0123456789-.";

    /// <summary>Distinct empty attributes with the shortest names, so that as many as can be fit in a document's bytes.</summary>
    public static string Attributes(int count)
    {
        var text = new StringBuilder();
        for (var index = 0; index < count; index++)
        {
            text.Append(' ').Append(NameStart[index % NameStart.Length]);
            // Each further character counts from one, so that no two indices share a name.
            for (var rest = index / NameStart.Length; rest > 0; rest = (rest - 1) / NameRest.Length)
                text.Append(NameRest[(rest - 1) % NameRest.Length]);
            text.Append("=\"\"");
        }

        return text.ToString();
    }

    /// <summary>An element with this many attributes, before the end of the document's root.</summary>
    public static byte[] Crowded(byte[] document, string rootEnd, int attributes) =>
        Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(document).Replace(rootEnd, $"<a{Attributes(attributes)}/>{rootEnd}"));

    /// <summary>
    /// As <see cref="Crowded"/>, in UTF-16 without an order mark, in a form that passes where the bytes are read as they
    /// stand: after each tag in the root comes a character whose bytes are those of "&lt;/", and the attributes come after
    /// a value whose characters' bytes are a quote and a "&gt;" among others, where the start tag seems to end.
    /// </summary>
    public static byte[] CrowdedInUtf16(byte[] document, string rootEnd, int attributes)
    {
        var text = Encoding.UTF8.GetString(document).Replace("encoding=\"utf-8\"", "encoding=\"utf-16\"");
        var start = text.IndexOf('>', text.IndexOf($"<{rootEnd[2..^1]}", StringComparison.Ordinal)) + 1;
        var end = text.LastIndexOf(rootEnd, StringComparison.Ordinal);
        var inside = text[start..end].Replace(">", ">\u2F3C", StringComparison.Ordinal);
        return Encoding.Unicode.GetBytes($"{text[..start]}{inside}<a title=\"\u0122\u013E\"{Attributes(attributes)}/>{text[end..]}");
    }
}

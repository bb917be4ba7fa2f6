using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads XML that may have come from anywhere. A document past any of the bounds is refused before it is built, since
/// building a deep tree takes time that grows with the square of its depth, and reading a crowded start tag more than in
/// proportion to its attributes. The game's own files stay far inside them: the level file has 4,972 attributes, 10 at
/// most on one element.
/// </summary>
public static class Xml
{
    /// <summary>The most bytes, and so characters, of a document.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    /// <summary>The most elements nested in each other, the root counted.</summary>
    public const int MostDepth = 32;

    public const int MostElements = 50_000;

    /// <summary>The most attributes of the whole document.</summary>
    public const int MostAttributes = 50_000;

    /// <summary>The most attributes of one element.</summary>
    public const int MostAttributesPerElement = 256;

    /// <summary>The most characters of one attribute's value.</summary>
    public const int MostAttributeLength = 4096;

    static XmlReaderSettings Settings => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MostBytes,
    };

    /// <summary>The document, or null when it is not well formed, has a document type definition or is out of bounds.</summary>
    public static XDocument? Parse(byte[] content)
    {
        try
        {
            return Read(content);
        }
        catch (XmlException exception)
        {
            Log.Debug($"Unreadable XML: {exception.Message}");
            return null;
        }
    }

    /// <summary>As <see cref="Parse"/>, for a caller that reports the fault itself. It needs no run.</summary>
    /// <exception cref="XmlException">The content is malformed, has a document type definition or is out of bounds.</exception>
    public static XDocument Read(byte[] content)
    {
        if (content.Length > MostBytes) throw OutOfBounds($"is larger than {MostBytes} bytes");

        CountAttributes(content);
        CheckBounds(content);
        using var reader = XmlReader.Create(new MemoryStream(content), Settings);
        return XDocument.Load(reader);
    }

    /// <summary>A pass that builds nothing, and so takes time in proportion to the content alone.</summary>
    static void CheckBounds(byte[] content)
    {
        using var reader = XmlReader.Create(new MemoryStream(content), Settings);
        var elements = 0;
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element) continue;

            if (reader.Depth >= MostDepth) throw OutOfBounds($"nests elements deeper than {MostDepth}");
            if (++elements > MostElements) throw OutOfBounds($"has more than {MostElements} elements");
            while (reader.MoveToNextAttribute())
                if (reader.Value.Length > MostAttributeLength)
                    throw OutOfBounds($"has an attribute longer than {MostAttributeLength} characters");
        }
    }

    /// <summary>
    /// Counts attributes in the text itself, as an equals sign inside a tag and outside its quotes, before the reader sees
    /// them: the reader takes in a start tag whole, and one with half a million attributes takes it seconds.
    /// </summary>
    static void CountAttributes(byte[] content)
    {
        using var decoder = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var text = decoder.ReadToEnd();
        var (all, onElement, isInTag, quote) = (0, 0, false, '\0');
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];
            if (quote != '\0')
            {
                if (character == quote) quote = '\0';
            }
            else if (isInTag)
            {
                if (character is '"' or '\'') quote = character;
                else if (character == '>') isInTag = false;
                else if (character == '=')
                {
                    if (++onElement > MostAttributesPerElement)
                        throw OutOfBounds($"has an element with more than {MostAttributesPerElement} attributes");
                    if (++all > MostAttributes) throw OutOfBounds($"has more than {MostAttributes} attributes");
                }
            }
            else if (character == '<' && !Skipped(text, ref at, "<!--", "-->") && !Skipped(text, ref at, "<![CDATA[", "]]>")
                && !Skipped(text, ref at, "<?", "?>"))
            {
                (isInTag, onElement) = (true, 0);
            }
        }
    }

    /// <summary>Moves past a comment, a character section or a processing instruction that starts here, if one does.</summary>
    static bool Skipped(string text, ref int at, string start, string end)
    {
        if (string.CompareOrdinal(text, at, start, 0, start.Length) != 0) return false;

        var close = text.IndexOf(end, at + start.Length, StringComparison.Ordinal);
        at = close < 0 ? text.Length : close + end.Length - 1;
        return true;
    }

    static XmlException OutOfBounds(string fault) => new($"The document {fault}.");
}

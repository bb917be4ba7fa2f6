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
        CloseInput = true,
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

        try
        {
            // The reader reads the characters that were counted, whatever encoding they came in.
            var text = XmlEncoding.InUtf8(content);
            CountMarkup(text);
            CheckAttributeLengths(text);
            using var reader = Reader(text);
            return XDocument.Load(reader);
        }
        catch (DecoderFallbackException exception)
        {
            throw new XmlException($"The document is malformed in its encoding: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Counts elements, their nesting and their attributes in the document's UTF-8, from one mark to the next, before the
    /// reader sees any: the reader takes in a start tag whole, and one with half a million attributes takes it seconds.
    /// It follows the markup of a well-formed document exactly; the reader refuses any other.
    /// </summary>
    static void CountMarkup(ReadOnlySpan<byte> text)
    {
        var (elements, depth, attributes) = (0, 0, 0);
        while (text.IndexOf((byte)'<') is var open and >= 0)
        {
            text = text[open..];
            if (Skipped(ref text, "<!--"u8, "-->"u8) || Skipped(ref text, "<![CDATA["u8, "]]>"u8) || Skipped(ref text, "<?"u8, "?>"u8))
                continue;

            if (text is [_, (byte)'/', ..])
            {
                depth--;
                text = text[1..];
                continue;
            }

            if (depth >= MostDepth) throw OutOfBounds($"nests elements deeper than {MostDepth}");
            if (++elements > MostElements) throw OutOfBounds($"has more than {MostElements} elements");

            var onElement = 0;
            text = text[1..];
            while (text.IndexOfAny("\"'>="u8) is var stop and >= 0)
            {
                var found = text[stop];
                var isEmpty = found == '>' && stop > 0 && text[stop - 1] == '/';
                text = text[(stop + 1)..];
                if (found == '>')
                {
                    if (!isEmpty) depth++;
                    break;
                }

                if (found != '=')
                {
                    text = text.IndexOf(found) is var close and >= 0 ? text[(close + 1)..] : [];
                    continue;
                }

                if (++onElement > MostAttributesPerElement)
                    throw OutOfBounds($"has an element with more than {MostAttributesPerElement} attributes");
                if (++attributes > MostAttributes) throw OutOfBounds($"has more than {MostAttributes} attributes");
            }
        }
    }

    /// <summary>A pass that builds nothing, over a document whose markup is already known to be within bounds.</summary>
    static void CheckAttributeLengths(ArraySegment<byte> text)
    {
        using var reader = Reader(text);
        while (reader.Read())
        {
            while (reader.MoveToNextAttribute())
                if (reader.Value.Length > MostAttributeLength)
                    throw OutOfBounds($"has an attribute longer than {MostAttributeLength} characters");
        }
    }

    /// <summary>Reads UTF-8 as characters, so that the reader takes no other encoding from the declaration.</summary>
    static XmlReader Reader(ArraySegment<byte> text)
    {
        var bytes = new MemoryStream(text.Array!, text.Offset, text.Count);
        return XmlReader.Create(new StreamReader(bytes, XmlEncoding.Utf8, detectEncodingFromByteOrderMarks: false), Settings);
    }

    /// <summary>Moves past a comment, a character section or a processing instruction that starts here, if one does.</summary>
    static bool Skipped(ref ReadOnlySpan<byte> text, ReadOnlySpan<byte> start, ReadOnlySpan<byte> end)
    {
        if (!text.StartsWith(start)) return false;

        var close = text[start.Length..].IndexOf(end);
        text = close < 0 ? [] : text[(start.Length + close + end.Length)..];
        return true;
    }

    static XmlException OutOfBounds(string fault) => new($"The document {fault}.");
}

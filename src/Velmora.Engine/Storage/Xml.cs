using System.Xml;
using System.Xml.Linq;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads XML that may have come from anywhere. A document past any of the bounds is refused before it is built, since
/// building a deep tree takes time that grows with the square of its depth. The game's own files stay far inside them.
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

        CheckBounds(content);
        using var reader = XmlReader.Create(new MemoryStream(content), Settings);
        return XDocument.Load(reader);
    }

    /// <summary>A pass that builds nothing, and so takes time in proportion to the content alone.</summary>
    static void CheckBounds(byte[] content)
    {
        using var reader = XmlReader.Create(new MemoryStream(content), Settings);
        var (elements, attributes) = (0, 0);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element) continue;

            if (reader.Depth >= MostDepth) throw OutOfBounds($"nests elements deeper than {MostDepth}");
            if (++elements > MostElements) throw OutOfBounds($"has more than {MostElements} elements");
            if (reader.AttributeCount > MostAttributesPerElement)
                throw OutOfBounds($"has an element with more than {MostAttributesPerElement} attributes");
            if ((attributes += reader.AttributeCount) > MostAttributes)
                throw OutOfBounds($"has more than {MostAttributes} attributes");
            while (reader.MoveToNextAttribute())
                if (reader.Value.Length > MostAttributeLength)
                    throw OutOfBounds($"has an attribute longer than {MostAttributeLength} characters");
        }
    }

    static XmlException OutOfBounds(string fault) => new($"The document {fault}.");
}

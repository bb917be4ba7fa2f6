using System.Xml;
using System.Xml.Linq;

namespace Velmora.Engine.Storage;

/// <summary>Reads XML that may have come from anywhere.</summary>
public static class Xml
{
    /// <summary>The document, or null when it is not well formed or has a document type definition.</summary>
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
    /// <exception cref="XmlException">The content is not well formed or has a document type definition.</exception>
    public static XDocument Read(byte[] content)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(content), settings);
        return XDocument.Load(reader);
    }
}

using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>How the XML reader decodes a document until an encoding that its declaration names takes over.</summary>
/// <param name="Mark">The length of the order mark.</param>
/// <param name="Unit">The bytes of an ASCII character.</param>
/// <param name="Place">Which of them holds its code.</param>
/// <param name="Swap">
/// For UTF-32 in the orders 2143 and 3412, what each byte's place among its four is exclusive-ored with to put it where
/// big-endian order has it.
/// </param>
readonly record struct XmlOpening(Encoding Encoding, int Mark, int Unit = 1, int Place = 0, int Swap = 0)
{
    static readonly Encoding Utf16 = XmlEncoding.Strict16(bigEndian: false);
    static readonly Encoding Utf16BigEndian = XmlEncoding.Strict16(bigEndian: true);
    static readonly Encoding Utf32 = XmlEncoding.Strict32(bigEndian: false);
    static readonly Encoding Utf32BigEndian = XmlEncoding.Strict32(bigEndian: true);

    public bool IsUtf16 => Encoding is UnicodeEncoding;

    /// <summary>What the reader takes from the first four bytes: an order mark, or the bytes of the opening "&lt;".</summary>
    public static XmlOpening Of(ReadOnlySpan<byte> content) => content switch
    {
        [0xEF, 0xBB, 0xBF, ..] => new(XmlEncoding.Utf8, Mark: 3),
        [0, 0, 0xFE, 0xFF, ..] => Ucs4(mark: 4),
        [0, 0, 0, 0x3C, ..] => Ucs4(mark: 0),
        [0, 0, 0xFF, 0xFE, ..] => Ucs4(mark: 4, swap: 1),
        [0, 0, 0x3C, 0, ..] => Ucs4(mark: 0, swap: 1),
        [0xFE, 0xFF, 0, 0, ..] => Ucs4(mark: 4, swap: 2),
        [0, 0x3C, 0, 0, ..] => Ucs4(mark: 0, swap: 2),
        [0xFF, 0xFE, 0, 0, ..] => new(Utf32, Mark: 4, Unit: 4),
        [0x3C, 0, 0, 0, ..] => new(Utf32, Mark: 0, Unit: 4),
        [0xFE, 0xFF, ..] => new(Utf16BigEndian, Mark: 2, Unit: 2, Place: 1),
        [0, 0x3C, ..] => new(Utf16BigEndian, Mark: 0, Unit: 2, Place: 1),
        [0xFF, 0xFE, ..] => new(Utf16, Mark: 2, Unit: 2),
        [0x3C, 0, ..] => new(Utf16, Mark: 0, Unit: 2),
        _ => new(XmlEncoding.Utf8, Mark: 0),
    };

    /// <summary>UTF-32 whose bytes are in big-endian order once their places are swapped.</summary>
    static XmlOpening Ucs4(int mark, int swap = 0) => new(Utf32BigEndian, mark, Unit: 4, Place: 3 ^ swap, swap);

    /// <summary>Whether the reader goes on decoding as before where the declaration names this encoding.</summary>
    public bool Reads(Encoding named) => Swap == 0 && named.WebName == Encoding.WebName;

    /// <summary>
    /// The declaration that opens the document after its order mark, or nothing. A sound one is ASCII, one character to
    /// each unit, and its one "&gt;" ends it; the reader refuses any other that opens as one.
    /// </summary>
    public string Declaration(ReadOnlySpan<byte> body)
    {
        var text = new StringBuilder();
        for (var at = 0; at + Unit <= body.Length; at += Unit)
        {
            var code = Ascii(body.Slice(at, Unit));
            if (code < 0) return "";

            text.Append((char)code);
            if (text.Length == 6 && text.ToString() is not ("<?xml " or "<?xml\t" or "<?xml\r" or "<?xml\n")) return "";
            if (code == '>') return text.Length > 6 && text[^2] == '?' ? text.ToString() : "";
        }

        return "";
    }

    /// <summary>The code of the ASCII character that a unit holds, or -1.</summary>
    int Ascii(ReadOnlySpan<byte> unit)
    {
        for (var index = 0; index < unit.Length; index++)
            if (index != Place && unit[index] != 0) return -1;
        return unit[Place] < 0x80 ? unit[Place] : -1;
    }

    /// <summary>The characters of the document after its order mark, when this encoding holds for all of it.</summary>
    public char[] Decode(ReadOnlySpan<byte> body)
    {
        if (Swap == 0) return XmlEncoding.Decode(Encoding, body);

        // A character that the end cuts off stays unread either way.
        var ordered = new byte[body.Length & ~3];
        for (var index = 0; index < ordered.Length; index++) ordered[index] = body[index ^ Swap];
        return XmlEncoding.Decode(Encoding, ordered);
    }
}

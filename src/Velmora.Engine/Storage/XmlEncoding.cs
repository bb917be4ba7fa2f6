using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using System.Xml;
using Unicode = System.Text.Unicode;

namespace Velmora.Engine.Storage;

/// <summary>
/// A document's characters as the XML reader decodes its bytes, so that what <see cref="Xml"/> counts is what is read. The
/// reader takes the encoding from the first four bytes: an order mark, or the opening "&lt;" in UTF-16 or UTF-32 of any
/// byte order, and else UTF-8. An encoding that the declaration names then holds from the declaration's end on.
/// </summary>
static class XmlEncoding
{
    /// <summary>UTF-8 as the reader takes it: a malformed sequence is refused, not replaced.</summary>
    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>A name of UTF-32 in any order, which keeps the encoding of the first bytes whatever it is.</summary>
    const string UcsName = "ucs-4";

    /// <summary>The document in UTF-8 without an order mark: the content itself, where it is that already.</summary>
    /// <exception cref="XmlException">The declaration names an encoding unknown, or UTF-16 where the bytes are not.</exception>
    /// <exception cref="DecoderFallbackException">The bytes are malformed in their encoding.</exception>
    public static ArraySegment<byte> InUtf8(byte[] content)
    {
        var opening = XmlOpening.Of(content);
        var body = content.AsSpan(opening.Mark);
        var declaration = opening.Declaration(body);
        if (Named(opening, declaration) is { } named)
            return Joined(declaration, Decode(named, body[(declaration.Length * opening.Unit)..]));

        if (opening.Encoding == Utf8) return new(content, opening.Mark, Whole(body));
        return opening.IsUtf16 ? Utf16InUtf8(body, bigEndian: opening.Place == 1) : Joined(opening.Decode(body), []);
    }

    /// <summary>
    /// UTF-16 in UTF-8 without a copy of the characters where the machine's order is theirs, as a large document in UTF-16
    /// may be a bomb to be refused at once.
    /// </summary>
    static ArraySegment<byte> Utf16InUtf8(ReadOnlySpan<byte> body, bool bigEndian)
    {
        var units = MemoryMarshal.Cast<byte, char>(body[..(body.Length & ~1)]);
        if (bigEndian == BitConverter.IsLittleEndian)
        {
            var swapped = new ushort[units.Length];
            BinaryPrimitives.ReverseEndianness(MemoryMarshal.Cast<char, ushort>(units), swapped);
            units = MemoryMarshal.Cast<ushort, char>(swapped);
        }

        // As the reader, a stray surrogate is refused, and one that the end cuts off from its pair is left unread.
        var utf8 = new byte[Encoding.UTF8.GetByteCount(units)];
        if (Unicode.Utf8.FromUtf16(units, utf8, out _, out var written, replaceInvalidSequences: false, isFinalBlock: false)
            == OperationStatus.InvalidData)
            throw new XmlException("The document has a stray surrogate in UTF-16.");
        return new(utf8, 0, written);
    }

    static byte[] Joined(ReadOnlySpan<char> first, ReadOnlySpan<char> rest)
    {
        var joined = new byte[Encoding.UTF8.GetByteCount(first) + Encoding.UTF8.GetByteCount(rest)];
        Encoding.UTF8.GetBytes(rest, joined.AsSpan(Encoding.UTF8.GetBytes(first, joined)));
        return joined;
    }

    /// <summary>The length of UTF-8 without a sequence that the end cuts off.</summary>
    static int Whole(ReadOnlySpan<byte> utf8)
    {
        for (var cut = 1; cut <= Math.Min(3, utf8.Length); cut++)
            if (Rune.DecodeFromUtf8(utf8[^cut..], out _, out _) == OperationStatus.NeedMoreData) return utf8.Length - cut;
        return utf8.Length;
    }

    /// <summary>The encoding that the declaration names for the rest, where it is not the one read so far.</summary>
    static Encoding? Named(XmlOpening opening, ReadOnlySpan<char> declaration)
    {
        if (EncodingName(declaration) is not { } name) return null;

        // A name of UTF-16 keeps the encoding of the first bytes too, where they are in UTF-16 of either order.
        if (Is(name, "utf-16") || Is(name, "ucs-2") || Is(name, "iso-10646-ucs-2") || Is(name, UcsName))
        {
            if (!opening.IsUtf16 && !Is(name, UcsName))
                throw new XmlException($"The document names {name} but has no order mark of UTF-16.");
            return null;
        }

        var named = Is(name, "utf-8") ? Utf8 : Strict(Find(name));
        return opening.Reads(named) ? null : named;
    }

    static bool Is(string name, string other) => name.Equals(other, StringComparison.OrdinalIgnoreCase);

    static Encoding Find(string name)
    {
        try
        {
            return Encoding.GetEncoding(name);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException)
        {
            throw new XmlException($"The document names an encoding unknown here, \"{name}\".", exception);
        }
    }

    /// <summary>
    /// The encoding, refusing what is malformed where it is one of Unicode's, as the reader refuses a stray surrogate. A code
    /// page of single bytes reads each as its table says, as the reader does.
    /// </summary>
    static Encoding Strict(Encoding encoding) => encoding.CodePage switch
    {
        1200 or 1201 => Strict16(bigEndian: encoding.CodePage == 1201),
        12000 or 12001 => Strict32(bigEndian: encoding.CodePage == 12001),
        _ => encoding,
    };

    /// <summary>The value of the declaration's <c>encoding</c>, or null. The reader refuses a malformed declaration.</summary>
    static string? EncodingName(ReadOnlySpan<char> declaration)
    {
        var at = declaration.IndexOf("encoding", StringComparison.Ordinal);
        if (at < 0) return null;

        var rest = declaration[(at + "encoding".Length)..].TrimStart();
        if (rest is not ['=', .. var value]) return null;

        value = value.TrimStart();
        return value is ['"' or '\'', .. var quoted] && quoted.IndexOf(value[0]) is var end and >= 0
            ? quoted[..end].ToString()
            : null;
    }

    /// <summary>
    /// Decodes as the reader does, which leaves a sequence that the end cuts off unread.
    /// </summary>
    public static char[] Decode(Encoding encoding, ReadOnlySpan<byte> bytes)
    {
        var chars = new char[encoding.GetDecoder().GetCharCount(bytes, flush: false)];
        encoding.GetDecoder().GetChars(bytes, chars, flush: false);
        return chars;
    }

    /// <summary>UTF-16 that refuses a stray surrogate, as the reader does.</summary>
    public static Encoding Strict16(bool bigEndian) =>
        new UnicodeEncoding(bigEndian, byteOrderMark: false, throwOnInvalidBytes: true);

    /// <summary>UTF-32 that refuses a surrogate or a number past Unicode's, as the reader does.</summary>
    public static Encoding Strict32(bool bigEndian) =>
        new UTF32Encoding(bigEndian, byteOrderMark: false, throwOnInvalidCharacters: true);
}

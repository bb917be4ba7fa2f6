/*
 * Feeds the engine data it does not control: stored preferences, links, downloads, XML and
 * pictures. Input that is malformed or past a bound must come back as empty, null or an error, or
 * be left unopened, without an exception reaching the caller. Most theories pair the largest
 * accepted value with the first refused one, so a bound that moves by one shows up. The fake host
 * in the Sandbox records what would have gone to the platform, the web, storage and the log.
 */
using System.Text;
using Velmora.Engine.Networking;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests.Storage;

public class OutsideInputTests
{
    readonly Sandbox box = new();

    [Theory]
    [InlineData("AQUAAAD/////", new[] { 5, -1 })]
    [InlineData("AgUAAAA=", new int[0])]
    [InlineData("AQUA", new int[0])]
    [InlineData("not base64!", new int[0])]
    public void An_integer_array_reads_from_its_stored_form_or_as_missing(string stored, int[] expected)
    {
        Preferences.SetString("scores", stored);

        Assert.Equal(expected, Preferences.GetIntArray("scores"));
        // The key holds text, so reading it as an integer gives the fallback in each row, even
        // where the array is readable.
        Assert.Equal(7, Preferences.GetInt("scores", fallback: 7));
    }

    [Fact]
    public void A_change_reaches_storage_within_a_second()
    {
        Preferences.SetIntArray("scores", [5, -1]);
        // Nothing is flushed by hand here: the steps of one second must be enough. The expected
        // text is the first row of the theory above, so writing and reading agree on one form.
        box.Step(Time.StepsPerSecond);

        Assert.Equal("AQUAAAD/////", box.Host.Preferences.Values["scores"]);
    }

    /// <summary>
    /// A mail link may carry one address, one subject and one body. Another field, a second
    /// address, a line break or a repeated field refuses it. Names are compared after unescaping
    /// and without regard to case: body and BOOY clash as BODY does, and %73ubject is a second
    /// subject. Escaped punctuation inside a subject or body is accepted.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true, true)]
    [InlineData("mailto:a@example.org", true, false)]
    [InlineData("mailto:a@example.org?subject=Hi&body=Yum%20yum", true, false)]
    [InlineData("mailto:a@example.org?subject=Hi&attach=/home/player/.ssh/id_ed25519", false, false)]
    [InlineData("mailto:a@example.org?body=a&BODY=b", false, false)]
    [InlineData("mailto:a@example.org?cc=b@example.org", false, false)]
    [InlineData("mailto:?to=a@example.org", false, false)]
    [InlineData("mailto:a@example.org?subject=Hi%3B%20there&body=Tea%2C%20cake%20%26%20you%3F", true, false)]
    [InlineData("mailto:evil%40attacker.net%2Cvictim@example.com", false, false)]
    [InlineData("mailto:a@example.org,b@example.org", false, false)]
    [InlineData("mailto:a%20b@example.org", false, false)]
    [InlineData("mailto:a%2540example.org@example.com", false, false)]
    [InlineData("mailto:a%3Fattach%3D%2Fetc%2Fpasswd@example.com", false, false)]
    [InlineData("mailto:victim@example.com?subject=hi%0D%0Abcc:%20evil@attacker.net", false, false)]
    [InlineData("mailto:victim@example.com?body=one%0Atwo", false, false)]
    [InlineData("mailto:victim@example.com?subject=x;attach=/etc/passwd", false, false)]
    [InlineData("mailto:victim@example.com?%73ubject=a&subject=b", false, false)]
    [InlineData("mailto:victim@example.com?%63c=evil@attacker.net", false, false)]
    [InlineData("mailto:victim@example.com#subject=x", false, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("/bin/sh -c reboot", false, false)]
    [InlineData("market://details?id=x", false, false)]
    public void Only_web_links_and_mail_to_one_address_open_and_only_web_addresses_download(string link, bool opens, bool downloads)
    {
        App.OpenLink(link);
        Download.Get(link);

        // No step is taken in between, so both calls must decide and reach the host at once. Each
        // row tries both, as a mail link may open but not download.
        Assert.Equal((opens, downloads), (box.Host.Platform.OpenedLinks.Count == 1, box.Host.Web.Sent.Count == 1));
    }

    /// <summary>
    /// The length that counts is the escaped one. An é becomes %C3%A9, six characters, so a link of
    /// half the limit grows to about three times the limit and is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/?q=", 'a', App.MostLinkLength, true)]
    [InlineData("https://example.org/?q=", 'a', App.MostLinkLength + 1, false)]
    [InlineData("https://example.org/?q=", 'a', 3_000_000, false)]
    [InlineData("https://example.org/?q=", '\u00e9', App.MostLinkLength / 2, false)]
    [InlineData("mailto:a@example.org?subject=Hi&body=", 'a', App.MostLinkLength, true)]
    [InlineData("mailto:a@example.org?subject=Hi&body=", 'a', App.MostLinkLength + 1, false)]
    public void A_link_longer_than_every_launcher_takes_is_refused_as_it_would_be_escaped(
        string start, char filler, int length, bool opens)
    {
        // The filler makes up what the start leaves, so the whole link has exactly the given
        // length.
        App.OpenLink(start + new string(filler, length - start.Length));

        Assert.Equal(opens, box.Host.Platform.OpenedLinks.Count == 1);
        // A refusal must leave a line in the log, and an opened link must not.
        Assert.Equal(!opens, box.Host.Log.Lines.Any(line => line.StartsWith("Refused a link", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_stalled_download_times_out_in_game_time()
    {
        box.Host.Web.Stalls = _ => true;
        var download = Download.Get("https://example.org", timeout: 1);
        // A second is 60 steps: after 59 the download is still pending, and the 60th ends it with
        // an error. Real time plays no part.
        box.Step(59);
        Assert.False(download.IsDone);
        box.Step();
        Assert.NotNull(download.Error);
    }

    [Fact]
    public void Xml_with_a_type_definition_and_rubbish_pictures_are_refused()
    {
        // The document is well formed and its entity harmless; the type definition alone is the
        // ground for refusal.
        Assert.Null(Xml.Parse("""<!DOCTYPE a [<!ENTITY b "c">]><a>&b;</a>"""u8.ToArray()));
        Assert.Null(Pictures.Decode("<html>"u8.ToArray(), new(100)));
    }

    /// <summary>
    /// Each pair of rows moves one bound and keeps the others low. For attributes in total,
    /// elements of 200 each are used: the last row has MostAttributes / 200 of them beside the
    /// root, whose own attribute then takes the total one past a limit that is a multiple of 200.
    /// The row with MostBytes of text is over because the markup adds to it.
    /// </summary>
    [Theory]
    [InlineData(Xml.MostDepth, 1, 0, 1, 1, true)]
    [InlineData(Xml.MostDepth + 1, 1, 0, 1, 1, false)]
    [InlineData(100_000, 1, 0, 1, 1, false)]
    [InlineData(1, Xml.MostElements, 0, 1, 1, true)]
    [InlineData(1, Xml.MostElements + 1, 0, 1, 1, false)]
    [InlineData(1, 1, 0, Xml.MostAttributeLength, 1, true)]
    [InlineData(1, 1, 0, Xml.MostAttributeLength + 1, 1, false)]
    [InlineData(1, 1, 0, 1, Xml.MostBytes, false)]
    [InlineData(1, 2, Xml.MostAttributesPerElement, 1, 1, true)]
    [InlineData(1, 2, Xml.MostAttributesPerElement + 1, 1, 1, false)]
    [InlineData(1, Xml.MostAttributes / 200, 200, 1, 1, true)]
    [InlineData(1, 1 + Xml.MostAttributes / 200, 200, 1, 1, false)]
    public void Xml_past_its_bounds_is_refused(int depth, int elements, int attributes, int attributeLength, int textLength, bool isTaken)
    {
        // The root holds one attribute of its own, and each of the other elements beside the nested ones holds the rest.
        var others = string.Concat(Enumerable.Range(0, attributes).Select(index => $" a{index}=\"\""));
        // The root counts towards both depth and elements, hence depth - 1 nested tags. In the
        // rows that only set depth, elements is smaller than depth, and Math.Max keeps the count
        // from going negative, which Enumerable.Repeat would throw on.
        var text = $"""<r v="{new string('v', attributeLength)}">{new string('t', textLength)}"""
            + $"{Repeat($"<c{others}/>", Math.Max(0, elements - depth))}{Repeat("<a>", depth - 1)}{Repeat("</a>", depth - 1)}</r>";

        Assert.Equal(isTaken, Xml.Parse(Encoding.UTF8.GetBytes(text)) is not null);
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    public void Equals_signs_in_values_text_comments_and_instructions_are_no_attributes(string encoding)
    {
        // One equals sign more than the attributes allowed, so a count that took in any one of the
        // text, comment, CDATA or instruction would refuse the document.
        var many = new string('=', Xml.MostAttributes + 1);
        var text = $"""<?xml version="1.0" encoding="{encoding}"?><r v="{many[..4000]}" w='{many[..4000]}'>{many}"""
            + $"""<!--{many}--><![CDATA[{many}]]><?p {many}?></r>""";
        var code = Encoding.GetEncoding(encoding);

        // GetBytes writes no byte order mark, so the preamble is put in front by hand.
        Assert.NotNull(Xml.Parse([.. code.GetPreamble(), .. code.GetBytes(text)]));
    }

    /// <summary>Documents whose characters' bytes in other encodings hold those of markup, and whether each is taken.</summary>
    public static TheoryData<string, string, bool> DocumentsInEncodings()
    {
        // These names must match the arms of Encoded; a name it does not know falls to its last
        // arm, as the sixth is meant to.
        string[] forms =
            ["UTF-16", "UTF-16BE", "UTF-32", "UTF-32BE with a mark", "UTF-32 of order 2143", "UTF-8 naming UTF-16LE"];
        // As many attributes as one element may have. The document below adds v in front of them,
        // which makes one too many.
        var crowded = string.Concat(Enumerable.Range(0, Xml.MostAttributesPerElement).Select(index => $" a{index}=\"\""));
        (string, bool)[] documents =
        [
            // In UTF-16 the value's bytes hold a quote and a ">", and the first attribute is one too many.
            ($"<r><c v=\"\u0122\u013E\"{crowded}/></r>", false),
            // In UTF-16 the bytes of each character between the elements, nested too deep, are those of "</".
            (Repeat("<a>\u2F3C", Xml.MostDepth + 1) + Repeat("</a>\u2F3C", Xml.MostDepth) + "</a>", false),
            // More elements than may nest, as closing tags and empty ones look to the bytes in UTF-16.
            ($"<r>{Repeat("<c>\u0122</c><e/>", Xml.MostDepth)}</r>", true),
        ];
        // Pairs each form with each document: 6 times 3 gives 18 cases.
        return new(forms.SelectMany(form => documents.Select(document => (form, document.Item1, document.Item2))));
    }

    [Theory]
    [MemberData(nameof(DocumentsInEncodings))]
    public void Xml_in_any_encoding_is_read_or_refused_as_the_same_in_utf_8(string form, string text, bool isTaken)
    {
        var twin = Xml.Parse(Encoding.UTF8.GetBytes(text));
        var encoded = Xml.Parse(Encoded(form, text));

        Assert.Equal(isTaken, twin is not null);
        // If both are refused, both sides are null and equal; otherwise the parsed contents must
        // match, not just the verdict.
        Assert.Equal(twin?.Root?.ToString(), encoded?.Root?.ToString());
    }

    [Theory]
    [InlineData("us-ascii", false)]
    [InlineData("iso-8859-1", true)]
    public void A_byte_that_a_named_encoding_reads_as_markup_is_counted_as_markup(string encoding, bool isTaken)
    {
        // US-ASCII reads the byte past it as "?", which ends the instruction before elements nested too deep.
        var head = Encoding.ASCII.GetBytes($"""<?xml version="1.0" encoding="{encoding}"?><r><?p """);
        // Under us-ascii the instruction ends at the first ">", and the root plus MostDepth
        // elements is one level too deep. Under iso-8859-1 the byte is no question mark, so the
        // instruction runs on to the "?>" near the end and swallows every nested tag, leaving the
        // root alone.
        var tail = Encoding.ASCII.GetBytes($">{Repeat("<a>", Xml.MostDepth)}{Repeat("</a>", Xml.MostDepth)}<?q ?></r>");

        Assert.Equal(isTaken, Xml.Parse([.. head, 0x80, .. tail]) is not null);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(4096, false)]
    public void A_picture_of_an_absurd_size_is_refused(int width, bool isTaken)
    {
        // One row of a plain true-colour TGA.
        byte[] header = [0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, (byte)width, (byte)(width >> 8), 1, 0, 24, 0];
        // The data holds all 3 bytes of each pixel, 24 for a width of 8 and 12288 for 4096, so the
        // wide picture is refused for its size and not for being cut short. The header stores the
        // width low byte first: 4096 is 0, then 16.
        Assert.Equal(isTaken, Pictures.Decode([.. header, .. new byte[3 * width]], new(width)) is not null);
    }

    /// <summary>
    /// Only the form with a mark begins with one; in the others the parser has to tell the encoding
    /// from the first bytes or the declaration. For order 2143 the mark is skipped and each pair
    /// turned round, so "&lt;" goes from 00 00 00 3C to 00 00 3C 00.
    /// </summary>
    static byte[] Encoded(string form, string text) => form switch
    {
        "UTF-16" => Encoding.Unicode.GetBytes(text),
        "UTF-16BE" => Encoding.BigEndianUnicode.GetBytes(text),
        "UTF-32" => Encoding.UTF32.GetBytes(text),
        "UTF-32BE with a mark" => [0, 0, 0xFE, 0xFF, .. new UTF32Encoding(bigEndian: true, byteOrderMark: false).GetBytes(text)],
        // Big-endian with the bytes of each pair swapped.
        "UTF-32 of order 2143" => [.. Encoded("UTF-32BE with a mark", text).Skip(4).Chunk(2).SelectMany(pair => pair.Reverse())],
        _ => [.. Encoding.UTF8.GetBytes("""<?xml version="1.0" encoding="utf-16le"?>"""), .. Encoding.Unicode.GetBytes(text)],
    };

    static string Repeat(string part, int times) => string.Concat(Enumerable.Repeat(part, times));
}

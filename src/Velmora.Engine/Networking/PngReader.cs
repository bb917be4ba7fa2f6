/*
 * Turns the bytes of a PNG into a Texture no larger than it needs to be, working row by row.
 * Header walks the chunks before the pixels and keeps size, sample layout, palette and
 * transparency; ChunkData then joins the pixel chunks into one stream for the inflater. ReadRows
 * pulls each row from it, undoes the row's filter, has Header convert it to RGBA and passes it to
 * a callback that feeds a shrinker. The row buffers are reused, so the callback must finish with a
 * row before it returns. Unfiltering needs the row above, so rows can only be taken in order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Velmora.Engine.Networking;

/// <summary>
/// Reads a PNG a row at a time into a <see cref="Shrinker"/>, so that a large picture shown small never lies whole in
/// memory; an interlaced one goes pass by pass into a <see cref="PassShrinker"/>. The inflater reads no more than the
/// rows need, so a file that inflates far beyond its size costs no more than its rows.
/// </summary>
static class PngReader
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Where the seven passes of an interlaced picture start, and their strides: x, y, dx, dy.</summary>
    static (int X, int Y, int Dx, int Dy)[] Passes() =>
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// Read steps over these eight bytes without comparing them, so this is the test to make first.
    /// A file shorter than the signature gives false.
    /// </summary>
    public static bool Recognises(ReadOnlySpan<byte> file) => file.StartsWith(Signature);

    /// <exception cref="UnreadablePicture">The file is cut, damaged or larger than <paramref name="largestSide"/>.</exception>
    public static Texture Read(byte[] file, Vector2 box, int largestSide)
    {
        var picture = Header.Read(file);
        // Checked before any buffer is sized from the header. Sides beyond int.MaxValue were
        // clamped to it by Header, so they stay positive here.
        if (picture.Width > largestSide || picture.Height > largestSide)
            throw new UnreadablePicture($"it is {picture.Width} x {picture.Height}, larger than any place it is shown in");

        using var pixels = new ZLibStream(new ChunkData(file, picture.FirstData), CompressionMode.Decompress);
        try
        {
            // All inflating happens inside this call, so the catches below see what the stream
            // throws and the stream is disposed only after the last row.
            return picture.IsInterlaced ? ReadInterlaced(pixels, picture, box) : ReadInOrder(pixels, picture, box);
        }
        catch (EndOfStreamException)
        {
            throw new UnreadablePicture("the file ends before its pixels do");
        }
        catch (InvalidDataException)
        {
            throw new UnreadablePicture("its pixels are damaged");
        }
    }

    static Texture ReadInOrder(Stream pixels, Header picture, Vector2 box)
    {
        var shrinker = new Shrinker(picture.Width, picture.Height, box);
        // ReadRows hands over exactly Height rows or throws, which Finish depends on because it
        // refuses a short count.
        ReadRows(pixels, picture, picture.Width, picture.Height, (_, rgba) => shrinker.Add(rgba));
        return shrinker.Finish();
    }

    static Texture ReadInterlaced(Stream pixels, Header picture, Vector2 box)
    {
        var shrinker = new PassShrinker(picture.Width, picture.Height, box);
        foreach (var pass in Passes())
        {
            // Divides rounding up, to count the pixels this pass has in each direction. For a
            // picture 5 wide, the pass with X 4 and Dx 8 gives (5 - 4 + 7) / 8 = 1; for one 3 wide
            // it gives 6 / 8 = 0.
            var (width, height) = ((picture.Width - pass.X + pass.Dx - 1) / pass.Dx, (picture.Height - pass.Y + pass.Dy - 1) / pass.Dy);
            // An empty pass has no bytes in the stream, not even filter bytes. Reading rows for it
            // would eat into the next pass.
            if (width <= 0 || height <= 0) continue;

            ReadRows(pixels, picture, width, height, (row, rgba) => shrinker.Add(pass.Y + row * pass.Dy, pass.X, pass.Dx, rgba));
        }

        return shrinker.Finish();
    }

    delegate void RowAction(int row, ReadOnlySpan<byte> rgba);

    /// <summary>Reads one picture's worth of filtered rows, or one pass's, and hands each on as straight RGBA.</summary>
    static void ReadRows(Stream pixels, Header picture, int width, int height, RowAction received)
    {
        // Rows are padded to whole bytes: 10 pixels of 1 bit take (10 + 7) / 8 = 2 bytes.
        var length = (width * picture.BitsPerPixel + 7) / 8;
        // The row above the first counts as all zeros. Each interlaced pass starts afresh here, as
        // its filters never refer to an earlier pass.
        var (previous, current) = (new byte[length], new byte[length]);
        var rgba = new byte[width * 4];
        for (var row = 0; row < height; row++)
        {
            // One filter byte precedes each row. ReadByte reports the end as -1 rather than by
            // throwing, so it is turned into the exception that Read translates.
            var filter = pixels.ReadByte();
            if (filter < 0) throw new EndOfStreamException();
            pixels.ReadExactly(current);
            // Filters look back one whole pixel, or one byte where pixels are smaller: 8 for
            // 64-bit pixels, 1 for 1-bit ones.
            Unfilter(filter, current, previous, Math.Max(1, picture.BitsPerPixel / 8));
            picture.ToRgba(current, rgba);
            received(row, rgba);
            (previous, current) = (current, previous);
        }
    }

    /// <summary>
    /// Works in place from left to right, so row[i - step] is already restored when it is used. The
    /// sums rely on bytes wrapping: 250 + 10 gives 4.
    /// </summary>
    static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        switch (filter)
        {
            case 0: break;
            case 1:
                for (var i = step; i < row.Length; i++) row[i] += row[i - step];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += above[i];
                break;
            case 3:
                // The sum is an int, so it keeps its ninth bit until halved: 200 and 100 average
                // to 150. The first pixel takes 0 for its left neighbour.
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) / 2);
                break;
            case 4:
                // The first pixel has nothing to its left; with zeros there Paeth would pick the
                // byte above, so that is used directly.
                for (var i = 0; i < row.Length; i++)
                    row[i] += i >= step ? Paeth(row[i - step], above[i], above[i - step]) : above[i];
                break;
            default: throw new UnreadablePicture($"a row has the unknown filter {filter}");
        }
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - upLeft. With 10, 20 and 12 the guess is 18, the
    /// distances are 8, 2 and 6, and up wins. Ties go to left, then up, and that order must stay or
    /// the bytes come out different from those encoded.
    /// </summary>
    static byte Paeth(byte left, byte up, byte upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    /// <summary>What the chunks before the pixels say.</summary>
    sealed class Header
    {
        int depth, colour, channels;
        byte[] palette = [];
        /// <summary>
        /// Alpha by palette index; it may be shorter than the palette.
        /// </summary>
        byte[] paletteAlpha = [];
        /// <summary>
        /// The one colour that is see-through, one sample per channel at the picture's own depth,
        /// or null if none was named.
        /// </summary>
        int[]? transparent;

        public int Width { get; private set; }
        public int Height { get; private set; }
        public bool IsInterlaced { get; private set; }

        /// <summary>Where the first chunk of pixels starts.</summary>
        public int FirstData { get; private set; }

        public int BitsPerPixel => depth * channels;

        public static Header Read(byte[] file)
        {
            var header = new Header();
            var at = Signature.Length;
            for (var isFirst = true; ; isFirst = false)
            {
                var (type, data) = Chunk(file, at) ?? throw new UnreadablePicture("the file ends before its pixels start");
                // Fails both when the first chunk is another kind and when a later one is a second
                // header. Take can therefore count on colour and channels being set before any
                // other chunk.
                if (isFirst != (type == "IHDR")) throw new UnreadablePicture("it does not start with its header");
                if (type == "IDAT")
                {
                    // Points at the chunk's length field, not its data, because ChunkData parses
                    // this chunk again.
                    header.FirstData = at;
                    return header.IsComplete ? header : throw new UnreadablePicture("its palette is missing");
                }

                header.Take(type, data);
                // If the data was cut short, this lands beyond the end of the file and the next
                // Chunk call returns null.
                at += Length(data);
            }
        }

        /// <summary>
        /// The chunk that starts there, as much of it as the file holds, or null where the file ends before its data. The
        /// next chunk starts <see cref="Length"/> bytes on.
        /// </summary>
        public static (string Type, ReadOnlyMemory<byte> Data)? Chunk(byte[] file, int at)
        {
            if (at > file.Length - 8) return null;
            // Trims the stated length to what is left, which also makes the cast to int fit. In a
            // file of 100 bytes, a chunk at 60 claiming 500 yields 32.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at)), (uint)(file.Length - at - 8));
            return (Encoding.ASCII.GetString(file, at + 4, 4), file.AsMemory(at + 8, length));
        }

        /// <summary>A chunk's length in the file: its length, type and check besides its data.</summary>
        public static int Length(ReadOnlyMemory<byte> data) => data.Length + 12;

        bool IsComplete => colour != 3 || palette.Length > 0;

        void Take(string type, ReadOnlyMemory<byte> memory)
        {
            var data = memory.Span;
            switch (type)
            {
                case "IHDR" when data.Length == 13:
                    (Width, Height) = ((int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data), int.MaxValue),
                        (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data[4..]), int.MaxValue));
                    (depth, colour, IsInterlaced) = (data[8], data[9], data[12] == 1);
                    // Zero channels marks an unknown colour type, rejected just below.
                    channels = colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
                    if (Width == 0 || Height == 0 || channels == 0 || data[10] != 0 || data[11] != 0 || data[12] > 1
                        || !IsDepthOf(colour, depth))
                        throw new UnreadablePicture("its header names no kind of PNG");
                    break;
                case "IHDR": throw new UnreadablePicture("its header is damaged");
                case "PLTE": palette = data.ToArray(); break;
                case "tRNS" when colour == 3: paletteAlpha = data.ToArray(); break;
                // Values take two bytes per channel whatever the depth. For colours 4 and 6, which
                // carry their own alpha, the chunk is ignored.
                case "tRNS" when colour is 0 or 2 && data.Length >= channels * 2:
                    transparent = new int[channels];
                    for (var channel = 0; channel < channels; channel++)
                        transparent[channel] = BinaryPrimitives.ReadUInt16BigEndian(data[(channel * 2)..]);
                    break;
            }
        }

        static bool IsDepthOf(int colour, int depth) => colour switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            _ => depth is 8 or 16,
        };

        /// <summary>A row of pixels, unfiltered, as straight RGBA of 8 bits.</summary>
        public void ToRgba(ReadOnlySpan<byte> row, Span<byte> rgba)
        {
            // Scales small samples to the full 0 to 255: at depth 4 the largest is 15, so 5
            // becomes 5 * 255 / 15 = 85.
            var largest = (1 << depth) - 1;
            for (var x = 0; x < rgba.Length / 4; x++)
            {
                var pixel = rgba.Slice(x * 4, 4);
                if (colour == 3)
                {
                    // Samples under 8 bits are packed from the high end of each byte. At depth 2,
                    // index 5 lies in byte 1 and is shifted right by 4.
                    var index = Sample(row, x);
                    if (index * 3 + 2 >= palette.Length) throw new UnreadablePicture("a pixel is not in its palette");
                    palette.AsSpan(index * 3, 3).CopyTo(pixel);
                    pixel[3] = index < paletteAlpha.Length ? paletteAlpha[index] : (byte)255;
                    continue;
                }

                // Stays true only if every channel matches. The comparison uses the unreduced
                // sample, since two 16-bit values can share their high byte.
                var isTransparent = transparent is not null;
                for (var channel = 0; channel < channels; channel++)
                {
                    var sample = Sample(row, x * channels + channel);
                    if (transparent is not null && channel < transparent.Length) isTransparent &= sample == transparent[channel];
                    var value = (byte)(depth == 16 ? sample >> 8 : sample * 255 / largest);
                    if (colour is 0 or 4 && channel == 0) pixel[..3].Fill(value);
                    else if (channel == channels - 1 && colour is 4 or 6) pixel[3] = value;
                    else pixel[channel] = value;
                }

                if (colour is 0 or 2) pixel[3] = isTransparent ? (byte)0 : (byte)255;
            }
        }

        /// <summary>The sample at that place in the row, at the picture's own depth.</summary>
        int Sample(ReadOnlySpan<byte> row, int index) => depth switch
        {
            8 => row[index],
            16 => (row[index * 2] << 8) | row[index * 2 + 1],
            _ => (row[index * depth / 8] >> (8 - depth - (index * depth % 8))) & ((1 << depth) - 1),
        };
    }

    /// <summary>The pixels' chunks read one after the other as one stream, up to the first chunk of another kind.</summary>
    sealed class ChunkData(byte[] file, int at) : Stream
    {
        /// <summary>
        /// The unread rest of the current chunk, while at already points to the chunk after it.
        /// </summary>
        ReadOnlyMemory<byte> left = ReadOnlyMemory<byte>.Empty;
        bool isOver;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // Loops because a pixel chunk may be empty, and returning 0 for it would tell the
            // inflater that the stream had ended.
            while (left.IsEmpty && !isOver)
            {
                if (Header.Chunk(file, at) is ("IDAT", var data))
                {
                    (left, at) = (data, at + Header.Length(data));
                }
                else
                {
                    // Remembered, so that later reads return 0 without looking at the file again.
                    isOver = true;
                }
            }

            // A read never crosses into the next chunk, so it may return fewer bytes than asked
            // for before the end.
            var length = Math.Min(buffer.Length, left.Length);
            left.Span[..length].CopyTo(buffer);
            left = left[length..];
            return length;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

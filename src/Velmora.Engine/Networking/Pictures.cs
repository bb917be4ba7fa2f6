using System.Runtime.CompilerServices;
using StbImageSharp;

namespace Velmora.Engine.Networking;

/// <summary>
/// Decodes pictures that came from outside, keeping no more pixels than they are shown with. A file that is no picture,
/// is absurdly large or would cost far more work than any real picture is refused, and the log says why.
/// </summary>
public static class Pictures
{
    /// <summary>Texels to a design pixel: as sharp as the game's own art on a dense screen.</summary>
    public const int TexelsPerPixel = 2;

    /// <summary>
    /// The most scans of a JPEG. Encoders write one to a colour in a plain JPEG and about ten in a progressive one; the
    /// longest progressions that they offer stay under twenty. Each scan costs a pass over the picture, so with this many
    /// the largest picture still decodes in a small part of a second, while an empty scan takes only a few bytes to write.
    /// </summary>
    public const int MostScans = 64;

    /// <summary>
    /// Pictures from one server downloading or decoding at once: enough for the next body to come in while one is decoded.
    /// </summary>
    public const int MostAtOnce = 3;

    /// <summary>
    /// Pictures from all servers downloading or decoding at once: room for two servers at their fastest. Besides these,
    /// as many downloads that are late may wait for their servers (<see cref="MostLate"/>).
    /// </summary>
    public const int MostInAll = 2 * MostAtOnce;

    /// <summary>
    /// Late downloads that give up their places among all, so that two servers that stall, or three, hold up no other's
    /// pictures. A body may be of 8 MiB, so that all the downloads together hold no more than 96 MiB, within what the
    /// pictures may add to the game's memory beside the decoder's own, up to some 40 MB for a progressive JPEG of the
    /// largest side.
    /// </summary>
    public const int MostLate = MostInAll;

    /// <summary>Larger sides are refused before they are decoded. The largest place for a picture is a screen.</summary>
    const int LargestSide = 2048;

    /// <summary>Decodes on this thread at once. Null for anything that is refused.</summary>
    /// <param name="shownAt">The largest box it is drawn in, in design pixels. A larger picture is scaled down to fit.</param>
    /// <param name="from">Where it came from, for the log.</param>
    public static Sprite? Decode(byte[] file, Vector2 shownAt, string? from = null) => Accept(Read(file, shownAt), from);

    /// <summary>Reads on the host's worker, which lets go of the file as soon as it has read it.</summary>
    internal static Task<Decoded> ReadAside(byte[] file, Vector2 shownAt)
    {
        var held = new StrongBox<byte[]?>(file);
        return Run.Current.Host.Worker.Start(() =>
        {
            var taken = held.Value!;
            held.Value = null;
            return Read(taken, shownAt);
        });
    }

    /// <summary>Makes the picture, on the game's thread, and logs why there is none.</summary>
    internal static Sprite? Accept(Decoded decoded, string? from)
    {
        if (decoded.Refusal is { } why) Log.Debug($"Unreadable picture{(from is null ? "" : $" from {from}")}: {why}.");
        return decoded.Picture is { } picture ? Sprite.Of(picture) : null;
    }

    /// <summary>The picture or why there is none. It touches no run, so any thread may do it.</summary>
    static Decoded Read(byte[] file, Vector2 shownAt)
    {
        var box = shownAt * TexelsPerPixel;
        try
        {
            if (PngReader.Recognises(file)) return new(PngReader.Read(file, box, LargestSide), null);
            if (JpegScans.Recognises(file)) JpegScans.Check(file);

            var header = ImageInfo.FromStream(new MemoryStream(file));
            if (header is null) return Refused("it is no picture of a kind the game knows");
            if (header is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return Refused($"it is {header.Value.Width} x {header.Value.Height}, larger than any place it is shown in");

            return new(ReadWhole(file, box), null);
        }
        catch (UnreadablePicture refusal)
        {
            return Refused(refusal.Message);
        }
        catch (Exception exception)
        {
            // The decoder has no exception type of its own, and some of its messages are blank.
            return Refused(string.IsNullOrWhiteSpace(exception.Message) ? $"the decoder failed ({exception.GetType().Name})" : exception.Message);
        }

        static Decoded Refused(string why) => new(null, why);
    }

    /// <summary>
    /// This decoder gives the whole picture at once, even a progressive JPEG, whose every coefficient it holds until the
    /// last scan; it is shrunk at once and let go. A JPEG has no alpha, so it is asked for without.
    /// </summary>
    static Texture ReadWhole(byte[] file, Vector2 box)
    {
        var isJpeg = JpegScans.Recognises(file);
        var image = ImageResult.FromMemory(file, isJpeg ? ColorComponents.RedGreenBlue : ColorComponents.RedGreenBlueAlpha);
        var (shrinker, channels) = (new Shrinker(image.Width, image.Height, box), isJpeg ? 3 : 4);
        for (var row = 0; row < image.Height; row++)
        {
            var pixels = image.Data.AsSpan(row * image.Width * channels, image.Width * channels);
            if (isJpeg) shrinker.AddOpaque(pixels);
            else shrinker.Add(pixels);
        }

        return shrinker.Finish();
    }

    internal readonly record struct Decoded(Texture? Picture, string? Refusal);
}

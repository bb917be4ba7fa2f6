namespace Velmora.Engine.Networking;

/// <summary>
/// Makes the kept picture, as <see cref="Shrinker"/> does, from pixels that come in passes, each a sparse grid over the
/// whole picture, as an interlaced PNG's do. It holds the sums of every kept texel and never the picture; they take 16
/// bits where no texel takes so many pixels that they could overflow, as for any picture shrunk less than 16 times.
/// </summary>
sealed class PassShrinker
{
    readonly Fit fit;
    readonly ushort[]? narrow;
    readonly uint[]? wide;

    public PassShrinker(int width, int height, Vector2 box)
    {
        fit = new(width, height, box);
        var length = fit.Width * fit.Height * 4;
        if (fit.MostInTexel <= ushort.MaxValue / byte.MaxValue) narrow = new ushort[length];
        else wide = new uint[length];
    }

    /// <summary>Pixels of one row, as straight RGBA: the first in the column given, each next one a step further on.</summary>
    public void Add(int y, int firstX, int stepX, ReadOnlySpan<byte> rgba)
    {
        Span<uint> pixel = stackalloc uint[4];
        var texels = fit.RowOf[y] * fit.Width;
        for (int i = 0, x = firstX; i < rgba.Length / 4; i++, x += stepX)
        {
            pixel.Clear();
            Fit.Add(rgba.Slice(i * 4, 4), pixel);
            var at = (texels + fit.ColumnOf[x]) * 4;
            for (var channel = 0; channel < 4; channel++)
            {
                if (narrow is not null) narrow[at + channel] += (ushort)pixel[channel];
                else wide![at + channel] += pixel[channel];
            }
        }
    }

    /// <summary>The kept picture, once every pass has been added.</summary>
    public Texture Finish()
    {
        var kept = new byte[fit.Width * fit.Height * 4];
        Span<uint> sums = stackalloc uint[4];
        for (var row = 0; row < fit.Height; row++)
        {
            for (var column = 0; column < fit.Width; column++)
            {
                var at = ((row * fit.Width) + column) * 4;
                for (var channel = 0; channel < 4; channel++) sums[channel] = narrow?[at + channel] ?? wide![at + channel];
                fit.Mean(kept, column, row, sums);
            }
        }

        return new(fit.Width, fit.Height, kept);
    }
}

namespace Velmora.Engine.Networking;

/// <summary>
/// Where a picture's pixels fall in the one that is kept: the picture itself, or the picture shrunk into a box with its
/// proportions kept, each texel taking a block of whole pixels.
/// </summary>
sealed class Fit
{
    public Fit(int width, int height, Vector2 box)
    {
        var shrink = MathF.Min(1, MathF.Min(box.X / width, box.Y / height));
        (Width, Height) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        (ColumnOf, ColumnsIn) = Along(width, Width);
        (RowOf, RowsIn) = Along(height, Height);
    }

    /// <summary>The kept picture's size.</summary>
    public int Width { get; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; }

    /// <summary>The kept column of each of the picture's columns.</summary>
    public int[] ColumnOf { get; }

    /// <summary>How many of the picture's columns each kept column takes.</summary>
    public int[] ColumnsIn { get; }

    /// <inheritdoc cref="ColumnOf"/>
    public int[] RowOf { get; }

    /// <inheritdoc cref="ColumnsIn"/>
    public int[] RowsIn { get; }

    /// <summary>The most pixels that any texel takes.</summary>
    public int MostInTexel => ColumnsIn.Max() * RowsIn.Max();

    /// <summary>Writes a texel, the mean of the premultiplied sums of its pixels.</summary>
    public void Mean(Span<byte> kept, int column, int row, ReadOnlySpan<uint> sums)
    {
        var count = (uint)(ColumnsIn[column] * RowsIn[row]);
        var texel = kept.Slice(((row * Width) + column) * 4, 4);
        for (var channel = 0; channel < 4; channel++) texel[channel] = (byte)((sums[channel] + count / 2) / count);
    }

    /// <summary>Adds a pixel, as straight RGBA, to the premultiplied sums of its texel.</summary>
    public static void Add(ReadOnlySpan<byte> pixel, Span<uint> sums)
    {
        var alpha = pixel[3];
        for (var channel = 0; channel < 3; channel++) sums[channel] += (uint)(pixel[channel] * alpha / 255);
        sums[3] += alpha;
    }

    static (int[] Of, int[] In) Along(int side, int fitSide)
    {
        var (of, counts) = (new int[side], new int[fitSide]);
        for (var texel = 0; texel < fitSide; texel++)
        {
            var (first, next) = (FirstOf(texel, side, fitSide), FirstOf(texel + 1, side, fitSide));
            of.AsSpan(first, next - first).Fill(texel);
            counts[texel] = next - first;
        }

        return (of, counts);
    }

    /// <summary>The first of the pixels that a kept texel takes, along one side.</summary>
    static int FirstOf(int texel, int side, int fitSide) => (int)((long)texel * side / fitSide);
}

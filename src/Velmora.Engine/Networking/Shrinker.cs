namespace Velmora.Engine.Networking;

/// <summary>
/// Makes the picture that is kept from rows of a larger one as they are read, top first, so that only one row of sums is
/// held besides it. The picture is the one given, or shrunk into the box with its proportions kept; a texel is the mean
/// of its own pixels, premultiplied.
/// </summary>
sealed class Shrinker
{
    readonly int height;
    readonly int fitWidth, fitHeight;

    /// <summary>The kept column of each column of the picture, and how many columns each kept one takes.</summary>
    readonly int[] columnOf;

    readonly int[] columnsIn;
    readonly uint[] sums;
    readonly byte[] kept;
    int row, keptRow;

    public Shrinker(int width, int height, Vector2 box)
    {
        this.height = height;
        var shrink = MathF.Min(1, MathF.Min(box.X / width, box.Y / height));
        (fitWidth, fitHeight) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        (columnOf, columnsIn) = (new int[width], new int[fitWidth]);
        for (var texel = 0; texel < fitWidth; texel++)
        {
            var (first, next) = (FirstOf(texel, width, fitWidth), FirstOf(texel + 1, width, fitWidth));
            columnOf.AsSpan(first, next - first).Fill(texel);
            columnsIn[texel] = next - first;
        }

        sums = new uint[fitWidth * 4];
        kept = new byte[fitWidth * fitHeight * 4];
    }

    /// <summary>The next row, as straight RGBA.</summary>
    public void Add(ReadOnlySpan<byte> rgba)
    {
        for (var column = 0; column < columnOf.Length; column++)
        {
            var (pixel, sum) = (column * 4, columnOf[column] * 4);
            var alpha = rgba[pixel + 3];
            for (var channel = 0; channel < 3; channel++) sums[sum + channel] += (uint)(rgba[pixel + channel] * alpha / 255);
            sums[sum + 3] += alpha;
        }

        row++;
        if (row < FirstOf(keptRow + 1, height, fitHeight)) return;

        var rows = (uint)(row - FirstOf(keptRow, height, fitHeight));
        for (var column = 0; column < fitWidth; column++)
        {
            var count = rows * (uint)columnsIn[column];
            for (var channel = 0; channel < 4; channel++)
                kept[((keptRow * fitWidth) + column) * 4 + channel] = (byte)((sums[column * 4 + channel] + count / 2) / count);
        }

        Array.Clear(sums);
        keptRow++;
    }

    /// <summary>The kept picture, once every row has been added.</summary>
    public Texture Finish() =>
        keptRow == fitHeight ? new(fitWidth, fitHeight, kept) : throw new InvalidOperationException("Rows are missing.");

    /// <summary>The first of the pixels that a kept texel takes, along one side.</summary>
    static int FirstOf(int texel, int side, int fitSide) => (int)((long)texel * side / fitSide);
}

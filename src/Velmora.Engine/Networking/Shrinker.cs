namespace Velmora.Engine.Networking;

/// <summary>
/// Makes the picture that is kept from rows of a larger one as they are read, top first, so that only one row of sums is
/// held besides it. The picture is the one given, or shrunk into the box with its proportions kept; a texel is the mean
/// of its own pixels, premultiplied.
/// </summary>
sealed class Shrinker
{
    readonly Fit fit;
    readonly uint[] sums;
    readonly byte[] kept;
    int row;

    public Shrinker(int width, int height, Vector2 box)
    {
        fit = new(width, height, box);
        sums = new uint[fit.Width * 4];
        kept = new byte[fit.Width * fit.Height * 4];
    }

    /// <summary>The next row, as straight RGBA.</summary>
    public void Add(ReadOnlySpan<byte> rgba)
    {
        for (var column = 0; column < fit.ColumnOf.Length; column++)
            Fit.Add(rgba.Slice(column * 4, 4), sums.AsSpan(fit.ColumnOf[column] * 4, 4));

        EndRow();
    }

    /// <summary>The next row of an opaque picture, as RGB, which needs no premultiplying.</summary>
    public void AddOpaque(ReadOnlySpan<byte> rgb)
    {
        for (var column = 0; column < fit.ColumnOf.Length; column++)
        {
            var pixel = rgb.Slice(column * 3, 3);
            var texel = sums.AsSpan(fit.ColumnOf[column] * 4, 4);
            texel[0] += pixel[0];
            texel[1] += pixel[1];
            texel[2] += pixel[2];
            texel[3] += byte.MaxValue;
        }

        EndRow();
    }

    /// <summary>Writes the kept row once its last row of pixels is in.</summary>
    void EndRow()
    {
        var keptRow = fit.RowOf[row++];
        if (row < fit.RowOf.Length && fit.RowOf[row] == keptRow) return;

        for (var column = 0; column < fit.Width; column++) fit.Mean(kept, column, keptRow, sums.AsSpan(column * 4, 4));
        Array.Clear(sums);
    }

    /// <summary>The kept picture, once every row has been added.</summary>
    public Texture Finish() =>
        row == fit.RowOf.Length ? new(fit.Width, fit.Height, kept) : throw new InvalidOperationException("Rows are missing.");
}

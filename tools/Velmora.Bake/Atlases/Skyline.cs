namespace Velmora.Bake.Atlases;

/// <summary>Packs rectangles by putting each where the page is least filled.</summary>
sealed class Skyline(int pageWidth, int pageHeight)
{
    readonly int[] filled = new int[pageWidth];

    public int Height => filled.Max();

    /// <returns>The rectangle's top left corner, or null when the page has no room for it.</returns>
    public (int Left, int Top)? Place(int width, int height)
    {
        var (left, top) = (0, int.MaxValue);
        for (var x = 0; x + width <= pageWidth; x++)
        {
            if (filled[x] >= top || (x > 0 && filled[x] == filled[x - 1])) continue;

            var floor = new ArraySegment<int>(filled, x, width).Max();
            if (floor < top) (left, top) = (x, floor);
        }

        if (top > pageHeight - height) return null;

        Array.Fill(filled, top + height, left, width);
        return (left, top);
    }
}

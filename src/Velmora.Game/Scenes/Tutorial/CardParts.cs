using Velmora.Game.Tutorial;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>What every help card is put together from.</summary>
static class CardParts
{
    /// <summary>The size of a canvas unit in a card's own units.</summary>
    public const float CanvasUnit = 1 / 32f;

    /// <summary>The middle and the size of the place for a card's picture or demonstration.</summary>
    public static readonly Vector2 PictureSize = new Vector2(HelpLayout.Columns, HelpLayout.Rows) * HelpManager.Distance,
        PictureCentre = Help.Origin + (PictureSize - new Vector2(HelpManager.Distance)) / 2;

    extension(SceneObject parent)
    {
        /// <summary>A group in which things are measured in canvas units.</summary>
        public SceneObject Sheet(Pair at = default, float z = 0) => parent.Group("Sheet", at, CanvasUnit, z);

        /// <summary>A little board in the picture's place.</summary>
        public SceneObject Tray(int columns, int rows, float cellSize)
        {
            var tray = parent.Group("Tray", PictureCentre, cellSize / Level.BoardScene.CellSize, z: 5);
            for (var x = 0; x < columns; x++)
            {
                for (var y = 0; y < rows; y++)
                {
                    var at = new Vector2(x - (columns - 1) / 2f, y - (rows - 1) / 2f) * Level.BoardScene.CellSize;
                    foreach (var (layer, border) in Art.Tiles.BorderBox.Index()) tray.Sprite(border, at, z: 1 - 0.1f * layer);
                    tray.Sprite(Art.Tiles.Cell[(x + y) % 2], at);
                }
            }

            return tray;
        }

        /// <summary>A row of pictures, an arrow, and what comes of them. In canvas units; returns the last picture.</summary>
        public Image Recipe(float y, float size, IReadOnlyList<Sprite> given, Sprite result)
        {
            var pitch = size * 0.92f;
            var left = -(given.Count + 1) * pitch / 2;
            foreach (var (i, picture) in given.Index()) parent.Picture(picture, (left + i * pitch, y), size);
            parent.Picture(Art.Icons.Arrow, (left + given.Count * pitch, y), size * 0.62f).Owner.LocalRotation = 90;
            return parent.Picture(result, (-left, y), size * 1.1f);
        }

        /// <summary>A row of pictures with a plus sign between each two. In canvas units.</summary>
        public void Sum(float y, float size, params IReadOnlyList<Sprite> terms)
        {
            var pitch = size * 1.45f;
            var left = -(terms.Count - 1) * pitch / 2;
            foreach (var (i, picture) in terms.Index())
            {
                parent.Picture(picture, (left + i * pitch, y), size);
                if (i > 0) parent.Label("+", (left + (i - 0.5f) * pitch, y), size * 0.6f, TextStyle.Ink);
            }
        }
    }
}

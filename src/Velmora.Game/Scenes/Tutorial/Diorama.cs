using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>A help card's picture on a board of four columns and three rows. Places are cells, from the bottom left.</summary>
sealed class Diorama
{
    public const float CellSize = 3.06f;
    const int Columns = 4, Rows = 3;

    readonly SceneObject root;

    public Diorama(SceneObject card)
    {
        card.Tray(Columns, Rows, CellSize);
        root = card.Group("Picture", CardParts.PictureCentre - new Vector2(Columns - 1, Rows - 1) * CellSize / 2);
    }

    /// <summary>A picture on a cell, over those that came before it.</summary>
    public SceneObject Put(Sprite sprite, float x, float y, float cells = 1) =>
        root.Sprite(sprite, (x * CellSize, y * CellSize), cells * CellSize).Owner;

    /// <summary>Three pieces in a golden frame, from a cell upward or to the right. Returns the one in the middle.</summary>
    public SceneObject Match(Sprite piece, int x, int y, bool upright, Sprite? middle = null)
    {
        var (dx, dy) = upright ? (0, 1) : (1, 0);
        var frame = Spot(x + dx, y + dy).Sprite(Art.Ui.Highlight, size: (3 * CellSize + 0.7f, CellSize + 0.7f)).Owner;
        frame.LocalRotation = upright ? 90 : 0;
        frame.FadeTo(0.45f, 0.6f, loop: Loop.PingPong);
        Put(piece, x, y, 0.9f);
        Put(piece, x + 2 * dx, y + 2 * dy, 0.9f);
        return Put(middle ?? piece, x + dx, y + dy, 0.9f);
    }

    /// <summary>A match in the second column, which wears a tile beside it down through four looks.</summary>
    public void MatchBeside(Sprite piece, params Sprite[] looks)
    {
        Match(piece, 1, 0, upright: true);
        var tile = Put(looks[0], 2, 1);
        var arrow = Put(Art.Icons.Arrow, 1.4f, 1, 0.5f);
        arrow.LocalRotation = 90;
        tile.Add(new type1Script { arrowImg = arrow, type1SpirteList = looks });
    }

    /// <summary>A piece that runs through its colours.</summary>
    public void Changing(IReadOnlyList<Sprite> looks, float x, float y, float cells = 0.9f) =>
        Put(looks[0], x, y, cells).Add(new type4Script { type4SpirteList = looks });

    /// <summary>A tile that comes and goes.</summary>
    public void Folding(Sprite tile, float x, float y) => Put(tile, x, y).Add<type2script>();

    /// <summary>An arrow that bobs on a cell.</summary>
    public void Arrow(float x, float y, bool up)
    {
        var arrow = root.Group("Arrow", (x * CellSize, y * CellSize)).Sprite(Art.Icons.Arrow, (0, up ? -0.8f : 0.8f), 1.8f).Owner;
        arrow.LocalRotation = up ? 180 : 0;
        arrow.Add<ArrowAnim>();
    }

    /// <summary>Chevrons that run to the right along a stretch of a row.</summary>
    public void Conveyor(float x, float y, float cells)
    {
        var belt = root.Group("Conveyor", (x * CellSize, y * CellSize));
        belt.Add(new TiledSprite
        {
            Sprite = Art.Icons.Next,
            Size = new Vector2(cells, 0.5f) * CellSize,
            Tiles = new(2 * cells, 1),
            Color = Palette.Gold,
        });
        belt.Add(new ArrowPanelAnimation { ToLeft = true });
    }

    /// <summary>A picture that travels so many cells, over and over.</summary>
    public void Travelling(Sprite sprite, float x, float y, Pair cells, Loop loop, float size = 0.9f) =>
        Put(sprite, x, y, size).MoveBy((Vector2)cells * CellSize, 1.2f, Ease.InOutSine, local: true, loop: loop);

    /// <summary>A group on a cell, for what is more than one picture.</summary>
    public SceneObject Spot(float x, float y) => root.Group("Spot", (x * CellSize, y * CellSize));
}

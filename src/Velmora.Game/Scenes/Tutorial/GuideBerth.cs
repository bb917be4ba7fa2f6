using Velmora.Game.Boards;

namespace Velmora.Game.Scenes.Tutorial;

/// <summary>
/// Keeps the guide's bubble in the gap between the lowest part of the HUD and the top of the board, whatever the
/// screen's shape and the level's goals, and shrinks it where the gap is lower than the bubble.
/// </summary>
sealed class GuideBerth : Component
{
    /// <summary>Kept clear above and below the bubble, in canvas units.</summary>
    const float Air = 8;

    /// <summary>The frame around the board stands out beyond its cells, as a share of a cell.</summary>
    const float Frame = 0.16f;

    public required Camera Camera { get; init; }

    /// <summary>The bubble's height, in canvas units.</summary>
    public required float Height { get; init; }

    /// <summary>The parts of the HUD that may stand over the board's top: plates, the score and the sound buttons.</summary>
    public required IReadOnlyList<Graphic> Hud { get; init; }

    protected override void Update()
    {
        if (DravUtils.gm is not { Cells.Length: > 0 } board) return;

        var (above, below) = (HudFoot(), BoardTop(board));
        var room = above - below - 2 * Air;
        var scale = Math.Clamp(room / Height, 0.6f, 1);
        Owner.LocalPosition = new((above + below) / 2 * Vector2.UnitY, Owner.LocalPosition.Z);
        Owner.LocalScale = new(scale, scale, 1);
    }

    float HudFoot()
    {
        var foot = Screen.Top;
        for (var i = 0; i < Hud.Count; i++)
        {
            var part = Hud[i];
            if (part.Owner.IsActive) foot = MathF.Min(foot, OnCanvas(part.Owner.ToWorld(new(0, Bottom(part), 0))));
        }

        return foot;
    }

    float BoardTop(GameManager board)
    {
        var cells = board.board;
        var pitch = cells.GetLength(1) > 1 ? cells[0, 1].position.Y - cells[0, 0].position.Y : 0;
        var top = float.NegativeInfinity;
        foreach (var cell in board.Cells)
            if (cell.panel?.Is(PanelKind.Hole) == false) top = MathF.Max(top, cell.position.Y);

        return OnCanvas(new(0, top + (0.5f + Frame) * pitch, 0));
    }

    static float Bottom(Graphic part) => part switch
    {
        SpriteRenderer picture => picture.Bounds.Min.Y,
        Text text => -text.FontSize / 2,
        _ => 0,
    };

    float OnCanvas(Vector3 world) => Camera.WorldToScreen(world).Y - Screen.Height / 2;
}

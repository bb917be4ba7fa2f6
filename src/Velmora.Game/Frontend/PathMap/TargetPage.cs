namespace Velmora.Game.Frontend.PathMap;

/// <summary>Brings in the pieces of the path map's level-start board, one after another.</summary>
public sealed class TargetPage : Component
{
    /// <summary>The scale of a booster in its slot.</summary>
    public const float scalval = 1.3f;

    public const float CakeScale = 0.8f;

    /// <summary>The height at which both boards slide in, and that to which the second then drops.</summary>
    public const float UpperY = 3.2f, LowerY = -0.87f;

    public const float ParkedX = -10;

    const float PieceTime = 0.5f;

    /// <summary>The board of the goal.</summary>
    public required SceneObject Board1 { get; init; }

    /// <summary>The board of the boosters, which drops out from behind the first.</summary>
    public required SceneObject Board2 { get; init; }

    public required SceneObject ColorBomb { get; init; }
    public required SceneObject Hpower { get; init; }
    public required SceneObject Vpower { get; init; }
    public required SceneObject PlayBtn { get; init; }
    public required SceneObject Cake { get; init; }
    public required SceneObject FbBtn { get; init; }
    public required SceneObject InviteBtn { get; init; }
    public required SceneObject TrClose { get; init; }

    (SceneObject Piece, float Scale, float Delay)[] GrowingPieces =>
    [
        (ColorBomb, scalval, 0.5f),
        (Hpower, scalval, 0.7f),
        (Vpower, scalval, 0.9f),
        (PlayBtn, 1, 1.1f),
        (FbBtn, 1, 1.3f),
        (InviteBtn, 1, 1.3f),
        (Cake, CakeScale, 1.3f),
        (TrClose, 1, 1.3f),
    ];

    public void HidePageAnimation()
    {
        // A piece that has yet to come in would otherwise do so when the board is next opened.
        foreach (var (piece, _, _) in GrowingPieces)
        {
            piece.StopTweens();
            piece.LocalScale = Vector3.UnitZ;
        }

        foreach (var board in (ReadOnlySpan<SceneObject>)[Board1, Board2])
        {
            board.StopTweens();
            board.LocalPosition = new(ParkedX, UpperY, board.LocalPosition.Z);
        }

        Owner.SetActive(false);
    }

    public void startPageAnimation()
    {
        HidePageAnimation();
        Owner.SetActive(true);
        Board1.MoveTo(Axes.X(0), PieceTime, local: true);
        Board2.MoveTo(Axes.XY(0, UpperY), PieceTime, local: true);
        Board2.MoveTo(Axes.XY(0, LowerY), PieceTime, delay: 0.3f, local: true);
        foreach (var (piece, scale, delay) in GrowingPieces) piece.ScaleTo(Axes.XY(scale), PieceTime, delay: delay);
    }
}

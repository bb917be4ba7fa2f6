using Velmora.Game.Boards;
using static Velmora.Game.Boards.PieceKind;

namespace Velmora.Game.Tutorial;

/// <summary>A help card's demonstration: one rule plays by itself on a little board, over and over.</summary>
public sealed partial class Help : Component
{
    const float SlideTime = 0.5f;
    const float PieceDepth = 1;

    /// <summary>Where on the card the bottom left cell lies.</summary>
    public static readonly Vector2 Origin = new(HelpManager.MakeItCenterVal, -4.88f);

    SceneObject piecesParent = null!;
    ImmutableArray<PieceKind> kinds;
    HelpLayout layout = null!;
    bool isInstantiated;

    public HelpOf HelpType { get; init; }

    /// <summary>The colour slot of every piece.</summary>
    public int SlotNum { get; init; }

    /// <summary>Holds the effects, and cuts them off at the little board's edge.</summary>
    public required SceneObject Window { get; init; }

    /// <summary>Rides on the piece that slides.</summary>
    public required Template Hand { get; init; }

    /// <summary>The pieces that make the match or the swap.</summary>
    public IReadOnlyList<SceneObject> pieces { get; private set; } = [];

    /// <summary>The loose pieces that a colour bomb takes.</summary>
    public IReadOnlyList<SceneObject> tempPieces { get; private set; } = [];

    SceneObject Slider => pieces[layout.randVal];

    /// <summary>Two pieces are swapped, where otherwise a line is made.</summary>
    bool isPowerMerge => kinds is [_, _];

    /// <summary>One of the two is a colour bomb.</summary>
    bool isFivePowerMerge => kinds is [_, ColorBomb];

    protected override void OnStart()
    {
        piecesParent = new SceneObject("Pieces", Owner) { LocalPosition = new(Origin, 0) };
        kinds = KindsOf(HelpType);
        layout = DrawLayout();
        pieces = [.. kinds.Select(kind => CreatePiece(kind))];
        tempPieces = [.. layout.piecesTempPositions.Select(_ => CreatePiece(Normal))];
        Hand.Create(parent: Slider);
        isInstantiated = true;
        Play();
    }

    protected override void OnEnable()
    {
        if (isInstantiated) Play();
    }

    static ImmutableArray<PieceKind> KindsOf(HelpOf rule) => rule switch
    {
        HelpOf.THREE_MATCH => [Normal, Normal, Normal],
        HelpOf.HORIZONTAL or HelpOf.VERTICAL => [Normal, Normal, Normal, Normal],
        HelpOf.T_SHAPE or HelpOf.L_SHAPE or HelpOf.FIVEPOWER => [Normal, Normal, Normal, Normal, Normal],
        HelpOf.HORIZONTAL_USE => [Normal, Normal, RowClearer],
        HelpOf.VERTICAL_USE => [Normal, Normal, ColumnClearer],
        HelpOf.TORL_USE => [Normal, Normal, Bomb],
        HelpOf.FIVEPOWER_USE => [Normal, ColorBomb],
        HelpOf.HORIZ_VERT_MERGE => [RowClearer, ColumnClearer],
        HelpOf.HORIZ_T_MERGE => [RowClearer, Bomb],
        HelpOf.VERT_T_MERGE => [ColumnClearer, Bomb],
        HelpOf.FIVE_H_MERGE => [RowClearer, ColorBomb],
        HelpOf.FIVE_V_MERGE => [ColumnClearer, ColorBomb],
        _ => [Bomb, ColorBomb],
    };

    static Vector3 PlaceOf(Vector2 cell) => new(cell * HelpManager.Distance, PieceDepth);

    HelpLayout DrawLayout()
    {
        if (isFivePowerMerge) return HelpLayout.Swap().WithLoosePieces();
        if (isPowerMerge) return HelpLayout.Swap();
        if (HelpType is HelpOf.T_SHAPE or HelpOf.L_SHAPE) return HelpLayout.Shape(isT: HelpType == HelpOf.T_SHAPE);

        return HelpLayout.Line(kinds.Length, isVerticalTransition: HelpType != HelpOf.HORIZONTAL);
    }

    SceneObject CreatePiece(PieceKind kind, Vector3 place = default)
    {
        var piece = new SceneObject($"{kind}", piecesParent) { LocalPosition = place, LocalScale = HelpManager.DefaultScale };
        var skin = HelpManager.Instance!.PiecesTypes[(int)kind].getSkin(SlotNum).Create(parent: piece);
        var fit = HelpManager.Distance / (skin.Require<SpriteRenderer>().Size.X * HelpManager.DefaultScale.X);
        skin.LocalScale = new(fit, fit, 1);
        return piece;
    }

    void Play()
    {
        foreach (var (piece, cell) in pieces.Zip(layout.piecesPositions).Concat(tempPieces.Zip(layout.piecesTempPositions)))
        {
            piece.LocalPosition = PlaceOf(cell);
            piece.SetActive(true);
        }

        Slider.MoveTo(PlaceOf(layout.Target), SlideTime, Ease.Linear, local: true, done: tweenCompleted);
    }

    void tweenCompleted() => StartRoutine(FinishCycle());
}

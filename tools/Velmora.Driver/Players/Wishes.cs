using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Driver.Players;

/// <summary>What things are worth to the goals that are still open, measured in plain pieces.</summary>
sealed class Wishes
{
    public const float TreasureStep = 14;

    /// <summary>Each cell between two pieces that should meet.</summary>
    public const float Gap = -5;

    const float WantedColour = 5, WantedPower = 60, WantedMerge = 400, Ingredient = 45;
    const float GoalTile = 12, SpreadingTile = 18, TileInTheWay = 3;
    const float TierRaised = 25, TierCollected = 150;
    const float Character = 40, Danger = 200, Ruin = -1000;

    readonly GameManager gm = GameManager.mee;
    readonly WinningConditions referee = WinningConditions.obj;

    /// <summary>The kinds of special that a merge still asked for is made of.</summary>
    readonly HashSet<PieceKind> ingredients;

    public Wishes()
    {
        var powers = Enum.GetValues<PieceKind>()[(int)PieceKind.RowClearer..(int)PieceKind.SixPiece];
        ingredients = [.. powers.Where(first => powers.Any(second => IsWanted(Token.MergeOf(first, second))))];
    }

    public bool HasTiers => referee.ismergeGame;

    int TopRow => gm.boardHeight - 1;

    public float ForMerging(Merge merge) => IsWanted(merge) ? WantedMerge : 0;

    public static float ForTier(int colour) => colour == Token.FirstTier ? TierRaised : TierCollected;

    public float ForClearing(Token piece, int row) => 1 + (IsWantedColour(piece.Colour) ? WantedColour : 0) + piece.Kind switch
    {
        PieceKind.Collectable or PieceKind.Climber => Character + Danger / (1 + TopRow - row),
        PieceKind.TimerBomb => Danger / Math.Max(1, piece.Fuse),
        PieceKind.Blocker or PieceKind.Gift => TileInTheWay,
        _ when piece.IsPower && IsWanted(piece.Kind - PieceKind.RowClearer) => WantedPower,
        _ => 0,
    };

    public static float ForHitting(PanelKind tile) => tile switch
    {
        _ when TileKinds.Of(tile).Goal is null => 0,
        PanelKind.Chocolate => SpreadingTile,
        PanelKind.Shaded when DremoLevelParserXML.currentLevelVo is { ShaddedpanelCount: 0, HiddenCandiesCount: 0 } => 0,
        _ => GoalTile,
    };

    /// <summary>For a piece that is still on the board when the move is over.</summary>
    public float ForKeeping(Token piece, int row) => piece.Kind switch
    {
        _ when ingredients.Contains(piece.Kind) => Ingredient,
        _ when piece.IsPower && IsWanted(piece.Kind - PieceKind.RowClearer) => WantedPower / 2,
        PieceKind.RowClearer or PieceKind.ColumnClearer or PieceKind.Bomb => 11,
        PieceKind.ColorBomb => 30,
        PieceKind.SpecialChar or PieceKind.Collectable or PieceKind.Climber when row == TopRow => Ruin,
        PieceKind.Normal when piece.Colour == Token.SecondTier => TierRaised,
        _ => 0,
    };

    /// <summary>Whether a piece is of use only next to others of its sort.</summary>
    public bool SeeksCompany(Token piece) => piece.Colour == Token.SecondTier || ingredients.Contains(piece.Kind);

    bool IsWanted(int powerup) => referee.numOfPowerupToGet[powerup] > gm.matchPowerupCount[powerup];

    bool IsWanted(Merge? merge) => merge is not null && IsWanted((int)merge);

    bool IsWantedColour(int? colour) =>
        colour is { } slot && referee.numToGet[slot] > (DremoLevelParserXML.isanimalRescueGame ? 0 : gm.matchCount[slot]);
}

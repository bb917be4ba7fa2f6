namespace Velmora.Game.Boards.Views;

/// <summary>Holds the board's templates, keeps the score up to date, and shows the target score.</summary>
public sealed class VisualManager : Component
{
    /// <summary>The cell backgrounds. The two square ones alternate like a chessboard.</summary>
    public required Template defaultSquareBackPanel { get; init; }
    public required Template defaultSquareBackPanel2 { get; init; }
    public required Template defaultHexBackPanel { get; init; }

    /// <summary>Whether points pop up on the cell that scored them.</summary>
    public bool displayScoreHUD { get; init; }

    /// <summary>Carries a <see cref="HUDPopUp"/>.</summary>
    public Template? scoreHUD { get; init; }

    public Text? TargetTxtObject { get; set; }

    /// <summary>The group around the target score, which is hidden in a level that has none.</summary>
    public SceneObject? TargetBoard { get; set; }

    public Text? ScoreText { get; set; }

    static GameManager gm => DravUtils.gm;

    public Template BackgroundOf(Board cell) =>
        gm.boardType == BoardType.Hexagon ? defaultHexBackPanel
        : (cell.X + cell.Y) % 2 == 0 ? defaultSquareBackPanel2
        : defaultSquareBackPanel;

    protected override void OnStart() => StartRoutine(RefreshTexts());

    /// <summary>Shows the level's target score, or hides its board in a level that has none. It never changes.</summary>
    public void ShowTarget(int target)
    {
        if (TargetTxtObject is not null && target > 0) TargetTxtObject.Value = $"{target}";
        else TargetBoard?.SetActive(false);
    }

    // The score moves on the board's beat, up to a beat after the pieces that earn it, rather than with each of them.
    IEnumerator<Delay> RefreshTexts()
    {
        long? shown = null;
        while (gm.gameState != GameState.GameOver)
        {
            if (gm.score != shown) ScoreText?.Value = $"{gm.score}";
            shown = gm.score;
            yield return Delay.Seconds(gm.gameUpdateSpeed);
        }
    }
}

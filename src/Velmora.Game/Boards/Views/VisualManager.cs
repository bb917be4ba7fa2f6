namespace Velmora.Game.Boards.Views;

/// <summary>Holds the board's templates and keeps the score and move texts up to date.</summary>
public sealed class VisualManager : Component
{
    public Text? scoreTxtObject { get; set; }
    public Text? movesTxtObject { get; set; }
    public Text? TargetTxtObject { get; set; }
    public SceneObject? TargetBoard { get; set; }
    public Text? ScoreText { get; set; }
}

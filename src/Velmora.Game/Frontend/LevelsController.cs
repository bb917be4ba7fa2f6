namespace Velmora.Game.Frontend;

/// <summary>The level map.</summary>
public sealed partial class LevelsController : Component
{
    public static LevelsController Instance => Singleton<LevelsController>.Require();
    public static LevelsController? Existing => Singleton<LevelsController>.Find();
    public bool IsPopupOpened { get; set; }
    public SceneObject? DialyChallengeIcon { get; set; }
    public void OpenNextLevel() { }
    public void MoveToNextLevel() { }
    public static void StarsStringSet() { }
}

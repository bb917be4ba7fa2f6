using Velmora.Game.Config;

namespace Velmora.Game.Screens;

/// <summary>The sprite level-fail page, whose parts come in when it is shown.</summary>
public sealed class LFAnim : Component
{
    const float SlideTime = 0.5f;

    /// <summary>The board with the level's number.</summary>
    public required SceneObject Board1 { get; init; }

    /// <summary>The board of the buttons, which drops out from behind the first.</summary>
    public required SceneObject Board2 { get; init; }

    public required SceneObject RetryBtn { get; init; }

    /// <summary>The place of the social network's connect button.</summary>
    public required SceneObject FbButton { get; init; }

    public required SceneObject Cake { get; init; }

    public void startPageAnimation()
    {
        HidePageAnimation();
        Board1.MoveTo(Axes.X(0), SlideTime, local: true);
        Board2.MoveTo(Axes.XY(0, 1.6f), SlideTime, local: true);
        Board2.MoveTo(Axes.XY(0, -10.4f), SlideTime, delay: 0.5f, local: true);
        RetryBtn.ScaleTo(Axes.XY(3.36f), SlideTime, delay: 0.6f);
        FbButton.ScaleTo(Axes.XY(2.8f), SlideTime, delay: 0.7f);
        Cake.ScaleTo(Axes.XY(2.8f), time: 0, delay: 0.8f);
    }

    protected override void OnEnable()
    {
        AudioClipManager.Instance.Play(InGameSounds.LevelFail);
        startPageAnimation();
        Invoke(PopUpNavigator.obj!.delayAdLF, gameConfigs.LfAdDelay);
    }

    void HidePageAnimation()
    {
        foreach (var board in (ReadOnlySpan<SceneObject>)[Board1, Board2]) board.LocalPosition = board.LocalPosition.WithX(-30);
        foreach (var part in (ReadOnlySpan<SceneObject>)[Cake, RetryBtn, FbButton]) part.LocalScale = Vector3.UnitZ;
    }
}

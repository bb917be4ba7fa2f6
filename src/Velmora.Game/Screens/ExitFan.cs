namespace Velmora.Game.Screens;

/// <summary>The three buttons that unfold from one point of the HUD, and the object that holds them.</summary>
public sealed record ExitFan(SceneObject Parent, SceneObject musicBtn, SceneObject soundBtn, SceneObject Exit)
{
    /// <summary>The local y at which the buttons lie when folded.</summary>
    public const float FoldedY = -3.94f;

    /// <summary>The fan's depth: before the dim background when unfolded, behind it when folded.</summary>
    const float NearZ = -33, FarZ = -1;

    public void Unfold()
    {
        Parent.Position = Parent.Position.WithZ(NearZ);
        Send(musicBtn, y: -1.92f, scale: 1, time: 0.7f, delay: 0.4f);
        Send(soundBtn, y: 0.05f, scale: 1, time: 0.7f, delay: 0.2f);
        Send(Exit, y: 2.21f, scale: 1, time: 1, delay: 0);
    }

    public void Fold()
    {
        Parent.Position = Parent.Position.WithZ(FarZ);
        Send(musicBtn, FoldedY, scale: 0, time: 0.5f, delay: 0);
        Send(soundBtn, FoldedY, scale: 0, time: 0.5f, delay: 0.1f);
        Send(Exit, FoldedY, scale: 0, time: 0.5f, delay: 0.2f);
    }

    static void Send(SceneObject button, float y, float scale, float time, float delay)
    {
        // A delayed move that is still waiting from the last toggle would undo this one.
        button.StopTweens();
        button.MoveTo(Axes.Y(y), time, delay: delay, local: true);
        button.ScaleTo(Axes.XY(scale), time, delay: delay);
    }
}

using Velmora.Game.Boards;

namespace Velmora.Driver;

public sealed partial class GameDriver
{
    /// <summary>Every object that a press on its middle would land on now.</summary>
    public List<SceneObject> Controls => Look(() => Stage.FindAll(CanReach));

    /// <summary>The texts that are on the screen, also those under a popup.</summary>
    public List<string> Texts => Look(() => Stage.FindAll<Text>().Where(IsVisible).Select(text => text.Value).ToList());

    /// <summary>The control of that name that the pointer can reach now, if any.</summary>
    public SceneObject? Control(string name) =>
        Look(() => Stage.FindAll(obj => obj.Name == name && CanReach(obj)).LastOrDefault());

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    public void UntilShown(string text, float limit = 30) => Until(() => Shows(text), limit, $"the text \"{text}\"");

    public bool CanReach(SceneObject obj) =>
        obj.Get<Collider>() is { IsRunning: true, ScreenPosition: { } point } && IsOnScreen(point) && Input.Pick(point) == obj;

    /// <summary>Asks something of this game's class-wide state, when another game may have been stepped since.</summary>
    public T Look<T>(Func<T> question)
    {
        Run.Enter();
        return question();
    }

    /// <summary>Where the player stands, for a failure message.</summary>
    public string Describe() =>
        $"Scene {Stage.SceneName}, popup {BackButton.CurrentPopup?.Name ?? "none"}, "
        + $"board held by {(GameManager.Pause.Holders is [_, ..] holders ? string.Join(", ", holders) : "none")}, "
        + $"within reach: {string.Join(", ", Controls.Select(control => control.Name).Distinct().Take(30))}.";

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    static bool IsVisible(Text text)
    {
        const float Speck = 0.0001f;
        var obj = text.Owner;
        return text is { IsRunning: true, Value.Length: > 0 } && MathF.Abs(obj.Scale.X) > Speck
            && Camera.Showing(obj) is { } camera && IsOnScreen(camera.WorldToScreen(obj.Position));
    }
}

namespace Velmora.Game.Config.Native;

/// <summary>The persistent prompt that stands in for a phone's rating dialogue.</summary>
public sealed class RatingPrompt : Popup<RatingPrompt>
{
    public Text Title { get; set; } = null!;
    public Text Message { get; set; } = null!;

    /// <summary>They pop up one after another as the prompt opens.</summary>
    public IReadOnlyList<SceneObject> Stars { get; set; } = [];

    public void Open(string title, string message)
    {
        const float StarGap = 0.1f;
        if (IsOpen) return;

        (Title.Value, Message.Value) = (title, message);
        Show(Close);
        foreach (var star in Stars) star.SetActive(false);
        StartRoutine(SwingInTurn(Stars, StarGap));
    }

    public void Close() => TryHide();

    public void Rate()
    {
        if (TryHide() && Links.Open(Links.ToStore(gameConfigs.gamePackageID))) GameConfigs2015.mee?.OnRateClicked("yes");
    }

    /// <summary>A scene load empties the back-key stack, and off the stack the prompt could never be closed.</summary>
    protected override void OnSceneLoaded()
    {
        if (IsOpen) PlayClosing();
    }
}

namespace Velmora.Game.Social.Widgets;

/// <summary>The requests popup's button, which sends lives on one tab and accepts them on the other.</summary>
public sealed class LivesHandler : TapWidget
{
    public required SpriteRenderer Face { get; init; }

    /// <summary>The face for sending, then the one for accepting.</summary>
    public required IReadOnlyList<Sprite> SendAcceptSprites { get; init; }

    public required Text ButtonText { get; init; }

    /// <summary>Gives the button the look of the current tab.</summary>
    public static void SetTexture()
    {
        if (Singleton<LivesHandler>.Find() is not { } button) return;

        button.Face.Sprite = button.SendAcceptSprites[FBMainMenu.ActiveRequestsList];
        button.ButtonText.Value = FBMainMenu.ActiveRequestsList == FBMainMenu.AsksTab ? "Send" : "Accept";
    }

    public override void Click() => FBMainMenu.Instance.SendOrAcceptLives();
}

using Velmora.Game.Social;

namespace Velmora.Game.Screens;

/// <summary>The close button of the sprite screens' friends popup and requests popup. It acts as it goes down.</summary>
public sealed class ClosePopup : Component
{
    public required bool IsRequestPopup { get; init; }

    protected override void OnPointerDown() => HidePopup();

    /// <summary>The popup's scroller slides it away, and the exit page takes its invitation buttons off.</summary>
    void HidePopup()
    {
        if (IsRequestPopup) FBMainMenu.Instance.CloseRequestsList();
        else FBMainMenu.Instance.CloseFriendsList();
    }
}

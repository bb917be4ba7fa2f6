using Velmora.Game.Config;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Screens;

/// <summary>The persistent sprite page that asks whether to leave the game. It also frames the invitation to friends.</summary>
public sealed class ExitPage : Component, IExitReceiver
{
    public static ExitPage? Obj => Singleton<ExitPage>.Current;

    /// <summary>The question, with its two buttons.</summary>
    public required SceneObject newExitBG { get; init; }

    /// <summary>Turns the invitation down.</summary>
    public required SceneObject Close { get; init; }

    public required SceneObject InviteBtn { get; init; }

    public void showNewExitU5()
    {
        FBMainMenu.Instance.ClosePopups();
        if (!LevelExit.TryOffer()) newExitBG.SetActive(true);
    }

    public void hideNewExitU5()
    {
        hideAllChildrens();
        gameConfigs.ismoreGamesShowing = false;
        LevelExit.Withdraw();
    }

    /// <summary>Opens the friends popup to invite, with this page's buttons in place of its own.</summary>
    public void ShowInviteOnly()
    {
        hideAllChildrens();
        if (!SocialNetwork.IsLoggedIn) return;

        FBMainMenu.Instance.OpenInvitations();
        if (!FBMainMenu.IsFBPopupOpened) return;

        FBMainMenu.Instance.InviteButton?.SetActive(false);
        Popup.SwingIn(Close);
        Popup.SwingIn(InviteBtn);
    }

    public void HideInviteOnly()
    {
        hideAllChildrens();
        FBMainMenu.Instance.ClosePopups();
    }

    /// <summary>Opens the friends popup to ask for lives.</summary>
    public void ShowBGAskLives()
    {
        FBMainMenu.Instance.OpenPopup();
        Close.SetActive(FBMainMenu.IsFBPopupOpened);
    }

    protected override void OnCreate()
    {
        Singleton<ExitPage>.Current = this;
        FBMainMenu.ClosePopupEvent += hideAllChildrens;
        hideAllChildrens();
    }

    protected override void OnSceneLoaded() => hideAllChildrens();

    void hideAllChildrens()
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[newExitBG, Close, InviteBtn]) part.SetActive(false);
    }
}

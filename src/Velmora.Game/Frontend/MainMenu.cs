/*
 * Runs the title screen from its entrance to the hand-over to the level map. OnCreate hides the
 * buttons and the curtain, then OnEnable starts the camera's glide and a routine that brings the
 * buttons in by groups. Play sets a flag for the map and sweeps the curtain shut, and the scene
 * load begins only from the sweep's last value.
 */
using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Screens;
using Velmora.Game.Social;

namespace Velmora.Game.Frontend;

/// <summary>The canvas title menu: the camera glides down, the buttons swing in, and Play draws the curtain.</summary>
public sealed class MainMenu : TitleMenu
{
    const float GlideTime = 3.5f;
    const float CameraRestZ = -18;
    /// <summary>
    /// Counted from the same moment as the glide, so the buttons start 1.5 seconds before the
    /// camera rests (3.5 - 2).
    /// </summary>
    const float ButtonsAppearAfter = 2;
    const float CurtainDelay = 0.5f;
    const float TryGameDrop = 200;

    public required SceneObject MainCamera { get; init; }

    public required Curtain LoadingBG { get; init; }

    public required SceneObject gameUpdatePopup { get; init; }

    /// <summary>They appear in this order.</summary>
    public IReadOnlyList<SceneObject> MainButtons { get; set; } = [];

    /// <summary>The games service's buttons.</summary>
    public IReadOnlyList<SceneObject> GooglePlayButtons { get; set; } = [];

    /// <summary>The button that leads to the promoted game.</summary>
    public SceneObject TryGame { get; set; } = null!;

    public Image TryGameIcon { get; set; } = null!;

    static string tryGameURL => $"{Links.ToStore(GameConfigs2015.mee?.IconBundleID ?? "")}&referrer=quindle";

    /// <summary>Play.</summary>
    public void LoadLevelSelection()
    {
        // Input stops first, so that a second press cannot start another sweep and another load.
        Input.IgnoreUntilNextScene();
        BackButton.Instance.canClickEscape = false;
        // The map's OnStart reads this to reset the level last played and to leave out its own
        // music, then clears it.
        LevelsController.IsLoadedFromMenu = true;
        LoadingBG.Enabled = true;
        Invoke(playDelay, Curtain.SoundDelay);
        Owner.TweenValue(0, 1, Curtain.SweepTime, FillAmountValue, delay: CurtainDelay);
    }

    public static void TryNewGame() => Links.Open(tryGameURL);

    public static void ShowAchievements() => GSConfig.ShowAchievements();

    public static void ShowLeaderboard() => GSConfig.ShowLeaderBoard();

    public static void SavedGames() => GSConfig.ShowSavedGames();

    protected override void OnCreate()
    {
        AudioClipManager.Instance.Play(MenuSounds.BG);
        SetDefaults();
        gameConfigs.mee?.updatePopup = gameUpdatePopup;
        // What follows needs both the configuration and an exit popup, so without either the setup
        // ends here.
        if (gameConfigs.mee is not { } config || ExitPopup.Existing is not { } exit) return;

        config.newExitObjectU5 = exit.Owner;
        ExitPageImage.obj?.init();
    }

    protected override void OnEnable()
    {
        ShowMenu();
        StartRoutine(ShowButtons(ButtonsAppearAfter));
    }

    /// <summary>
    /// TryGame must be assigned before this runs, because it is switched off along with the listed
    /// buttons.
    /// </summary>
    void SetDefaults()
    {
        foreach (var button in MainButtons.Concat(GooglePlayButtons).Append(TryGame)) button.SetActive(false);
        LoadingBG.Enabled = false;
    }

    void ShowMenu()
    {
        MainCamera.RotateTo(Axes.X(0), GlideTime);
        MainCamera.MoveTo(new Axes(OnY: 0, OnZ: CameraRestZ), GlideTime);
    }

    IEnumerator<Delay> ShowButtons(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        yield return Delay.For(Popup.SwingInTurn(MainButtons));

        OfferTryGame();
        foreach (var button in GooglePlayButtons)
        {
            button.SetActive(true);
            button.FadeFrom(0, 0.5f);
        }

        runActions();
    }

    void OfferTryGame()
    {
        // The pattern also fails when there is no configuration, so the button stays hidden then.
        if (GameConfigs2015.mee is not { IsNeedMenuTryGame: true } promotion) return;
        if (gameConfigs.isGameInstalled(promotion.IconBundleID) || !Links.CanOpen(tryGameURL)) return;

        SetTryGameSprite(promotion.IconSprite);
        TryGame.SetActive(true);
        // The start is measured from the button's own resting height: one that rests at 50 drops
        // from 250.
        TryGame.MoveFrom(Axes.Y(TryGame.LocalPosition.Y + TryGameDrop), 0.5f, Ease.OutBounce, local: true);
    }

    /// <summary>
    /// Without a promoted icon, the image keeps the sprite it already has.
    /// </summary>
    void SetTryGameSprite(Sprite? icon) => TryGameIcon.Sprite = icon ?? TryGameIcon.Sprite;

    static void playDelay() => AudioClipManager.Instance.Play(MenuSounds.Loading);

    void FillAmountValue(float currentVal)
    {
        LoadingBG.FillAmount = currentVal;
        if (currentVal >= 1) ProgressBar.Instance.AsyncOperationObj = Stage.LoadAsync(SceneNames.LevelSelection);
    }
}

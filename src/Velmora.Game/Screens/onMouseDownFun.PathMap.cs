/*
 * Ties the button names of the path map, its level-start board, its pages and its settings to
 * their actions. AfterClick finds a row by the object's name and runs it; an action that reaches
 * its page through a null check does nothing where that page is absent. Closing and UnlessWalking,
 * with Clicking from the title rows, wrap an action in a sound or a condition. The Plus row leaves
 * its slot's name in clickBtName, which ShowBooster uses once.
 */
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Economy.Wheel;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

// The path map, its level-start board and its pages.
public sealed partial class onMouseDownFun
{
    /// <summary>The pre-level slot whose button was pressed last.</summary>
    static readonly PerRun<string> clickBtName = new(() => "");

    /// <summary>Does again what the last press on a pre-level slot did.</summary>
    public static void ShowBooster()
    {
        // Read before the next line clears it: a stored name serves one repeat, until another
        // press on Plus sets it anew.
        BoosterPanel.obj?.DisplayBooster(clickBtName.Value);
        clickBtName.Value = "";
    }

    /// <summary>
    /// One row serves every button named Plus, so the parent's name tells the slots apart; such a
    /// button must therefore have a parent.
    /// </summary>
    static IEnumerable<ButtonRow> BoardRows() =>
    [
        new("TR_Play", StartLevel) { Punch = GentlePunch, ActsOnce = true },
        new("TR_Close", () => TargetBoard.obj?.CloseTarget()),
        new("Target_Play", NoAction),
        new("Plus", button => BoosterPanel.obj?.DisplayBooster(clickBtName.Value = button.Owner.Parent!.Name)),
        new("SPClose", Closing(() => BoosterPanel.obj?.HideSelectBooster())),
        new("BPClose", () => BoosterPanel.obj?.ClosePanel()),
        new("BOOSTER_BUY", () => BoosterPanel.obj?.PurchaseBooster()) { ActsOnce = true },
    ];

    /// <summary>
    /// UnlessWalking stands outside Clicking so that a refused press makes no button sound.
    /// FBpopClose needs the reach Always, since the default reach is refused while IsFBPopupOpened
    /// is true.
    /// </summary>
    static IEnumerable<ButtonRow> MapPageRows() =>
    [
        new("CoinsPlus", UnlessWalking(Clicking(() => TargetBoard.obj?.ShowStorepage()))),
        new("LifesPlus", () => TargetBoard.obj?.ShowLifespage()),
        new("FBpopClose", () => TargetBoard.obj?.HideFbPopup()) { Reach = ButtonReach.Always },
        new("FreeDownloadClose", () => TargetBoard.obj?.HideFreeDownloadGames()),
        new("ChallengeClose", () => TargetBoard.obj?.CloseChallengeMode()),
        new("SpinWheelBtn", Clicking(OpenWheel)),
        new("Spin_Close", Closing(CloseWheel)),
        new("Spin_Plus", () => Spinit.ChangeBet(+1)),
        new("Spin_Minus", () => Spinit.ChangeBet(-1)),
    ];

    /// <summary>
    /// Names share one table with the other screens, hence Sound_On here and iSound_On in the
    /// level. A switch's row calls the opposite setter: Hints_On calls HintsOff.
    /// </summary>
    static IEnumerable<ButtonRow> SettingRows() =>
    [
        new("Setting_Btn", UnlessWalking(Clicking(() => SettingPageAnim.obj?.ShowSettingPage()))),
        new("Setting_Close", () => SettingPageAnim.obj?.CloseSettingPage()),
        new("Setting_HomeBT", () => FadeTo(SceneNames.Menu)) { ActsOnce = true },
        new("About_Btn", Closing(() => SettingPageAnim.obj?.ShowAboutPage())),
        new("About_Close", () => SettingPageAnim.obj?.CloseAboutPage()),
        new("LS_Help", () => SettingPageAnim.obj?.ShowHelp()),
        new("Moregames", () => SettingPageAnim.obj?.ShowMgPage()),
        new("Sound_On", () => TargetBoard.obj?.SoundOff()),
        new("Sound_Off", () => TargetBoard.obj?.SoundOn()),
        new("Music_On", () => TargetBoard.obj?.MusicOff()),
        new("Music_Off", () => TargetBoard.obj?.MusicOn()),
        new("Notific_On", () => TargetBoard.obj?.Notific_Off()),
        new("Notific_Off", () => TargetBoard.obj?.Notific_On()),
        new("Hints_On", () => TargetBoard.obj?.HintsOff()),
        new("Hints_Off", () => TargetBoard.obj?.HintOn()),
    ];

    /// <summary>The close sound, and then the action.</summary>
    static Action Closing(Action act) => PlayCloseSound + act;

    /// <summary>The action, unless the map is leading the player to a newly unlocked level.</summary>
    static Action UnlessWalking(Action act) => () =>
    {
        // Read at each press, not when the table is built.
        if (!WinningConditions.Maxlevelplayed) act();
    };

    static void StartLevel()
    {
        LController.obj?.ShowPieces();
        HideScoreSlider();
        FadeTo(SceneNames.InGame);
    }

    static void OpenWheel()
    {
        LController.obj?.MakeWayForWheel(true);
        SpinWheelAnim.Existing?.ShowSpinWheel();
    }

    /// <summary>The wheel gives the map back itself, when it has paid and gone.</summary>
    static void CloseWheel() => SpinWheelAnim.Existing?.HideSpinWheel();
}

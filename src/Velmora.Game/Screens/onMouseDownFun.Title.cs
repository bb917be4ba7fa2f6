/*
 * Supplies the rows of the exit page and the title menu, along with Clicking and GentlePunch,
 * which the path map's rows use too. The table is built once, so rows look up Menu.obj and the
 * popups inside lambdas, at the press. Signing out runs on the pressed button itself, whose timer
 * later has the menu check the sign-in again.
 */
using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Frontend;
using Velmora.Game.Social;

namespace Velmora.Game.Screens;

// The sprite title menu and the exit page.
public sealed partial class onMouseDownFun
{
    /// <summary>The punch of the large buttons.</summary>
    const float GentlePunch = 0.1f;

    /// <summary>
    /// The reach Always keeps these buttons working while the more-games page or a social popup
    /// shows.
    /// </summary>
    static IEnumerable<ButtonRow> ExitRows() =>
    [
        new("ExtiYes", App.Quit) { Reach = ButtonReach.Always },
        new("ExitNo", () => ExitPage.Obj?.hideNewExitU5()) { Reach = ButtonReach.Always },
        new("Exit_Invite", () => FBMainMenu.Instance.InviteFriendsOnExitPage()) { Reach = ButtonReach.Always, ActsOnce = true },
        new("InviteClose", () => ExitPage.Obj?.HideInviteOnly()) { Reach = ButtonReach.Always },
    ];

    static IEnumerable<ButtonRow> TitleRows() =>
    [
        new("Menu_Play", Clicking(() => Menu.obj?.CloudAnim())) { Punch = GentlePunch, ActsOnce = true },
        new("Unlimited_close", () => Menu.obj?.HideUnlimitedPopup()) { Reach = ButtonReach.Always },
        new("ACH BT", Clicking(GSConfig.ShowAchievements)) { Punch = GentlePunch },
        new("Leader Button", Clicking(GSConfig.ShowLeaderBoard)) { Punch = GentlePunch },
        new("G_signin", NoAction) { Punch = GentlePunch },
        new("G_signout", button => button.SignOut()),
        new("CancelBT", () => UpdatePopup.Existing?.Close()),
        new("UpdateBT", OpenOwnStorePage),
    ];

    /// <summary>The button sound, and then the action.</summary>
    static Action Clicking(Action act) => () =>
    {
        RPlayer.obj?.PlayClip(0);
        act();
    };

    /// <summary>
    /// Unlike UpdatePopup.UpdateGame, takes the package from the build settings.
    /// </summary>
    static void OpenOwnStorePage()
    {
        InitializeParseUser.storeAnlyticsData("updating");
        Links.Open(Links.ToStore(BuildSettings.Current.PackageId));
    }

    static void waitAndCheckImage() => Menu.obj?.CheckGoogleSignin();

    void SignOut()
    {
        // The key goes first, so that the check one second later runs without it.
        Preferences.DeleteKey(GameConfigs2015.SignedInKey);
        Invoke(waitAndCheckImage, 1);
    }
}

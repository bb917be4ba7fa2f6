using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Economy;

namespace Velmora.Game.Screens;

// The free game, the free lives and the rewarded video.
public sealed partial class onMouseDownFun
{
    const float VideoRestTime = 20;
    const float RestingAlpha = 0.4f;

    static IEnumerable<ButtonRow> PromotionRows() =>
    [
        new("DownlaodFreeGame", () => Links.Open(GameConfigs2015.DownLoadFreegameData)) { Reach = ButtonReach.UnderSocialPopup },
        new("FreeLivesClose", () => FreeLivesPage.Existing?.Hide()),
        new("freeLivesClaim", () => GameConfigs2015.cliamNow()) { ActsOnce = true },
        new("freeLivesDownload", () => FreeLivesPage.Existing?.Download()),
        new("VideoBtn", button => BuyLives.ShowVideoForALife(button.Rest)) { ActsOnce = true },
    ];

    void Rest()
    {
        if (IsDestroyed) return;

        // A delayed call, because a routine would end with the page and leave the button dead.
        SetResting(true);
        Invoke(() => SetResting(false), VideoRestTime);
    }

    void SetResting(bool resting)
    {
        Owner.Require<Collider>().Enabled = !resting;
        Owner.FadeTo(resting ? RestingAlpha : 1);
    }
}

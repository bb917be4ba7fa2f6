using Velmora.Game.Config;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Economy;

/// <summary>The path map's lives counter, which opens the page that offers more.</summary>
public sealed class Buttonlives : Component
{
    public const float PageTime = 0.6f;

    /// <summary>How far a press pushes the counter down, in canvas units.</summary>
    const float Dip = 24;

    public static Buttonlives? obj => Singleton<Buttonlives>.Find();

    /// <summary>The page.</summary>
    public required SceneObject getmorelivesobj { get; init; }

    public void ShowLifepage()
    {
        TargetBoard.obj?.HideChallengeMode();
        TargetBoard.obj?.CoverMap();
        getmorelivesobj.Grow(PageTime);
        getmorelivesobj.GetInChildren<Closeit>()?.Opened();
    }

    protected override void OnPointerDown()
    {
        if (gameConfigs.ismoreGamesShowing || WinningConditions.Maxlevelplayed) return;

        RPlayer.obj?.PlayClip(0);
        Owner.PunchPosition(Axes.Y(-Dip));
        ShowLifepage();
        Stage.Find<FBMessageButton>()?.GotMessages();
    }
}

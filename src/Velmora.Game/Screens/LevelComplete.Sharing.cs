using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Screens;

// Sharing a win with friends.
public sealed partial class LevelComplete
{
    /// <summary>Sharing is ticked beforehand on every level that this divides.</summary>
    const int ShareEvery = 10;

    static readonly PerRun<bool> scoreBeaten = new();

    /// <summary>A friend's score was beaten, so leaving leads through that friend's popup.</summary>
    public static ref bool IsFBScoreBeaten => ref scoreBeaten.Value;

    /// <summary>The player's choice to share the result on going on. Null without the social network, as is the button.</summary>
    public Toggle? ShareToggle { get; set; }

    public FBLoginButton? ShareButton { get; set; }

    static bool IsSharingSuggested => DremoLevelParserXML.currentLevel % ShareEvery == 0;

    /// <summary>Makes way for the beaten friend's popup.</summary>
    public void Close()
    {
        if (LcFBShare.Existing is not { } beaten || !IsOnTop) return;

        PlayClosing(swingTime: 0.75f);
        LeaveStack();

        // The player may leave before the friends' scores were due, which is when the score is handed over otherwise.
        PlayedLevel.OfferScoreToFriends();
        Invoke(beaten.Open, StripLeavesIn);
    }

    void ShareIfTicked()
    {
        var canShare = SocialNetwork.IsLoggedIn && !LevelsController.IsChallengeMode;
        if (canShare && ShareToggle is { IsOn: true }) ShareButton?.AfterClick();
    }
}

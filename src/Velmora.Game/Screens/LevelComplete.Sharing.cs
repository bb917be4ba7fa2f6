using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Screens;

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

    /// <summary>Makes way for the beaten friend's popup.</summary>
    public void Close()
    {
        if (LcFBShare.Existing is { } beaten && TryHide()) beaten.Open();
    }

    void PrepareSharing()
    {
        ShareToggle?.IsOn = DremoLevelParserXML.currentLevel % ShareEvery == 0;
        PlayedLevel.OfferScoreToFriends(FinalScore);
        Invoke(PlayedLevel.LoadFriendsScores, OpeningTime);
    }

    void ShareIfTicked()
    {
        if (ShareToggle is { IsOn: true } && SocialNetwork.IsLoggedIn && !LevelsController.IsChallengeMode) ShareButton?.AfterClick();
    }
}

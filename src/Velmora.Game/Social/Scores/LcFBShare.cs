/*
 * Shows the outcome of a beaten score, taken from the static fields of SliderControlHorizontal,
 * which must be filled before Open. Open fills in both players and starts the push message only
 * while logged in; otherwise the popup appears without either step. Close, which Show also
 * receives, clears the beaten flag and moves on to level selection.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config.Native;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using Velmora.Game.Social.Network;
using static Velmora.Game.Social.Scores.SliderControlHorizontal;

namespace Velmora.Game.Social.Scores;

/// <summary>Shows the player beside the friend whose score they beat, and tells that friend by a push message.</summary>
public sealed class LcFBShare : Popup<LcFBShare>
{
    const float LeaveAfter = 0.5f;

    public FBProfile MyProfilepic { get; set; } = null!;
    public FBProfile FrndProfilepic { get; set; } = null!;
    public Text MyscoreTxt { get; set; } = null!;
    public Text FrndScoreText { get; set; } = null!;
    public Text myName { get; set; } = null!;
    public Text beatedName { get; set; } = null!;

    public void Open()
    {
        Show(Close);
        if (SocialNetwork.IsLoggedIn) SetPlayersDetails(beatedScore, beatedPersonName, beatedPic);
    }

    public void Close()
    {
        // When TryHide returns false, neither the flag nor the scene is touched.
        if (!TryHide()) return;

        LevelComplete.IsFBScoreBeaten = false;
        WinningConditions.obj.ShowLoadingBG(LeaveAfter, SceneNames.LevelSelection);
    }

    /// <summary>
    /// "Ann Lee" gives "Ann"; an empty name stays empty, as Split still returns one element.
    /// </summary>
    static string FirstWord(string name) => name.Split(' ')[0];

    static IEnumerator<Delay> sendPush(string token, string name, string score, string level)
    {
        // With no push address the routine ends before its first yield, and nothing is sent.
        if (BuildSettings.Current.PushAddress is "") yield break;

        var query = Links.Query(("histoken", token), ("hisname", name), ("hisscore", score), ("hislevel", level));
        var push = Download.Get($"{BuildSettings.Current.PushAddress}?{query}");
        yield return push.Done;
        Log.Debug(push.Error is { } error ? $"The push message failed: {error}" : "The push message was sent.");
    }

    void SetPlayersDetails(string score, string name, Sprite? picture)
    {
        var unknown = FBMainMenu.Instance.DummyTex;
        MyProfilepic.SetProfoliePic = GameStateManager.UserTexture ?? unknown;
        FrndProfilepic.SetProfoliePic = picture ?? unknown;
        (MyscoreTxt.Value, FrndScoreText.Value) = ($"{CurrentPlayerLevelScore}", score);
        (myName.Value, beatedName.Value) = (FirstWord(GameStateManager.Username), FirstWord(name));
        var level = $"{DremoLevelParserXML.currentLevel}";
        // Reads the score back from its label, so it must follow the assignments above; the friend
        // gets the full username, not the shortened one.
        StartRoutine(sendPush(beatedPushtoken, GameStateManager.Username, MyscoreTxt.Value, level));
    }
}

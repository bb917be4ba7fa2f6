using Velmora.Game.Frontend.Map;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend;

// The markers of the player and of their friends.
public sealed partial class LevelsController
{
    /// <summary>The scrollbar's scale: it reckons with this many levels to a block.</summary>
    const float LevelsPerScrollbarBlock = 15;

    const float FriendScale = 0.8f;

    Vector3 defaultCameraPos;

    /// <summary>The player's marker, which stands on a level's button.</summary>
    public required SceneObject ProfilePic { get; init; }

    /// <summary>The marker of a friend's level.</summary>
    public required Template FriendProfile { get; init; }

    /// <summary>Only on a map that is scrolled by a bar.</summary>
    public Scrollbar? LevelsScrollbar { get; set; }

    /// <summary>Puts the camera on a level's block and the avatar on its button.</summary>
    /// <param name="isWithFB">The camera has been placed before, so its height is reckoned from where it began.</param>
    public void SetPlayerCurrentLevel(int levelNo, bool isWithFB)
    {
        if (!isWithFB) defaultCameraPos = LevelsCamera.LocalPosition;
        var button = ButtonNearest(levelNo);
        LevelsCamera.LocalPosition = defaultCameraPos.WithY(defaultCameraPos.Y + BlockBase(button.CurrentLevelNo));
        StandOn(button);
    }

    /// <summary>Brings the map in line with progress that has changed since it was built.</summary>
    public void SetUpLevelsWithFB()
    {
        foreach (var button in Levels) button.SetLockStatus();
        SetPlayerCurrentLevel(TopLevel, isWithFB: true);
    }

    /// <summary>Puts the scrollbar and the avatar on the top level.</summary>
    public void SetPlayerPositon()
    {
        var button = ButtonNearest(TopLevel);
        ChangeScrollValue((button.CurrentLevelNo - 1) / LevelsPerScrollbarBlock / noOfScrollElements);
        StandOn(button);
    }

    public void ChangeScrollValue(float val) => LevelsScrollbar?.Value = val;

    /// <summary>How far above the lowest block a level's block lies.</summary>
    static int BlockBase(int levelNo) => (levelNo - 1) / levelsInPrefab * blockHeight;

    LoadLevel ButtonNearest(int levelNo) => Levels[Math.Clamp(levelNo, 1, TotalLevels) - 1];

    void StandOn(LoadLevel button)
    {
        ProfilePic.SetParent(button.Owner);
        (ProfilePic.LocalPosition, ProfilePic.LocalScale) = (Vector3.Zero, Vector3.One);
        if (!SocialNetwork.IsLoggedIn) return;

        ProfilePic.Require<FBProfile>().SetProfoliePic = GameStateManager.UserTexture;
        ShowFriendsProfiles();
    }

    void ShowFriendsProfiles()
    {
        foreach (var (level, id) in parseScoreLoaderScript.FriendsToMark(TopLevel, TotalLevels))
        {
            var marker = FriendProfile.Create(parent: Levels[level - 1].Owner);
            marker.LocalScale = new(FriendScale);
            marker.Require<FBProfile>().SetProfoliePic = FBMainMenu.Instance.GetProfilePic(id);
        }
    }
}

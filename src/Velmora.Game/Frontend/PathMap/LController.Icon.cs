using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Frontend.PathMap;

// The player's icon, its walk to a newly unlocked level, and the friends' markers.
public sealed partial class LController
{
    const float MarkerZ = -2, IconZ = -4, MidWalkZ = -10;
    const float WalkTime = 1.5f;
    const float UnlockAfterWalkStarts = 2;
    const float BoardAfterUnlock = 0.5f;

    /// <summary>The level that the icon stands on, or walks to.</summary>
    int currentLevel;

    /// <summary>The player's icon.</summary>
    public required FBFriendLevelSelection MovingIcon1 { get; init; }

    /// <summary>Puts a friend's marker on one level, and after a moment slides it to another.</summary>
    public void MoveIcon(SceneObject icon, int frm_no, int to_lno)
    {
        icon.Position = Anchor(frm_no).WithZ(MarkerZ);
        icon.MoveTo(Anchor(to_lno), 2, Ease.OutSine, delay: 1);
    }

    Vector2 Anchor(int level) => levels[Math.Clamp(level, 1, levels.Count) - 1].Lev_No.Owner.Position.XY();

    /// <summary>Brings the camera and the icon to a level. A player who has won every level stays on the last.</summary>
    void StandOnLevel(int no)
    {
        currentLevel = Math.Clamp(no, 1, totallevels);
        MoveCameraTo(Anchor(currentLevel).X);
        if (SocialNetwork.IsLoggedIn && GameStateManager.UserTexture is { } picture) MovingIcon1.ProfilePic.Sprite = picture;

        var walks = IsWalkDue && currentLevel > 1;
        MoveIcon(MovingIcon1.Owner, walks ? currentLevel - 1 : currentLevel, currentLevel, isnewlevel: walks);
        (WinningConditions.Maxlevelplayed, isnextClicked) = (walks, false);
    }

    /// <summary>Puts the player's icon on one level, and walks it to the other if that is newly unlocked.</summary>
    void MoveIcon(SceneObject icon, int frm_no, int to_lno, bool isnewlevel)
    {
        var (from, to) = (Anchor(frm_no), Anchor(to_lno));
        icon.Position = from.WithZ(IconZ);
        if (!isnewlevel)
        {
            GSConfig.CheckAchievments();
            return;
        }

        icon.MoveAlong([icon.Position, ((from + to) / 2).WithZ(MidWalkZ), to.WithZ(IconZ)], WalkTime, Ease.OutSine);
        Invoke(moveIconPos, UnlockAfterWalkStarts);
    }

    /// <summary>The icon has arrived: its level's node opens.</summary>
    void moveIconPos()
    {
        var node = levels[currentLevel - 1];
        node.Owner.ScaleFrom(Axes.XY(1.5f), 0.3f, Ease.OutCirc);
        node.CheckLocks();
        node.Flourish?.Create(parent: node.Owner);
        Invoke(showTargetPopup, BoardAfterUnlock);
        GSConfig.CheckAchievments();
    }

    void showTargetPopup()
    {
        HidePieces();
        DremoLevelParserXML.currentLevel = LoadThisLevel.lvlnum = currentLevel;

        // News of a booster comes first, and opens the board itself when it has gone.
        if (TargetBoard.obj is { powerupUnlock: false } hub) hub.showTargetBoard();
    }
}

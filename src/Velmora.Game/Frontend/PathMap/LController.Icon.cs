using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Frontend.PathMap;

// The player's icon, its walk to a newly unlocked level, and the friends' markers.
public sealed partial class LController
{
    const float IconZ = -4, MidWalkZ = -10;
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
        icon.Position = Anchor(frm_no).WithZ(IconZ / 2);
        icon.MoveTo(Anchor(to_lno), 2, Ease.OutSine, delay: 1);
    }

    Vector2 Anchor(int level) => levels[Math.Clamp(level, 1, levels.Count) - 1].Lev_No.Owner.Position.XY();

    /// <summary>A player who has won every level stays on the last.</summary>
    void StandOnLevel(int no)
    {
        currentLevel = Math.Clamp(no, 1, totallevels);
        MoveCameraTo(Anchor(currentLevel).X);
        if (SocialNetwork.IsLoggedIn && GameStateManager.UserTexture is { } picture) MovingIcon1.ProfilePic.Sprite = picture;

        if (IsWalkDue && currentLevel > 1)
        {
            Walk(Anchor(currentLevel - 1), Anchor(currentLevel));
        }
        else
        {
            MovingIcon1.Owner.Position = Anchor(currentLevel).WithZ(IconZ);
            WinningConditions.Maxlevelplayed = false;
            GSConfig.CheckAchievments();
        }

        isnextClicked = false;
    }

    void Walk(Vector2 from, Vector2 to)
    {
        var icon = MovingIcon1.Owner;
        icon.Position = from.WithZ(IconZ);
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

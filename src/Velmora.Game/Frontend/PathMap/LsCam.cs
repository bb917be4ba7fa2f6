using Velmora.Game.Social;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>Opens the path map with two banks of cloud that part, and marks the friends' levels on it.</summary>
public sealed class LsCam : Component
{
    const float PartingDelay = 1;

    /// <summary>The camera of the clouds.</summary>
    public required SceneObject cam1 { get; init; }

    /// <summary>The camera that takes its place.</summary>
    public required SceneObject cam2 { get; init; }

    /// <summary>The lower bank.</summary>
    public required SceneObject Cloud1 { get; init; }

    public required SceneObject Cloud2 { get; init; }

    /// <summary>A friend's marker.</summary>
    public required Template CustomProfile { get; init; }

    protected override void OnStart()
    {
        MarkFriends();
        Cloud1.MoveTo(Axes.Y(-10), 1, delay: PartingDelay);
        Cloud2.MoveTo(Axes.Y(12), 1.2f, delay: PartingDelay, done: CamAnim2);
        Cloud1.FadeTo(1, delay: PartingDelay);
        Cloud2.FadeTo(1, delay: PartingDelay);
        LController.obj?.ShowPieces();
    }

    void MarkFriends()
    {
        foreach (var (level, id) in parseScoreLoaderScript.FriendsToMark(LevelsController.TopLevel, LController.totallevels))
        {
            var marker = CustomProfile.Create();
            var portrait = marker.Require<FBFriendLevelSelection>().ProfilePic;
            portrait.Sprite = FBMainMenu.Instance.GetProfilePic(id) ?? portrait.Sprite;
            LController.obj?.MoveIcon(marker, level, level);
        }
    }

    void CamAnim2()
    {
        cam1.SetActive(false);
        cam2.SetActive(true);
    }
}

using Velmora.Game.Social.Network;

namespace Velmora.Game.Social;

/// <summary>Shows a portrait of the player for as long as they are logged in and their picture is there.</summary>
public sealed class PlayerPicture : Component
{
    public required FBProfile Portrait { get; init; }

    /// <summary>Shown in its place otherwise.</summary>
    public SceneObject? StandIn { get; init; }

    protected override void Update()
    {
        var picture = SocialNetwork.IsLoggedIn ? GameStateManager.UserTexture : null;
        Portrait.SetProfoliePic = picture;
        Portrait.Owner.SetActive(picture is not null);
        StandIn?.SetActive(picture is null);
    }
}

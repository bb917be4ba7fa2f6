namespace Velmora.Game.Social;

/// <summary>A portrait on the path map.</summary>
public sealed class FBFriendLevelSelection : Component
{
    public required SpriteRenderer ProfilePic { get; init; }
}

namespace Velmora.Game.Social;

/// <summary>The player as the social network knows them.</summary>
public sealed partial class GameStateManager : Component
{
    static readonly PerRun<Sprite?> userTexture = new();

    /// <summary>The player's own picture, once it has been fetched.</summary>
    public static ref Sprite? UserTexture => ref userTexture.Value;
}

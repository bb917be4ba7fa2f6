namespace Velmora.Game.Scenes.Level;

/// <summary>Where the game scene's things lie in the world, from the back to the front. The board is around 0.</summary>
static class LevelDepths
{
    public const float Backdrop = 40;
    public const float Cast = 30;

    /// <summary>Collected pieces arrive at -1, just in front of their icons.</summary>
    public const float Hud = -0.2f;

    public const float Boosters = -16;
    public const float Notices = -32;
    public const float Overview = -40;
}

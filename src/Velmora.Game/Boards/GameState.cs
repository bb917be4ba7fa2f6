namespace Velmora.Game.Boards;

/// <summary>How far a level has come. The bonus phase runs while it is finalizing.</summary>
public enum GameState
{
    GameActive,
    GameFinalizing,
    GameOver,
}

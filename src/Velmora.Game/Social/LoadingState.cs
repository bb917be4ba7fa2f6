namespace Velmora.Game.Social;

/// <summary>How far the data of a player who was logged in at launch has arrived.</summary>
public enum LoadingState
{
    WAITING_FOR_INIT,
    WAITING_FOR_INITIAL_PLAYER_DATA,
    DONE,
}

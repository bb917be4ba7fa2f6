namespace Velmora.Game.Config;

/// <summary>A page that asks whether to leave the game.</summary>
public interface IExitPage
{
    void showNewExitU5();

    void hideNewExitU5();
}

namespace Velmora.Game.Screens;

/// <summary>What answers the back key on the title: the canvas popup, or the persistent sprite page.</summary>
public interface IExitReceiver
{
    void showNewExitU5();

    void hideNewExitU5();
}

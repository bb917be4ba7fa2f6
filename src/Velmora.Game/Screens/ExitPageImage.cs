namespace Velmora.Game.Screens;

/// <summary>The promotion picture on the exit popup.</summary>
public sealed class ExitPageImage : Component
{
    public static ExitPageImage? obj => Singleton<ExitPageImage>.Current;
    public void init() { }
}

namespace Velmora.Game.Scenes.Kit;

/// <summary>The depths of the overlay canvases, from the back to the front. World cameras have depth 0.</summary>
public static class Depths
{
    public const int Hud = 10;
    public const int Overlays = 15;
    public const int Tutorial = 20;
    public const int Popups = 30;
    public const int Social = 40;
    public const int Curtain = 50;
    public const int NetworkDialogs = 55;
    public const int Adverts = 60;
    public const int System = 70;
}

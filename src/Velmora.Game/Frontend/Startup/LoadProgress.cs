namespace Velmora.Game.Frontend.Startup;

/// <summary>How the loading screens turn a scene load into a bar and a percentage.</summary>
public static class LoadProgress
{
    /// <summary>Bars run ahead of their load, so that they are seen full before the scene changes.</summary>
    const float HeadStart = 1.15f;

    public static float Shown(SceneLoad load) => Math.Clamp(load.Progress * HeadStart, 0, 1);

    public static string Percentage(float share) => $"{(int)(share * 100)}%";
}

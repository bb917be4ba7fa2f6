using Velmora.Game.Config;

namespace Velmora.Game.Screens;

/// <summary>Runs the level-complete adverts a second after its object is first shown.</summary>
public sealed class BeforeLc : Component
{
    public static void Delayadd() => PlayedLevel.RunAdverts(gameConfigs.LEVELCOMPLETE_page);

    protected override void OnStart() => Invoke(Delayadd, 1);
}

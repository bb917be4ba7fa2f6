namespace Velmora.Game.Screens;

/// <summary>The character of the title menu and the sprite level-complete page.</summary>
public sealed class MainCharacter : PartsCharacter
{
    public static MainCharacter? Instance => Singleton<MainCharacter>.Find();

    protected override void OnStart() => CollectParts();
}

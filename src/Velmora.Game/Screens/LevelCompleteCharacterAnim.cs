namespace Velmora.Game.Screens;

/// <summary>A further character of looping parts, for a scene to start and stop.</summary>
public sealed class LevelCompleteCharacterAnim : PartsCharacter
{
    public static LevelCompleteCharacterAnim? Instance => Singleton<LevelCompleteCharacterAnim>.Find();

    protected override void OnStart() => CollectParts();
}

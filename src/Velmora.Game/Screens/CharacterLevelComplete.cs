namespace Velmora.Game.Screens;

/// <summary>The sprite level-complete page's character, whose parts may come and go between starts.</summary>
public sealed class CharacterLevelComplete : PartsCharacter
{
    public static CharacterLevelComplete? Instance => Singleton<CharacterLevelComplete>.Find();

    public override void StartAnimation()
    {
        CollectParts();
        base.StartAnimation();
    }
}

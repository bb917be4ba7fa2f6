namespace Velmora.Game.Scenes.Cast;

/// <summary>The characters who stand in the band above the board.</summary>
/// <param name="TotalCharacters">The boy, then the girl.</param>
public sealed record LevelCast(SceneObject[] TotalCharacters, SceneObject DogCharacter, SceneObject FeedingCharacter)
{
    /// <summary>The top of a full board's frame, in world units.</summary>
    const float Ground = 6.75f;

    /// <summary>Builds the cast in world coordinates. The feeding animal waits inactive for a rescue level.</summary>
    /// <param name="parent">An unscaled object at the origin, drawn between the backdrop and the board.</param>
    public static LevelCast Build(SceneObject parent)
    {
        parent.Mascot(at: (-8.3f, Ground), scale: 0.42f);
        var dog = parent.Dog(at: (-3.6f, Ground), scale: 0.6f);
        var boy = parent.Boy(at: (5.6f, Ground), scale: 0.7f);
        var girl = parent.Girl(at: (5.6f, Ground), scale: 0.7f, brewing: true);
        var fox = parent.FeedingAnimal(at: (5.6f, Ground), scale: 1.05f).Hidden();
        return new([boy, girl], dog, fox);
    }
}

/*
 * Drives a character's parts from one list, which is empty until a subclass calls CollectParts, so
 * starting or stopping earlier does nothing.
 */
namespace Velmora.Game.Screens;

/// <summary>A character whose looping parts are started and stopped together.</summary>
public abstract class PartsCharacter : Component
{
    public IReadOnlyList<ButtonAnims> CharacterParts { get; private set; } = [];

    public virtual void StartAnimation()
    {
        foreach (var part in CharacterParts) StartRoutine(part.StartAnim(0));
    }

    public void StopAnimation()
    {
        foreach (var part in CharacterParts) part.StopAnim();
    }

    /// <summary>
    /// Takes a snapshot: a part inactive now stays out, even if activated later, until this runs
    /// again.
    /// </summary>
    protected void CollectParts() => CharacterParts = [.. Owner.AllInChildren<ButtonAnims>().Where(part => part.Owner.IsActive)];
}

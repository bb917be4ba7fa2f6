using Velmora.Engine.Animation;

namespace Velmora.Game.Goals.Characters;

/// <summary>Chooses what the animator on its object plays. A state lasts until its clip ends or another is asked for.</summary>
public abstract class CharacterAnimController : Component
{
    /// <summary>The animator parameter that selects a state.</summary>
    public const string Parameter = "AnimCount";

    protected const int CheerVoice = 0, TriumphVoice = 1, SorrowVoice = 2;

    /// <summary>The number of the state last chosen.</summary>
    protected int AnimCount
    {
        get => currentAnimator.GetInteger(Parameter);
        set => currentAnimator.SetInteger(Parameter, value);
    }

    // Looked up on use: the screens choose a state before their character has had a step.
    Animator currentAnimator => Owner.Require<Animator>();

    /// <summary>A clip has ended: picks an idle state.</summary>
    public abstract void Finished();

    protected static bool Chance(int times, int outOf) => Dice.Decoration.Next(outOf) < times;

    protected static void Say(int? voice)
    {
        if (voice is { } index) AudioClipManager.Instance.PlayCharacterSound(index);
    }
}

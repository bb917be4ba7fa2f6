/*
 * Keeps the dog's state in the animator parameter alone, so the jump guard and the idle picker
 * both work from that number.
 */
namespace Velmora.Game.Goals.Characters;

/// <summary>The dog idles, barks now and then, and jumps for a treasure.</summary>
public sealed class DogAnimController : CharacterAnimController
{
    const int BarkVoices = 2;
    const int JumpVoice = 2;

    public static DogAnimController? Instance => Singleton<DogAnimController>.Find();

    public DogStates currentState
    {
        get => (DogStates)AnimCount;
        private set => AnimCount = (int)value;
    }

    /// <summary>Ignored during a jump.</summary>
    public void PlayAnim(DogStates state)
    {
        // Only Finished, which sets the state without this check, ends a jump; until then even
        // another Jump is dropped.
        if (currentState == DogStates.Jump) return;
        currentState = state;
        if (state == DogStates.Jump) MaybeBark(JumpVoice);
    }

    public override void Finished()
    {
        // Idle03 is 2, so the draw is from 0 to 2 and cannot start a Jump.
        currentState = (DogStates)Dice.Decoration.Next((int)DogStates.Idle03 + 1);
        MaybeBark(Dice.Decoration.Next(BarkVoices));
    }

    static void MaybeBark(int voice)
    {
        if (Chance(3, outOf: 10)) AudioClipManager.Instance.PlayDogSound(voice);
    }
}

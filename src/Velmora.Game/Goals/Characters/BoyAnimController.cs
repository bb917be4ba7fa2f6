/*
 * Sets the animator state asked for, voices some of the reactions, and falls back to an idle when
 * a clip ends.
 */
namespace Velmora.Game.Goals.Characters;

/// <summary>The boy's reactions, with his voice.</summary>
public sealed class BoyAnimController : CharacterAnimController
{
    public static BoyAnimController? Instance => Singleton<BoyAnimController>.Find();

    public void PlayAnim(BoyStates state)
    {
        AnimCount = (int)state;
        // States not listed, such as HappyMore and Win, give null, which Say skips, so they play
        // silently.
        Say(state switch
        {
            BoyStates.Happy or BoyStates.Cheerup => CheerVoice,
            BoyStates.Dancing => TriumphVoice,
            BoyStates.Sad => SorrowVoice,
            _ => null,
        });
    }

    public override void Finished() => AnimCount = (int)(Chance(1, outOf: 2) ? BoyStates.IdleListening : BoyStates.Idle);

    public void LevelFinished() => Finished();
}

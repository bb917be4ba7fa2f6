namespace Velmora.Game.Goals.Characters;

/// <summary>The girl's reactions, with her voice.</summary>
public sealed class GirlAnimController : CharacterAnimController
{
    public static GirlAnimController? Instance => Singleton<GirlAnimController>.Find();

    public GirlStates currentState
    {
        get => (GirlStates)AnimCount;
        private set => AnimCount = (int)value;
    }

    public void PlayAnim(GirlStates state)
    {
        currentState = state;
        Say(state switch
        {
            // Combos come often, so during a level she cheers aloud for only half of them.
            GirlStates.Happy when Stage.SceneName != SceneNames.InGame || Chance(5, outOf: 10) => CheerVoice,
            GirlStates.Cheerup => CheerVoice,
            GirlStates.Win => TriumphVoice,
            GirlStates.Sad => SorrowVoice,
            _ => null,
        });
    }

    public override void Finished() =>
        currentState = currentState != GirlStates.IdleTwo && Chance(1, outOf: 4) ? GirlStates.IdleTwo : GirlStates.IdleNorm;

    public void LevelFinished() => Finished();
}

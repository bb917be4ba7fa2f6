namespace Velmora.Game.Goals.Characters;

/// <summary>The animal that is fed on rescue levels.</summary>
public sealed class FeedAnimController : CharacterAnimController
{
    public static FeedAnimController? Instance => Singleton<FeedAnimController>.Find();

    public FeedStates currentState
    {
        get => (FeedStates)AnimCount;
        private set => AnimCount = (int)value;
    }

    /// <summary>The state that is playing is not restarted, so a run of morsels is one meal.</summary>
    public void PlayAnim(FeedStates state) => currentState = state;

    public override void Finished()
    {
        if (currentState == FeedStates.Eat) AudioClipManager.Instance.PlayFeedSound(0);
        currentState = Chance(1, outOf: 4) ? FeedStates.Dance : FeedStates.Idle01;
    }
}

using Velmora.Engine.Animation;

namespace Velmora.Game.Screens;

/// <summary>Two pets that take turns to pop up and play. A pet plays while its animator is enabled.</summary>
public sealed class PetAnimation : Component
{
    /// <summary>Picks the picture of the board's frame.</summary>
    public const int Bgindex = 0;

    const float PauseBetweenTurns = 4;

    public static PetAnimation? obj => Singleton<PetAnimation>.Current;

    public required Animator Pet_One { get; init; }

    public required Animator Pet_Two { get; init; }

    public void HidePet()
    {
        Play(pet: 0);
        Invoke(ShowPetAnim, PauseBetweenTurns);
    }

    protected override void OnStart()
    {
        Singleton<PetAnimation>.Current = this;
        Play(pet: 1);
    }

    void ShowPetAnim()
    {
        RPlayer.obj?.PlaySource3Clip(0);
        Play(AfterAnimation.num);
    }

    void Play(int pet)
    {
        (Pet_One.Enabled, Pet_Two.Enabled) = (pet == 1, pet == 2);
        (Pet_One.Owner.Alpha, Pet_Two.Owner.Alpha) = (pet == 1 ? 1 : 0, pet == 2 ? 1 : 0);
    }
}

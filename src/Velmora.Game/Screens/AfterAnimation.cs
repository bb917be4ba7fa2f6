namespace Velmora.Game.Screens;

/// <summary>Ends a pet's turn when its animation ends.</summary>
public static class AfterAnimation
{
    static readonly PerRun<int> turn = new(() => 1);

    /// <summary>The pet whose turn comes next: 1 or 2.</summary>
    public static int num => turn.Value;

    public static void AnimDone()
    {
        PetAnimation.obj?.HidePet();
        turn.Value = num == 1 ? 2 : 1;
    }
}

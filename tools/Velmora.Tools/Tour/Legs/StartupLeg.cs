namespace Velmora.Tools.Tour.Legs;

/// <summary>What every launch begins with.</summary>
sealed class StartupLeg() : Leg("startup")
{
    protected override void Walk()
    {
        using var game = Play.Launch(Setup);
        game.Wait(1.5f);
        Shot("splash");
    }
}

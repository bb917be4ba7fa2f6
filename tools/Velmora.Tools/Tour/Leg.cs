namespace Velmora.Tools.Tour;

/// <summary>
/// One stretch of the tour: it starts a headless game, plays it by pointer, and takes a shot of each screen on the way.
/// </summary>
/// <param name="area">What the names of its pictures start with.</param>
abstract class Leg(string area)
{
    public const string FailureShot = "FAILED";

    Action<string, DrawList> takeShot = null!;

    public string Area => area;

    /// <summary>The tour's screen set and shape. Start every game from it, adding the saves that the leg needs.</summary>
    protected Setup Setup { get; private set; } = null!;

    /// <summary>A board fixture with the limit, the target and the saves of a player some way into the game.</summary>
    protected BoardOptions Fixture =>
        new BoardOptions { Setup = Setup.WithProgress(14).WithCoins(240), Moves = 18 }.With("score", 9000);

    /// <summary>Whether the leg has anything to show in a screen set.</summary>
    public virtual bool Visits(ScreenSet screens) => true;

    /// <summary>Walks the leg on the calling thread, which must have played no other game.</summary>
    /// <returns>What stopped it, after a shot of the screen as it stood; null when it reached its end.</returns>
    public Exception? Travel(Setup setup, Action<string, DrawList> takeShot)
    {
        (Setup, this.takeShot) = (setup, takeShot);
        try
        {
            Walk();
            return null;
        }
        catch (Exception failure)
        {
            ShootFailure();
            return failure;
        }
    }

    protected abstract void Walk();

    /// <summary>Takes the picture AREA-NAME.png of the game that was stepped last.</summary>
    protected void Shot(string name)
    {
        var frame = new DrawList();
        Run.Current.Draw(frame);
        takeShot($"{area}-{name}", frame);
    }

    /// <summary>Lets the game run on for a while, and then takes a picture.</summary>
    protected void Pose(GameDriver game, float seconds, string name)
    {
        game.Wait(seconds);
        Shot(name);
    }

    void ShootFailure()
    {
        try
        {
            Shot(FailureShot);
        }
        catch (InvalidOperationException)
        {
            // The leg failed before it had started a game.
        }
    }
}

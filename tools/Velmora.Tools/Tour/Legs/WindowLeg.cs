namespace Velmora.Tools.Tour.Legs;

/// <summary>
/// The title, the map, the level's popup that shades it, and the level on the way into it: with --window, as in a window
/// of another shape.
/// </summary>
sealed class WindowLeg() : Leg("window")
{
    const int Level = 29;

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using var game = Play.Title(Setup.WithProgress(Level).WithCoins(240));
        Pose(game, 3.7f, "1-title");
        game.Click("Play");
        game.UntilMap();
        Pose(game, 1, "2-map");
        game.OpenLevel(Level);
        Pose(game, 1, "3-start");
        game.Click("Play");
        game.UntilScene(SceneNames.InGame);
        Pose(game, 6, "4-level");
    }
}

/*
 * Photographs a level through its stages, from the overview at its opening to the bonus stars
 * after a win. Each method starts its own board with options built on Usual, so the scenes don't
 * depend on one another's play. Boards and tile layers are written as text, nine rows of nine
 * except in HiddenCandy, with the top row first. Where chance decides how a move turns out, the
 * code waits for a condition or a notice before it shoots.
 */
using Velmora.Game.Goals;

namespace Velmora.Tools.Tour.Legs;

/// <summary>A level from its overview to its bonus phase, the HUD with each kind of goal, and the popups over play.</summary>
sealed class LevelLeg() : Leg("level")
{
    const string AnyColours = "?????????/?????????/?????????/?????????/?????????/?????????/?????????/?????????/?????????";

    BoardOptions Usual => (Fixture with { Shuffles = true }).With("score", "1200X");

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        Opening();
        Goals();
        HiddenCandy();
        Notices();
        Interruptions();
        Victory();
    }

    /// <summary>
    /// Fills up a layer from above with empty rows to nine in all, so callers write just the lowest
    /// ones. "9........" becomes eight rows of dots and then that row.
    /// </summary>
    static string Layer(string lowestRows) =>
        string.Join('/', Enumerable.Repeat(".........", 9).Concat(lowestRows.Split('/')).TakeLast(9));

    void Opening()
    {
        var options = Usual with { Tiles = Layer("..4...4../...444.../1.......1") };
        using var game = Play.BoardOpening(AnyColours, options.With("collecttarget", "22_17"));
        game.Wait(2.5f);
        Shot("overview");

        game.UntilSettled();
        // Gives the first star up to eight moves, and stops as soon as one is lit. TryUntil lets a
        // move that earns none pass, so the loop can make the next.
        for (var move = 0; move < 8 && GameProgressBar.Instance.StarCount == 0; move++)
        {
            game.MakeMove();
            game.TryUntil(() => GameProgressBar.Instance.StarCount > 0, limit: 3);
        }

        game.Wait(0.6f);
        Shot("star");

        game.Wait(4);
        game.UntilSettled();
        Shot("play");

        game.Click("FX Button on");
        game.Click("Music Button on");
        Pose(game, 0.5f, "sound-off");
    }

    void Goals()
    {
        var crowded = Usual with { Tiles = Layer(".2.3.3.2./..55555../.a..8..g.") };
        var prizes = Usual.With("treasures", "3_2").With("charCheck", "2_1").With("meregethings", 2);
        ShootGoals("many-goals", crowded.With("ingamebg", 2));
        ShootGoals("timer", Usual.With("timebase", 16).With("score", 2500).With("ingamebg", 1));
        ShootGoals("merges", Usual.With("cpt", "3a_2c_1e_1k").With("score", 6000).With("ingamebg", 3));
        ShootGoals("treasures", prizes.With("ingamebg", 4));
        ShootGoals("rescue", (Usual with { Tiles = Layer("9........") }).With("collecttarget", "9_9").With("ingamebg", 5));
    }

    /// <summary>
    /// Takes two shots from one opening: the overview after 2.5 seconds, and the board with its
    /// goals 2 seconds later.
    /// </summary>
    void ShootGoals(string name, BoardOptions options)
    {
        using var game = Play.BoardOpening(AnyColours, options);
        game.Wait(2.5f);
        Shot($"{name}-overview");
        game.Wait(2);
        Shot(name);
    }

    void HiddenCandy()
    {
        var options = Usual with { Tiles = "...../...../..55./...../....." };
        using var game = Play.Board("...../...../.RR../...R./.....", options.With("findCandy", "1_0").With("score", 2500));
        // Cells are given as column and row from 0, with row 0 at the bottom. The R at (3, 1)
        // moves up to (3, 2) and joins those at (1, 2) and (2, 2), a line of three that runs over
        // both of the tiles marked 5.
        game.Swap((3, 1), (3, 2));
        game.Until(() => WinningConditions.obj.FrozenCountText?.Value == "0");
        game.Wait(0.9f);
        Shot("hidden-candy");
    }

    void Notices()
    {
        using var game = Play.Board(AnyColours, Usual.With("score", 9000));
        var middle = game.Cell(4, 4).position;
        game.Manager.StartRoutine(ComboPopUp.obj.displayCombo(6));
        game.Wait(0.6f);
        Shot("praise");

        game.Wait(1);
        LolipopAnim.Instance.PlayAnim(middle);
        ChacoGridAnim.Instance.PlayAnim(game.Cell(2, 1).position);
        game.Wait(1.4f);
        Shot("tools");

        // Starts a second board while the first is still open; both are disposed when the method
        // ends. It has a dot in place of each question mark, and the options from Usual allow
        // shuffles, which the wait for the notice below depends on.
        using var stuck = Play.BoardOpening(AnyColours.Replace('?', '.'), Usual.With("score", 9000));
        stuck.UntilShown("Shuffling");
        stuck.Wait(0.9f);
        Shot("shuffle");
    }

    void Interruptions()
    {
        // With a single move allowed, the one made after the pause uses up the level and brings
        // the out-of-moves popup.
        using var game = Play.Board(AnyColours, (Usual with { Moves = 1 }).With("collecttarget", "22_17"));
        game.Click("Ingame_Exit");
        game.Wait(1.5f);
        Shot("pause");

        game.Click("Quit");
        game.Wait(1.5f);
        Shot("quit");

        // The popups lie one over the other: No leaves the quit question, and Resume then leaves
        // the pause, before a move can be made.
        game.Click("No");
        game.Click("Resume");
        game.MakeMove();
        game.UntilShown("Out of Moves");
        game.Wait(1.5f);
        Shot("out-of-moves");
    }

    void Victory()
    {
        using var game = Play.Board(AnyColours, Usual.With("score", 2500));
        // Puts the score 20 short of the 2500 asked for, so that one ordinary move clears the
        // level.
        game.Manager.score = 2480;
        game.MakeMove();
        game.UntilShown("Cleared!");
        game.Wait(2);
        Shot("win-banner");

        game.UntilShown("Bonus!");
        game.Wait(0.6f);
        Shot("bonus");

        // Waits for a bonus star to exist on the stage, since the moment at which the first
        // appears isn't fixed.
        game.Until(() => Stage.Find("BonusStar(Clone)") is not null);
        game.Wait(0.35f);
        Shot("bonus-stars");
    }
}

/*
 * Draws contact sheets of the characters, one picture for each group. Walk describes a sheet as a
 * list of functions, and Row makes such functions for a run of state numbers. Sheet then calls
 * each one with an empty spot on a canvas over the menu scene, and gets back the Animator of the
 * character built there. A caption under the character shows the state that the Animator is in.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Services.Presentation;

namespace Velmora.Tools.Tour.Legs;

/// <summary>Model sheets: every character in each of its states, most of which a game shows only for a moment.</summary>
sealed class CastLeg() : Leg("cast")
{
    const string Count = CharacterAnimController.Parameter;
    const int Columns = 3;

    /// <summary>The faces of the fox on the rescue bar.</summary>
    const int FoxExpressions = 4;

    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        Sheet("girl", Row(Count, Enum.GetValues<GirlStates>().Length, spot => spot.Girl((12, 0), 0.6f, brewing: true)));
        Sheet("boy", Row(Count, Enum.GetValues<BoyStates>().Length, spot => spot.Boy(default, 0.66f)));
        // Hello is itself a state number, so one is added to make a count that includes it.
        Sheet("mascot", Row(BofincharAnim.Parameter, BofincharAnim.Hello + 1, spot => spot.Mascot(default, 0.9f, driven: false)));
        Sheet("animals",
        [
            .. Row(Count, Enum.GetValues<DogStates>().Length, spot => spot.Dog(default)),
            spot => spot.VisitingPet(PetKind.Cat, default, 1, () => { }),
            spot => spot.VisitingPet(PetKind.Bunny, default, 1, () => { }),
        ]);
        Sheet("fox",
        [
            .. Row(Count, Enum.GetValues<FeedStates>().Length, spot => spot.FeedingAnimal((16, 0), 0.85f)),
            .. Row(FoxAnimss.Parameter, FoxExpressions, spot =>
            {
                // Holds the expression that the sheet asks for instead of choosing its own.
                var badge = spot.FoxBadge((0, 60));
                badge.Require<FoxAnimss>().Enabled = false;
                return badge;
            }),
        ]);
    }

    /// <summary>
    /// Makes one function per state, numbered from 0 to states - 1, and builds nothing until Sheet
    /// calls them. A count taken from an enum therefore fits only if its values run from 0 without
    /// gaps.
    /// </summary>
    static Func<SceneObject, Animator>[] Row(string parameter, int states, Func<SceneObject, SceneObject> build) =>
    [
        .. Enumerable.Range(0, states).Select<int, Func<SceneObject, Animator>>(state => spot =>
        {
            var animator = build(spot).Require<Animator>();
            animator.SetInteger(parameter, state);
            return animator;
        }),
    ];

    void Sheet(string name, Func<SceneObject, Animator>[] poses)
    {
        using var game = Play.Scene(SceneNames.Menu, Setup);
        var sheet = new SceneObject("Sheet").AsCanvas(Depths.System + 1);
        sheet.NightBackdrop();

        // Rounds up, so that a part-filled last row still gets its height: 7 poses in 3 columns
        // give (7 + 2) / 3 = 3 rows.
        var rows = (poses.Length + Columns - 1) / Columns;
        var cell = new Vector2(Screen.Width / Columns, Screen.Height / rows);
        foreach (var (index, pose) in poses.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Centres the spot across its column and sets it 40 above the bottom edge of its row,
            // which leaves room for the caption 20 below it. Index 4 is row 1, column 1.
            var spot = sheet.Group("Spot", (Screen.Left + cell.X * (column + 0.5f), Screen.Top + 40 - cell.Y * (row + 1)));
            var animator = pose(spot);
            var caption = spot.Label("", (0, -20), size: 20);
            // Read again at each step, because the Animator may change state after the parameter
            // is set.
            game.Stepped += () => caption.Value = animator.State;
        }

        game.Wait(0.45f);
        Shot(name);
    }
}

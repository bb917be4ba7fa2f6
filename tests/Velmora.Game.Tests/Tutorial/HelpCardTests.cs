/*
 * Tests the help cards: which ones a level deals, that they pause the board and clear up after
 * themselves, and that their demonstrations repeat cleanly. The cards come from the one
 * HelpManager, which takes their numbers as text joined by '#' and shows them one after another.
 * Dealt finds the card now on show, and TurnAll clicks through the rest and returns their numbers.
 * The last test needs no card on screen and checks the layouts that the demonstrations are drawn
 * from.
 */
using Velmora.Game.Boards;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Tests.Tutorial;

public class HelpCardTests
{
    static HelpManager Cards => HelpManager.Instance!;

    /// <summary>What the cards call the specials that a line can brew.</summary>
    static readonly Dictionary<PieceKind, string> SpecialNames = new()
    {
        [PieceKind.RowClearer] = "row potion",
        [PieceKind.ColumnClearer] = "column potion",
        [PieceKind.Bomb] = "bomb",
        [PieceKind.ColorBomb] = "colour bomb",
    };

    /// <summary>
    /// A card is recognised by the template it was made from, so other children of the owner are
    /// left out.
    /// </summary>
    static List<SceneObject> Dealt => [.. Cards.Owner.Children.Where(child => Cards.HelpPrefabs.Contains(child.Template))];

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 2, 7, 3, 8, 31 })]
    [InlineData(3, new[] { 4, 9, 5, 9, 37 })]
    [InlineData(5, new int[0])]
    [InlineData(8, new[] { 17 })]
    [InlineData(39, new[] { 28 })]
    public void A_level_shows_its_cards_one_at_a_time_over_a_paused_board(int level, int[] cards)
    {
        using var game = Play.LevelWithHelp(level);
        // TurnAll returns an empty list if no card is up yet, so the help must have begun. On
        // level 5 it begins with a guide step, which is why no cards are expected there.
        game.UntilHelp();
        Assert.Equal(cards, TurnAll(game));

        game.UntilSettled();
        Assert.False(GameManager.gamePaused);
        Assert.Empty(Dealt);
    }

    /// <summary>
    /// The first card of a guided level teaches what the guided move then makes: the special that it brews, the two that
    /// it swaps together, or, for a plain line, none.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_guided_level_s_first_card_names_the_piece_that_its_guided_move_makes(int level)
    {
        using var game = Play.LevelWithHelp(level);
        game.UntilHelp();
        game.Wait(0.7f);
        // The words are taken now, because the card is gone by the time its move can be made.
        // Lower case matches the names in SpecialNames.
        var card = string.Join(' ', Assert.Single(Dealt).AllInChildren<Text>().Select(text => text.Value)).ToLowerInvariant();
        while (game.UntilHelp() && ButtonsHandler.mee!.Shown is not { Move: not null }) game.AnswerHelp();

        var (from, towards) = ButtonsHandler.mee!.Shown!.Move!.Value;
        // These are the cells and not their pieces, so reading them again after the move shows
        // what has come to lie there.
        var cells = new[] { game.Cell(from.X, from.Y), game.Cell(from.X, from.Y).boardEnumToReference(towards)! };
        // Has to be read before the move, which uses up two specials that are swapped together.
        var swapped = Specials(cells);
        game.AnswerHelp();
        game.UntilHelp();

        var made = Specials(cells);
        // A special that was brewed goes before the ones that were swapped; if both lists are
        // empty, the move made a plain line and the card may name no special.
        var named = made.Count > 0 ? made : swapped;
        Assert.All(named, kind => Assert.Contains(SpecialNames[kind], card, StringComparison.Ordinal));
        if (named.Count == 0) Assert.DoesNotContain(SpecialNames.Values, card.Contains);
    }

    [Theory]
    [InlineData(ScreenSet.Canvas)]
    [InlineData(ScreenSet.Sprite)]
    public void The_rules_tour_covers_the_map_and_gives_it_back_and_the_first_level_is_guided(ScreenSet screens)
    {
        var setup = new Setup { Screens = screens, ShowsHelp = true };
        using var game = screens == ScreenSet.Canvas ? Play.Map(setup) : Play.PathMap(setup);
        // The second visit shows that the first gave the map back, since the tour has to open
        // again from there.
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenRulesTour();
            game.Wait(1);
            // Controls has to hold no other buttons, or the map would still be open to clicks
            // behind the tour.
            Assert.Equal(["Close", "Continue"], game.Controls.Where(IsButton).Select(control => control.Name));
            Assert.Equal(SettingPanel.HelpTour, string.Join('#', TurnAll(game)));
        }

        if (screens == ScreenSet.Canvas) game.OpenLevel(1);
        else game.OpenTargetBoard(1);
        game.Click(screens == ScreenSet.Canvas ? "Play" : "TR_Play");
        game.UntilScene(SceneNames.InGame);
        game.FollowHelp();
        Assert.Equal(1, game.Manager.moves);

        static bool IsButton(SceneObject control) => control.Get<Button>() is not null;
    }

    /// <summary>
    /// Empty cells are dropped before their piece is read, and plain pieces have no entry in
    /// SpecialNames, so a plain line gives an empty list.
    /// </summary>
    static List<PieceKind> Specials(IEnumerable<Board> cells) =>
        [.. cells.Where(cell => cell.isFilled).Select(cell => cell.pd!.Id).Where(SpecialNames.ContainsKey)];

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void Closing_drops_the_rest_and_leaves_nothing_over_the_board(float after)
    {
        using var game = Play.Level(9);
        Cards.StartHelp("1#2#3", needHelpBG: true);
        game.Wait(after);
        // The short wait closes the cards by a call and the long one by the button, so both ways
        // out are covered.
        if (after < 1) Cards.CloseHelpPopup();
        else game.Click("Close");
        game.Wait(1);

        Assert.Empty(Dealt);
        // A popup still registered here would catch the next press of the back key.
        Assert.Null(BackButton.CurrentPopup);
        game.MakeMove();
        game.Until(() => game.Manager.moves == 1, limit: 2);
    }

    [Fact]
    public void Cards_wait_for_the_answer_to_the_back_key_and_then_close_by_it()
    {
        using var game = Play.LevelWithHelp(8);
        game.Wait(3.2f);
        // This press comes before the card and opens the quit question. The card may appear only
        // after the No, and the second press then closes the card and not the level.
        game.Back();
        game.Wait(1);
        game.Click("No");
        game.UntilShown("Biscuits");
        game.Wait(0.5f);
        game.Back();

        game.UntilSettled();
        Assert.False(Cards.IsShowing || QuitBoard.Instance.IsOpen || GameManager.gamePaused);
    }

    [Fact]
    public void Every_demonstration_plays_and_starts_over_from_the_same_layout_without_leftovers()
    {
        using var game = Play.Map();
        Cards.StartHelp(string.Join('#', Enumerable.Range(1, 16)), needHelpBG: true);
        HashSet<HelpOf> rules = [];
        while (Cards.IsShowing)
        {
            // The next card's demonstration may not have laid out its pieces yet, and NextStart
            // reads the first of them.
            game.Until(() => Stage.Find<Help>() is { pieces.Count: > 0 });
            var demo = Stage.Find<Help>()!;
            rules.Add(demo.HelpType);
            // The tuple is filled from left to right, so the objects are counted at the start of a
            // round, the same point at which they are counted again below.
            var (start, objects) = (NextStart(demo), demo.Owner.Descendants().Count());
            Assert.Equal(start, NextStart(demo));
            // A round that left pieces or effects behind would raise the count.
            Assert.Equal(objects, demo.Owner.Descendants().Count());
            game.Click("Continue");
        }

        // The sixteen cards together must demonstrate every kind of help at least once.
        Assert.Equal(Enum.GetValues<HelpOf>().Length, rules.Count);

        // Waits for the first piece to vanish, which ends a round, and to come back, which begins
        // the next, then returns where the active pieces lie.
        List<Vector3> NextStart(Help demo)
        {
            game.Until(() => !demo.pieces[0].ActiveSelf, limit: 3);
            game.Until(() => demo.pieces[0].ActiveSelf, limit: 1.1f);
            game.Wait(0.1f);
            return [.. demo.pieces.Concat(demo.tempPieces).Where(piece => piece.IsActive).Select(piece => piece.Position)];
        }
    }

    [Fact]
    public void No_layout_leaves_the_grid_or_holds_a_line_before_its_slide()
    {
        using var game = Play.Title();
        Func<HelpLayout>[] kinds =
        [
            () => HelpLayout.Line(3, isVerticalTransition: true), () => HelpLayout.Line(4, isVerticalTransition: true),
            () => HelpLayout.Line(4, isVerticalTransition: false), () => HelpLayout.Line(5, isVerticalTransition: true),
            () => HelpLayout.Shape(isT: true), () => HelpLayout.Shape(isT: false), () => HelpLayout.Swap().WithLoosePieces(),
        ];
        // One draw proves little where the layout varies, so each of the seven kinds is drawn 50
        // times, 350 layouts in all.
        foreach (var layout in kinds.SelectMany(draw => Enumerable.Range(0, 50).Select(_ => draw())))
        {
            // The loose pieces follow the main ones in one list, so randVal can be used as an
            // index into it.
            var cells = layout.piecesPositions.Concat(layout.piecesTempPositions).ToList();
            Assert.Distinct(cells);
            Assert.All(cells, cell => Assert.True(cell is { X: >= 0 and <= 4, Y: >= 0 and <= 3 }));
            Assert.False(HasLine(cells));
            // The piece that slides starts exactly one cell from its target, straight and not
            // diagonally, as a diagonal would be about 1.41.
            Assert.Equal(1, Vector2.Distance(cells[layout.randVal], layout.Target));

            cells[layout.randVal] = layout.Target;
            // The slide must complete a line, except in the swap layout, which has only two main
            // pieces and must not make one by chance.
            Assert.Equal(layout.piecesPositions.Length > 2, HasLine(cells));
        }

        // Looks for a cell with a neighbour on both sides along one axis: (1, 0), (2, 0), (3, 0)
        // is found at its middle, (2, 0).
        static bool HasLine(List<Vector2> cells) => new[] { Vector2.UnitX, Vector2.UnitY }
            .Any(step => cells.Any(cell => cells.Contains(cell + step) && cells.Contains(cell - step)));
    }

    /// <summary>Reads each card for a moment, and returns their numbers.</summary>
    static List<int> TurnAll(GameDriver game)
    {
        List<int> seen = [];
        while (Cards.IsShowing)
        {
            game.Wait(0.7f);
            Assert.True(GameManager.gamePaused);
            // Cards are numbered from 1 and the prefabs from 0, hence the 1 added. Assert.Single
            // also fails if two cards lie on top of each other.
            seen.Add(Cards.HelpPrefabs.ToList().IndexOf(Assert.Single(Dealt).Template!) + 1);
            game.Click("Continue");
        }

        return seen;
    }
}

/*
 * Measures the laid-out game scene in screen pixels and checks that its parts do not cover one
 * another. Each test starts a level at a given screen shape, waits until the guide or the shuffle
 * box has come to rest, and turns pictures into rectangles with OnScreen. World positions go
 * through the main camera first, so that both sides of a comparison are in pixels.
 */
using Velmora.Engine.Drawing;
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Services.Fitting;
using Velmora.Game.Services.Sound;
using Velmora.Game.Tutorial;
using static Velmora.Game.Tests.Presentation.ScreenPlace;

namespace Velmora.Game.Tests.Presentation;

/// <summary>What the game scene lays out from what it must keep clear of, on screens of every shape.</summary>
public class LevelLayoutTests
{
    /// <summary>
    /// Width divided by height, so a smaller number is a narrower screen: about 0.46, 0.56 and
    /// 0.75.
    /// </summary>
    const float Tall = 540f / 1170, Design = 540f / 960, Wide = 720f / 960;

    public static TheoryData<int, float, ScreenSet> GuidedScreens => new()
    {
        { 4, Design, ScreenSet.Canvas }, { 4, Tall, ScreenSet.Canvas }, { 4, Wide, ScreenSet.Canvas },
        { 2, Design, ScreenSet.Canvas }, { 33, Design, ScreenSet.Canvas }, { 72, Design, ScreenSet.Canvas },
        { 72, Wide, ScreenSet.Canvas }, { 1, Design, ScreenSet.Sprite }, { 1, Tall, ScreenSet.Sprite },
        { 1, Wide, ScreenSet.Sprite },
    };

    public static TheoryData<float> Shapes => [Design, Tall, Wide];

    [Theory]
    [MemberData(nameof(GuidedScreens))]
    public void The_guide_speaks_between_the_hud_and_the_board(int level, float aspect, ScreenSet screens)
    {
        var setup = new Setup { Aspect = aspect, Screens = screens };
        // Help is answered step by step until ButtonsHandler has something shown or no more help
        // comes; the wait after it lets the message settle before it is measured.
        using var game = Play.LevelWithHelp(level, setup, () => DremoLevelParserXML.currentLevelVo.score = 9_999_999);
        while (game.UntilHelp() && ButtonsHandler.mee!.Shown is null) game.AnswerHelp();
        game.Wait(1.2f);

        var messages = Stage.Find("Messages")!;
        var (speech, guide) = (OnScreen(messages.GetInChildren<Collider>()!.Owner.Require<SpriteRenderer>()),
            OnScreen(messages.FindChild("Guide")!.GetInChildren<SpriteRenderer>()!));
        // The smallest box around both the speech and the guide, so the space between them counts
        // as covered too.
        var bubble = new Rect(Vector2.Min(speech.Min, guide.Min), Vector2.Max(speech.Max, guide.Max));
        var soundButtons = Stage.FindAll(obj => obj is { IsActive: true } && obj.Get<FXTracker>() is not null).ToList();
        // Assert.All passes on an empty list, so the count makes sure that the sound buttons were
        // really found.
        Assert.Equal(2, soundButtons.Count);
        // The operators bind as "or", then &&, then ||: a Sign anywhere, or a Plate directly under
        // Goals or MergeGoals.
        var plates = Stage.FindAll(obj => obj.Name is "Sign" || obj.Parent?.Name is "Goals" or "MergeGoals" && obj.Name is "Plate")
            .Concat(soundButtons).Select(plate => OnScreen(plate.GetInChildren<SpriteRenderer>()!));
        Assert.All(plates, plate => Assert.False(plate.Overlaps(bubble), $"{plate} under {bubble}"));
        Assert.InRange(bubble.Min.X, 0, bubble.Max.X);
        Assert.InRange(bubble.Max.X, bubble.Min.X, Screen.Width);

        var board = game.Manager;
        var pitch = board.board[0, 1].position.Y - board.board[0, 0].position.Y;
        // Cell positions are centres, so half a pitch is added to reach the upper edge of the
        // highest cell that is not a hole.
        var top = board.Cells.Where(cell => !cell.panel.Is(PanelKind.Hole)).Max(cell => cell.position.Y) + pitch / 2;
        Assert.True(bubble.Min.Y > Camera.Main!.WorldToScreen(new(0, top, 0)).Y, $"{bubble} on the board");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_shuffle_box_stands_above_the_boosters_and_takes_the_pieces_in(float aspect)
    {
        // Each row is the one above moved along by two, so equal colours in neighbouring rows
        // stand at least two columns apart. No single swap can line up three, which brings on the
        // shuffle.
        using var game = Play.BoardOpening("RYBGOP/BGOPRY/OPRYBG/RYBGOP/BGOPRY/OPRYBG", new() { Setup = new() { Aspect = aspect }, Shuffles = true });
        game.UntilShown("Shuffling");
        game.Wait(0.9f);

        var box = Stage.Find("ShuffleBox")!.AllInChildren<SpriteRenderer>().Select(OnScreen).ToList();
        var boosters = Stage.FindAll(obj => obj is { Name: "Shelf", IsActive: true }).Single()
            .Children.Where(button => button.IsActive).Select(button => OnScreen(button.GetInChildren<SpriteRenderer>()!));
        Assert.All(boosters, booster => Assert.DoesNotContain(box, part => part.Overlaps(booster)));

        // The spot where pieces gather takes its X from the screen fitting, so it must be worked
        // out after the game has set the aspect.
        var spot = Camera.Main!.WorldToScreen(new(Board.ShuffleSpot with { X = UIResolutionSet.newPosX(7.4f) }, 0));
        Assert.Contains(box, part => part.Contains(spot));
    }
}

/*
 * Meets goals of different kinds and follows the win through the bonus phase to its screen and the
 * saved progress. Most levels start from Unscored, which asks for no score, so that the goal added
 * by the test alone decides. Easy serves where any match will do. The win screen comes last, so
 * the tests wait for it before they count conversions or read preferences, and restart the game
 * where the value must have been saved.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class WinningTests
{
    [Theory]
    [InlineData("score", "10", null, null)]
    [InlineData("score", "5000X", "...../555..", null)]
    [InlineData("score", "5000X", "...../3....", null)]
    [InlineData("score", "5000X", "2..../.....", null)]
    [InlineData("score", "5000X", "4..../.....", null)]
    [InlineData("score", "5000X", ".8.../.....", null)]
    [InlineData("score", "5000X", "a..../.....", null)]
    [InlineData("score", "5000X", "g..../.....", null)]
    [InlineData("findCandy", "1_0", "...../55...", null)]
    [InlineData("treasures", "1_1", null, "6..../.....")]
    [InlineData("treasures", "1_1", null, "66.../.....")]
    [InlineData("cpt", "1a", null, "...../1....")]
    [InlineData("cpt", "1e", null, "..2../..1..")]
    [InlineData("charCheck", "1_1", null, "...../.d...")]
    public void A_goal_met_by_the_last_move_wins(string attribute, string value, string? tiles, string? specials)
    {
        // With comes last so that the first row's score of 10 replaces the 5000X that Unscored
        // brings.
        var level = Unscored with { Moves = 1, Tiles = Layer(tiles), Specials = Layer(specials) };
        using var game = Play.Board(OneLine, level.With(attribute, value));
        game.Wait(3);
        // The goal must still be open after the wait, or the win would prove nothing about the
        // move.
        Assert.False(WinningConditions.obj.isGameOver);

        game.MakeLine();
        game.UntilWon();
        // The last move is spent too, yet the goals have to be judged before the limit.
        Assert.False(WinningConditions.isoutofMovesAndTime);
    }

    [Theory]
    [InlineData("collecttarget", "9_6", false)]
    [InlineData("collecttarget", "1_1_1_1", true)]
    [InlineData("meregethings", "1", false)]
    public void A_goal_that_takes_many_moves_is_won(string attribute, string value, bool isRescue)
    {
        const string RescueMark = "9...../....../....../....../....../......";
        var level = Unscored with { Moves = 150, Colours = 4, Tiles = isRescue ? RescueMark : null };
        using var game = Play.Board(AnyColours, level.With(attribute, value));
        game.Wait(3);
        Assert.False(WinningConditions.obj.isGameOver);

        // Up to 150 random moves from a fixed seed. The loop ends as soon as the referee calls the
        // game over.
        game.PlayOn(level.Moves);
        game.UntilWon();
    }

    /// <summary>
    /// Of 13 moves one is made and the other 12 become a special each. On the timed level, 27
    /// seconds yield five.
    /// </summary>
    [Theory]
    [InlineData(13, 0, 12)]
    [InlineData(1, 27, 5)]
    public void What_is_left_becomes_specials_that_all_go_off(int moves, int seconds, int conversions)
    {
        using var game = Play.Board(AnyColours, (Easy with { Moves = moves }).With("timebase", seconds));
        game.MakeMove();
        game.UntilWon();

        Assert.Equal(conversions, game.Host.Audio.TimesHeard(Clips.Sfx.ConvertSpecial));
        Assert.Equal("0", WinningConditions.obj.MovesText.Value);
        // Only plain pieces remain, so the converted specials have gone off as well as any that
        // were there before.
        Assert.All(game.Pieces, piece => Assert.Equal(PieceKind.Normal, piece.pd!.Id));
    }

    [Fact]
    public void The_bonus_phase_ends_on_a_board_without_a_plain_piece()
    {
        // The board holds nothing but specials, so the seven moves left find no plain piece to
        // convert. The phase must still end, with no conversion heard.
        using var game = Play.BoardOpening("../..", Unscored with { Specials = "66/66", Moves = 7, Shuffles = false });
        game.UntilWon();
        Assert.Equal(0, game.Host.Audio.TimesHeard(Clips.Sfx.ConvertSpecial));
    }

    [Fact]
    public void A_win_without_a_move_left_on_the_board_still_reaches_its_screen()
    {
        // Four different colours on four cells allow no match, and a level without goals is won at
        // once.
        using var game = Play.BoardOpening("RY/BG", Unscored);
        game.UntilWon();
    }

    /// <summary>
    /// Progress stands at 9 of 20 levels. Winning 9 unlocks 10 and walks on, while winning 5
    /// changes nothing. Winning 20, the last, saves 21 but has nowhere to walk to, and 21 lies
    /// beyond the end and leaves 9.
    /// </summary>
    [Theory]
    [InlineData(9, 10, true)]
    [InlineData(5, 9, false)]
    [InlineData(20, 21, false)]
    [InlineData(21, 9, false)]
    public void A_win_unlocks_the_next_level_only_from_the_top_one_on(int level, int topAfterwards, bool walksOn)
    {
        using var game = Play.Board(OneLine, Easy with
        {
            Number = level,
            Setup = new Setup().WithProgress(9),
            Before = () => LevelsController.TotalLevels = 20,
        });
        game.MakeLine();
        game.UntilWon();
        Assert.Equal(walksOn, WinningConditions.Maxlevelplayed);

        game.Restart();
        Assert.Equal(topAfterwards, Preferences.GetInt(StoreManager.levelsUnlockedStr));
    }

    /// <summary>
    /// Three challenges are unlocked at the start. From the challenge mode 1003 is the top one, but
    /// from the path map it is 1002, so the same number advances one and not the other.
    /// </summary>
    [Theory]
    [InlineData(1003, false, 4)]
    [InlineData(1002, false, 3)]
    [InlineData(1002, true, 4)]
    [InlineData(1001, true, 3)]
    public void A_challenge_advances_only_the_challenges(int level, bool fromPathMap, int unlockedAfterwards)
    {
        using var game = Play.Board(OneLine, Easy with
        {
            Number = level,
            Setup = new Setup().WithProgress(9).WithSaved(StoreManager.levelsUnlockedDaillyChallenge, 3),
            Before = () => (LevelsController.IsChallengeMode, LController.ChallengeMode) = (!fromPathMap, fromPathMap),
        });
        game.MakeLine();
        game.UntilWon();

        Assert.Equal(unlockedAfterwards, Preferences.GetInt(StoreManager.levelsUnlockedDaillyChallenge));
        // Ordinary progress has to stay at 9 whichever way the challenge was entered.
        Assert.Equal(9, Preferences.GetInt(StoreManager.levelsUnlockedStr));
    }
}

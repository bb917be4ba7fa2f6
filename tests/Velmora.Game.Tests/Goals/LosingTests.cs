using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class LosingTests
{
    [Theory]
    [InlineData(0, "Out of Moves")]
    [InlineData(10, "Out of Time")]
    public void Giving_up_at_the_limit_costs_a_life_and_unlocks_nothing(int seconds, string offer)
    {
        using var game = Play.Board(OneLine, (Endless with { Moves = 1 }).With("timebase", seconds));
        game.MakeLine();
        game.UntilShown(offer);
        game.DoubleClick("Give Up");
        game.UntilLost();

        game.Restart();
        Assert.Equal((4, 100, 1), (Lives, Coins, Preferences.GetInt(StoreManager.levelsUnlockedStr)));
    }

    [Fact]
    public void A_timer_bomb_ends_the_level_once_although_the_same_move_met_the_goal()
    {
        using var game = Play.Board(OneLine, Easy with { Specials = Layer("...../....8") });
        game.MakeLine();
        game.UntilLost();
        game.Wait(30);

        Assert.False(IsWon);
        Assert.Equal((4, 1), (Lives, Preferences.GetInt(StoreManager.levelsUnlockedStr)));
    }

    [Fact]
    public void A_character_that_escapes_loses_the_level_without_an_offer()
    {
        var level = Endless with { Moves = 1, Specials = "....d/...../...../...../....." };
        using var game = Play.Board(OneLine, level.With("charCheck", "1_1"));
        game.MakeLine();
        game.UntilLost();

        Assert.False(WinningConditions.isoutofMovesAndTime);
        Assert.Equal(4, Lives);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(900000, false)]
    public void A_verdict_on_request_goes_by_the_goals(int target, bool wins)
    {
        using var game = Play.Board(OneLine, Endless.With("score", target));
        game.MakeLine();
        game.Until(() => game.Manager.score > 0);
        game.Wait(0.3f);
        game.Until(() => DravRelay.isStabled);
        WinningConditions.obj.checkGameOver();
        game.Until(() => IsWon || IsLost, limit: 200);

        Assert.Equal(wins, IsWon);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 10, true)]
    [InlineData(5, 0, false)]
    [InlineData(5, 50, true)]
    public void Ending_from_the_offer_wins_only_with_a_skip(int seconds, int skip, bool wins)
    {
        using var game = Play.Board(OneLine, (Endless with { Moves = 1 }).With("timebase", seconds));
        game.MakeLine();
        game.Until(() => WinningConditions.isoutofMovesAndTime);
        WinningConditions.obj.GAMEOVER(skip);
        game.Until(() => IsWon || IsLost, limit: 200);

        Assert.Equal(wins, IsWon);
    }
}

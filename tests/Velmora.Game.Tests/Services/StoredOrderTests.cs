using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Pieces.Kinds;
using Velmora.Game.Social;

namespace Velmora.Game.Tests.Services;

public class StoredOrderTests
{
    /// <summary>
    /// Saves and level files hold these members by number: the lifetime counts are a list by <see cref="Collected"/>, a
    /// board row writes its fixed pieces by <see cref="PieceKind"/>, and a power-up goal names its merge by
    /// <see cref="Merge"/>. A member appended keeps every stored number; one inserted moves the rest.
    /// </summary>
    [Theory]
    [InlineData(typeof(Collected), "the lifetime counts of every save", 0,
        "RowClearer ColumnClearer Bomb SixPiece ColorBomb Hammer FreeSwitch Cross Area MagicBall Frost Lock Rock Shaded "
        + "Treasure TimerBomb ClimbingCharacter FrostOverKey")]
    [InlineData(typeof(PieceKind), "the fixed pieces of every level file", 0,
        "Normal RowClearer ColumnClearer Bomb ColorBomb SixPiece Treasure Climber TimerBomb Gift Surprise Blocker Rainbow "
        + "Collectable SpecialChar")]
    [InlineData(typeof(Merge), "the power-up goals of every level file", 4,
        "LineAndLine BombAndLine BombAndBomb ColorBombAndRow ColorBombAndColumn ColorBombAndBomb TwoColorBombs")]
    public void Members_stored_by_number_keep_their_numbers(Type type, string holders, int first, string storedOrder)
    {
        foreach (var (place, name) in storedOrder.Split(' ').Index())
        {
            var number = Enum.TryParse(type, name, out var member) ? Convert.ToInt32(member) : (int?)null;
            Assert.True(number == first + place,
                $"{type.Name}.{name} stands for {first + place} in {holders}, but is now {number?.ToString() ?? "gone"}: "
                + "add a new member after the last, never before it, and never remove one");
        }
    }

    /// <summary>The stocks of the in-level boosters are saved as a list by slot.</summary>
    [Fact]
    public void The_booster_stocks_keep_their_slots()
    {
        string[] storedOrder =
        [
            StoreManager.LOLYPOP, StoreManager.MAGICBALL, StoreManager.ROCKET_H, StoreManager.ROCKET_V,
            StoreManager.CHOCO_PLUS_PWR, StoreManager.FREESWITCH, StoreManager.CHOCOGRID, StoreManager.COLORCHANGER,
        ];
        Assert.Equal(storedOrder, StoreManager.SlotKeys.Take(storedOrder.Length));
    }
}

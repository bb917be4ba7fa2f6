using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Boards;

/// <summary>
/// The number that a level's panel list holds for a tile: the value of the character that the level file writes it with.
/// It is not the kind's id, from which it differs past the digits; <see cref="TileKinds"/> turns the one into the other.
/// </summary>
public readonly record struct TileCode(int Value)
{
    public static TileCode Of(char character) => new(LevelCodes.ValueOf(character));

    public override string ToString() => LevelCodes.Of(Value).ToString();
}

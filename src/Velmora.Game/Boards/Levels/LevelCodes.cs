namespace Velmora.Game.Boards.Levels;

/// <summary>How a board row writes a number in one character: a digit stands for its value, a letter for its place after 9.</summary>
public static class LevelCodes
{
    public static int ValueOf(char code) => char.IsAsciiDigit(code) ? code - '0' : code - 'a' + 10;

    public static char Of(int value) => value < 10 ? (char)('0' + value) : (char)('a' + value - 10);
}

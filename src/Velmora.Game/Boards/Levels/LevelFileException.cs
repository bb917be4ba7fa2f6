namespace Velmora.Game.Boards.Levels;

/// <summary>A level file, or one level of it, cannot be played. The message names the fault.</summary>
public sealed class LevelFileException(string message) : Exception(message);

namespace Velmora.Game.Boards.Levels;

/// <summary>What a level holds besides its <see cref="LevelVO"/>.</summary>
/// <param name="Cells">Panel codes, strengths, piece codes and colours: an entry for each cell, rows from the top.</param>
/// <param name="Warning">A slip in the level that was passed over.</param>
public sealed record LevelContents(List<int>[] Cells, bool IsAnimalRescue, int Background, string? Warning);

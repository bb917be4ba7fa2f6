using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>
/// The starting point for a new kind of piece: it claims no match, has no power and never falls in. Copy it, override the
/// hooks of <see cref="PieceDefinition"/> that the new kind needs, and add it to the end of the scene's table.
/// </summary>
public sealed class aTemplate1 : PieceKindBase;

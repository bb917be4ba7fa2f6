using Velmora.Game.Boards;

namespace Velmora.Driver;

/// <summary>
/// What a board fixture has besides its colours. The three layers are written like the fixture's rows, with '.' for the
/// default, and otherwise in the level file's codes.
/// </summary>
public sealed record BoardOptions
{
    public Setup Setup { get; init; } = new();

    /// <summary>Each tile kind's code, as <see cref="TileKinds"/> gives it.</summary>
    public string? Tiles { get; init; }

    /// <summary>The hits that a tile takes, 1 by default; also a timer bomb's count and the number of a pair.</summary>
    public string? Strengths { get; init; }

    /// <summary>Each piece kind's id, a <see cref="PieceKind"/>, in the level file's codes: 9 is a gift and a a surprise.</summary>
    public string? Specials { get; init; }

    public int Colours { get; init; } = 6;

    public int Moves { get; init; } = 200;

    /// <summary>The level's number, for the rules that depend on it.</summary>
    public int Number { get; init; } = 50;

    /// <summary>
    /// Further attributes of the level element. Unless "score" is set, the level asks for a score beyond reach.
    /// </summary>
    public ImmutableDictionary<string, string> Attributes { get; init; } = [];

    /// <summary>Whether a board without a move is shuffled. Small fixtures often have none, so by default it is not.</summary>
    public bool Shuffles { get; init; }

    /// <summary>Changes the board's scene values: its shape, gravity, refill and timing.</summary>
    public Action<GameManager>? Tune { get; init; }

    /// <summary>Runs after the level was read, just before the game scene loads.</summary>
    public Action? Before { get; init; }

    public BoardOptions With(string attribute, object value) =>
        this with { Attributes = Attributes.SetItem(attribute, $"{value}") };
}

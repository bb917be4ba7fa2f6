using Velmora.Game.Boards;

namespace Velmora.Driver;

/// <summary>
/// What a board fixture has besides its colours. The three layers are written like the fixture's rows, with '.' for the
/// default, and otherwise in the level file's codes.
/// </summary>
public sealed record BoardOptions
{
    public Setup Setup { get; init; } = new();

    /// <summary>
    /// 1 hole, 2 frost, 3 lock, 4 rock, 5 shaded, 6 and 7 portals, 8 key, a-f colour blockers, g chocolate, h moving,
    /// i colour changer, j rescue.
    /// </summary>
    public string? Tiles { get; init; }

    /// <summary>The hits that a tile takes, 1 by default; also a timer bomb's count and the number of a pair.</summary>
    public string? Strengths { get; init; }

    /// <summary>
    /// 1 row clearer, 2 column clearer, 3 bomb, 4 colour bomb, 5 six-piece, 6 treasure, 7 climber, 8 timer bomb, 9 gift,
    /// a surprise, b blocker, c rainbow, d collectable, e standing character.
    /// </summary>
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

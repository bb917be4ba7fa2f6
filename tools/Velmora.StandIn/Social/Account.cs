using System.Collections.Immutable;

namespace Velmora.StandIn.Social;

/// <summary>A sample member of the friends network. All of them are friends with each other.</summary>
/// <param name="Score">The best score; null for somebody who has never played, and can only be invited.</param>
public sealed record Account(string Id, string Name, int? Score = null)
{
    public static readonly ImmutableArray<Account> Samples =
    [
        new("101", "Mira Honeywell", 48200),
        new("102", "Tobin Marsh", 31750),
        new("103", "Wren Appleby", 52900),
        new("104", "Odalys Finch", 12400),
        new("105", "Pip Larkspur", 8650),
        new("201", "Bram Oakes"),
        new("202", "Clementine Roe"),
        new("203", "Dara Quill"),
        new("204", "Emeka Thorn"),
        new("205", "Fern Ashby"),
        new("206", "Gus Pennywhistle"),
        new("207", "Hana Birch"),
        new("208", "Ivo Sorrel"),
        new("209", "Juno Vale"),
        new("210", "Kit Bramble"),
        new("211", "Lumi Frost"),
    ];

    public string FirstName => Name.Split(' ')[0];

    public static Account? WithId(string id) => Samples.FirstOrDefault(account => account.Id == id);

    /// <summary>An account logs in under its first name.</summary>
    public static Account? Named(string? firstName) =>
        Samples.FirstOrDefault(account => account.FirstName.Equals(firstName, StringComparison.OrdinalIgnoreCase));
}

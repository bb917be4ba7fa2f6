using System.Collections.Immutable;
using Velmora.Engine.Assets;
using Velmora.Game.Scenes;

namespace Velmora.StandIn.Pictures;

/// <summary>An invented game for the stand-in servers to advertise.</summary>
public sealed record SampleGame(string Title, string Slogan, Sprite Backdrop, Sprite Hero, Sprite Trinket)
{
    public static readonly ImmutableArray<SampleGame> All =
    [
        new("Moon Muffins", "Bake by starlight!", Art.Backdrops.Game1, Art.Pieces.Treasure[0], Art.Icons.Star),
        new("Goblin Gold", "Dig, dash and hoard!", Art.Backdrops.Game2, Art.Rewards.ChestOpen, Art.Icons.Coin),
        new("Sugar Skies", "Float away on candy!", Art.Backdrops.Game3, Art.Scenery.Balloon, Art.Scenery.Sweet1),
        new("Hat Tricks", "What is under the hat?", Art.Backdrops.Game4, Art.Boosters.WizardHat, Art.Pieces.Potion[2]),
        new("Tiny Crowns", "Rule a pocket kingdom!", Art.Backdrops.Game5, Art.Rewards.Crown, Art.Icons.Heart),
        new("Parcel Panic", "Wrap it, stack it, ship it!", Art.Backdrops.Game0, Art.Rewards.GiftOpen, Art.Icons.Gift),
    ];

    /// <summary>The last part of the package id, which also names the game's picture.</summary>
    public string Word => Title.Replace(" ", "").ToLowerInvariant();

    public string PackageId => $"games.example.{Word}";

    /// <summary>The game with that package id or word, if any.</summary>
    public static SampleGame? Find(string name) => All.FirstOrDefault(game => name == game.PackageId || name == game.Word);
}

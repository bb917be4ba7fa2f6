namespace Velmora.Game.Economy;

/// <summary>One tile of the challenge list.</summary>
/// <param name="Reward">Shows the coins that a win pays.</param>
/// <param name="Lock">Shown while the challenge cannot be played yet.</param>
public sealed record ChallengeEntry(Button Button, Text Reward, SceneObject Lock);

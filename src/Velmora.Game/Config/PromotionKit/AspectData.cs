namespace Velmora.Game.Config.PromotionKit;

/// <summary>Where an object stands on screens of some shapes.</summary>
/// <param name="range">The lowest and the highest ratio of width to height, both included.</param>
public sealed record AspectData((float Lowest, float Highest) range, SceneObject objToPlace, Vector3 pos);

using Velmora.Bake.Pictures;

namespace Velmora.Bake.Atlases;

/// <summary>Where a picture's top left pixel lies on its page.</summary>
sealed record Placement(IPicture Picture, int Left, int Top);

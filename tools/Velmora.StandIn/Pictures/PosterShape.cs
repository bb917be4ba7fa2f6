namespace Velmora.StandIn.Pictures;

/// <summary>The shapes that a game's picture is served in.</summary>
public enum PosterShape
{
    Portrait,
    Landscape,
    Tile,
    Icon,
    Banner,
}

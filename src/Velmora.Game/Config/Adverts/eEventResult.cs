namespace Velmora.Game.Config.Adverts;

/// <summary>Where the controller stands with one format of advert.</summary>
public enum eEventResult
{
    none = 0,
    loaded = 2,
    closed = 3,
    failedToLoad = 4,
    failedToShow = 5,
    opening = 7,
    requested = 8,
}

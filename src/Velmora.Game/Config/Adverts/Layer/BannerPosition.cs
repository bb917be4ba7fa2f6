namespace Velmora.Game.Config.Adverts.Layer;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
}

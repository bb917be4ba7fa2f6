namespace Velmora.Game.Social;

/// <summary>A marker on the map that shows somebody's picture.</summary>
public sealed class FBProfile : Component
{
    public required Image ProfileImage { get; init; }

    /// <summary>Without a picture, the marker keeps the one it has.</summary>
    public Sprite? SetProfoliePic
    {
        set => ProfileImage.Sprite = value ?? ProfileImage.Sprite;
    }
}

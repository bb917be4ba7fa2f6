using Velmora.Game.Screens;

namespace Velmora.Game.Boards.Views;

/// <summary>Picks the picture behind the board that goes with the backdrop.</summary>
public sealed class BoarderPannel : Component
{
    public required IReadOnlyList<Sprite> pannels { get; init; }

    protected override void OnStart()
    {
        if (pannels.ElementAtOrDefault(PetAnimation.Bgindex) is { } picture) Owner.Require<SpriteRenderer>().Sprite = picture;
    }
}

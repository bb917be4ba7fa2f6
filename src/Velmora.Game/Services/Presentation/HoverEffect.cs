/*
 * Touch down and enter share one sprite, exit and up the other, so lifting the finger restores the
 * normal picture even while it is still over the collider.
 */
namespace Velmora.Game.Services.Presentation;

/// <summary>Swaps its object's picture while the finger is on its collider.</summary>
public sealed class HoverEffect : Component
{
    public Sprite? NormalTexxture { get; init; }
    public Sprite? HoverTexture { get; init; }

    protected override void OnPointerDown() => Show(HoverTexture);

    protected override void OnPointerEnter() => Show(HoverTexture);

    protected override void OnPointerExit() => Show(NormalTexxture);

    protected override void OnPointerUp() => Show(NormalTexxture);

    void Show(Sprite? picture)
    {
        // An unset sprite leaves the current picture showing.
        if (picture is not null) Owner.Require<SpriteRenderer>().Sprite = picture;
    }
}

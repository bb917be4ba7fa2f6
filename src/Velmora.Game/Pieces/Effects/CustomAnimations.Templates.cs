/*
 * Holds the effect templates of the board and maps an effect to its template, lifetime and depth.
 * doAnim handles rows, columns, blasts, keys and the shuffle itself and sends the rest to BurstOf,
 * whose result goes to Spawn. A template left null, or an effect BurstOf does not list, spawns
 * nothing. Null seconds schedule no despawn, so such a template must carry a Lifespan.
 */
using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Effects;

public sealed partial class CustomAnimations
{
    /// <summary>The burst of a piece of any colour, used while pooling is off.</summary>
    public Template? PieceDestroyEffect { get; init; }

    /// <summary>The burst of a piece, by colour slot.</summary>
    public IReadOnlyList<Template> PieceDestroyEffects { get; init; } = [];

    /// <summary>
    /// Indexed by slot number whether or not pooling is on; a slot outside the list, such as -1,
    /// gives null and no effect.
    /// </summary>
    public IReadOnlyList<Template> ColorBlockerAnims { get; init; } = [];

    /// <summary>
    /// Spawned with neither place nor time, so it needs its own Lifespan.
    /// </summary>
    public Template? noMoreMoves { get; init; }
    /// <summary>
    /// Needs a SpriteRenderer among its children to take the slot's tint.
    /// </summary>
    public Template? horizontalAnim { get; init; }
    public Template? verticalAnim { get; init; }
    public Template? TRBLAnim { get; init; }
    public Template? TLBRAnim { get; init; }
    public Template? starAnim { get; init; }
    public Template? rainbowAnim { get; init; }
    /// <summary>
    /// Its emitters get alpha 0.5, 1.0, 1.5 and so on in the order found, so their order matters.
    /// </summary>
    public Template? bombAnim { get; init; }
    public Template? rockAnim { get; init; }
    public Template? lockAnim { get; init; }
    public Template? iceAnim { get; init; }
    public Template? shadedAnim { get; init; }
    public Template? convertingAnim { get; init; }
    public Template? treasureCollectedAnim { get; init; }
    /// <summary>
    /// Created directly rather than through the particle pool, and destroyed after 2.5 seconds.
    /// </summary>
    public Template? FindKeyAnim { get; init; }
    public Template? ChocolateAnim { get; init; }
    public Template? GiftAnim { get; init; }
    public Template? SurpriseAnim { get; init; }
    public Template? BlockerPieceAnim { get; init; }
    /// <summary>
    /// Reaches BurstOf only while pooling is off; otherwise doAnim puts it at a fixed place.
    /// </summary>
    public Template? timerBombAnim { get; init; }

    /// <summary>
    /// The effects that simply play on their cell: how long each is kept, unless it removes itself, and whether it stands
    /// well in front.
    /// </summary>
    (Template? Template, float? Seconds, bool Raised) BurstOf(animType effect, int slotNum) => effect switch
    {
        animType.GLOBALDESTROY when DravUtils.isPooling => (PieceDestroyEffects.ElementAtOrDefault(slotNum), 1, false),
        animType.GLOBALDESTROY => (PieceDestroyEffect, 1, false),
        animType.COLORBLOCKER => (ColorBlockerAnims.ElementAtOrDefault(slotNum), 1, false),
        animType.STAR => (starAnim, null, false),
        animType.RAINBOW => (rainbowAnim, null, false),
        animType.ARROWTRBL => (TRBLAnim, null, false),
        animType.ARROWTLBR => (TLBRAnim, null, false),
        animType.CONVERTSPEC => (convertingAnim, 3, false),
        animType.TREASURECOLLECTED => (treasureCollectedAnim, 3, false),
        animType.ROCKHIT => (rockAnim, 2, DravUtils.isPooling),
        animType.LOCKHIT => (lockAnim, 2, DravUtils.isPooling),
        animType.SHADEHIT => (shadedAnim, 2, DravUtils.isPooling),
        animType.ICEHIT => (iceAnim, 2, true),
        animType.CHOCLATEHIT => (ChocolateAnim, 2, true),
        animType.GIFT => (GiftAnim, 3, true),
        animType.SURPRISE => (SurpriseAnim, 2, true),
        animType.BLOCKERPIECE => (BlockerPieceAnim, 2, true),
        animType.timerBomb => (timerBombAnim, 2, true),
        _ => default,
    };
}

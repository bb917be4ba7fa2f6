namespace Velmora.Game.Pieces.Effects;

/// <summary>The effects that the board can ask of <see cref="CustomAnimations"/>.</summary>
public enum animType
{
    GLOBALDESTROY, NOMOREMOVES, ARROWH, ARROWV, ARROWVH, ARROWTX, STAR, RAINBOW,
    BOMB, ARROWTRBL, ARROWTLBR, ROCKHIT, LOCKHIT, ICEHIT, SHADEHIT, CONVERTSPEC,
    TREASURECOLLECTED, FINDKEY, COLORBLOCKER, CHOCLATEHIT, GIFT, SURPRISE, BLOCKERPIECE, timerBomb,
}

/*
 * Answers calls to hit, destroy, convert, create or move a cell's piece without touching any
 * state: the bodies are empty, and panelHit always returns false, so its caller sees no hit taken.
 */
namespace Velmora.Game.Boards;

public sealed partial class Board
{
    public bool panelHit() => false;
    public void SplashDamage(int slotNum) { }
    public void destroyBox() { }
    public void forceDestroyBox() { }
    public void destroyMarked() { }
    public void convertToSpecial(PieceDefinition pd) { }
    public void convertToSpecial(PieceDefinition pd, int newSlotNum) { }
    public void convertToSpecialNoDestroy(PieceDefinition pd, int newSlotNum) { }
    public void createObject(PieceDefinition pd, int skinNum) { }
    public void applyTweening(float dropSpeed) { }
    public void applyTweening() { }
}

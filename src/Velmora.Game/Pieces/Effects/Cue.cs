using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Effects;

/// <summary>Short ways for a kind to be seen and heard.</summary>
static class Cue
{
    public static void Play(InGameSounds sound) => AudioClipManager.Instance.Play(sound);

    public static void Play(animType effect, Board cell, int slotNum = CustomAnimations.Untinted) =>
        CustomAnimations.Instance.doAnim(effect, cell.arrayRef, slotNum);

    public static void Play(InGameSounds sound, animType effect, Board cell, int slotNum = CustomAnimations.Untinted)
    {
        Play(sound);
        Play(effect, cell, slotNum);
    }

    /// <summary>An effect in the colour of the piece on the cell, if there is one.</summary>
    public static void PlayTinted(animType effect, Board cell) =>
        Play(effect, cell, cell.isFilled ? cell.piece.slotNum : CustomAnimations.Untinted);
}

using Velmora.Game.Boards;

namespace Velmora.Game.Services;

/// <summary>
/// How something covers the board: it joins the back-key stack and holds the board's pause, and lets go of both
/// together. The component is the holder, and its object is what stands on the stack.
/// </summary>
public static class BoardCover
{
    /// <summary>Covers the board, with <paramref name="close"/> for the back key; covering again changes nothing.</summary>
    public static void Put(Component cover, Action close)
    {
        GameManager.Pause.Take(cover);
        BackButton.Instance.Join(cover.Owner, close);
    }

    public static void Lift(Component cover)
    {
        BackButton.Instance.Remove(cover.Owner);
        GameManager.Pause.Release(cover);
    }
}

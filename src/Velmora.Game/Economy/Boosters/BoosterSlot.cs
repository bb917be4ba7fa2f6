namespace Velmora.Game.Economy.Boosters;

/// <summary>A pre-level booster's place on the path map's level-start board.</summary>
/// <param name="Name">The name of its object, by which its button is known.</param>
/// <param name="Index">Its index in the <see cref="StoreManager"/>.</param>
/// <param name="Title">Its name on the buy panel.</param>
public sealed record BoosterSlot(string Name, int Index, string Title)
{
    public required SceneObject Lock { get; init; }

    /// <summary>Its button, with the picture and the marks on it.</summary>
    public required SceneObject Unlock { get; init; }

    /// <summary>Shown while none is held.</summary>
    public required SceneObject PlusImg { get; init; }

    public required Text Count { get; init; }

    public int Stock => StoreManager.SavedBoosters(Index);

    public void ShowLock(bool isLocked)
    {
        Lock.SetActive(isLocked);
        Unlock.SetActive(!isLocked);
    }

    public void ShowStock()
    {
        PlusImg.SetActive(Stock <= 0);
        Count.Value = Stock > 0 ? $"{Stock}" : "";
    }
}

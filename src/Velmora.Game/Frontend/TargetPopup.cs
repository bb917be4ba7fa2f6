namespace Velmora.Game.Frontend;

/// <summary>The level-start popup.</summary>
public sealed partial class TargetPopup : Popup<TargetPopup>
{
    static readonly PerRun<List<int>[]> pregameValues = new(() => []);
    public static ref List<int>[] PregameValues => ref pregameValues.Value;
    public Sprite LockSprite { get; set; } = null!;

    public IReadOnlyList<Economy.Boosters.BoosterStatus> Boosters { get; set; } = [];
    public static void Resettarget() { }
    public void Open(int StarsGot) => Show(Close);
    public void Close() => TryHide();
    public void Close(bool isManualClose) => PlayClosing();
    public void MoveIntoCamera() => PlayOpening();
}

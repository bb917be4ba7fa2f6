namespace Velmora.Game.Economy.Boosters;

/// <summary>Arms and disarms the pre-level boosters of the path map's board, and ticks those that are armed.</summary>
public sealed class SelectedBoosterAnim : Component
{
    /// <summary>The boosters' indices in the <see cref="StoreManager"/>.</summary>
    public const int ColorBomb = 0, Vertical = 1, Horizontal = 2;

    public static SelectedBoosterAnim? obj => Singleton<SelectedBoosterAnim>.Find();

    /// <summary>The colour bomb's tick.</summary>
    public required SceneObject RightMark { get; init; }

    public required SceneObject RightMark_H { get; init; }
    public required SceneObject RightMark_V { get; init; }

    /// <summary>Disarms all three.</summary>
    public void HideAllRightMarks()
    {
        StoreManager.DisarmBoosters();
        ShowMarks();
    }

    public void Toggle(int booster)
    {
        StoreManager.Armed(booster) ^= 1;
        ShowMarks();
    }

    protected override void OnStart() => HideAllRightMarks();

    void ShowMarks()
    {
        RightMark.SetActive(StoreManager.Armed(ColorBomb) == 1);
        RightMark_H.SetActive(StoreManager.Armed(Horizontal) == 1);
        RightMark_V.SetActive(StoreManager.Armed(Vertical) == 1);
    }
}

using Velmora.Game.Frontend;

namespace Velmora.Game.Economy.Boosters;

/// <summary>Announces a newly unlocked in-level booster on the map. Its close lets the walk to the next level go on.</summary>
public sealed class BoosterUnlockPanel : Popup<BoosterUnlockPanel>
{
    public BoosterCard Card { get; set; } = null!;
    public AudioClip? Fanfare { get; set; }

    protected override float TintAlpha => 0.5f;
    protected override float TintTime => 0.5f;

    /// <param name="index">The booster's panel index.</param>
    public void Open(int index)
    {
        Card.Show(index);
        LevelsController.Instance.IsPopupOpened = true;
        SoundManager.Instance.PlayAudioClip(Fanfare);
        Show(Close);
    }

    public void Close()
    {
        if (!TryHide()) return;

        var map = LevelsController.Instance;
        map.IsPopupOpened = false;
        if (LevelsController.ShouldOpenNextPopup) map.OpenNextLevel();
        else if (LevelsController.IsNextClicked) map.MoveToNextLevel();

        AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
    }
}

using Velmora.Game.Economy;

namespace Velmora.Game.Scenes.Economy;

/// <summary>Shows the most lives as a number while the timer beside the heart says "Full" already.</summary>
sealed class FullHeart : Component
{
    public required Text Count { get; init; }
    public required Text Timer { get; init; }

    /// <summary>Stands in for the count.</summary>
    public required SceneObject Most { get; init; }

    protected override void Update()
    {
        var repeats = CountTimer.IsFull && Count.Value == Timer.Value;
        Count.Owner.SetActive(!repeats);
        Most.SetActive(repeats);
    }
}

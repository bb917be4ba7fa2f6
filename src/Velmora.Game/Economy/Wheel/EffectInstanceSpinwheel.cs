namespace Velmora.Game.Economy.Wheel;

/// <summary>Celebrates a prize with a jingle and a few bursts, each time its object is enabled.</summary>
public sealed class EffectInstanceSpinwheel : Component
{
    const int Num = 4;

    /// <summary>The bursts to choose from. Each places itself.</summary>
    public required IReadOnlyList<Template> Effects { get; init; }

    public AudioClip? Jingle { get; init; }

    protected override void OnEnable() => StartRoutine(CreateAndBlastEff());

    IEnumerator<Delay> CreateAndBlastEff()
    {
        SoundManager.Instance.PlayAudioClip(Jingle);
        for (var i = 0; i < Num; i++)
        {
            // Beside this object, so that the next spin does not freeze a burst in the air.
            Effects[Dice.Decoration.Next(Effects.Count)].Create(parent: Owner.Parent);
            yield return Delay.Seconds(0.5f);
        }
    }
}

namespace Velmora.Game.Services.Presentation;

/// <summary>A firework display: sets off one of its effects, picked at random, every half second.</summary>
public sealed class EffectInstance : Component
{
    /// <summary>Four effects, each of which places itself beneath this object.</summary>
    public required IReadOnlyList<Template> Effects { get; init; }

    /// <summary>How many are still to be set off.</summary>
    public int Num { get; set; } = 50;

    public IEnumerator<Delay> CreateAndBlastEff()
    {
        while (Num > 0)
        {
            Effects[Dice.Decoration.Next(Effects.Count)].Create(parent: Owner).Rotation = 0;
            Num--;
            yield return Delay.Seconds(0.5f);
        }
    }

    protected override void OnStart() => StartRoutine(CreateAndBlastEff());
}

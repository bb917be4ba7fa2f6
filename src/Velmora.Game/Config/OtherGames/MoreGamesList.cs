namespace Velmora.Game.Config.OtherGames;

/// <summary>The sprite screens' strip of <see cref="TryitButton"/> tiles, which is longer for more games.</summary>
public sealed class MoreGamesList : DragStrip
{
    const float LeastDrag = 0.1f;

    static readonly PerRun<bool> canClick = new(() => true);

    public MoreGamesList() => (MinVal, MaxVal) = (-18, -0.59f);

    /// <summary>False while the pointer drags the strip, so that letting go opens no game.</summary>
    public static ref bool CanMoreGamesClick => ref canClick.Value;

    protected override void OnStart() => MinVal = GameConfigs2015.MoreGameIds.Length switch
    {
        <= 4 => -8,
        <= 6 => -15,
        <= 8 => -24,
        <= 10 => -30,
        _ => MinVal,
    };

    protected override void OnDisable() => CanMoreGamesClick = true;

    protected override void Update()
    {
        if (!Input.IsHeld) CanMoreGamesClick = true;
        else if (!Input.WentDown && MathF.Abs(Input.Movement.Y) >= LeastDrag) CanMoreGamesClick = false;

        base.Update();
    }
}

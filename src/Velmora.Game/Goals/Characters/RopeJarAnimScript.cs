namespace Velmora.Game.Goals.Characters;

/// <summary>Swings its object to and fro for ever: widely, or between two chosen angles.</summary>
public sealed class RopeJarAnimScript : Component
{
    const float PlainAngle = 80;

    /// <summary>Seconds of one plain swing.</summary>
    public float time { get; init; } = 1;

    /// <summary>The plain swing's axis: "x", "y" or "z".</summary>
    public string axis { get; init; } = "z";

    /// <summary>Swing between <see cref="movefrom"/> and <see cref="moveto"/> instead.</summary>
    public bool ismoveto { get; init; }

    public string moveaxis { get; init; } = "z";
    public float movefrom { get; init; }
    public float moveto { get; init; }
    public float movetime { get; init; }

    public void onComp1() => Swing(axis, PlainAngle, time, next: onComp2);

    public void onComp2() => Swing(axis, -PlainAngle, time, next: onComp1);

    public void onComp3() => Swing(moveaxis, movefrom, movetime, next: onComp4);

    public void onComp4() => Swing(moveaxis, moveto, movetime, next: onComp3);

    protected override void OnStart()
    {
        if (ismoveto) Swing(moveaxis, movefrom, movetime, next: onComp3);
        else onComp2();
    }

    void Swing(string about, float degrees, float seconds, Action next)
    {
        var angle = about switch
        {
            "x" => Axes.X(degrees),
            "y" => Axes.Y(degrees),
            _ => Axes.Z(degrees),
        };
        Owner.RotateTo(angle, seconds, Ease.InOutQuad, done: next);
    }
}

namespace Velmora.Engine.Tweening;

/// <summary>A punch (a dying swing) or a shake (dying jitter) about a property's value, which it leaves as it found it.</summary>
sealed class WobbleTween(Channel channel, Vector3 amount, bool shake) : Tween
{
    Vector3 rest;

    private protected override int? Kind => ~channel.Kind();

    private protected override void Capture() => rest = channel.Read(Target);

    private protected override void Apply(float t) => channel.Write(Target, t == 1 ? rest : rest + amount * Swing(t));

    private protected override void Abandon() => channel.Write(Target, rest);

    Vector3 Swing(float t) => shake
        ? new Vector3(Jitter(), Jitter(), Jitter()) * (1 - t)
        : new Vector3(float.Exp2(-10 * t) * MathF.Sin(t * MathF.Tau / 0.3f));

    static float Jitter() => Dice.Decoration.Range(-1, 1);
}

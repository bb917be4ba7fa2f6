namespace Velmora.Engine.Tweening;

/// <summary>Hands a changing number to a callback.</summary>
sealed class ValueTween(float from, float to, Action<float> update) : Tween
{
    private protected override void Apply(float progress) => update(progress == 1 ? to : from + (to - from) * progress);
}

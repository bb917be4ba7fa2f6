namespace Velmora.Game.Services.Presentation;

/// <summary>Help card: a picture that folds shut and opens again for ever.</summary>
public sealed class type2script : Component
{
    const float flipSpeed = 0.6f;

    public void scaleOut() => Fold(0, next: scaleIn);

    public void scaleIn() => Fold(1, next: scaleOut);

    protected override void OnStart() => scaleOut();

    void Fold(float height, Action next)
    {
        Invoke(next, flipSpeed);
        Owner.ScaleTo(Axes.Y(height), 0.5f, Ease.Linear);
    }
}

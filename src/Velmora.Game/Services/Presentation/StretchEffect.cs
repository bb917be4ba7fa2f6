namespace Velmora.Game.Services.Presentation;

/// <summary>A streak that shoots out to its full size and vanishes, each time its object is enabled.</summary>
public abstract class StretchEffect(Axes stretched) : Component
{
    protected const float Length = 7;
    protected const float Thickness = 0.65f;

    public void animate()
    {
        Owner.ScaleTo(stretched, 0.3f, Ease.Linear);
        Vanish(delay: 0.4f);
    }

    /// <summary>Cuts the streak short.</summary>
    public void init()
    {
        Owner.StopTweens();
        Vanish(delay: 0);
    }

    protected override void OnEnable()
    {
        Owner.StopTweens();
        animate();
    }

    void Vanish(float delay) => Owner.ScaleTo(Axes.XY(0), 0.1f, Ease.Linear, delay);
}

namespace Velmora.Game.Services.Presentation;

/// <summary>Shows pictures one after another on its object's image, round and round.</summary>
public sealed class CustomAnimator : Component
{
    int timesStopped;

    /// <summary>Each frame lasts 1 - <see cref="Speed"/> seconds.</summary>
    public float Speed { get; set; }

    public IReadOnlyList<Sprite> SpriteImages { get; set; } = [];

    /// <summary>The frame loop. It may be run on any component.</summary>
    public IEnumerator<Delay> StartAnim(float waitTime)
    {
        var stopsAtStart = timesStopped;
        yield return Delay.Seconds(waitTime);

        var localImage = Owner.Require<SpriteRenderer>();
        for (var i = 0; timesStopped == stopsAtStart && SpriteImages.Count > 0; i++)
        {
            localImage.Sprite = SpriteImages[i % SpriteImages.Count];
            yield return Delay.Seconds(Math.Clamp(1 - Speed, 0.005f, 1));
        }
    }

    /// <summary>Ends the loop, leaving the current frame shown.</summary>
    public void StopAnim() => timesStopped++;
}

namespace Velmora.Game.Services.Presentation;

/// <summary>A help card's picture that steps through its first few frames for ever, beginning with the second.</summary>
public abstract class PictureCycle(int frameCount, float secondsEach) : Component
{
    int textureCount = 1;

    protected abstract IReadOnlyList<Sprite> Frames { get; }

    public void changeTexture()
    {
        Owner.Require<SpriteRenderer>().Sprite = Frames[textureCount];
        textureCount = (textureCount + 1) % frameCount;
        Invoke(changeTexture, secondsEach);
    }

    protected override void OnStart() => Invoke(changeTexture, secondsEach);
}

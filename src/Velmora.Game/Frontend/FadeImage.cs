namespace Velmora.Game.Frontend;

/// <summary>The persistent shade that the sprite screens draw over a scene change.</summary>
public sealed class FadeImage : Component
{
    public static FadeImage? Instance => Singleton<FadeImage>.Current;

    public void SetFade(bool isActicve) => Owner.SetActive(isActicve);

    protected override void OnCreate()
    {
        Singleton<FadeImage>.Current = this;
        Owner.KeepAcrossScenes();
        SetFade(false);
    }
}

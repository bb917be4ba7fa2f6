using Velmora.Game.Goals.Characters;
using Velmora.Game.Screens;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Goals;

/// <summary>The banner of a won level: its words fly up, breathe for a moment and drop away.</summary>
public sealed class BoomEffect : Component
{
    const float WordGap = 0.15f;

    public static BoomEffect Instance => Singleton<BoomEffect>.Require();

    /// <summary>The backdrop, which unfolds from no height.</summary>
    public required SceneObject CrushBG { get; init; }

    /// <summary>The words in the order they fly in. The first two carry a <see cref="ButtonAnims"/>.</summary>
    public required IReadOnlyList<SceneObject> Title { get; init; }

    public required SceneObject Bubbles { get; init; }

    /// <summary>Switched on, for good, when the banner leaves.</summary>
    public required IReadOnlyList<SceneObject> LevelCompleteParticles { get; init; }

    CustomAnimator Frames => Owner.GetInChildren<CustomAnimator>()!;

    /// <summary>Plays the banner. Run it on another object: this one is hidden until it starts.</summary>
    public IEnumerator<Delay> Show(float waitTime)
    {
        CancelInvoke(Deactive);
        Owner.SetActive(true);
        yield return Delay.Seconds(waitTime);

        if (!WinningConditions.obj.isGirlCharacter) BoyAnimController.Instance?.PlayAnim(BoyStates.Dancing);
        AudioClipManager.Instance.Play(InGameSounds.BoomEffect);
        StartRoutine(Frames.StartAnim(0));
        CrushBG.ScaleTo(Axes.Y(1), 1, Ease.OutBack);
        foreach (var word in Title)
        {
            word.MoveFrom(Axes.Y(-500), 1.5f, Ease.OutBack, local: true);
            word.SetActive(true);
            yield return Delay.Seconds(WordGap);
        }

        Bubbles.SetActive(true);
        yield return Delay.Seconds(1);

        CrushBG.ScaleTo(Axes.Y(0.95f), 0.5f, Ease.Linear, loop: Loop.PingPong);
        yield return Delay.Seconds(0.5f);

        Breathe(Title[0], towards: 35);
        yield return Delay.Seconds(WordGap);

        Breathe(Title[1], towards: -11);
        StartRoutine(Stop(2));
    }

    protected override void OnCreate()
    {
        Singleton<BoomEffect>.Current = this;
        Deactive();
    }

    void Breathe(SceneObject word, float towards)
    {
        word.MoveTo(Axes.Y(towards), 0.5f, Ease.Linear, local: true, loop: Loop.PingPong);
        StartRoutine(word.Require<ButtonAnims>().StartAnim(0));
    }

    IEnumerator<Delay> Stop(float waitTime)
    {
        yield return Delay.Seconds(waitTime);

        CrushBG.ScaleTo(Axes.Y(0), 0.5f, Ease.InBack);
        foreach (var word in Title)
        {
            word.MoveTo(Axes.Y(-1000), 0.5f, Ease.InBack, local: true);
            yield return Delay.Seconds(WordGap);
        }

        yield return Delay.Seconds(1);

        Bubbles.SetActive(false);
        Frames.StopAnim();
        Title[1].Require<ButtonAnims>().StopAnim();
        foreach (var particles in LevelCompleteParticles) particles.SetActive(true);
        Invoke(Deactive, 0);
    }

    void Deactive() => Owner.SetActive(false);
}

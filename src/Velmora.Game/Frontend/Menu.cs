using Velmora.Engine.Animation;
using Velmora.Game.Config;
using Velmora.Game.Screens;
using Velmora.Game.Services.Fitting;

namespace Velmora.Game.Frontend;

/// <summary>The sprite title menu: the clouds part, and the title, the buttons and the girl come in one after another.</summary>
public sealed class Menu : TitleMenu
{
    public const float TitleScale = 0.8f;

    const float CloudTime = 7;
    const float PlayTime = 2.2f, RestTime = 2;

    public static Menu? obj => Singleton<Menu>.Current;

    /// <summary>The title's idle motion, on the title. It begins when the title has grown.</summary>
    public required Animator TittleAnimation { get; init; }

    public required SceneObject Play { get; init; }

    /// <summary>The social network's button.</summary>
    public required SceneObject FbShare { get; init; }

    /// <summary>The menu's character.</summary>
    public required SceneObject CharAnimation { get; init; }

    /// <summary>The lower bank of cloud.</summary>
    public required SceneObject Cloud1 { get; init; }

    public required SceneObject Cloud2 { get; init; }

    /// <summary>The left pinwheel.</summary>
    public required SceneObject fanL { get; init; }

    public required SceneObject fanR { get; init; }

    /// <summary>Confetti, from the first time the character plays.</summary>
    public required SceneObject PaperParticle { get; init; }

    /// <summary>The notice of a gift of unlimited lives.</summary>
    public required SceneObject UnlimitedPopup { get; init; }

    public required SceneObject updatePopUpInMenu { get; init; }

    /// <summary>Darkens the menu on Play.</summary>
    public required SceneObject Tint { get; init; }

    /// <summary>The games service's achievements.</summary>
    public required SceneObject Ach { get; init; }

    /// <summary>The games service's leaderboard.</summary>
    public required SceneObject LB { get; init; }

    /// <summary>Holds the games service's buttons for signing in and out.</summary>
    public required SceneObject GplusParent { get; init; }

    public required SceneObject Gsignin { get; init; }
    public required SceneObject Gsignout { get; init; }

    /// <summary>Play.</summary>
    public void CloudAnim()
    {
        Input.IgnoreUntilNextScene();
        Tint.SetActive(true);
        Invoke(Loading, 0);
    }

    /// <summary>Another way to leave, which only moves the camera.</summary>
    public void LoadLevels() => Owner.MoveTo(new Vector3(0.2169571f, 0.2450418f, 0.2450418f), delay: 0.5f);

    public void HideUnlimitedPopup() => UnlimitedPopup.SetActive(false);

    /// <summary>The service signs the player in by itself, so neither of its buttons is ever needed.</summary>
    public void CheckGoogleSignin()
    {
        Gsignin.SetActive(false);
        Gsignout.SetActive(false);
    }

    public override void HandleauthenticationSucceededEvent()
    {
        CheckGoogleSignin();
        base.HandleauthenticationSucceededEvent();
    }

    protected override void OnCreate()
    {
        Singleton<Menu>.Current = this;
        FadeImage.Instance?.SetFade(false);
        gameConfigs.mee?.updatePopup = updatePopUpInMenu;
        foreach (var part in (ReadOnlySpan<SceneObject>)[GplusParent, LB, Ach, Tint, PaperParticle]) part.SetActive(false);
    }

    protected override void OnStart()
    {
        AudioClipManager.Instance.Play(MenuSounds.BG);
        FlyIn();
        Invoke(runActionss, 4.5f);
        Invoke(CharPlayAnim, 5);
        StartRoutine(showPlayGameButtons(waitTime: 4));
        CheckGoogleSignin();
        if (GameConfigs2015.mee is not { GotUnlimitedLives: true } gifts) return;

        UnlimitedPopup.SetActive(true);
        gifts.GotUnlimitedLives = false;
    }

    static void runActionss() => runActions();

    /// <summary>Goes to the map by way of the screen with the baking tips, which loads it.</summary>
    static void Loading()
    {
        Stage.LoadAsync(SceneNames.LoadingMap);
        gameConfigs.mee?.showAsyncLoader();
    }

    static void Drift(SceneObject cloud, float y)
    {
        cloud.MoveTo(Axes.Y(y), CloudTime);
        cloud.FadeTo(0.2f, CloudTime, Ease.OutExpo);
    }

    static void Spin(SceneObject fan) => fan.RotateBy(Axes.Z(-7 * 360), 20, Ease.Linear, delay: 0.4f, Loop.Repeat);

    static void SlideIn(SceneObject button, float fromX)
    {
        button.SetActive(true);
        button.MoveFrom(Axes.X(fromX), 0.5f);
    }

    void FlyIn()
    {
        Owner.MoveTo(Axes.Z(-10), 3, delay: 0.6f);
        Drift(Cloud1, y: -10);
        Drift(Cloud2, y: 12);
        TittleAnimation.Enabled = false;
        TittleAnimation.Owner.ScaleTo(new Vector3(TitleScale), 3, delay: 2.5f, done: TittleAnim);
        Play.MoveTo(new Vector3(-0.0233f, -1.9f, -0.96f), delay: 3.1f);
        FbShare.MoveTo(new Vector3(-0.042f, -3.14f, -1.16f), delay: 3.4f);
        CharAnimation.MoveTo(Axes.X(UIResolutionSet.newPosX(-2.252551f)), delay: 3.6f);
        Spin(fanL);
        Spin(fanR);
    }

    void TittleAnim() => TittleAnimation.Enabled = true;

    IEnumerator<Delay> showPlayGameButtons(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        SlideIn(GplusParent, fromX: -10);
        SlideIn(Ach, fromX: 10);
        yield return Delay.Seconds(0.25f);
        SlideIn(LB, fromX: 10);
    }

    void CharPlayAnim()
    {
        PaperParticle.SetActive(true);
        MainCharacter.Instance?.StartAnimation();
        Invoke(StopAnim, PlayTime);
    }

    void StopAnim()
    {
        MainCharacter.Instance?.StopAnimation();
        Invoke(CharPlayAnim, RestTime);
    }
}

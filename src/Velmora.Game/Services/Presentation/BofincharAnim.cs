using Velmora.Engine.Animation;
using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Services.Presentation;

/// <summary>Chooses the mascot's animations. His clips call the methods that end in "End" or "Ended".</summary>
public sealed class BofincharAnim : Component
{
    /// <summary>The animator parameter that selects a clip.</summary>
    public const string Parameter = "BofinCount";

    public const int Idle = 0, Clap = 1, Watch = 2, Hint = 4, JumpingClap = 6, Glide = 7, Hello = 8;

    Animator anim = null!;

    public static BofincharAnim? obj => Singleton<BofincharAnim>.Current;

    /// <summary>While set, he stays where his moonwalk leaves him.</summary>
    public bool isFoxLevel { get; set; }

    public void ClapEnded() => Play(Idle);

    public void WatchEnded() => Play(Idle);

    public void HelloEnded() => Play(Idle);

    public void HintAnimEnded() => Play(Idle);

    public void JumpAndClapEnded() => Play(Idle);

    /// <summary>The end of his dance.</summary>
    public void BalleBalleEnd() => Play(Idle);

    public void HappyJumpEnd() => Play(Idle);

    public void MoonWalkEnded()
    {
        Play(Idle);
        if (!isFoxLevel) Owner.MoveTo(Axes.X(5), 0.5f);
    }

    public void RandomAnim() => PlayOneOf(Clap, Watch, Hello);

    public void HintClip() => PlayOneOf(Hint, Hello);

    public void HelloClip() => Play(Hello);

    public void MoonWalk() => PlayWithVoice(Glide);

    public void JumpAndClap() => PlayWithVoice(JumpingClap);

    protected override void OnCreate()
    {
        const float OffScreen = 45;

        Singleton<BofincharAnim>.Current = this;
        anim = Owner.Require<Animator>();

        // The reader keeps the last level's flag after the level has been left.
        if (Stage.SceneName == SceneNames.InGame && DremoLevelParserXML.isanimalRescueGame)
            Owner.MoveTo(Owner.LocalPosition + new Vector3(OffScreen, 0, 0), 0.1f);
    }

    protected override void OnStart() => isFoxLevel = false;

    void Play(int clip) => anim.SetInteger(Parameter, clip);

    void PlayOneOf(params ReadOnlySpan<int> clips) => Play(clips[Dice.Decoration.Next(clips.Length)]);

    void PlayWithVoice(int clip)
    {
        RPlayer.obj?.PlaySource4Clip(0);
        Play(clip);
    }
}

using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Game.Tutorial;

/// <summary>The guide of the first levels: it holds what the steps are shown with, and picks a level's first step.</summary>
public sealed class NewUserHelp : Component
{
    /// <summary>The ok button's two pictures in <see cref="messageTexture"/>.</summary>
    public const int OkPicture = 25, MovePicture = 26;

    static readonly PerRun<int> step = new();

    public static NewUserHelp mee => Singleton<NewUserHelp>.Require();

    /// <summary>The step being shown; <see cref="GuideSteps.Over"/> when the guide is over.</summary>
    public static ref int CurrenthelpNumber => ref step.Value;

    /// <summary>The message panels, by number.</summary>
    public required IReadOnlyDictionary<int, SceneObject> messageObject { get; init; }

    /// <summary>The message boxes, by number.</summary>
    public required IReadOnlyDictionary<int, SceneObject> message_Go { get; init; }

    /// <summary>The line above the message.</summary>
    public required Text Heading { get; init; }

    public required SceneObject okbtn { get; init; }
    public required Image OkFace { get; init; }
    public required Text OkLabel { get; init; }

    /// <summary>The ok button's pictures. It is quieter where the step asks for a move.</summary>
    public required IReadOnlyDictionary<int, Sprite> messageTexture { get; init; }

    /// <summary>The arrow, with the hand that follows it.</summary>
    public required SceneObject arrowdirection { get; init; }

    /// <summary>The part of the arrow that is turned. Unturned, it points right.</summary>
    public required SceneObject ArrowHead { get; init; }

    public required SceneObject ArrowHand { get; init; }

    /// <summary>The frame around two cells side by side.</summary>
    public required SceneObject frame1 { get; init; }

    /// <summary>The second backdrop: a light behind one cell.</summary>
    public required SceneObject bg2 { get; init; }

    public Highlights highlightobjects { get; } = new();

    protected override void OnCreate() => Singleton<NewUserHelp>.Current = this;

    protected override void OnStart()
    {
        CurrenthelpNumber = GuideSteps.Over;
        var showhelp = DremoLevelParserXML.currentLevelVo.showhelp;
        if (!WinningConditions.WantsHelp) return;
        if (FirstStep(showhelp, DremoLevelParserXML.currentLevel) is not var (first, voiced)) return;

        if (showhelp == 4) Log.Debug($"showhelp NO:={showhelp}");
        if (voiced) RPlayer.obj?.PlayClip(0);
        okbtn.Require<ButtonsHandler>().Begin(first);
    }

    static (int Step, bool Voiced)? FirstStep(int showhelp, int level) => (showhelp, level) switch
    {
        (1, 1) => (GuideSteps.FirstMove, true),
        (1, 2) => (42, true),
        (1, 3) => (7, true),
        (1, 4) => (38, false),
        (1, 5) => (12, true),
        (1, 6) => (17, false),
        (1, 7) => (16, true),
        (1, 10) => (18, true),
        (1, 18) => (19, false),
        (1, 27) => (20, false),
        (2, _) => (26, false),
        (3, _) => (33, false),
        (4, _) => (34, false),
        (5, _) => (35, false),
        (6, _) or (1, 105) => (36, false),
        _ => null,
    };
}

using Velmora.Game.Boards;
using Velmora.Game.Tutorial;

namespace Velmora.Driver;

// Taking the tutorial's help as a new player does.
public sealed partial class GameDriver
{
    /// <summary>A help card is up, or the guide has something more to show.</summary>
    public bool IsBeingHelped =>
        Look(() => HelpManager.Instance is { IsShowing: true } || ButtonsHandler.mee is { IsGuiding: true });

    /// <summary>Waits for the next card or step of the guide, and says whether one came before the help was over.</summary>
    public bool UntilHelp()
    {
        Until(() => HelpWaits || (IsSettled && !IsBeingHelped), limit: 60, "help, or its end");
        return HelpWaits;
    }

    /// <summary>Answers the help that is shown, if any: turns a card, follows the arrow, or taps OK.</summary>
    public void AnswerHelp()
    {
        if (!HelpWaits) return;
        if (ButtonsHandler.mee?.Shown is not { } step) Click("Continue");
        else if (step.Move is null) Click("okBtn");
        else FollowArrow();
    }

    /// <summary>Goes through all of a level's cards and guided steps.</summary>
    public void FollowHelp()
    {
        while (UntilHelp()) AnswerHelp();
        Until(() => !GameManager.gamePaused || EndScreen is not null, what: "play to go on");
    }

    /// <summary>Asks for the rules from the settings of the map, in either screen set.</summary>
    public void OpenRulesTour()
    {
        string[] way = Setup.Screens == ScreenSet.Canvas ? ["Settings", "HelpTab", "How to play"] : ["Setting_Btn", "LS_Help"];
        foreach (var button in way) Click(button);
        Until(() => HelpWaits, limit: 2, "the rules tour");
    }

    bool HelpWaits => Look(() => HelpManager.Instance is { IsShowing: true } || ButtonsHandler.mee?.Shown is not null);

    /// <summary>Drags from one end of the guide's frame to the other, the way that its arrow points.</summary>
    void FollowArrow()
    {
        Until(() => !GameManager.gamePaused);
        var guide = NewUserHelp.mee;
        var half = new Vector3(Vectors.Heading(guide.ArrowHead.Rotation) * Manager.size / 2, 0);
        Drag(Camera.Main!.WorldToScreen(guide.frame1.Position - half), Camera.Main.WorldToScreen(guide.frame1.Position + half));
        Until(() => ButtonsHandler.mee!.Shown is null, limit: 2, "the guided move to count");
    }
}

using Velmora.Driver.Players;
using Velmora.Game.Boards;
using Velmora.Game.Goals;
using Velmora.Game.Screens;

namespace Velmora.Driver;

// Playing a whole level.
public sealed partial class GameDriver
{
    /// <summary>How long a player looks at a board at rest before moving, and how often at one that is not.</summary>
    const float ThinkingTime = 1.5f, Glance = 0.1f;

    /// <summary>A level is stuck after so long without a move or a point, or when it has lasted longer than any should.</summary>
    const float Patience = 60, LongestLevel = 3600;

    /// <summary>The end screen that the game scene shows, if any.</summary>
    public Outcome? EndScreen => Look(() => PopUpNavigator.obj) switch
    {
        { Levelcomplete.IsActive: true } => Outcome.Won,
        { LevelFailObj.IsActive: true } => Outcome.Lost,
        _ => null,
    };

    bool TakesMoves => IsSettled && !GameManager.gamePaused && Manager.canMove && WinningConditions.obj.CanMakeMove();

    /// <summary>Lets a player make one move now, and says whether there was any.</summary>
    public bool MakeMove(IPlayer player)
    {
        List<Move> moves = [.. LegalMoves.Select(move => new Move(move.From, move.To))];
        if (moves.Count == 0) return false;

        var (from, to) = player.Choose(moves);
        Swap(from, to);
        return true;
    }

    /// <summary>Plays the level that is open until its end screen comes, and turns down the offer to continue.</summary>
    public Outcome PlayOut(IPlayer player)
    {
        var (start, lastChange, restingSince) = (Run.Steps, Run.Steps, Run.Steps);
        var seen = (Manager.moves, Manager.score);
        while (EndScreen is null)
        {
            if (HavePassed(Patience, lastChange) || HavePassed(LongestLevel, start)) return Outcome.Stuck;

            if (BackButton.CurrentPopup?.Get<NoMovesPanel>() is not null) Click("Close");
            AnswerHelp();
            if (!TakesMoves || (HavePassed(ThinkingTime, restingSince) && MakeMove(player))) restingSince = Run.Steps;
            Wait(Glance);

            if (seen != (Manager.moves, Manager.score)) (seen, lastChange) = ((Manager.moves, Manager.score), Run.Steps);
        }
        return EndScreen.Value;
    }

    bool HavePassed(float seconds, long sinceStep) => Run.Steps - sinceStep >= Time.StepsIn(seconds);
}

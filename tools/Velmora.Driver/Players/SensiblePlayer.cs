using System.Text.RegularExpressions;
using Velmora.Game.Economy;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Driver.Players;

/// <summary>
/// Finds the way from any screen to a move on a board, and from there out of the level, by pointer and back key alone.
/// It never gives up a level before it has made a move there, so a board that hangs does not go unseen.
/// </summary>
public sealed partial class SensiblePlayer(GameDriver game, Random random)
{
    /// <summary>The game seconds that either way may take. A level's ending, the map and another opening fit in.</summary>
    const float Patience = 300;

    const float Glance = 0.7f;

    /// <summary>After so many glances on one scene, it tries the back key and a tap, as nothing else seems to help.</summary>
    const int GlancesBeforeDoubt = 12;

    string scene = "";
    int glances;

    /// <exception cref="PlayException">There is no way.</exception>
    public void PlayAMoveAndLeave()
    {
        Pursue("a move on a board", TryForMove);
        LeaveLevel();
    }

    /// <exception cref="PlayException">There is no way.</exception>
    public void LeaveLevel() => Pursue("the way out of the level", TryToLeave);

    /// <summary>Does the one thing that leads towards a board that takes moves.</summary>
    public void HeadForBoard()
    {
        if (game.IsInLevel) ClearTheView();
        else if (!CountTimer.HasLife) game.Host.Clock.Now += TimeSpan.FromSeconds(CountTimer.TimeToGetLife);
        else if (!Press(Onward().IsMatch) && !PressLevel() && !ClearTheView()) Scroll();
    }

    /// <summary>Makes a legal move with a piece that can be touched, and says whether there was one.</summary>
    public bool TryMove()
    {
        if (!game.AwaitsMove) return false;

        foreach (var (from, to) in Shuffled(game.LegalMoves).Where(move => game.CanTouch(move.From)))
        {
            game.Swap(from, to);
            return true;
        }
        return false;
    }

    [GeneratedRegex("^(Menu_|TR_|Target_)?Play$")]
    private static partial Regex Onward();

    [GeneratedRegex("close|^(ok|okbtn|no|exitno|got it|great!|later|cancel|resume|stay|skip|next|endgame|lc_next)$|_no$",
        RegexOptions.IgnoreCase)]
    private static partial Regex Dismissal();

    void Pursue(string aim, Func<bool> attempt)
    {
        var deadline = game.Run.Steps + Time.StepsIn(Patience);
        while (!attempt())
        {
            if (game.Run.Steps > deadline) throw new PlayException($"Looked in vain for {aim}. {game.Describe()}");
            game.Wait(Glance);
        }
    }

    bool TryForMove()
    {
        if (game.IsInLevel && game.Manager is var manager && manager.moves is var before && TryMove())
            if (game.TryUntil(() => manager.moves > before, limit: 2)) return true;

        HeadForBoard();
        return false;
    }

    bool TryToLeave()
    {
        if (!game.IsInLevel) return true;
        if (Press(name => name is "Yes" or "Quit_Yes") || ClearTheView()) return false;

        // The guide of the first levels lets nobody go before its moves are made.
        game.Back();
        game.Wait(Glance);
        if (BackButton.CurrentPopup is null) TryMove();
        return false;
    }

    /// <summary>Closes whatever is open, and says whether it found a way to.</summary>
    bool ClearTheView()
    {
        (glances, scene) = (scene == Stage.SceneName ? glances + 1 : 1, Stage.SceneName);
        if (glances % GlancesBeforeDoubt != 0) return Press(Dismissal().IsMatch);

        if (random.Next(2) == 0) game.Back();
        else game.Click(Screen.Size / 2);
        return true;
    }

    bool PressLevel() => PressAny(control =>
        control.GetInParents<LoadLevel>() is { Button.Interactable: true }
        || control.Get<LoadThisLevel>() is { isLocked: false, isLockedDcm: false, clevel: > 0 });

    bool Press(Func<string, bool> isWanted) => PressAny(control => isWanted(control.Name));

    bool PressAny(Func<SceneObject, bool> isWanted)
    {
        if (Shuffled(game.ControlsInSight.Where(isWanted)).FirstOrDefault(game.CanReach) is not { } control) return false;

        game.Snatch(control);
        return true;
    }

    /// <summary>No open level is in sight, and the first ones lie at the bottom or on the left.</summary>
    void Scroll()
    {
        const float Stroke = 400;
        if (Stage.SceneName != SceneNames.LevelSelection) return;

        if (game.Setup.Screens == ScreenSet.Canvas) game.DragMap(Stroke);
        else game.DragPath(Stroke);
    }

    IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => random.Next());
}

using Velmora.Driver.Players;
using Velmora.Game.Boards;
using Velmora.Game.Social.Network;
using Velmora.StandIn;

namespace Velmora.Tools.Soak;

/// <summary>Does anything that a player can do, at any moment. In its calm moods it wins and loses levels.</summary>
sealed partial class Monkey(GameDriver game, SensiblePlayer guide, Watch watch, StandInHost? host, Random random)
{
    /// <summary>The game seconds that a mood lasts at most.</summary>
    const float LongestCalm = 120, LongestFrenzy = 60;

    /// <summary>The share of its acts that are mischief, in each of its moods.</summary>
    static readonly ImmutableArray<double> Moods = [1, 1, 1, 0.5, 0.15, 0.01, 0.01];

    static readonly TimeSpan Overtime = TimeSpan.FromMinutes(2);

    readonly Planner planner = new();
    double wildness;
    TimeSpan moodEnds;
    bool plans;

    /// <summary>A calm monkey sees its level through, if that does not take much longer.</summary>
    bool IsAbsorbed => wildness == Moods[^1] && game.IsInLevel && game.EndScreen is null && watch.Played < moodEnds + Overtime;

    /// <summary>An offer or an end page has its own ways on, which a monkey that only closes things would never try.</summary>
    bool IsTempted => BackButton.CurrentPopup is not null || (game.IsInLevel && GameManager.gamePaused);

    public void Act()
    {
        if (watch.Played >= moodEnds && !IsAbsorbed) ChangeMood();

        if (BackButton.CurrentPopup?.Get<LoginDialog>() is not null && random.Chance(0.3)) LogIn();
        else if (random.Chance(IsTempted ? Math.Max(wildness, 0.6) : wildness)) Mischief()();
        else PlayProperly();

        // Most faults hide in the few steps while something opens or closes.
        game.Wait(random.OneOf(0, random.Between(0, 0.4f), random.Between(0, 1), random.Between(0.5f, 2)));
        if (game.Run.QuitRequested) Restart();
    }

    void ChangeMood()
    {
        (wildness, plans) = (random.OneOf(Moods), random.Chance(0.6));
        var longest = float.Lerp(LongestCalm, LongestFrenzy, (float)wildness);
        moodEnds = watch.Played + TimeSpan.FromSeconds(random.Between(0.3f, 1) * longest);

        // Mischief may lead out of a dead end by a restart or by luck, so the way is also tried between moods.
        if (watch.Played == TimeSpan.Zero || !random.Chance(0.2)) return;
        watch.Tell("The sensible player takes over.");
        guide.PlayAMoveAndLeave();
    }

    void PlayProperly()
    {
        if (!game.AwaitsMove || game.LegalMoves is not [var (cell, _), ..]) guide.HeadForBoard();
        else if (plans && game.CanTouch(cell)) game.MakeMove(planner);
        else if (!guide.TryMove()) guide.HeadForBoard();
    }

    Action Mischief() => random.Next(1000) switch
    {
        < 450 => () => ClickControl(times: 1),
        < 540 => () => ClickControl(times: 2),
        < 600 => ClickTwoControls,
        < 700 => ClickAnywhere,
        < 780 => DragAnywhere,
        < 880 => MeddleWithBoard,
        < 950 => PressBack,
        < 965 => TypeSomething,
        < 978 => JumpClock,
        < 985 => Minimise,
        < 996 => UpsetServers,
        _ => Restart,
    };

    void JumpClock()
    {
        var jump = AnySpan();
        watch.Tell($"The clock jumps by {jump}.");
        game.Host.Clock.Now += jump;
    }

    void Minimise()
    {
        watch.Tell("Minimised.");
        game.Run.SetPaused(true);
        game.Host.Clock.Now += AnySpan().Duration();
        game.Run.SetPaused(false);
    }

    void UpsetServers()
    {
        if (host is null) return;

        Fault? fault = random.Chance(0.4) ? random.OneOf(Enum.GetValues<Fault>()) : null;
        watch.Tell($"The servers: {fault?.ToString() ?? "well"}.");
        if (fault is null) host.Faults.Clear();
        else host.Faults.Set(fault.Value);
    }

    void Restart()
    {
        watch.Tell("Restart.");
        game.Restart(AnySpan(), random.OneOf(Enum.GetValues<ScreenSet>()));
    }

    TimeSpan AnySpan() => TimeSpan.FromMinutes(random.OneOf(0, 1, 16, 90, 25 * 60, 400 * 24 * 60, -1, -90, -400 * 24 * 60));
}

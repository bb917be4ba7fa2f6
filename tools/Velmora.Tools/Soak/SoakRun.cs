/*
 * Plays one seeded game from launch to result. Circumstances, guide and monkey share a single
 * Random, so the order in which they draw is part of what a seed means. Watch counts the steps and
 * throws on a breach or a standstill, which ends the loop and becomes the result's Failure.
 */
using Velmora.Driver.Players;
using Velmora.StandIn;

namespace Velmora.Tools.Soak;

/// <summary>One game of a soak. Its seed decides the circumstances, the game's luck and all that the monkey does.</summary>
static class SoakRun
{
    const double ShareOnline = 0.4;

    public static SoakResult Of(int seed, int minutes)
    {
        var random = new Random(seed);
        using var host = random.Chance(ShareOnline) ? StandInHost.StartAll() : null;
        using var game = Play.Launch(Circumstances.Draw(random, host));
        var watch = new Watch(game);
        watch.Note(VisitKind.Games, $"{game.Setup.Screens} {(host is null ? "offline" : "online")}");

        var guide = new SensiblePlayer(game, random);
        var monkey = new Monkey(game, guide, watch, host, random);
        try
        {
            while (watch.Played < TimeSpan.FromMinutes(minutes)) monkey.Act();
            // A last try by the sensible player: a PlayException here marks the game as stuck
            // although its time was up.
            guide.PlayAMoveAndLeave();
            return new(seed, watch.Played, watch.Visits, Failure: null, IsStuck: false);
        }
        catch (Exception failure)
        {
            var what = failure is PlayException or BreachException ? failure.Message : failure.ToString();
            return new(seed, watch.Played, watch.Visits, $"{what}\n{watch.Story()}", IsStuck: failure is PlayException);
        }
    }
}

/*
 * Builds the soak command, which plays one game per seed and sums up the results. Soak hands the
 * seeds to AllCores, reports each failure as its result arrives, and prints the visits and totals
 * at the end. Failures go to the error stream and the rest to standard output, where the totals
 * come last.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velmora.Tools.Soak;

/// <summary>Lets a monkey loose on many headless games, and tells what broke and where it got to.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var runs = CountOption.Create("--runs", "R", "How many games.", usually: 20);
        var minutes = CountOption.Create("--minutes", "M", "The game minutes of each.", usually: 10);
        var seed = new Option<int>("--seed") { HelpName = "S", Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var json = new Option<bool>("--json") { Description = "Ends with the totals as a line of JSON." };

        var command = new Command("soak", "Plays the whole game at random, in search of exceptions and dead ends.")
        {
            runs, minutes, seed, json,
        };
        command.SetAction(given =>
            Soak(given.GetValue(seed), given.GetValue(runs), given.GetValue(minutes), given.GetValue(json)));
        return command;
    }

    static int Soak(int firstSeed, int runs, int minutes, bool asJson)
    {
        List<SoakResult> results = [];
        // The seeds are consecutive: a first seed of 5 with 3 runs plays 5, 6 and 7.
        foreach (var result in AllCores.Run([.. Enumerable.Range(firstSeed, runs)], seed => SoakRun.Of(seed, minutes)))
        {
            results.Add(result);
            // The minutes are part of the command to repeat, because a shorter run could end
            // before the failure.
            if (result is { Failure: { } failure, Seed: var seed })
                Console.Error.WriteLine($"Seed {seed} failed (soak --runs 1 --minutes {minutes} --seed {seed}): {failure}\n");
        }

        PrintVisits(results);
        var gameHours = Math.Round(results.Sum(result => result.Played.TotalHours), 2);
        var stuck = results.Count(result => result.IsStuck);
        // A stuck game has a Failure too, so it is taken out here to be counted once: 5 failures
        // of which 2 are stuck give 3 errors.
        var errors = results.Count(result => result.Failure is not null) - stuck;
        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(new { runs, gameHours, errors, stuck })
            : $"{runs} runs, {gameHours} game hours: {errors} with an error, {stuck} stuck.");
        return errors + stuck == 0 ? 0 : 1;
    }

    static void PrintVisits(List<SoakResult> results)
    {
        // Visits are equal when kind and name are. GroupBy keeps the order it is given, so names
        // stay sorted within each kind, and the kinds follow their order in the enum.
        var visits = results.SelectMany(result => result.Visits).CountBy(visit => visit).OrderBy(visit => visit.Key.Name);
        foreach (var kind in visits.GroupBy(visit => visit.Key.Kind).OrderBy(kind => kind.Key))
            Console.WriteLine($"{kind.Key}: {string.Join(", ", kind.Select(visit => $"{visit.Key.Name} {visit.Value}"))}\n");
    }
}

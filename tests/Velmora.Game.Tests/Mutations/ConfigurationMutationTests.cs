/*
 * Damages the served configuration from a seed, launches the game with it and lets a player make
 * moves, while a guard checks belongings and progress at each step.
 */
using Velmora.Driver.Players;
using Velmora.StandIn;

namespace Velmora.Game.Tests.Mutations;

public class ConfigurationMutationTests
{
    [Theory]
    [MemberData(nameof(Mutator.Seeds), MemberType = typeof(Mutator))]
    public void A_spoilt_configuration_keeps_nobody_from_playing(int seed)
    {
        var mutator = new Mutator(seed);
        using var host = StandInHost.StartAll();
        // Done before the launch, so the game meets the damage from its start. The upper bound is
        // exclusive, which gives one to seven changes.
        mutator.Spoil(host.Configuration.Root, times: mutator.Random.Next(1, 8));
        var setup = new Setup { Seed = seed, Screens = mutator.OneOf(Enum.GetValues<ScreenSet>()) }.WithProgress(topLevel: 14);

        using var game = Play.Launch(host.Wire(setup)).Guarded();

        var player = new SensiblePlayer(game, mutator.Random);
        player.PlayAMoveAndLeave();
        player.PlayAMoveAndLeave();
    }
}

/*
 * Shows the rating dialogue and the sharing toast over the menu scene by calling NativeSide
 * directly. The host is started first, because its wiring goes into the setup that the scene is
 * opened with.
 */
using Velmora.Game.Config.Native;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Tools.Tour.Legs;

/// <summary>What the game draws in place of a phone's own dialogues.</summary>
sealed class NativeLeg() : Leg("native")
{
    protected override void Walk()
    {
        using var host = StandInHost.Start(new StoreService());
        using var game = Play.Scene(SceneNames.Menu, host.Wire(Setup));
        game.Wait(3);
        NativeSide.SHOWRATING("If you enjoy playing Velmora, please take a moment to rate it. Thanks for the support!");
        game.Wait(2);
        Shot("rating");

        // Answers the rating dialogue, so that it is gone before the toast is shot.
        game.Click("Later");
        NativeSide.Share("Come and play Velmora!");
        game.Wait(1.2f);
        Shot("toast");
    }
}

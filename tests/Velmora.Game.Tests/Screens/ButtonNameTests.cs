/*
 * Compares the dispatcher's table of rows with the buttons that the sprite screens really build.
 * It loads the three scenes in turn, gathers every onMouseDownFun under their root objects, and
 * matches the owners' names against the keys of Rows in both directions. A renamed button or a row
 * left behind therefore fails here.
 */
using Velmora.Game.Screens;
using Velmora.StandIn;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Screens;

public class ButtonNameTests
{
    [Fact]
    public void Every_row_of_the_dispatcher_has_a_button_and_every_sprite_button_a_row()
    {
        using var host = StandInHost.StartAll();
        host.Settings["leaderboardId"] = "board";
        using var game = Play.Title(host.Wire(In(ScreenSet.Sprite)));
        game.Wait(2);

        List<onMouseDownFun> buttons = [];
        foreach (var scene in (string[])[SceneNames.Menu, SceneNames.LevelSelection, SceneNames.InGame])
        {
            Play.ChooseLevel(1);
            Stage.Load(scene);
            game.UntilScene(scene);
            buttons.AddRange(Stage.FindAll(obj => obj.Parent is null).SelectMany(root => root.AllInChildren<onMouseDownFun>()));
        }

        // The pause button keeps the action that it has in both sets.
        var names = buttons.Select(button => button.Owner.Name).ToHashSet();
        var rowless = buttons.Where(button => !onMouseDownFun.Rows.ContainsKey(button.Owner.Name)).ToList();
        Assert.Empty(onMouseDownFun.Rows.Keys.Except(names));
        Assert.Equal(["Ingame_Exit"], rowless.Select(button => button.Owner.Name).Distinct());
        // A button without a row has nothing in the table to run, so it must bring its own action.
        Assert.All(rowless, button => Assert.NotNull(button.OwnAction));
    }
}

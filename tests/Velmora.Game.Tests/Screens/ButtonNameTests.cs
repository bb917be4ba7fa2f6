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

        SortedSet<string> names = [];
        foreach (var scene in (string[])[SceneNames.Menu, SceneNames.LevelSelection, SceneNames.InGame])
        {
            Play.ChooseLevel(1);
            Stage.Load(scene);
            game.UntilScene(scene);
            names.UnionWith(Stage.FindAll(obj => obj.Parent is null)
                .SelectMany(root => root.AllInChildren<onMouseDownFun>()).Select(button => button.Owner.Name));
        }

        Assert.Empty(onMouseDownFun.Rows.Keys.Except(names));
        Assert.Empty(names.Except(onMouseDownFun.Rows.Keys));
    }
}

using Velmora.Game.Economy;
using Velmora.Game.Frontend;

namespace Velmora.Game.Tests.Services;

public class BackKeyTests
{
    [Fact]
    public void Each_press_closes_the_top_popup_once_it_has_settled_and_the_last_leaves_the_map()
    {
        using var game = Play.Map();
        game.OpenLevel(1);
        game.Wait(1);
        Store.Instance.Visit(comeBack: () => { });
        game.Back();
        TargetPopup.Instance.Close();
        Assert.Equal([TargetPopup.Instance.Owner, Store.Instance.Owner], BackButton.CurrentlyOpenedPopups);

        game.Wait(0.5f);
        game.Back();
        Assert.Equal([TargetPopup.Instance.Owner], BackButton.CurrentlyOpenedPopups);

        game.Back();
        Assert.Null(BackButton.CurrentPopup);

        game.Back();
        game.UntilScene(SceneNames.Menu);
    }
}

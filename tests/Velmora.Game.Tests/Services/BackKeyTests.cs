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

    [Fact]
    public void A_press_calls_the_top_popup_alone_and_one_that_opens_again_moves_to_the_top()
    {
        using var game = Play.Map();
        var calls = new List<string>();
        var (below, top) = (new SceneObject("below"), new SceneObject("top"));
        BackButton.Instance.Add(below, close: () => calls.Add("below"));
        BackButton.Instance.Add(top, close: () => calls.Add("top"));
        game.Wait(0.5f);
        game.Back();
        Assert.Equal(["top"], calls);

        BackButton.Instance.Add(below, close: () => calls.Add("below again"));
        game.Wait(0.5f);
        game.Back();
        Assert.Equal(["top", "below again"], calls);
        Assert.Equal([top, below], BackButton.CurrentlyOpenedPopups);
    }
}

/*
 * Checks the back key against the stack of open popups that BackButton keeps, listed from the
 * bottom up. A press goes to the popup on top, and does nothing until that popup has rested for a
 * short time since it was added. The first test uses the game's own popups; the others use
 * StandInPopups, which note a close but stay on the stack until removed.
 */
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
        // Neither call took effect: the store had only just opened when the key was pressed, and
        // the target popup was not on top when told to close.
        Assert.Equal([TargetPopup.Instance.Owner, Store.Instance.Owner], BackButton.CurrentlyOpenedPopups);

        game.Wait(0.5f);
        game.Back();
        Assert.Equal([TargetPopup.Instance.Owner], BackButton.CurrentlyOpenedPopups);

        // Needs no wait, as the rest runs from a popup's own opening and not from the close of the
        // one above it.
        game.Back();
        Assert.Null(BackButton.CurrentPopup);

        game.Back();
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void A_press_calls_the_top_popup_alone_and_one_that_opens_again_moves_to_the_top()
    {
        using var game = Play.Map();
        var stack = new StandInPopups();
        var (below, top) = (stack.Open("below"), stack.Open("top"));
        game.Wait(0.5f);
        game.Back();
        Assert.Equal(["top"], stack.Closed);

        stack.Open("below", noting: "below again");
        game.Wait(0.5f);
        game.Back();
        Assert.Equal(["top", "below again"], stack.Closed);
        Assert.Equal([top, below], BackButton.CurrentlyOpenedPopups);
    }

    [Fact]
    public void A_popup_added_twice_stays_on_top_after_one_remove_and_each_add_restarts_the_rest()
    {
        using var game = Play.Map();
        var stack = new StandInPopups();
        var below = stack.Open("below");
        var twice = stack.Open("twice", noting: "first");
        game.Wait(0.3f);
        stack.Open("twice", noting: "second");
        game.Wait(0.3f);
        game.Back();
        // It is 0.6 since the first add but only 0.3 since the second, which is the one that
        // counts. Another 0.25 makes 0.55, and the press gets through.
        Assert.Empty(stack.Closed);

        game.Wait(0.25f);
        game.Back();
        Assert.Equal(["second"], stack.Closed);

        // Only the first entry goes, so the popup is still on top, with what its second opening gave the back key.
        BackButton.Instance.Remove(twice);
        Assert.Equal(twice, BackButton.CurrentPopup);
        game.Back();
        Assert.Equal(["second", "second"], stack.Closed);

        BackButton.Instance.Remove(twice);
        Assert.Equal([below], BackButton.CurrentlyOpenedPopups);
    }

    /// <summary>Objects on the stack that note what the back key asks of them, by name.</summary>
    sealed class StandInPopups
    {
        readonly Dictionary<string, SceneObject> popups = [];

        public List<string> Closed { get; } = [];

        public SceneObject Open(string name, string? noting = null)
        {
            // Reuses the object for a known name, so that opening it again adds the same popup and
            // not a second one.
            var popup = popups.TryGetValue(name, out var known) ? known : popups[name] = new SceneObject(name);
            BackButton.Instance.Add(popup, close: () => Closed.Add(noting ?? name));
            return popup;
        }
    }
}

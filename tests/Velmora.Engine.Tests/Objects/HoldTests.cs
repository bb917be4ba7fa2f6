/*
 * Exercises a hold that several owners share: it stands while at least one taker is left. Takes
 * and releases come first, then owners that go away without releasing.
 */
namespace Velmora.Engine.Tests.Objects;

public class HoldTests
{
    [Fact]
    public void A_hold_stands_until_each_owner_has_let_go_and_a_destroyed_owner_has()
    {
        var box = new Sandbox(scene =>
        {
            scene.Root("popup").Add(new Witness([]));
            scene.Root("guide").Add(new Witness([]));
        });
        var (popup, guide) = (Stage.Find("popup")!, Stage.Find("guide")!);
        var hold = new Hold();

        hold.Take(popup);
        // Taking twice counts once, since the single release below is enough to remove popup.
        hold.Take(popup);
        hold.Take(guide);
        hold.Release(popup);
        Assert.True(hold.IsHeld);
        Assert.Equal(["guide"], hold.Holders);

        hold.Release(guide);
        Assert.False(hold.IsHeld);

        hold.Set(popup, held: true);
        // A component can own a hold too, and is listed by its type name.
        hold.Set(guide.Get<Witness>()!, held: true);
        Assert.Equal(["popup", nameof(Witness)], hold.Holders);
        popup.Destroy();
        guide.Destroy();
        // Destruction waits for the end of the step, so both owners still count here.
        Assert.True(hold.IsHeld);
        box.Step();
        Assert.False(hold.IsHeld);
        Assert.Empty(hold.Holders);
    }
}

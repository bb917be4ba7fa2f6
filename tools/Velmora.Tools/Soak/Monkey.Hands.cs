using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Tools.Soak;

sealed partial class Monkey
{
    readonly Dictionary<string, int> clicks = [];

    Vector2 AnyPoint => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>A control's name without its number, so that the rows of a list count as one.</summary>
    static string KindOf(SceneObject control) => control.Name.TrimEnd([.. "0123456789. "]);

    /// <summary>The monkey is curious: the less it has clicked a kind of control, the likelier it picks that.</summary>
    SceneObject? AnyControl() => game.ControlsInSight
        .GroupBy(KindOf)
        .OrderBy(kind => random.NextDouble() * (1 + clicks.GetValueOrDefault(kind.Key)))
        .SelectMany(namesakes => namesakes.OrderBy(_ => random.Next()))
        .FirstOrDefault(game.CanReach);

    void ClickControl(int times)
    {
        if (AnyControl() is not { } control) return;

        var kind = KindOf(control);
        clicks[kind] = clicks.GetValueOrDefault(kind) + 1;
        watch.Note(VisitKind.Controls, kind);
        var point = control.Require<Collider>().ScreenPosition!.Value;
        for (var click = 0; click < times; click++) game.Click(point);
    }

    /// <summary>The second click comes before the first has taken effect.</summary>
    void ClickTwoControls()
    {
        ClickControl(times: 1);
        game.Step(random.Next(20));
        ClickControl(times: 1);
    }

    void ClickAnywhere()
    {
        var point = AnyPoint;
        watch.Tell($"Click on {Input.Pick(point)?.Name ?? "nothing"}.");
        game.Click(point);
    }

    void DragAnywhere()
    {
        var from = AnyPoint;
        watch.Tell($"Drag from {Input.Pick(from)?.Name ?? "nothing"}.");
        game.Run.Input.Press(from);
        game.Step();
        if (random.Chance(0.1)) PressBack();
        game.Drag(from, AnyPoint, steps: random.Next(1, 20));
    }

    /// <summary>A tap, as a booster needs, or a drag to a neighbour, whether the board is at rest or not.</summary>
    void MeddleWithBoard()
    {
        if (!game.IsInLevel) return;

        var cell = random.OneOf([.. game.Manager.Cells]);
        var near = game.Manager.Cells.Where(each => Math.Abs(each.X - cell.X) + Math.Abs(each.Y - cell.Y) <= 1);
        var other = random.OneOf([.. near]);
        watch.Tell($"From cell {cell.X},{cell.Y} to {other.X},{other.Y}.");
        game.Swap((cell.X, cell.Y), (other.X, other.Y));
    }

    void PressBack()
    {
        watch.Tell("Back.");
        game.Back();
    }

    /// <summary>Chance alone would never get past the login dialog.</summary>
    void LogIn()
    {
        if (game.Control("Account") is not { } account || game.Control("Password") is not { } password) return;

        watch.Tell("Filling in the login.");
        game.Snatch(account);
        game.Type(random.OneOf(Account.Samples).FirstName);
        game.Snatch(password);
        game.Type(SocialService.SamplePassword);
        if (game.Control("Log in") is { } submit) game.Snatch(submit);
    }

    void TypeSomething()
    {
        watch.Tell("Typing.");
        game.Type(random.OneOf("Mira", "ada@velmora.example", "\b\b\b", "\r", "<&\"%é\u20ac {0}"));
    }
}

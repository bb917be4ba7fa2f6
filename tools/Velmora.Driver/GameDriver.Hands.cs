namespace Velmora.Driver;

public sealed partial class GameDriver
{
    /// <summary>Presses and releases at a point of the screen.</summary>
    public void Click(Vector2 point)
    {
        Run.Input.Press(point);
        Run.Input.Release(point);
        UntilInputTaken();
    }

    /// <summary>Clicks the control of that name, as soon as it stands still where the pointer can reach it.</summary>
    public void Click(string name, float limit = 10) => Click(Reach(() => Control(name), $"\"{name}\"", limit));

    public void Click(SceneObject control, float limit = 10) =>
        Click(Reach(() => CanReach(control) ? control : null, $"{control}", limit));

    /// <summary>The point of the screen where the control of that name comes to rest.</summary>
    public Vector2 PlaceOf(string name) => Reach(() => Control(name), $"\"{name}\"", limit: 10);

    /// <summary>Two clicks as fast as the game takes them.</summary>
    public void DoubleClick(string name)
    {
        var point = PlaceOf(name);
        Click(point);
        Click(point);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 2)
    {
        Run.Input.Press(from);
        UntilInputTaken();
        for (var i = 1; i <= steps; i++)
        {
            Run.Input.Move(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        Run.Input.Release(to);
        UntilInputTaken();
    }

    /// <summary>Presses the back key.</summary>
    public void Back()
    {
        Run.Input.Back();
        UntilInputTaken();
    }

    public void Type(string text)
    {
        foreach (var character in text) Run.Input.Type(character);
        UntilInputTaken();
    }

    /// <summary>A drag that comes to rest before it is let go, so that nothing glides on.</summary>
    void DragAndHold(Vector2 from, Vector2 by)
    {
        Run.Input.Press(from);
        UntilInputTaken();
        Run.Input.Move(from + by);
        Step(2);
        Run.Input.Release(from + by);
        UntilInputTaken();
    }

    void UntilInputTaken()
    {
        while (!Run.Input.IsEmpty) Step();
    }

    Vector2 Reach(Func<SceneObject?> find, string what, float limit)
    {
        const float Still = 2;
        var (before, point) = (new Vector2(float.NaN), new Vector2(float.NaN));
        Until(() =>
        {
            (before, point) = (point, find()?.Require<Collider>().ScreenPosition ?? new(float.NaN));
            return Vector2.Distance(before, point) < Still;
        }, limit, $"{what} to be within reach");
        return point;
    }
}

using Velmora.Game.Boards;

namespace Velmora.Game.Goals;

/// <summary>A centred row of goal icons with their counters, in world units. A crowded row closes up and shrinks.</summary>
public sealed class GoalRow : Component
{
    const float IconDepth = -0.5f, CounterDepth = -0.7f;

    readonly List<(SceneObject Slot, Text Counter)> CollectObjBoards = [];

    /// <summary>A counter's text.</summary>
    public required Template textHolder { get; init; }

    /// <summary>The room that the row has.</summary>
    public required float Width { get; init; }

    /// <summary>The layouts to choose from, the roomiest first.</summary>
    public required IReadOnlyList<GoalSpacing> Spacings { get; init; }

    /// <summary>Shown in place of the goals when there are none.</summary>
    public SceneObject? EmptyMark { get; init; }

    public bool IsEmpty => CollectObjBoards.Count == 0;

    /// <summary>Adds a copy of <paramref name="icon"/>, fitted to <paramref name="size"/>, and a counter.</summary>
    public (SceneObject Icon, Text Counter) Add(Template icon, float size, int count)
    {
        var slot = new SceneObject("Goal", Owner) { IgnoresPointer = true };
        var picture = icon.Create(parent: slot);
        picture.LocalPosition = new(0, 0, IconDepth);
        picture.LocalScale = new(size / DravUtils.Extent(picture));

        var counter = textHolder.Create(parent: slot).Require<Text>();
        counter.Value = $"{count}";
        CollectObjBoards.Add((slot, counter));
        return (picture, counter);
    }

    public void Arrange()
    {
        EmptyMark?.SetActive(IsEmpty);
        var count = CollectObjBoards.Count;
        var spacing = Spacings.FirstOrDefault(spacing => count * spacing.Pitch <= Width) ?? Spacings[^1];
        var scale = MathF.Min(1, Width / (count * spacing.Pitch));
        foreach (var (index, (slot, counter)) in CollectObjBoards.Index())
        {
            var shift = counter.Owner.ActiveSelf ? spacing.IconShift : 0;
            slot.LocalPosition = new(((index - (count - 1) / 2f) * spacing.Pitch + shift) * scale, 0, 0);
            slot.LocalScale = new(scale, scale, 1);
            counter.Owner.LocalPosition = new(spacing.CounterAt, CounterDepth);
        }
    }
}

using Velmora.Game.Boards;

namespace Velmora.Game.Goals;

/// <summary>A centred row of goal icons with their counters, in world units. A crowded row closes up and shrinks.</summary>
public sealed class GoalRow : Component
{
    const float IconDepth = -0.5f, CounterDepth = -0.7f;

    /// <summary>The slots in use, and the counter of each.</summary>
    readonly List<SceneObject> CollectObjBoards = [], TextHolders = [];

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
        CollectObjBoards.Add(slot);
        TextHolders.Add(counter.Owner);
        return (picture, counter);
    }

    public void Arrange()
    {
        EmptyMark?.SetActive(IsEmpty);
        var count = CollectObjBoards.Count;
        var spacing = Spacings.FirstOrDefault(spacing => count * spacing.Pitch <= Width) ?? Spacings[^1];
        var scale = MathF.Min(1, Width / (count * spacing.Pitch));
        for (var i = 0; i < count; i++) setTargetPosition(i, spacing, scale);
    }

    void setTargetPosition(int index, GoalSpacing spacing, float scale)
    {
        var (slot, counter) = (CollectObjBoards[index], TextHolders[index]);
        var fromMiddle = index - (CollectObjBoards.Count - 1) / 2f;
        var shift = counter.ActiveSelf ? spacing.IconShift : 0;
        slot.LocalPosition = new((fromMiddle * spacing.Pitch + shift) * scale, 0, 0);
        slot.LocalScale = new(scale, scale, 1);
        counter.LocalPosition = new(spacing.CounterAt, CounterDepth);
    }
}

namespace Velmora.Game.Frontend.Prototypes;

/// <summary>A layout trial: a tall map of numbered copies of one block, moved by drags and by the arrow keys.</summary>
public sealed class LevelSelection : Component
{
    /// <summary>How far an arrow key moves the map in a step.</summary>
    const float KeySpeed = 10;

    /// <summary>The block. Its children are its buttons.</summary>
    public required Template obj { get; init; }

    public required int totallevels { get; init; }

    /// <summary>The number of buttons in a block.</summary>
    public required int totalobjectsinprefab { get; init; }

    /// <summary>The height from one block to the next.</summary>
    public required float reqdisttootherprefab { get; init; }

    /// <summary>The map's highest place.</summary>
    public required Vector3 pos { get; init; }

    /// <summary>How far below zero each block lets the map go.</summary>
    public required int finalval { get; init; }

    /// <summary>How far a pixel of drag moves the map.</summary>
    public float speed { get; init; } = 0.1f;

    /// <summary>The number of blocks, the last of which may be partly filled.</summary>
    public int noofobjectstobecreated =>
        totalobjectsinprefab > 0 ? (totallevels + totalobjectsinprefab - 1) / totalobjectsinprefab : 0;

    protected override void OnStart()
    {
        for (var index = 0; index < noofobjectstobecreated; index++)
        {
            var block = obj.Create($"{index}", Owner.Position + index * reqdisttootherprefab * Vector3.UnitY, Owner);
            foreach (var (place, button) in block.Children.Index()) button.Name = $"{index * totalobjectsinprefab + place + 1}";
        }
    }

    protected override void Update()
    {
        var place = Owner.Position.Y >= pos.Y ? pos : Owner.Position;
        var y = MathF.Max(place.Y, -noofobjectstobecreated * finalval);
        Owner.Position = place.WithY(y + Input.VerticalAxis * KeySpeed + Input.Movement.Y * speed);
    }
}

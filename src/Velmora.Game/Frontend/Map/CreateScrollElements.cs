namespace Velmora.Game.Frontend.Map;

/// <summary>One layer of the map: a column of blocks, of which only those near the camera are active.</summary>
public sealed class CreateScrollElements : Component
{
    const int ActiveAbove = 2;
    const int ActiveBelow = 1;

    /// <summary>The blocks, from the top.</summary>
    readonly List<SceneObject> instantiatedObj = [];

    /// <summary>The themes from the bottom up, which repeat. A layer with one look throughout has one template.</summary>
    public required IReadOnlyList<Template> ElementPrefabs { get; init; }

    /// <summary>Holds the blocks, and is shifted so that the lowest stands at height 0.</summary>
    public required SceneObject scrollParent { get; init; }

    /// <summary>Only the lowest block keeps the children that its <see cref="DeactiveChildren"/> marks.</summary>
    public bool switchOffChildren { get; init; }

    /// <summary>This is the layer of level buttons.</summary>
    public bool isLevelsParent { get; init; }

    /// <summary>The top block's height within the <see cref="scrollParent"/>.</summary>
    public float InitialPosition { get; init; }

    public void PopulateList()
    {
        var map = LevelsController.Instance;
        for (var fromBottom = LevelsController.noOfScrollElements - 1; fromBottom >= 0; fromBottom--)
        {
            var block = AddBlock(ElementPrefabs[fromBottom % ElementPrefabs.Count]);
            if (switchOffChildren && fromBottom > 0) block.Get<DeactiveChildren>()?.Deactive();
            if (isLevelsParent) map.SetUpLevelDetails(block);
        }

        var standsOn = LevelsController.TopLevel - (LevelsController.IsWalkDue ? 1 : 0);
        if (isLevelsParent) map.SetPlayerCurrentLevel(standsOn, isWithFB: false);
    }

    /// <summary>Leaves active only the blocks around the one in view.</summary>
    public void DeactiveRemaining()
    {
        var inView = LevelsController.LevelSelectionIndex;
        for (var i = 0; i < instantiatedObj.Count; i++)
            instantiatedObj[i].SetActive(i >= inView - ActiveAbove && i <= inView + ActiveBelow);
    }

    protected override void OnStart() => InvokeRepeating(DeactiveRemaining, 0.5f, 0.2f);

    SceneObject AddBlock(Template template)
    {
        var block = template.Create(parent: scrollParent);
        var finalPosition = InitialPosition - instantiatedObj.Count * LevelsController.blockHeight;
        block.LocalPosition = block.LocalPosition.WithY(finalPosition);
        scrollParent.LocalPosition = scrollParent.LocalPosition.WithY(-finalPosition);
        instantiatedObj.Add(block);
        return block;
    }
}

namespace Velmora.Game.Scenes.Map;

/// <summary>The column of buttons on the map's left edge, which slides away while a popup covers the map.</summary>
sealed class SideBar(SceneObject hud)
{
    const float Spacing = 92;

    readonly List<SceneObject> slots = [];

    public IReadOnlyList<SceneObject> Slots => slots;

    /// <summary>An empty place for a button of at most 84 units, counted from the top.</summary>
    public SceneObject Slot(int number) => SlotAt(Screen.Top - 125 - number * Spacing);

    /// <summary>As <see cref="Slot"/>, counted from the bottom.</summary>
    public SceneObject LowSlot(int number) => SlotAt(Screen.Bottom + 48 + number * 76);

    SceneObject SlotAt(float y)
    {
        slots.Add(hud.Group("SideSlot", (Screen.Left + 48, y)));
        return slots[^1];
    }
}

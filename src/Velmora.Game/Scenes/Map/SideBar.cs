namespace Velmora.Game.Scenes.Map;

/// <summary>The column of buttons on the map's left edge, which slides away while a popup covers the map.</summary>
sealed class SideBar(SceneObject hud)
{
    /// <summary>The slot with room for a taller name plate.</summary>
    public const int TallSlot = 3;

    const float Spacing = 98, TallSlotExtra = 44;

    readonly List<SceneObject> slots = [];

    public IReadOnlyList<SceneObject> Slots => slots;

    /// <summary>An empty place for a button of at most 92 units, counted from the top.</summary>
    public SceneObject Slot(int number) => SlotAt(Screen.Top - 140 - number * Spacing - (number > TallSlot ? TallSlotExtra : 0));

    /// <summary>As <see cref="Slot"/>, counted from the bottom.</summary>
    public SceneObject LowSlot(int number) => SlotAt(Screen.Bottom + 52 + number * 76);

    SceneObject SlotAt(float y)
    {
        slots.Add(hud.Group("SideSlot", (Screen.Left + 54, y)));
        return slots[^1];
    }
}

namespace Velmora.Game.Economy.Boosters;

/// <summary>The parts of one booster's button on the strip.</summary>
/// <param name="Icon">Fades while the booster is disabled, and wiggles to draw the eye.</param>
/// <param name="DisabledMarks">Shown only while the booster is disabled.</param>
/// <param name="Badge">Holds the count.</param>
public sealed record StripSlot(
    SceneObject Icon, IReadOnlyList<SceneObject> DisabledMarks, SceneObject Badge, SceneObject Highlight)
{
    const float DisabledAlpha = 0.3f;

    public void ShowEnabled(bool enabled)
    {
        foreach (var mark in DisabledMarks) mark.SetActive(!enabled);
        Badge.SetActive(enabled);
        if (!enabled) Icon.FadeTo(DisabledAlpha);
    }
}

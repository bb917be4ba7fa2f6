namespace Velmora.Game.Services;

/// <summary>The sliding part of an on-off switch: it stands at the negative end of its rail when on.</summary>
public sealed class Knob : Component
{
    const float Throw = 15;

    /// <summary>Shown only while the switch is off.</summary>
    public required IReadOnlyList<SceneObject> OffMarks { get; init; }

    public static void SetTogglePosition(bool status, SceneObject toggle)
    {
        toggle.LocalPosition = toggle.LocalPosition.WithX(status ? -Throw : Throw);
        foreach (var mark in toggle.Require<Knob>().OffMarks) mark.SetActive(!status);
    }
}

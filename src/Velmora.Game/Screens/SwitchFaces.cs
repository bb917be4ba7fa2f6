namespace Velmora.Game.Screens;

/// <summary>A sprite switch: two buttons in one place, of which the one for the present state is shown.</summary>
public sealed record SwitchFaces(SceneObject On, SceneObject Off)
{
    public void Show(bool on)
    {
        On.SetActive(on);
        Off.SetActive(!on);
    }
}

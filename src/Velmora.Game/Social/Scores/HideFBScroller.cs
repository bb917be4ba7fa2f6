namespace Velmora.Game.Social.Scores;

/// <summary>Clears the friends' scores at each scene load: their strip outlasts a scene, but they do not.</summary>
public sealed class HideFBScroller : Component
{
    protected override void OnSceneLoaded() => SliderControlHorizontal.mee?.HideMe();
}

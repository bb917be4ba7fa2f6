namespace Velmora.Game.Frontend;

/// <summary>Makes its object survive scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}

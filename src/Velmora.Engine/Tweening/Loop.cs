namespace Velmora.Engine.Tweening;

/// <summary>What a tween does when its time is up.</summary>
public enum Loop
{
    None,
    Repeat,
    PingPong,
}

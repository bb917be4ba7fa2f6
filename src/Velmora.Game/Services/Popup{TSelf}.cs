namespace Velmora.Game.Services;

/// <summary>A popup that a scene holds once and that others reach through <see cref="Instance"/>.</summary>
public abstract class Popup<TSelf> : Popup where TSelf : Popup<TSelf>
{
    /// <summary>The scene's popup, where the scene is known to hold one.</summary>
    public static TSelf Instance => Singleton<TSelf>.Require();

    /// <summary>The scene's popup, or null where it holds none.</summary>
    public static TSelf? Existing => Singleton<TSelf>.Find();

    protected override void OnCreate()
    {
        Singleton<TSelf>.Current = (TSelf)this;
        base.OnCreate();
    }
}

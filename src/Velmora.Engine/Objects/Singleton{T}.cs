namespace Velmora.Engine.Objects;

/// <summary>The run's cached instance of a component that a scene holds once. A destroyed one reads as absent.</summary>
public static class Singleton<T> where T : Component
{
    static readonly PerRun<T?> cached = new(Begin);

    /// <summary>The instance that announced itself or was last found. Never searches.</summary>
    public static T? Current
    {
        get => cached.Value.OrNull();
        set => cached.Value = value;
    }

    /// <summary>The cached instance, else the first active one in the scene.</summary>
    public static T? Find() => Current ??= Stage.Find<T>();

    /// <summary>As <see cref="Find"/>, where the scene is known to hold one.</summary>
    public static T Require() => Find() ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>A destroyed instance is let go when its scene is left, or it would keep all of that scene in memory.</summary>
    static T? Begin()
    {
        Run.Current.Loader.SceneLeft += static () => cached.Value = Current;
        return null;
    }
}

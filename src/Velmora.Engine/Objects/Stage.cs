namespace Velmora.Engine.Objects;

/// <summary>The loaded scene: changing it, and searching its active objects in the order of authoring.</summary>
public static class Stage
{
    public static string SceneName => Run.Current.Loader.SceneName;

    /// <summary>Whether a scene change has been asked for and has not happened yet.</summary>
    public static bool IsLoading => Run.Current.Loader.IsLoading;

    /// <summary>Replaces the scene at the end of this step.</summary>
    public static void Load(string name) => Run.Current.Loader.Begin(name, steps: 1);

    /// <summary>
    /// Replaces the scene after a few steps, reporting progress meanwhile. A newer load replaces a pending one.
    /// </summary>
    public static SceneLoad LoadAsync(string name) => Run.Current.Loader.Begin(name, SceneLoad.AsyncSteps);

    public static SceneObject? Find(string name) => First(Run.Current.World.Roots, name, static (obj, name) => obj.Name == name);

    public static SceneObject? FindByTag(string tag) => First(Run.Current.World.Roots, tag, static (obj, tag) => obj.Tag == tag);

    public static T? Find<T>() where T : class =>
        First(Run.Current.World.Roots, "", static (obj, _) => obj.Get<T>() is not null)?.Get<T>();

    public static List<SceneObject> FindAll(Func<SceneObject, bool> matches)
    {
        List<SceneObject> found = [];
        First(Run.Current.World.Roots, "", (obj, _) =>
        {
            if (matches(obj)) found.Add(obj);
            return false;
        });
        return found;
    }

    public static List<T> FindAll<T>() => [.. FindAll(_ => true).SelectMany(obj => obj.Components).OfType<T>()];

    static SceneObject? First(List<SceneObject> objects, string key, Func<SceneObject, string, bool> matches)
    {
        foreach (var obj in objects)
        {
            if (!obj.IsActive) continue;
            if ((matches(obj, key) ? obj : First(obj.ChildList, key, matches)) is { } found) return found;
        }

        return null;
    }
}

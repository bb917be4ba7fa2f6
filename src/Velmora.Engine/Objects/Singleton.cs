namespace Velmora.Engine.Objects;

/// <summary>Instances that come into being on their first use.</summary>
public static class Singleton
{
    /// <summary>The scene's component of that type; the first use makes one, on an object of its own, when there is none.</summary>
    public static T FindOrCreate<T>(string objectName) where T : Component, new() =>
        Singleton<T>.Find() ?? (Singleton<T>.Current = new SceneObject(objectName).Add<T>());
}

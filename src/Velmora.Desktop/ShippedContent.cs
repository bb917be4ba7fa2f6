using Velmora.Engine.Assets;

namespace Velmora.Desktop;

/// <summary>The baked files that lie beside the executable.</summary>
static class ShippedContent
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Content", name);

    /// <summary>A baked picture, by its name without the ending.</summary>
    public static PageFile Page(string name) => new(File.OpenRead(PagePath(name)));

    public static bool HasPage(string name) => File.Exists(PagePath(name));

    static string PagePath(string name) => PathOf($"{name}.page");
}

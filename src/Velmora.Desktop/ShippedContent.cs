using Velmora.Engine.Assets;

namespace Velmora.Desktop;

/// <summary>The baked files that the game ships with.</summary>
static class ShippedContent
{
    const string FolderName = "Content";

    static readonly string Folder = FolderFor(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>A baked picture, by its name without the ending.</summary>
    public static PageFile Page(string name) => new(File.OpenRead(PagePath(name)));

    public static bool HasPage(string name) => File.Exists(PagePath(name));

    /// <summary>
    /// Beside the executable; in a Mac application, whose executable is in Contents/MacOS, in Contents/Resources.
    /// </summary>
    internal static string FolderFor(string executableFolder)
    {
        var beside = Path.Combine(executableFolder, FolderName);
        var bundled = Path.GetFullPath(Path.Combine(executableFolder, "..", "Resources", FolderName));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }

    static string PagePath(string name) => PathOf($"{name}.page");
}

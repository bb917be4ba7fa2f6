namespace Velmora.Bake;

/// <summary>
/// Finds sources. A file whose name starts with an underscore is shared by its neighbours and is not baked itself.
/// </summary>
static class SourceFiles
{
    public static List<string> In(string folder, string pattern) => [.. All(folder, pattern).Where(file => !IsShared(file))];

    public static List<string> SharedIn(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        [.. Directory.GetFiles(folder, pattern, depth).Where(IsShared).Order(StringComparer.Ordinal)];

    /// <summary>The name of the folder that a source lies in.</summary>
    public static string GroupOf(string file) => Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(file)))!;

    static IEnumerable<string> All(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    static bool IsShared(string file) => Path.GetFileName(file).StartsWith('_');
}

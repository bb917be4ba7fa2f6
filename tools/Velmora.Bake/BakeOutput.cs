using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Bake;

/// <summary>
/// The baker's output folder: shipped files under Content/, what the packages of each system take under Package/, and a
/// cache that spares work whose sources are unchanged.
/// </summary>
sealed class BakeOutput(string folder)
{
    static readonly Guid BakerVersion = typeof(BakeOutput).Module.ModuleVersionId;

    readonly string shipped = Path.GetFullPath(Path.Combine(folder, "Content"));
    readonly string packaged = Path.GetFullPath(Path.Combine(folder, "Package"));
    readonly string cache = Path.GetFullPath(Path.Combine(folder, "cache"));
    readonly ConcurrentDictionary<string, bool> wanted = new();

    /// <summary>A digest of everything that a result depends on, the baker itself included.</summary>
    public static string Fingerprint(params IEnumerable<string> inputs) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{BakerVersion}\n{string.Join('\n', inputs)}")), 0, 16);

    /// <summary>The path of a file that ships with the game.</summary>
    public string Shipped(string name) => Want(Path.Combine(shipped, name));

    /// <summary>The path of a file that a system's package holds beside the game, such as its icon.</summary>
    public string Packaged(string name) => Want(Path.Combine(packaged, name));

    /// <summary>The path of a file in the cache.</summary>
    public string Cached(string name) => Want(Path.Combine(cache, name));

    /// <summary>Runs <paramref name="bake"/> unless its files were last made from the same sources.</summary>
    /// <returns>What <paramref name="bake"/> returned, now or then.</returns>
    public string Make(string[] files, string fingerprint, Func<string> bake)
    {
        var receipt = Cached(Fingerprint(Path.GetRelativePath(shipped, files[0])) + ".receipt");
        if (files.Append(receipt).All(File.Exists) && File.ReadAllLines(receipt) is [var made, var kept] && made == fingerprint)
            return kept;

        File.Delete(receipt);
        var result = bake();
        File.WriteAllLines(receipt, [fingerprint, result]);
        return result;
    }

    public void Make(string[] files, string fingerprint, Action bake) =>
        Make(files, fingerprint, () =>
        {
            bake();
            return "";
        });

    /// <summary>An unchanged catalogue keeps its date, so that the game is not compiled again.</summary>
    public void WriteCatalogue(string code)
    {
        var file = Path.Combine(folder, "Catalogue.g.cs");
        if (!File.Exists(file) || File.ReadAllText(file) != code) File.WriteAllText(file, code);
    }

    /// <summary>Deletes what earlier bakes made from sources that are gone.</summary>
    public void RemoveLeftovers()
    {
        var files = new[] { shipped, packaged, cache }.Where(Directory.Exists)
            .SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories));
        foreach (var file in files.Where(file => !wanted.ContainsKey(file))) File.Delete(file);
    }

    string Want(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        wanted[path] = true;
        return path;
    }
}

using System.Text.RegularExpressions;

namespace Velmora.Bake.Catalogue;

/// <summary>How the names of source files become names in code.</summary>
static partial class MemberNames
{
    /// <summary>red-potion.svg is RedPotion.</summary>
    public static string Of(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        if (!KebabCase().IsMatch(name)) throw new ContentException(file, "Name the file in kebab-case, starting with a letter.");

        var member = Pascal(name);
        return member != SourceFiles.GroupOf(file)
            ? member
            : throw new ContentException(file, "A file cannot be named as its folder.");
    }

    /// <summary>
    /// The lists that numbered files make: spark-0 and spark-1 are Spark, or SparkSeries where that name is taken.
    /// </summary>
    public static IEnumerable<(string Name, IEnumerable<string> Members)> Series(string group, IReadOnlyList<string> files)
    {
        var taken = files.Select(Of).Append(group).ToHashSet();
        return from file in files
               let match = Numbered().Match(Path.GetFileNameWithoutExtension(file))
               where match.Success
               orderby int.Parse(match.Groups[2].Value)
               group Of(file) by Pascal(match.Groups[1].Value) into series
               select (taken.Contains(series.Key) ? series.Key + "Series" : series.Key, series.AsEnumerable());
    }

    static string Pascal(string name) =>
        string.Concat(name.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    [GeneratedRegex("^[a-z][a-z0-9]*(-[a-z0-9]+)*$")]
    private static partial Regex KebabCase();

    [GeneratedRegex(@"^(.+)-(\d+)$")]
    private static partial Regex Numbered();
}

/*
 * Lays out empty folders as an installed game would have them and asks ShippedContent which one
 * holds the content.
 */
using Velmora.Desktop.Tests.Support;

namespace Velmora.Desktop.Tests.Launch;

public sealed class ShippedContentTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Velmora", "Velmora/Content")]
    [InlineData("Velmora.app/Contents/MacOS", "Velmora.app/Contents/Resources/Content")]
    [InlineData("Velmora.app/Contents/MacOS", "Velmora.app/Contents/MacOS/Content", "Velmora.app/Contents/Resources/Content")]
    public void The_content_is_found_beside_the_executable_or_in_a_Mac_applications_resources(
        string executableFolder, string found, string? alsoThere = null)
    {
        Directory.CreateDirectory(folder[executableFolder]);
        // OfType drops the null of the cases with one folder. Where both exist, the one beside the
        // executable wins over the application's resources.
        foreach (var content in new[] { found, alsoThere }.OfType<string>()) Directory.CreateDirectory(folder[content]);

        Assert.Equal(Path.GetFullPath(folder[found]), Path.GetFullPath(ShippedContent.FolderFor(folder[executableFolder])));
    }
}

/*
 * Checks where the saves go and that they survive there. UsualLocationOn is given the system, the
 * variables and the home folder as arguments, so the cases for all three systems run on any
 * machine. The expected separators are those of the named system, not of the one running the test.
 * The second test goes through the real disk with DataFolder and PreferenceFile.
 */
using System.Runtime.InteropServices;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Launch;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Windows", "LOCALAPPDATA=C:\\Users\\Zoë Ng\\AppData\\Local", @"C:\Users\Zoë Ng", @"C:\Users\Zoë Ng\AppData\Local\Velmora")]
    [InlineData("Windows", "", @"D:\Profiles\ana", @"D:\Profiles\ana\AppData\Local\Velmora")]
    [InlineData("OSX", "XDG_DATA_HOME=/Volumes/elsewhere", "/Users/zoë", "/Users/zoë/Library/Application Support/Velmora")]
    [InlineData("Linux", "", "/home/ana", "/home/ana/.local/share/Velmora")]
    [InlineData("Linux", "XDG_DATA_HOME=/srv/Dörte's data/", "/home/ana", "/srv/Dörte's data/Velmora")]
    [InlineData("Linux", "XDG_DATA_HOME=relative/data", "/home/ana", "/home/ana/.local/share/Velmora")]
    public void Each_system_keeps_the_saves_in_its_usual_folder_for_a_users_own_data(
        string system, string variable, string home, string expected)
    {
        // An empty string splits into one part, not two, and so stands for no variable set. A
        // value with an equals sign of its own would make three parts and be dropped in the same
        // way.
        var (name, value) = variable.Split('=') is [var key, var text] ? (key, text) : ("", "");
        var location = DataFolder.UsualLocationOn(OSPlatform.Create(system.ToUpperInvariant()),
            asked => asked == name ? value : null, home);

        Assert.Equal(expected, location);
    }

    [Fact]
    public void A_folder_whose_path_has_spaces_and_letters_beyond_ASCII_keeps_the_save()
    {
        var path = folder["Mes jeux/Ünïcödé ßpiel 夜"];
        // Both are disposed, the preferences first, before the folder is opened again, so the 7
        // read below has to come from the disk.
        using (var data = new DataFolder(path))
        using (var preferences = new PreferenceFile(data.Location, new LogFile(data.Location)))
            preferences.Save(new Dictionary<string, object> { ["coins"] = 7 });

        using var again = new DataFolder(path);
        using var reread = new PreferenceFile(again.Location, new LogFile(again.Location));
        Assert.Equal(7, reread.Load()["coins"]);
    }
}

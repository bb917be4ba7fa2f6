/*
 * Tests the two kinds of file kept in a data folder: named files through FolderFiles, and the log.
 * Each test works in a temporary folder of its own and looks at the disk directly, not only at
 * what the classes report.
 */
using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Live;

public sealed class DataFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("")]
    public void A_name_cannot_lead_out_of_the_folder(string name)
    {
        // This file lies next to the data folder, exactly where "../outside" leads. The other two
        // names mean the parent folder and the data folder itself. All three are turned down
        // without an exception.
        File.WriteAllText(folder["outside"], "kept");
        var files = new FolderFiles(Directory.CreateDirectory(folder["data"]).FullName);

        Assert.Null(files.Read(name));
        Assert.False(files.Write(name, [1]));
        files.Delete(name);
        Assert.Equal("kept", File.ReadAllText(folder["outside"]));
    }

    [Fact]
    public void A_secret_is_for_the_user_alone_even_where_it_replaces_a_plain_file()
    {
        var files = new FolderFiles(folder.Location);
        files.Write("token", [1]);
        // The file already exists with ordinary permissions, so the secret write must not keep
        // them.
        files.Write("token", [2], secret: true);

        Assert.Equal([2], files.Read("token"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["token"]));
    }

    [Fact]
    public void A_fault_in_every_step_cannot_fill_the_disk()
    {
        var log = new LogFile(folder.Location);
        // This writes over two million characters. The files together may take up to twice the
        // limit, and the newest entry must be in the current file.
        for (var step = 1; step <= 1000; step++) log.Write(LogLevel.Error, $"{new string('x', 2000)} step {step}");

        Assert.InRange(new DirectoryInfo(folder.Location).GetFiles().Sum(file => file.Length),
            LogFile.SizeLimit, 2 * LogFile.SizeLimit);
        Assert.EndsWith("step 1000", File.ReadLines(folder[LogFile.FileName]).Last());
    }
}

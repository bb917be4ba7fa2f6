/*
 * Tests how DesktopPlatform hands a link to the system's opener, whose path the helper Platform
 * passes in. One test puts a shell script in its place that records its arguments, and the other
 * names a program that does not exist. The log goes to the same temporary folder, where the test
 * can read it.
 */
using System.Runtime.Versioning;
using Velmora.Desktop.Native;
using Velmora.Desktop.Tests.Support;
using Velmora.Engine.Hosting;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Native;

public sealed class DesktopPlatformTests : IDisposable
{
    /// <summary>A link whose escapes a shell or a second argument would make something else of.</summary>
    static readonly Uri Mail = new("mailto:help@velmora.example?subject=Hi%20there&body=%24(touch%20x)%3B%20%26%20%E2%82%AC");

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    public void A_link_goes_to_the_opener_whole_as_its_one_argument()
    {
        // The attributes above only inform the compiler's platform checks. This is what skips the
        // test elsewhere.
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "A shell script stands in for the opener.");
        // The script writes the number of its arguments and then each on a line of its own. It
        // renames the finished file to "opener.took", so the test never sees a half-written one.
        File.WriteAllText(folder["opener"], "#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > \"$0.part\" && mv \"$0.part\" \"$0.took\"\n");
        File.SetUnixFileMode(folder["opener"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        Assert.True(Platform(folder["opener"]).OpenLink(Mail));
        // The opener is a process of its own and may still be running when OpenLink returns.
        Eventually.True(() => File.Exists(folder["opener.took"]), "the opener has the link");
        Assert.Equal(["1", Mail.AbsoluteUri], File.ReadAllLines(folder["opener.took"]));
    }

    [Fact]
    public void Without_a_program_for_links_the_link_is_not_taken_and_that_is_logged()
    {
        // The failed start must come back as false, not as an exception, and the warning names
        // only the kind of link.
        Assert.False(Platform(folder["no-opener"]).OpenLink(Mail));
        Assert.Contains("Warning: The system has no program for mailto links.", File.ReadAllText(folder[LogFile.FileName]));
    }

    DesktopPlatform Platform(string opener) => new(new FolderFiles(folder.Location), new LogFile(folder.Location), opener);
}

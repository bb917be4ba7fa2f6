using System.Diagnostics;
using System.Runtime.CompilerServices;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Support;

/// <summary>This assembly started as a second process that does nothing but save preferences, for a test to kill.</summary>
static class EndlessSaver
{
    public const int Keys = 2000;

    const string FolderVariable = "VELMORA_ENDLESS_SAVER";

    /// <summary>Returns once it has saved at least once.</summary>
    public static Process Start(string folder)
    {
        var saver = Process.Start(new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder },
        })!;
        saver.StandardOutput.ReadLine();
        return saver;
    }

    /// <summary>Every save gives all keys one new value, so a mixture of two saves shows.</summary>
    [ModuleInitializer]
    internal static void SaveIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder) return;

        var values = new Dictionary<string, object>();
        for (var save = 0; ; save++)
        {
            for (var key = 0; key < Keys; key++) values[$"key{key}"] = save;
            using (var storage = new PreferenceFile(folder, new LogFile(folder))) storage.Save(values);
            if (save == 2) Console.WriteLine("saving");
        }
    }
}

using System.CommandLine;
using Velmora.Game.Boards.Levels;
using Velmora.Tools.Levels.Checking;
using Velmora.Tools.Levels.Reporting;

namespace Velmora.Tools.Levels;

/// <summary>The commands that work on a level file.</summary>
static class LevelsCommand
{
    public static Command Create() => new("levels", "Checks and measures a level file.")
    {
        CheckCommand.Create(),
        PlayCommand.Create(),
        ReportCommand.Create(),
    };

    public static Option<FileInfo> FileOption() =>
        new Option<FileInfo>("--file") { Description = "A level file. Default: the packaged one." }.AcceptExistingOnly();

    /// <summary>Hands a command a level file and the set-up of a game that has it, or else fails with 1.</summary>
    public static int WithFile(FileInfo? path, Func<LevelFile, Setup, int> command)
    {
        if (path is null) return command(LevelFile.Packaged, new());

        try
        {
            var content = File.ReadAllBytes(path.FullName);
            return command(LevelFile.Parse(content), new Setup().WithLevelFile(content));
        }
        catch (LevelFileException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}

using System.CommandLine;
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels;

/// <summary>The commands that work on a level file.</summary>
static class LevelsCommand
{
    public static Command Create() => new("levels", "Checks and measures a level file.")
    {
        PlayCommand.Create(),
    };

    public static Option<FileInfo> FileOption() =>
        new Option<FileInfo>("--file") { Description = "A level file. Default: the packaged one." }.AcceptExistingOnly();

    public static Option<int> RunsOption(int usually)
    {
        var runs = new Option<int>("--runs") { Description = "The number of seeds for each level.", DefaultValueFactory = _ => usually };
        runs.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1) given.AddError("--runs must be 1 or more.");
        });
        return runs;
    }

    /// <summary>Hands a level file and its content to a command. What is no level file at all ends the command with 1.</summary>
    public static int WithFile(FileInfo? path, Func<LevelFile, byte[]?, int> command)
    {
        try
        {
            var content = path is null ? null : File.ReadAllBytes(path.FullName);
            return command(content is null ? LevelFile.Packaged : LevelFile.Parse(content), content);
        }
        catch (LevelFileException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}

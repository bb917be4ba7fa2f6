using System.Globalization;

namespace Velmora.Engine.Hosting.Live;

/// <summary>A log in the player's folder. A full one becomes the old one, so the two never outgrow twice the limit.</summary>
/// <param name="echo">Shown every line as well. Debug lines are kept only when there is one.</param>
public sealed class LogFile(string folder, TextWriter? echo = null) : ILog
{
    public const string FileName = "velmora.log";
    public const int SizeLimit = 256 * 1024;

    const int LongestMessage = 8 * 1024;

    readonly string path = Path.Combine(folder, FileName);
    readonly Lock writing = new();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && echo is null) return;

        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{time} {level}: {message[..Math.Min(message.Length, LongestMessage)]}{Environment.NewLine}";
        lock (writing)
        {
            try
            {
                echo?.Write(line);
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > SizeLimit)
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception exception) when (Disk.Failed(exception))
            {
                // There is nowhere left to report it, and the game must go on.
            }
        }
    }
}

/*
 * Puts an error into both collections, so that Errors still holds it after Lines has dropped it.
 */
namespace Velmora.Engine.Headless;

/// <summary>Keeps every error, and the latest other lines.</summary>
public sealed class MemoryLog : ILog
{
    const int KeptLines = 2000;

    public List<string> Errors { get; } = [];
    public Queue<string> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
        Lines.Enqueue(message);
        // Drops the oldest: the 2001st line pushes out the first.
        if (Lines.Count > KeptLines) Lines.Dequeue();
    }
}

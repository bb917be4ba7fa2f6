namespace Velmora.Engine.Hosting;

/// <summary>Takes the run's log lines.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

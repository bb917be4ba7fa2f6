namespace Velmora.Engine.Hosting;

/// <summary>How much a log line matters. An error is always a fault in the program.</summary>
public enum LogLevel
{
    Debug,
    Warning,
    Error,
}

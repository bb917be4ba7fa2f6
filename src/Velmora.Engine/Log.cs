namespace Velmora.Engine;

/// <summary>The run's log.</summary>
public static class Log
{
    public static void Debug(string message) => Run.Current.Host.Log.Write(LogLevel.Debug, message);

    public static void Warning(string message) => Run.Current.Host.Log.Write(LogLevel.Warning, message);

    /// <summary>A fault in the program. Under test it fails the test.</summary>
    public static void Error(Exception exception) => Run.Current.Host.Log.Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs game code so that an exception ends that call alone.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}

namespace Velmora.Bake;

/// <summary>A fault in one source file, reported with its name.</summary>
sealed class ContentException(string file, string message, int? line = null) : Exception(message)
{
    /// <summary>The file, and the line if it is known.</summary>
    public string Place => line is null ? file : $"{file}({line})";

    /// <summary>Does work on a source file, and blames that file for whatever goes wrong.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw new ContentException(file, failure.Message);
        }
    }

    /// <summary>The faults inside a failure, which parallel work may have wrapped.</summary>
    public static List<ContentException> In(Exception failure) =>
        [.. new AggregateException(failure).Flatten().InnerExceptions.OfType<ContentException>()];
}

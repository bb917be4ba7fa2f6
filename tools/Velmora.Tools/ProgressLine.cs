namespace Velmora.Tools;

/// <summary>Counts finished jobs on one line of a terminal, and wipes it at the end.</summary>
sealed class ProgressLine(int total)
{
    readonly Lock gate = new();
    int done;

    public void Advance()
    {
        if (Console.IsErrorRedirected) return;

        lock (gate)
        {
            var line = $"{++done} of {total}";
            Console.Error.Write(done < total ? $"{line}\r" : $"{new string(' ', line.Length)}\r");
        }
    }
}

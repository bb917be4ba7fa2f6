using System.Text;
using Velmora.Driver;
using Velmora.Game.Social.Network;

namespace Velmora.Tools.Bench;

/// <summary>What it costs the game to read a friends reply that fills the download limit with empty friends.</summary>
static class HostileReplyBench
{
    /// <summary>The largest download that is taken.</summary>
    const int MostBytes = 8 * 1024 * 1024;

    public static List<Figure> Measure()
    {
        const string Start = """{"friends":{"data":[""", End = "{}]}}";
        var friends = (MostBytes - Start.Length - End.Length) / "{},".Length;
        var flood = Encoding.UTF8.GetBytes(Start + string.Concat(Enumerable.Repeat("{},", friends)) + End);
        using var game = Play.Title();
        Read(flood);
        return
        [
            new("friendsFloodMs", Figure.Median([.. Enumerable.Range(0, 5).Select(_ => SpeedBench.Milliseconds(() => Read(flood)))]),
                Target: 100),
            new("friendsFloodAllocatedMb", Allocated(() => Read(flood)) / 1e6, Target: 10),
        ];
    }

    static void Read(byte[] reply)
    {
        if (Json.Parse(reply)["friends"]["data"].Items.Count > 0) throw new InvalidOperationException("The flood was taken.");
    }

    static long Allocated(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

/*
 * Builds one reply just under the size limit, parses it over several rounds for the median time
 * and allocation, and checks on each parse that no friend came out.
 */
using System.Text;
using Velmora.Driver;
using Velmora.Engine.Hosting.Live;
using Velmora.Game.Social.Network;

namespace Velmora.Tools.Bench;

/// <summary>What it costs the game to read a friends reply that fills the download limit with empty friends.</summary>
static class HostileReplyBench
{
    public static List<Figure> Measure()
    {
        const string Start = """{"friends":{"data":[""", End = "{}]}}";
        // Rounding down keeps the reply within the limit, at most two bytes short; the last friend
        // sits in End, without a comma.
        var friends = (HttpWeb.SizeLimit - Start.Length - End.Length) / "{},".Length;
        var flood = Encoding.UTF8.GetBytes(Start + string.Concat(Enumerable.Repeat("{},", friends)) + End);
        using var game = Play.Title();
        Read(flood);
        return
        [
            new("friendsFloodMs", Rounds.Milliseconds(() => Read(flood)), Target: 100),
            new("friendsFloodAllocatedMb", Rounds.AllocatedMb(() => Read(flood)), Target: 10),
        ];
    }

    static void Read(byte[] reply)
    {
        if (Json.Parse(reply)["friends"]["data"].Items.Count > 0) throw new InvalidOperationException("The flood was taken.");
    }
}

using System.Xml.Linq;
using Velmora.Engine.Hosting;
using Velmora.StandIn.Services;

namespace Velmora.StandIn.Pictures;

/// <summary>What a hostile server promotes: far more games than any list names, each with the largest picture there is.</summary>
public static class PictureFlood
{
    public const int Games = 100;
    public const int Side = 2048;

    /// <summary>The colour of every picture of the flood.</summary>
    public static readonly (byte R, byte G, byte B) Colour = (200, 100, 50);

    /// <summary>Lists the flood's games in the configuration, and in the kit's settings where the host has its server.</summary>
    public static void Announce(StandInHost host)
    {
        var ids = Enumerable.Range(0, Games).Select(game => $"games.example.flood{game}").ToList();
        host.Configuration.Root.Add(ids.Select(id => new XElement("moregame", new XAttribute("packageID", id))));
        if (host.Has<KitService>()) host.Service<KitService>().Record.moregamesAd = string.Join('|', ids);
    }

    /// <summary>The web as a game sees it during the flood: every picture that it asks for is a huge one.</summary>
    public static IWeb Answering(IWeb network) => new HugePictures(network, Plain(Side, Side, Colour));

    /// <summary>A picture of one colour, as a run-length TGA file: small to send, and as large as any when decoded.</summary>
    public static byte[] Plain(int width, int height, (byte R, byte G, byte B) colour)
    {
        const int LongestRun = 128;
        List<byte> file = [0, 0, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, .. Half(width), .. Half(height), 24, 0x20];
        for (var row = 0; row < height; row++)
        for (var left = width; left > 0; left -= LongestRun)
            file.AddRange([(byte)(0x80 | (Math.Min(left, LongestRun) - 1)), colour.B, colour.G, colour.R]);
        return [.. file];

        static byte[] Half(int value) => [(byte)value, (byte)(value >> 8)];
    }

    sealed class HugePictures(IWeb network, byte[] picture) : IWeb
    {
        public Task<WebReply> Send(WebQuery query) => query.Address.AbsolutePath.EndsWith(".jpg", StringComparison.Ordinal)
            ? Task.FromResult(new WebReply(picture))
            : network.Send(query);
    }
}

using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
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

    /// <summary>A picture of one colour, as a PNG file: small to send, and as large as any when decoded.</summary>
    public static byte[] Plain(int width, int height, (byte R, byte G, byte B) colour)
    {
        var row = new byte[1 + width * 3];
        for (var x = 0; x < width; x++) (row[1 + x * 3], row[2 + x * 3], row[3 + x * 3]) = colour;

        var pixels = new MemoryStream();
        using (var deflater = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
            for (var y = 0; y < height; y++) deflater.Write(row);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 2);

        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void Chunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
        }

        return ~crc;
    }

    sealed class HugePictures(IWeb network, byte[] picture) : IWeb
    {
        public Task<WebReply> Send(WebQuery query) => query.Address.AbsolutePath.EndsWith(".jpg", StringComparison.Ordinal)
            ? Task.FromResult(new WebReply(picture))
            : network.Send(query);
    }
}

using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;

namespace Velmora.Tools.Bench;

/// <summary>
/// What the promoted games' pictures add to the published game's resident memory once they are in, when each is as heavy
/// as a server may send, by the kind of picture; against the same flood of games whose pictures all fail.
/// </summary>
static class PublishedPictures
{
    const double BytesPerMegabyte = 1_000_000;
    const double Target = 150;

    /// <summary>How long no picture may be asked for before all are taken to be in.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    public static List<Figure> Measure(string executable)
    {
        var without = Resident(executable, Fault.Fail);
        return
        [
            new("heavyPngMemoryMb", (Resident(executable, Fault.HeavyPng) - without) / BytesPerMegabyte, Target),
            new("heavyInterlacedMemoryMb", (Resident(executable, Fault.HeavyInterlacedPng) - without) / BytesPerMegabyte, Target),
            new("heavyJpegMemoryMb", (Resident(executable, Fault.HeavyJpeg) - without) / BytesPerMegabyte, Target),
        ];
    }

    /// <summary>The game's resident memory at the title once every picture is in.</summary>
    static long Resident(string executable, Fault pictures)
    {
        using var host = StandInHost.StartAll();
        PictureFlood.Serve(host, pictures);
        var settings = Path.GetTempFileName();
        try
        {
            File.WriteAllText(settings, host.SettingsJson);
            using var game = new PublishedGame(executable, new(), settings);
            for (var asked = -1; Asked(host) != asked;)
            {
                asked = Asked(host);
                Thread.Sleep(Settling);
            }

            return game.Resident;
        }
        finally
        {
            File.Delete(settings);
        }
    }

    static int Asked(StandInHost host) => host.Requests(PromotionService.Path).Count + host.Requests(KitService.PicturePath).Count;
}

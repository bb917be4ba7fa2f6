using Velmora.Game.Social.Network;
using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Tools.Bench;

/// <summary>
/// What the promoted games' pictures add to the published game's resident memory once they are in, when each is as heavy
/// as a server may send, by the kind of picture; against the same flood of games whose pictures all fail. And the same
/// for the pictures of a hundred strangers who ask a logged-in player for lives, from servers of their own.
/// </summary>
static class PublishedPictures
{
    const double BytesPerMegabyte = 1_000_000;
    const double Target = 150;

    /// <summary>How long no picture may be asked for before all are taken to be in.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    public static List<Figure> Measure(string executable)
    {
        var (without, withoutSenders) = (Resident(executable, Fault.Fail), Resident(executable, pictures: null));
        return
        [
            new("heavyPngMemoryMb", (Resident(executable, Fault.HeavyPng) - without) / BytesPerMegabyte, Target),
            new("heavyInterlacedMemoryMb", (Resident(executable, Fault.HeavyInterlacedPng) - without) / BytesPerMegabyte, Target),
            new("heavyJpegMemoryMb", (Resident(executable, Fault.HeavyJpeg) - without) / BytesPerMegabyte, Target),
            new("heavySendersMemoryMb", (Resident(executable, HeavyPictures.Png(isInterlaced: false)) - withoutSenders)
                / BytesPerMegabyte, Target),
        ];
    }

    /// <summary>The logged-in game's resident memory at the title once every sender's picture is in.</summary>
    /// <param name="pictures">Null for servers that fail.</param>
    static long Resident(string executable, byte[]? pictures)
    {
        using var host = StandInHost.StartAll();
        using var senders = new SenderFlood(host.Service<SocialService>(), pictures);
        var login = new Dictionary<string, byte[]>
        {
            [Session.FileName] = host.Service<SocialService>().RememberedLogin(Account.Samples[0]),
        };
        return ResidentOnceIn(executable, host, login, () => senders.Asked.Values.Sum());
    }

    /// <summary>The game's resident memory at the title once every picture is in.</summary>
    static long Resident(string executable, Fault pictures)
    {
        using var host = StandInHost.StartAll();
        PictureFlood.Serve(host, pictures);
        return ResidentOnceIn(executable, host, files: null, () => Asked(host));
    }

    /// <summary>The game's resident memory once nothing more has been asked for a while.</summary>
    static long ResidentOnceIn(string executable, StandInHost host, Dictionary<string, byte[]>? files, Func<int> asked)
    {
        var settings = Path.GetTempFileName();
        try
        {
            File.WriteAllText(settings, host.SettingsJson);
            using var game = new PublishedGame(executable, new(), settings, files);
            for (var before = -1; asked() != before;)
            {
                before = asked();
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

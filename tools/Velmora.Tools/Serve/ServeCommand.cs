using System.CommandLine;
using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;
using Velmora.StandIn.Social;

namespace Velmora.Tools.Serve;

/// <summary>Runs the stand-in servers until it is interrupted.</summary>
static class ServeCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port") { Description = "The port on loopback. Default: a free one." };
        var fault = new Option<Fault?>("--fault") { Description = "Makes endpoints go wrong." };
        var at = new Option<string>("--at") { HelpName = "PREFIX", Description = "The paths that go wrong. Default: all." };
        var flood = new Option<Fault?>("--flood")
        {
            Description = "Lists a hundred more promoted games, and answers for every promoted picture with this fault.",
        };
        var senders = new Option<bool>("--senders")
        {
            Description = "Fills every inbox with a hundred life requests, whose senders' heavy pictures lie on 34 servers.",
        };
        var command = new Command("serve", "Stands in for the game's servers, and writes settings for them.")
        {
            port, fault, at, flood, senders,
        };
        // Without --at the prefix is "/", with which every path starts, so --fault alone covers
        // all endpoints.
        command.SetAction(given => Serve(
            given.GetValue(port), given.GetValue(fault), given.GetValue(at) ?? "/", given.GetValue(flood), given.GetValue(senders)));
        return command;
    }

    static int Serve(int port, Fault? fault, string faultyPaths, Fault? flood, bool senders)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-serve-");
        try
        {
            using var host = StandInHost.StartAll(port);
            if (flood is { } pictures) PictureFlood.Serve(host, pictures);
            if (fault is { } chosen) host.Faults.Set(chosen, faultyPaths);
            // Declared after the host, so it is disposed first, while the host still stands.
            using var strangers = senders ? new SenderFlood(host.Service<SocialService>(), HeavyPictures.Png(false)) : null;

            var settings = Path.Combine(folder.FullName, "settings.json");
            File.WriteAllText(settings, host.SettingsJson);
            Console.WriteLine($"Serving at {host.AddressOf("/")} until Ctrl+C. Start the game with:");
            Console.WriteLine($"--settings {settings}");
            host.Received += request => Console.WriteLine($"{request.Method} {request.Path}");
            host.WaitForShutdown();
            return 0;
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // Runs after the host has been disposed, whether serving ended well or with an
            // exception.
            folder.Delete(recursive: true);
        }
    }
}

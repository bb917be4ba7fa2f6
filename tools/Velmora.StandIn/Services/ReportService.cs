namespace Velmora.StandIn.Services;

/// <summary>Takes the reports of installs, clicks, referrers and subscribers. The host's record is all that it keeps.</summary>
public sealed class ReportService : IService
{
    public const string Path = "/reports/";

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path + "{**report}", () => Results.Text("ok"));

    public void Announce(StandInHost host) =>
        host.Settings["countingAddress"] = host.Settings["emailAddress"] = host.AddressOf(Path);
}

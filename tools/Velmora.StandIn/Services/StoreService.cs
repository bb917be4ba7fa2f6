/*
 * Answers a store link with a line of text that repeats the link's id, which the request must
 * carry, and announces the page's address.
 */
namespace Velmora.StandIn.Services;

/// <summary>The page that a store link opens.</summary>
public sealed class StoreService : IService
{
    public const string Path = "/store";

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path, (string id) => Results.Text($"The store page of {id}."));

    public void Announce(StandInHost host) => host.Settings["storeAddress"] = host.AddressOf(Path);
}

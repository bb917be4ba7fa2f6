namespace Velmora.StandIn;

/// <summary>One of the servers that the game talks to. A new one gets a line in <see cref="StandInHost"/>'s list.</summary>
public interface IService
{
    void Map(IEndpointRouteBuilder routes);

    /// <summary>Once the host has an address: enters the service in the settings or the configuration.</summary>
    void Announce(StandInHost host);
}

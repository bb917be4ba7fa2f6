using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Velmora.StandIn.Services;

namespace Velmora.StandIn;

/// <summary>All of the game's servers in one small host on loopback, for development and tests. It is never shipped.</summary>
public sealed class StandInHost : IDisposable
{
    /// <summary>The most requests kept, the newest; the game sends a few hundred in a long session.</summary>
    public const int MostKept = 1000;

    /// <summary>The most bytes of a request's body. The game's largest form is a feed post of a few hundred.</summary>
    public const int MostBodyBytes = 16 * 1024;

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly ConcurrentQueue<RecordedRequest> requests = new();
    readonly IService[] services;
    readonly WebApplication app;

    StandInHost(IService[] services, int port)
    {
        this.services = services;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, port);
            server.Limits.MaxRequestBodySize = MostBodyBytes;
        });
        builder.Services.AddRoutingCore();
        app = builder.Build();
        app.Use(RecordAndAnswer);
        foreach (var service in services) service.Map(app);
        app.Start();
        Settings["allowHttpLinks"] = "true";
        foreach (var service in services) service.Announce(this);
    }

    public event Action<RecordedRequest>? Received;

    public Faults Faults { get; } = new();

    /// <summary>The build settings that lead a game here.</summary>
    public SortedDictionary<string, string> Settings { get; } = [];

    public string SettingsJson => JsonSerializer.Serialize(Settings, Indented);

    /// <summary>Serves everything that the game can use.</summary>
    /// <param name="port">0 takes a free one.</param>
    public static StandInHost StartAll(int port = 0) => new(
    [
        new ConfigurationService(),
        new LevelFileService(),
        new StoreService(),
        new ReportService(),
        new AdvertService(),
        new KitService(),
        new PromotionService(),
        new SocialService(),
    ], port);

    /// <summary>Serves the configuration and the given services alone, on a free port.</summary>
    public static StandInHost Start(params IService[] services) => new([new ConfigurationService(), .. services], port: 0);

    public ConfigurationService Configuration => Service<ConfigurationService>();

    public T Service<T>() where T : IService => services.OfType<T>().First();

    public bool Has<T>() where T : IService => services.OfType<T>().Any();

    /// <summary>The full address of a path that begins with a slash.</summary>
    public string AddressOf(string path) => app.Urls.Single() + path;

    /// <summary>The requests of the last <see cref="MostKept"/> whose path begins so, oldest first.</summary>
    public List<RecordedRequest> Requests(string pathPrefix = "/") =>
        [.. requests.Where(request => request.Path.StartsWith(pathPrefix, StringComparison.Ordinal))];

    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => ((IDisposable)app).Dispose();

    async Task RecordAndAnswer(HttpContext context, RequestDelegate endpoint)
    {
        var request = await RecordedRequest.Of(context.Request);
        requests.Enqueue(request);
        while (requests.Count > MostKept) requests.TryDequeue(out _);
        Received?.Invoke(request);
        await Faults.Answer(context, endpoint);
    }
}

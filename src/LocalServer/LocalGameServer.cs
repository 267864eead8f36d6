using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Pelva.LocalServer.Cards;
using Pelva.LocalServer.Chat;
using Pelva.LocalServer.Economy;
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Players;
using Pelva.LocalServer.Storage;
using Pelva.LocalServer.Stories;

namespace Pelva.LocalServer;

/// <summary>The game server for one's own machine: it listens on loopback, inside the process that starts it.</summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private const int UsualPort = 27350;
    private const int AnyPort = 0;
    private const int MaxBodyBytes = 1024 * 1024;

    private readonly WebApplication _host;
    private readonly Database _database;

    private LocalGameServer(WebApplication host, Database database)
    {
        _host = host;
        _database = database;
        Address = host.Urls.Single() + "/";
    }

    /// <summary>The base address, ending with a slash.</summary>
    public string Address { get; }

    /// <summary>Checks the content, opens the player records and starts listening, all off the calling thread.</summary>
    /// <exception cref="ContentException">A story has a mistake.</exception>
    /// <exception cref="InvalidDataException">The file of player records is damaged.</exception>
    /// <exception cref="IOException">The port that was asked for is taken.</exception>
    public static Task<LocalGameServer> StartAsync(LocalServerOptions options) => Task.Run(async () =>
    {
        var content = Content.Load(options.ContentFolder);
        var database = Database.Open(options.DataFolder);
        try
        {
            try
            {
                return new LocalGameServer(await ListenAsync(options.Port ?? UsualPort, content, database, options), database);
            }
            catch (IOException) when (options.Port is null)
            {
                return new LocalGameServer(await ListenAsync(AnyPort, content, database, options), database);
            }
        }
        catch
        {
            database.Dispose();
            throw;
        }
    });

    /// <summary>
    /// Checks the content as a start does, and answers with what a story can be played with but should not ship with: an
    /// answer that remembers what no <c>if</c> asks about, and an episode that offers no choice. Each names its file and line.
    /// </summary>
    /// <exception cref="ContentException">A story has a mistake that would stop a start.</exception>
    public static IReadOnlyList<string> CheckContent(string contentFolder) => Content.Load(contentFolder).Findings;

    /// <summary>Lets the requests under way finish, then stops.</summary>
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await _host.StopAsync();
        await _host.DisposeAsync();
        _database.Dispose();
    }));

    private static async Task<WebApplication> ListenAsync(
        int port, Content content, Database database, LocalServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));

        var host = builder.Build();
        var router = new Router(host, content, database, options);
        AccountRoutes.Map(router);
        CardRoutes.Map(router);
        MatchRoutes.Map(router);
        ChatRoutes.Map(router);
        MediaRoutes.Map(router);
        StoreRoutes.Map(router);
        GiftRoutes.Map(router);
        router.MapContentFiles();
        try
        {
            await host.StartAsync();
            return host;
        }
        catch
        {
            await host.DisposeAsync();
            throw;
        }
    }
}

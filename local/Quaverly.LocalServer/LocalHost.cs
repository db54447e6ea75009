using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Quaverly.SampleContent;

namespace Quaverly.LocalServer;

/// <summary>The stand-in servers, on a free loopback port. A process can run any number of hosts.</summary>
public sealed class LocalHost : IDisposable
{
    private const string ContentPath = "/content/";

    private readonly WebApplication web;
    private readonly Task<GameServer>? game;

    /// <param name="content">What the file server serves.</param>
    /// <param name="configure">Adds middleware, which runs ahead of the files, or more endpoints.</param>
    /// <param name="game">The game server, which the host then owns. Without one it serves files alone.</param>
    public LocalHost(BuiltContent content, Action<WebApplication>? configure = null, GameServer? game = null)
        : this(Task.FromResult(content), configure, game is null ? null : Task.FromResult(game))
    {
    }

    /// <summary>Serves at once, and holds each request until what it asks for is ready.</summary>
    /// <param name="content">The content as it is looked over. If that fails, so does each download.</param>
    /// <param name="game">The game server as it opens, which the host then owns. If it fails, so does each call.</param>
    public LocalHost(Task<BuiltContent> content, Task<GameServer>? game) : this(content, configure: null, game)
    {
    }

    private LocalHost(Task<BuiltContent> content, Action<WebApplication>? configure, Task<GameServer>? game)
    {
        this.game = game;

        // The empty builder reads no configuration files, watches none and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, port: 0));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

        web = builder.Build();
        web.Use(ReportFailure);
        configure?.Invoke(web);
        if (game is not null)
            web.UseGame(game);
        web.MapFiles(ContentPath, content);
        Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
        Address = new Uri(web.Urls.Single());
    }

    /// <summary>The game server's base address.</summary>
    public Uri Address { get; }

    public GameServer Game =>
        game?.GetAwaiter().GetResult() ?? throw new InvalidOperationException("This host serves files alone.");

    /// <summary>The file server's base address. It ends in a slash.</summary>
    public string ContentUrl => new Uri(Address, ContentPath).AbsoluteUri;

    public void Dispose() => Task.Run(async () =>
    {
        await web.StopAsync(new CancellationToken(canceled: true));
        await web.DisposeAsync();
        // A game server that never opened has nothing to close.
        if (game is not null && await game.ContinueWith(opened => opened.IsCompletedSuccessfully))
            game.Result.Dispose();
    }).GetAwaiter().GetResult();

    private static async Task ReportFailure(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            await Console.Error.WriteLineAsync($"The local server failed on {context.Request.Path}: {error}");
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

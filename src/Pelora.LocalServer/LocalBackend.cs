using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;
using Pelora.LocalServer.Accounts;
using Pelora.LocalServer.Endpoints;

namespace Pelora.LocalServer;

/// <summary>The stand-in for the maker's servers: accounts, versions, switches and content, on a loopback port.</summary>
public sealed class LocalBackend : IDisposable
{
    private const long MaxRequestBytes = 16 * 1024;

    private readonly LocalBackendOptions _options;
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication> _running;
    private bool _isStopped;

    private LocalBackend(LocalBackendOptions options)
    {
        _options = options;
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        _listener.Listen();
        Address = $"http://{_listener.LocalEndPoint}/";
        _running = Task.Run(ServeAsync);
    }

    /// <summary>Raised on one of the server's threads, before the request for a code is answered.</summary>
    public event Action<Sms>? SmsSent;

    /// <summary>The base address, with a final slash.</summary>
    public string Address { get; }

    public Switchboard Switches => _options.Switches;

    /// <summary>Completes when requests are being answered, or fails with the reason they never will be.</summary>
    public Task Started => _running;

    /// <summary>Returns at once: the port is open, and early requests wait in its queue while the server warms up.</summary>
    public static LocalBackend Start(LocalBackendOptions options) => new(options);

    /// <summary>Closes the port and cuts whatever is still being answered.</summary>
    public void Dispose()
    {
        if (_isStopped)
        {
            return;
        }

        _isStopped = true;
        Task.Run(StopAsync).GetAwaiter().GetResult();
    }

    private async Task<WebApplication> ServeAsync()
    {
        try
        {
            var app = CreateHost();
            MapRequests(app);
            await app.StartAsync();
            return app;
        }
        catch
        {
            // Callers are refused at once instead of waiting in a queue that nobody reads.
            _listener.Dispose();
            throw;
        }
    }

    private WebApplication CreateHost()
    {
        // The empty builder reads no configuration, so no environment variable can move the server off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
                kestrel.Listen(_listener.LocalEndPoint!);
            });
        return builder.Build();
    }

    private void MapRequests(WebApplication app)
    {
        app.Use(CollapseLeadingSlashes);
        if (_options.Middleware is { } middleware)
        {
            app.Use(middleware);
        }

        app.Use(Refusal.AnswerAsync);
        ServeContent(app);
        app.UseRouting();

        var accounts = new AccountStore(_options.DataFolder, _options.Time);
        new SignInEndpoints(accounts, new OneTimeCodes(_options.Time), SendCode).Map(app);
        new ChildEndpoints(accounts).Map(app);
        new SwitchEndpoints(Switches).Map(app);
        new ScriptEndpoints(Switches, accounts).Map(app);
    }

    private void ServeContent(WebApplication app)
    {
        if (Directory.Exists(_options.ContentFolder))
        {
            app.UseStaticFiles(new StaticFileOptions
            {
                RequestPath = "/content",
                FileProvider = new PhysicalFileProvider(Path.GetFullPath(_options.ContentFolder)),
                ServeUnknownFileTypes = true,
            });
        }
    }

    // The app joins base address and path as they stand, which doubles the slash between them.
    private static Task CollapseLeadingSlashes(HttpContext context, RequestDelegate next)
    {
        context.Request.Path = new PathString("/" + context.Request.Path.Value?.TrimStart('/'));
        return next(context);
    }

    private void SendCode(string phoneNumber, string code) => SmsSent?.Invoke(Sms.WithCode(phoneNumber, _options.SmsSender, code));

    private async Task StopAsync()
    {
        await Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (_running.IsCompletedSuccessfully)
        {
            await using var app = _running.Result;
            await app.StopAsync(new CancellationToken(canceled: true));
        }
    }

    /// <summary>Leaves the process's signals to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

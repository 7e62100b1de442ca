using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Pelora.LocalServer;

namespace Pelora.Driver;

/// <summary>
/// The real local server, which a test can watch, stop, start again on the same address, or script path by path.
/// A scripted path matches every request whose path contains it, so "" matches all; the newest script wins.
/// </summary>
public sealed class TestServer : IDisposable
{
    private static readonly TimeSpan PortPatience = TimeSpan.FromSeconds(10);

    // Bound but never listening: it keeps other tests off the port while the server is stopped.
    private readonly Socket _reservation = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentStack<(string Path, Func<HttpContext, RequestDelegate, Task> Answer)> _scripts = [];
    private readonly ConcurrentQueue<SeenRequest> _requests = [];
    private readonly ConcurrentQueue<Sms> _messages = [];
    private readonly ConcurrentDictionary<string, byte[]> _offered = [];
    private readonly LocalBackendOptions _options;
    private LocalBackend? _backend;

    public TestServer(string dataFolder, TimeProvider time)
    {
        _reservation.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = $"http://{_reservation.LocalEndPoint}/";
        _options = new LocalBackendOptions
        {
            DataFolder = dataFolder,
            ContentFolder = AssetFolder.ServedContent,
            Time = time,
            Port = ((IPEndPoint)_reservation.LocalEndPoint!).Port,
            Middleware = InterceptAsync,
        };
        Start();
    }

    public string Address { get; }

    /// <summary>Where the server keeps its accounts.</summary>
    public string DataFolder => _options.DataFolder;

    public Switchboard Switches => _options.Switches;

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<SeenRequest> Requests => [.. _requests];

    /// <summary>Every text message so far, oldest first.</summary>
    public IReadOnlyList<Sms> Messages => [.. _messages];

    /// <summary>The one-time code in the newest message.</summary>
    public string LastCode => _messages.Last().Body[^6..];

    /// <summary>Where messages go; set it to null for a parent who has to type the code.</summary>
    public SmsInbox? Phone { get; set; }

    public IReadOnlyList<SeenRequest> RequestsTo(string path) => [.. _requests.Where(request => Matches(request.Path, path))];

    /// <summary>Refuses new connections and cuts the open ones.</summary>
    public void Stop()
    {
        _backend?.Dispose();
        _backend = null;
    }

    public void Start()
    {
        Stop();
        _backend = StartOncePortIsFree();
        _backend.SmsSent += sms =>
        {
            _messages.Enqueue(sms);
            Phone?.Post(sms.Sender, sms.Body);
        };
    }

    /// <summary>Answers the path on the server's thread; the second argument passes the request on to the real server.</summary>
    public void Script(string path, Func<HttpContext, RequestDelegate, Task> answer) => _scripts.Push((path, answer));

    public void Reply(string path, int status, string body = "") => Script(path, (context, _) =>
    {
        context.Response.StatusCode = status;
        return body == "" ? Task.CompletedTask : context.Response.WriteAsync(body);
    });

    /// <summary>Never answers; switch <see cref="TestApp.WaitsForIo"/> off so that the app's clock can reach its time-out.</summary>
    public void Hang(string path) => Script(path, (context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted));

    /// <summary>Promises a body, sends its first byte and hangs up.</summary>
    public void Drop(string path) => Script(path, async (context, _) =>
    {
        context.Response.ContentLength = 1000;
        await context.Response.WriteAsync("{");
        context.Abort();
    });

    /// <summary>Sends the beginning of a real package and then nothing more.</summary>
    public void StallPackage(string label, int afterBytes) => Script($"/{label}.zip", async (context, _) =>
    {
        var package = await File.ReadAllBytesAsync(Path.Combine(AssetFolder.ServedContent, label + ".zip"));
        await context.Response.Body.WriteAsync(package.AsMemory(0, afterBytes));
        await Task.Delay(Timeout.Infinite, context.RequestAborted);
    });

    /// <summary>Sends the beginning of a real package, and the rest once the action that it returns is called.</summary>
    public Action HoldPackage(string label, int afterBytes)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Script($"/{label}.zip", async (context, _) =>
        {
            var package = await File.ReadAllBytesAsync(Path.Combine(AssetFolder.ServedContent, label + ".zip"));
            context.Response.ContentLength = package.Length;
            await context.Response.Body.WriteAsync(package.AsMemory(0, afterBytes), context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
            await release.Task.WaitAsync(context.RequestAborted);
            await context.Response.Body.WriteAsync(package.AsMemory(afterBytes), context.RequestAborted);
        });
        return release.SetResult;
    }

    /// <summary>Sends a real package one byte at a time, each after a pause.</summary>
    public void TricklePackage(string label, TimeSpan pause) => Script($"/{label}.zip", async (context, _) =>
    {
        var package = await File.ReadAllBytesAsync(Path.Combine(AssetFolder.ServedContent, label + ".zip"));
        for (var at = 0; at < package.Length; at++)
        {
            await context.Response.Body.WriteAsync(package.AsMemory(at, 1), context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
            await Task.Delay(pause, context.RequestAborted);
        }
    });

    /// <summary>Serves a package of the test's making as the label's, listed in the catalogue, with its size and hash, beside the real ones.</summary>
    public void Offer(string label, byte[] zip)
    {
        _offered[label] = zip;
        Script($"/{label}.zip", (context, _) => context.Response.Body.WriteAsync(zip).AsTask());
        Script("catalog.json", async (context, _) =>
        {
            var catalog = JsonNode.Parse(await File.ReadAllBytesAsync(Path.Combine(AssetFolder.ServedContent, "catalog.json")))!;
            var packages = catalog["packages"]!.AsArray();
            foreach (var (offered, bytes) in _offered)
            {
                packages.Remove(packages.FirstOrDefault(entry => (string?)entry!["label"] == offered));
                packages.Add(new JsonObject
                {
                    ["label"] = offered,
                    ["size"] = bytes.Length,
                    ["sha256"] = Convert.ToHexStringLower(SHA256.HashData(bytes)),
                });
            }

            await context.Response.WriteAsync(catalog.ToJsonString());
        });
    }

    public void ClearScripts()
    {
        _scripts.Clear();
        _offered.Clear();
    }

    public void Dispose()
    {
        Stop();
        _reservation.Dispose();
    }

    private static bool Matches(string requestPath, string path) => requestPath.Contains(path, StringComparison.Ordinal);

    // A closed socket can go on listening for a moment, as when another test is just starting a process that copied it.
    private LocalBackend StartOncePortIsFree()
    {
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return LocalBackend.Start(_options);
            }
            catch (SocketException error)
                when (error.SocketErrorCode == SocketError.AddressAlreadyInUse && waiting.Elapsed < PortPatience)
            {
                Thread.Sleep(5);
            }
        }
    }

    private async Task InterceptAsync(HttpContext context, RequestDelegate server)
    {
        var request = await SeenRequest.ReadAsync(context.Request);
        _requests.Enqueue(request);
        var script = _scripts.FirstOrDefault(script => Matches(request.Path, script.Path));
        await (script.Answer?.Invoke(context, server) ?? server(context));
    }
}

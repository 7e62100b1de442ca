using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelora.Tests.Engine.Services;

/// <summary>Answers every HTTP request on a loopback port with the same text, and keeps what it was sent.</summary>
internal sealed class CannedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public CannedServer(string body = "", int status = 200)
    {
        (Body, Status) = (body, status);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{_listener.LocalEndpoint}/";

    public string Body { get; set; }

    /// <summary>0 drops the connection instead of answering.</summary>
    public int Status { get; set; }

    public ConcurrentQueue<(string Method, string Body)> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            Requests.Enqueue(await ReadRequest(new StreamReader(stream, Encoding.Latin1)));
            if (Status != 0)
            {
                await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Canned\r\nConnection: close\r\n\r\n{Body}"));
            }
        }
    }

    private static async Task<(string, string)> ReadRequest(StreamReader reader)
    {
        var method = (await reader.ReadLineAsync())!.Split(' ')[0];
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
            {
                body = new char[int.Parse(length)];
            }
        }

        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return (method, new string(body));
    }
}

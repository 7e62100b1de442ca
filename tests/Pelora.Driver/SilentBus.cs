using System.Net.Sockets;

namespace Pelora.Driver;

/// <summary>A session bus that has hung: it takes every connection and never says a word on any of them.</summary>
public sealed class SilentBus : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pelora-bus-").FullName;
    private readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly List<Socket> _held = [];
    private readonly Lock _gate = new();

    public SilentBus()
    {
        var path = Path.Combine(_folder, "bus");
        _listener.Bind(new UnixDomainSocketEndPoint(path));
        _listener.Listen();
        Address = "unix:path=" + path;
        // On no engine's thread, which may be busy waiting for it.
        _ = Task.Run(HoldEveryConnection);
    }

    /// <summary>The bus's address, as the environment names one.</summary>
    public string Address { get; }

    /// <summary>How many connections it has taken.</summary>
    public int Connections
    {
        get
        {
            lock (_gate)
            {
                return _held.Count;
            }
        }
    }

    /// <summary>How many of them the other end still holds open, waiting for an answer.</summary>
    public int Waiting
    {
        get
        {
            lock (_gate)
            {
                return _held.Count(IsOpen);
            }
        }
    }

    public void Dispose()
    {
        _listener.Dispose();
        lock (_gate)
        {
            _held.ForEach(socket => socket.Dispose());
        }

        Directory.Delete(_folder, recursive: true);
    }

    // What was said is read and dropped; a socket that is then still readable has been closed at the other end.
    private static bool IsOpen(Socket connection)
    {
        var said = new byte[4096];
        while (connection.Available > 0)
        {
            _ = connection.Receive(said);
        }

        return !connection.Poll(0, SelectMode.SelectRead);
    }

    private async Task HoldEveryConnection()
    {
        try
        {
            while (true)
            {
                var connection = await _listener.AcceptAsync();
                lock (_gate)
                {
                    _held.Add(connection);
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Disposed.
        }
    }
}

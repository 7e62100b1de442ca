using System.Text;

namespace Pelora.Engine.Storage;

/// <summary>A file of lines, for the user alone, started afresh at a size limit; the one before it is kept as NAME.old.EXT.</summary>
public sealed class BoundedFile(string path, int maxBytes) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _closed;

    /// <summary>Adds a line, from any thread. A line that the disk refuses is lost, and the next one is tried afresh.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (!_closed)
                {
                    Append(bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));
                }
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
                CloseStream();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            CloseStream();
        }
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        _stream ??= Open();
        if (_stream.Position + bytes.Length > maxBytes)
        {
            CloseStream();
            File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
            _stream = Open();
        }

        _stream.Write(bytes);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => new(path, OwnerOnly.Options(FileMode.Append, FileAccess.Write, bufferSize: 0));

    private void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
    }
}

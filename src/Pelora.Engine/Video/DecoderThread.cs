using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;

namespace Pelora.Engine.Video;

/// <summary>Runs a decoder on a thread of its own and keeps a few equal-sized blocks of its output ready.</summary>
internal sealed class DecoderThread : IDisposable
{
    private readonly BlockingCollection<byte[]> _ready;
    private readonly ConcurrentQueue<byte[]> _spare = new();
    private readonly CancellationTokenSource _stop = new();
    private volatile string? _fault;

    public DecoderThread(Func<FfmpegProcess> start, int blockSize, int blocksAhead)
    {
        _ready = new BlockingCollection<byte[]>(blocksAhead);
        new Thread(() => Run(start, blockSize)) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    /// <summary>Every block has been taken and no more will come.</summary>
    public bool IsFinished => _ready.IsCompleted;

    /// <summary>Why the decoder gave up, if it did.</summary>
    public string? Fault => _fault;

    public bool TryTake([NotNullWhen(true)] out byte[]? block, bool wait = false) =>
        _ready.TryTake(out block, wait ? Timeout.Infinite : 0);

    /// <summary>Hands back a block that was taken, to be filled again.</summary>
    public void Recycle(byte[] block) => _spare.Enqueue(block);

    // Asynchronously, because killing a process is too slow for the thread that draws or the one that mixes.
    public void Dispose() => _stop.CancelAsync();

    private void Run(Func<FfmpegProcess> start, int blockSize)
    {
        try
        {
            using var decoder = start();
            using var killOnStop = _stop.Token.Register(decoder.Kill);
            while ((_spare.TryDequeue(out var spare) ? spare : new byte[blockSize]) is var block && decoder.TryRead(block))
            {
                _ready.Add(block, _stop.Token);
            }

            decoder.EnsureSuccess(forgiveComplaints: false);
        }
        catch (Exception fault) when (fault is Win32Exception or IOException or InvalidDataException or OperationCanceledException)
        {
            _fault = fault.Message;
        }
        finally
        {
            _ready.CompleteAdding();
        }
    }
}

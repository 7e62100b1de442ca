using System.Diagnostics;

namespace Pelora.Engine.Video;

/// <summary>A running ffmpeg program. One thread reads its output and disposes it; any thread may kill it.</summary>
internal sealed class FfmpegProcess(Process process) : IDisposable
{
    private readonly Task<string> _errors = process.StandardError.ReadToEndAsync();

    public Stream Output { get; } = process.StandardOutput.BaseStream;

    /// <summary>Fills the buffer from the output. False when the output ends first.</summary>
    public bool TryRead(Span<byte> buffer) => Output.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;

    /// <summary>Waits for the program to end.</summary>
    /// <param name="forgiveComplaints">Otherwise a complaint is a failure: a file that is cut short ends with code 0.</param>
    /// <exception cref="InvalidDataException">It failed; the message is its last complaint.</exception>
    public void EnsureSuccess(bool forgiveComplaints)
    {
        process.WaitForExit();
        if (process.ExitCode != 0 || (!forgiveComplaints && _errors.Result.Length > 0))
        {
            throw new InvalidDataException(_errors.Result.Trim().Split('\n')[^1]);
        }
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        Output.Dispose();
        process.Dispose();
    }
}

/*
 * Sends bytes through an external program and returns what it writes, or throws its error text as
 * a MediaException when the exit code is not zero.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Pelora.Media;

/// <summary>Runs another program as a filter: bytes in, bytes out.</summary>
public static class Command
{
    public static byte[] Pipe(byte[] input, string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        // Both outputs are drained from before the input is written; otherwise a program stuck on
        // a full output pipe would stop reading, and the write would block too.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var complaints = process.StandardError.ReadToEndAsync();

        process.StandardInput.BaseStream.Write(input);
        // The program waits for more input until this closes.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();

        return process.ExitCode == 0 ? output.ToArray() : throw new MediaException($"{program}: {complaints.Result.Trim()}");
    }

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new MediaException($"{program} is missing. Install the packages espeak-ng and vorbis-tools.");
        }
    }
}

using System.Diagnostics;

namespace Pelora.Tests.Desktop;

/// <summary>An X server of the window's size, a data folder, and the programs that a test starts on them.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<Process> _started = [];
    private readonly string _name;

    public VirtualDisplay(params string[] serverOptions)
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", .. serverOptions]);
        _name = ":" + server.StandardOutput.ReadLine();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pelora-").FullName;

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string LogPath => Path.Combine(DataFolder, "log.txt");

    /// <summary>Starts one of the solution's programs, in the Persian locale.</summary>
    public Process StartBuilt(string project, string[] arguments, bool hasDisplay = true)
    {
        var dll = Path.Combine(AppContext.BaseDirectory.Replace("Pelora.Tests", project), project + ".dll");

        // Tests run as a background job ignore Ctrl+C, and the program would inherit that.
        return Start("env", ["--default-signal=INT", "dotnet", dll, .. arguments], hasDisplay);
    }

    public Process StartApp(params string[] options) => StartBuilt("Pelora.Desktop", ["--data-dir", DataFolder, .. options]);

    public void Run(string program, params string[] arguments) => Start(program, arguments).WaitForExit();

    /// <summary>Waits for a line of the log, doing something again and again until it comes.</summary>
    public void WaitForLog(string line, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !Log.Contains(line); Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed < Patience, $"'{line}' is not in the log:\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(DataFolder, recursive: true);
    }

    private Process Start(string program, string[] arguments, bool hasDisplay = true)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = hasDisplay ? _name : null;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["DBUS_SESSION_BUS_ADDRESS"] = start.Environment["LC_ALL"] = null;
        start.Environment["LANG"] = "fa_IR.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}

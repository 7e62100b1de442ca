using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>The session bus of the programs started from now on; by default they have none.</summary>
    public string? SessionBus { get; set; }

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

    /// <summary>Runs a program on the display, and what it wrote.</summary>
    public string Output(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>The colour shown at a point of the screen, as red, green and blue in the lowest three bytes.</summary>
    public uint ColourAt(int x, int y)
    {
        var display = XOpenDisplay(_name);
        Assert.NotEqual(0, display);
        try
        {
            // Of the screen, which is always this size, since a window's own pixels cannot be asked for outside it.
            var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, ulong.MaxValue, ZPixmap);
            Assert.NotEqual(0, image);
            var colour = (uint)XGetPixel(image, 0, 0) & 0xFFFFFF;
            XDestroyImage(image);
            return colour;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Waits until something holds, for as long as a test is patient, doing something again and again meanwhile; says why
    /// it gave up only if it does.
    /// </summary>
    public static void WaitUntil(Func<bool> holds, Func<string> otherwise, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(200))
        {
            if (waited.Elapsed >= Patience)
            {
                Assert.Fail(otherwise());
            }

            meanwhile?.Invoke();
        }
    }

    /// <summary>Waits for a line of the log, doing something again and again until it comes.</summary>
    public void WaitForLog(string line, Action? meanwhile = null) =>
        WaitUntil(() => Log.Contains(line), () => $"'{line}' is not in the log:\n{Log}", meanwhile);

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

    private const int ZPixmap = 2;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);

    private Process Start(string program, string[] arguments, bool hasDisplay = true)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = hasDisplay ? _name : null;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["LC_ALL"] = null;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = SessionBus;
        start.Environment["LANG"] = "fa_IR.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}

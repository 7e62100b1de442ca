namespace Pelora.Desktop;

/// <summary>The options that the program was started with.</summary>
public sealed record CommandLine
{
    public const string Help = """
        usage: ./run [OPTION]...      play
               ./run test             check the formatting, build, and run every test
               ./run shots DIR [NAME] write a PNG of every screen, or of those matching NAME
               ./run toddler INPUTS   play at random without a window, and report what breaks
               ./run bench            measure every scene in the real window
               ./run media voices|sounds, ./run films [NAME]
                                      make the generated sounds and videos again

          --data-dir DIR    keep progress, downloads and the log in DIR
          --settings FILE   read the build settings from FILE
          --scene NAME      start up as usual, then go to that scene
          --fullscreen      fill the screen
          --debug           add the log window and the debug panel
          --help            show this
        """;

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pelora");

    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public string? Scene { get; init; }

    public bool IsFullscreen { get; init; }

    public bool IsDebug { get; init; }

    public bool WantsHelp { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            string Value() => rest.TryDequeue(out var value) && value != "" ? value : throw new StartupException($"{option} needs a value.");

            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--settings" => options with { SettingsFile = Value() },
                "--scene" => options with { Scene = Value() },
                "--fullscreen" => options with { IsFullscreen = true },
                "--debug" => options with { IsDebug = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new StartupException($"There is no option '{option}'; --help lists them."),
            };
        }

        return options;
    }
}

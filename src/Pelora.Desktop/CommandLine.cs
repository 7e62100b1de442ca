/*
 * Turns the program's arguments into an immutable set of options for the host. Parse starts from
 * the defaults and takes the arguments left to right, copying the record for each option, so a
 * repeated option keeps its last value. An unknown option or a missing value ends in a
 * StartupException.
 */
namespace Pelora.Desktop;

/// <summary>The options that the program was started with.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// DoNotVerify returns the path even when that folder does not exist yet.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pelora");

    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public string? Scene { get; init; }

    public bool IsFullscreen { get; init; }

    public bool IsDebug { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Takes the argument after the option off the same queue, so the loop never sees it as
            // an option; an empty one is refused like a missing one.
            string Value() => rest.TryDequeue(out var value) && value != "" ? value : throw new StartupException($"{option} needs a value.");

            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--settings" => options with { SettingsFile = Value() },
                "--scene" => options with { Scene = Value() },
                "--fullscreen" => options with { IsFullscreen = true },
                "--debug" => options with { IsDebug = true },
                _ => throw new StartupException($"There is no option '{option}'; ./run --help lists them."),
            };
        }

        return options;
    }
}

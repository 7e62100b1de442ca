/*
 * Runs the whole benchmark, only the scenes whose names contain a lone argument, or one child
 * launch that LaunchBench starts with a mode flag.
 */
using System.Globalization;
using Pelora.Bench;

// Parent and child print and parse figures in the current culture, so both need the same one.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    switch (args)
    {
        case [LaunchBench.BareWindow, .. var rest]:
            LaunchBench.OpenBareWindow(withIdle: rest is ["--idle"]);
            break;
        case [LaunchBench.FirstLaunch, var folder]:
            LaunchBench.OpenApp(folder, isFirst: true);
            break;
        case [LaunchBench.LaterLaunch, var folder]:
            LaunchBench.OpenApp(folder, isFirst: false);
            break;
        case [var name]:
            SceneBench.Run(name);
            break;
        default:
            SceneBench.Run(null);
            LaunchBench.Run();
            break;
    }

    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"pelora: {error.Message}");
    return 1;
}

using System.Globalization;
using Pelora.Bench;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    switch (args)
    {
        case [LaunchBench.BareWindow, var folder]:
            LaunchBench.OpenBareWindow(folder);
            break;
        case [LaunchBench.WholeApp, var folder]:
            LaunchBench.OpenVillage(folder);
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

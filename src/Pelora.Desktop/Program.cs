/*
 * Runs the app; a StartupException becomes one error line and exit code 1.
 */
using Pelora.Desktop;

try
{
    DesktopHost.Run(CommandLine.Parse(args));
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"pelora: {error.Message}");
    return 1;
}

using Pelora.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    DesktopHost.Run(options);
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"pelora: {error.Message}");
    return 1;
}

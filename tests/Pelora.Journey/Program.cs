using Pelora.Journey;

// A process of its own, because a window needs its display in the environment and the main thread to itself.
if (args is not [var visit and (nameof(Visits.First) or nameof(Visits.Second)), var dataFolder])
{
    Console.Error.WriteLine("usage: Pelora.Journey First|Second DATA-FOLDER");
    return 2;
}

try
{
    using var host = new DesktopHost(new CommandLine { DataFolder = dataFolder });
    (visit == nameof(Visits.First) ? Visits.First : (Action<Mouse>)Visits.Second)(new Mouse(host));
    return 0;
}
catch (DriverException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

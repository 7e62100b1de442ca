using Pelora.Studio;
using Pelora.Studio.Films;
using Pelora.Studio.Shots;

return args switch
{
    ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, rest),
    ["films"] or ["films", _] => Takes.Run(args.ElementAtOrDefault(1) ?? "", () => new Film()),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./run shots DIR [NAME] [WIDTHxHEIGHT]");
    Console.Error.WriteLine("       ./run films [NAME]");
    return 2;
}

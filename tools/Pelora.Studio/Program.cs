/*
 * Picks a command by the shape of the arguments and returns its exit code, or prints the usage and
 * returns 2.
 */
using Pelora.Studio;
using Pelora.Studio.Films;
using Pelora.Studio.Shots;

// Numbers that fail a check fall through to Usage: "toddler 0" and "toddler 5 -1" do, while
// "toddler 5" runs from seed 0.
return args switch
{
    ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, rest),
    ["films"] or ["films", _] => Takes.Run(args.ElementAtOrDefault(1) ?? "", () => new Film()),
    ["toddler", var count, .. var rest] when int.TryParse(count, out var inputs) && inputs > 0
        && int.TryParse(rest.FirstOrDefault("0"), out var seed) && seed >= 0 => ToddlerCommand.Run(inputs, seed),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./run shots DIR [NAME] [WIDTHxHEIGHT]");
    Console.Error.WriteLine("       ./run films [NAME]");
    Console.Error.WriteLine("       ./run toddler INPUTS [FIRST_SEED]");
    return 2;
}

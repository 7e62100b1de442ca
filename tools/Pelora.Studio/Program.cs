using Pelora.Studio.Shots;

return args switch
{
    ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./run shots DIR [NAME] [WIDTHxHEIGHT]");
    return 2;
}

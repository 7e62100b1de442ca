using Pelora.Media;
using Pelora.Media.Voices;

try
{
    switch (args)
    {
        case ["voices"]:
            return VoiceMaker.Run(Directory.GetCurrentDirectory()) ? 0 : 1;
        default:
            Console.Error.WriteLine("Usage, from the root of the repository: ./run media voices");
            return 2;
    }
}
catch (Exception problem) when (problem is MediaException or IOException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

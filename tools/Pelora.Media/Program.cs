/*
 * Runs the maker named by the argument on the current directory, and exits with 2 for any other
 * arguments.
 */
using Pelora.Media;
using Pelora.Media.Sounds;
using Pelora.Media.Voices;

try
{
    switch (args)
    {
        case ["voices"]:
            return VoiceMaker.Run(Directory.GetCurrentDirectory()) ? 0 : 1;
        case ["sounds"]:
            SoundMaker.Run(Directory.GetCurrentDirectory());
            return 0;
        default:
            Console.Error.WriteLine("Usage, from the root of the repository: ./run media voices|sounds");
            return 2;
    }
}
catch (Exception problem) when (problem.GetBaseException() is MediaException or IOException)
{
    // Failures in parallel work arrive wrapped, hence the base exception.
    Console.Error.WriteLine(problem.GetBaseException().Message);
    return 1;
}

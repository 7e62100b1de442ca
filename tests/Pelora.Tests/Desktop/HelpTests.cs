using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pelora.Tests.Desktop;

public sealed partial class HelpTests
{
    [Fact]
    public void The_help_answers_without_the_sdk_and_names_the_commands_and_options_that_the_readme_names()
    {
        // A path with nothing on it but what the script's first lines need: no dotnet, so nothing can be built or installed.
        var tools = Directory.CreateTempSubdirectory("pelora-");
        try
        {
            foreach (var tool in new[] { "dirname", "cat" })
            {
                File.CreateSymbolicLink(Path.Combine(tools.FullName, tool), Path.Combine("/usr/bin", tool));
            }

            var start = new ProcessStartInfo("/bin/bash", [Path.Combine(Repository.Root, "run"), "--help"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["PATH"] = tools.FullName },
            };
            using var help = Process.Start(start)!;
            var said = help.StandardOutput.ReadToEnd();
            Assert.Equal("", help.StandardError.ReadToEnd());
            help.WaitForExit();
            Assert.Equal(0, help.ExitCode);

            var readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
            string[] listed = [.. ReadmeCell().Matches(readme).Select(cell => cell.Groups[1].Value.Replace("\\|", "|")).Order()];
            string[] helped = [.. HelpLine().Matches(said).Select(line => line.Groups[1].Value).Order()];
            Assert.Contains("./run bench [SCENE]", helped);
            Assert.Contains("--data-dir DIR", helped);
            Assert.Equal(listed, helped);
        }
        finally
        {
            tools.Delete(recursive: true);
        }
    }

    // The first cell of a row of the README's tables of commands and options.
    [GeneratedRegex(@"^\| `((?:\./run|--)[^`]*)` \|", RegexOptions.Multiline)]
    private static partial Regex ReadmeCell();

    // What a line of the help names, before the gap that comes ahead of what it does.
    [GeneratedRegex(@"^(?:usage:)?\s+((?:\./run|--)\S*(?: \S+)*?)(?:\s{2,}|$)", RegexOptions.Multiline)]
    private static partial Regex HelpLine();
}

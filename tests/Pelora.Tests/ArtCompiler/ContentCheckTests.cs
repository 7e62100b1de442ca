/*
 * Builds a tiny repository in a temporary folder, runs the compiled art compiler on it as a child
 * process, and judges the run by its exit code, its error output and the zip it leaves. The
 * package starts out sound and a case spoils at most one file, so a failure can be pinned on that
 * file. The case without a file shows that the sound package passes.
 */
using System.Diagnostics;

namespace Pelora.Tests.ArtCompiler;

/// <summary>The art compiler run as the build runs it, over a repository of one package.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10">""";

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files or output.
    /// </summary>
    private readonly string _repository = Directory.CreateTempSubdirectory("pelora-art-").FullName;

    public void Dispose() => Directory.Delete(_repository, recursive: true);

    // The fault of each case is on the second line of its file.
    [Theory]
    [InlineData(null, "", "")]
    [InlineData("asset.json", "{\"taskImage\": \"picture.webp\",\n}", "no JSON that can be read")]
    [InlineData("asset.json", "{\"taskImage\": \"picture.webp\",\n\"taskAudioClip\": \"story.ogg\"}", "names 'story.ogg', which the package does not hold: add 'story.ogg'")]
    [InlineData("asset.json", "{\n\"taskImage\": \"photo.webp\"}", "names 'photo.webp', which the package does not hold: add 'photo.svg'")]
    [InlineData("picture.svg", Drawing + "\n<text x=\"1\" y=\"5\">Hi</text></svg>", "it has a <text>: draw the words as paths")]
    [InlineData("picture.svg", Drawing + "\n<g filter=\"url(#soft)\"><circle r=\"4\"/></g></svg>", "it is filtered")]
    [InlineData("picture.svg", Drawing + "\n<image href=\"https://example.com/felt.png\" width=\"10\" height=\"10\"/></svg>", "refers to 'https://example.com/felt.png' outside itself")]
    public void A_slip_in_a_package_stops_the_build_with_its_file_line_and_mending(string? file, string content, string fault)
    {
        var package = Path.Combine(_repository, "content", "Story1");
        Directory.CreateDirectory(package);
        Directory.CreateDirectory(Path.Combine(_repository, "assets", "TaskArea", "DigitalContent", "Films"));
        File.WriteAllText(Path.Combine(package, "asset.json"), """{"taskImage": "picture.webp"}""");
        File.WriteAllText(Path.Combine(package, "picture.svg"), Drawing + """<circle cx="5" cy="5" r="4" fill="url(#felt)"/></svg>""");
        // Overwrites one of the two sound files, leaving the other as it was.
        if (file is not null)
        {
            File.WriteAllText(Path.Combine(package, file), content);
        }

        var (exit, errors) = Compile();

        var served = Path.Combine(_repository, "out", "served", "Story1.zip");
        if (file is null)
        {
            Assert.Equal((0, ""), (exit, errors));
            Assert.True(File.Exists(served));
        }
        else
        {
            Assert.Equal(1, exit);
            Assert.Contains($"{Path.Combine(package, file)}(2): error ART2: ", errors);
            Assert.Contains(fault, errors);
            // A fault must also keep the package from being written, not merely be reported.
            Assert.False(File.Exists(served));
        }
    }

    private (int Exit, string Errors) Compile()
    {
        // Two levels up from the tests' own output folder, then into the compiler's. The release
        // folder is fixed, so that build must exist whichever configuration the tests run in.
        var tool = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Pelora.ArtCompiler", "release", "Pelora.ArtCompiler.dll"));
        var start = new ProcessStartInfo("dotnet", [tool, _repository, Path.Combine(_repository, "out")]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Reading of the errors starts before the output is drained; reading the two in turn could
        // hang once the child filled the pipe nobody was reading.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result.Trim());
    }
}

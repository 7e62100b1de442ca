/*
 * Runs the tour over a data folder that is damaged or cannot be written, and compares
 * Family.Progress before and after. One test halves the saved files one at a time, with a relaunch
 * for each; the other puts a plain file in the folder's place and later moves the folder back.
 */
namespace Pelora.Tests.WholeApp;

public sealed class DiskFaultTests : IDisposable
{
    private readonly TestApp _app = Family.Install();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Whichever_file_is_damaged_everything_works_and_no_progress_is_lost()
    {
        _app.Tour();
        var progress = Family.Progress();
        _app.Quit();
        var files = Directory.GetFiles(_app.DataFolder, "*", SearchOption.AllDirectories).Order().ToList();
        Assert.Contains(files, file => file.Contains("keys", StringComparison.Ordinal));

        // The filter runs lazily, so a file that an earlier round removed is passed over when its
        // turn comes.
        foreach (var file in files.Where(File.Exists))
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
            _app.Relaunch();

            // Without its key the app has lost its tokens, which shows once a request needs them.
            _app.Try(_app.EditChild);
            var failure = Record.Exception(_app.Tour);
            Assert.True(failure is null, $"{file}: {failure}");
            // The file's name is in both tuples only to show in the failure message.
            Assert.Equal((file, progress), (file, Family.Progress()));
            _app.Quit();
        }
    }

    [Fact]
    public void While_nothing_can_be_written_the_app_plays_on_and_afterwards_it_saves_what_was_done()
    {
        Directory.Move(_app.DataFolder, _app.DataFolder + ".away");
        File.WriteAllText(_app.DataFolder, "A file in the folder's place refuses even root.");
        _app.TryTour();
        _app.Relaunch(prepare: _ => Family.SkipFirstStory());
        _app.TryTour();

        File.Delete(_app.DataFolder);
        Directory.Move(_app.DataFolder + ".away", _app.DataFolder);
        _app.Tour();
        var progress = Family.Progress();
        // Only a relaunch shows that the progress was written to disk and not just held in memory.
        _app.Relaunch();

        Assert.Equal(progress, Family.Progress());
    }
}

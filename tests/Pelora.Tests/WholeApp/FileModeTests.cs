/*
 * Watches the permissions of everything in the app's and the server's data folders during a whole
 * tour. Look runs after each step, not just at the end, so that a file which is open to others
 * only for a while is caught too. It fills two sets, the paths seen and the entries found open,
 * which are judged once the tour is over.
 */
using System.Runtime.Versioning;

namespace Pelora.Tests.WholeApp;

public sealed class FileModeTests : IDisposable
{
    /// <summary>
    /// The lower six permission bits, those of the group and of everyone else: a file of mode 644
    /// leaves 044 under this mask, one of mode 600 leaves nothing.
    /// </summary>
    private const UnixFileMode Others = (UnixFileMode)0b000_111_111;

    private readonly TestApp _app = Family.Install();

    public void Dispose() => _app.Dispose();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Every_folder_and_file_of_a_first_run_is_the_users_alone_from_the_moment_it_is_made()
    {
        // A file made with no mode of its own shows what the umask does. Under a umask of 077 it
        // comes out as 600, and the test is skipped.
        var control = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        File.WriteAllText(control, "");
        var isMasked = (File.GetUnixFileMode(control) & Others) == 0;
        File.Delete(control);
        Assert.SkipWhen(isMasked, "The umask already keeps others out of every new file, so no fault could show.");

        // The server's folder lies in the data folder on the desktop.
        string[] folders = [_app.DataFolder, _app.Server.DataFolder];
        HashSet<string> seen = [], open = [];
        _app.Stepped += _ => Look();
        _app.Tour();
        Look();

        Assert.Empty(open);
        // These three paths prove that the looks met packages, accounts and keys; without them an
        // empty set of open files could mean that nothing was there.
        Assert.Contains(seen, path => path.Contains("/packages/", StringComparison.Ordinal));
        Assert.Contains(seen, path => path.EndsWith("/accounts.json", StringComparison.Ordinal));
        Assert.Contains(seen, path => path.Contains("/keys/", StringComparison.Ordinal));

        void Look()
        {
            foreach (var entry in folders.SelectMany(Entries))
            {
                try
                {
                    seen.Add(entry.FullName);
                    if ((entry.UnixFileMode & Others) != 0)
                    {
                        open.Add($"{entry.FullName} {entry.UnixFileMode}");
                    }
                }
                catch (IOException)
                {
                    // Gone again since it was listed, as a draft goes.
                }
            }
        }
    }

    /// <summary>
    /// The folder itself is put in front, since the enumeration gives only what lies inside it. One
    /// that does not exist yet gives no entries.
    /// </summary>
    private static IEnumerable<FileSystemInfo> Entries(string folder) => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(new DirectoryInfo(folder))
        : [];
}

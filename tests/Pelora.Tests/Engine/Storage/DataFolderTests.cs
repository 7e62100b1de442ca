using System.Diagnostics;
using System.Runtime.Versioning;
using Pelora.Engine.Storage;

namespace Pelora.Tests.Engine.Storage;

public sealed class DataFolderTests : BareStage
{
    [Fact]
    public void A_folder_in_use_or_one_that_cannot_be_written_is_refused_in_one_line()
    {
        using (DataFolder.Lock(Folder))
            Assert.Contains("in use by another copy", Assert.Throws<IOException>(() => DataFolder.Lock(Folder)).Message);

        DataFolder.Lock(Folder).Dispose();

        File.WriteAllText(PathOf("file"), "");
        var refusal = Assert.Throws<IOException>(() => DataFolder.Lock(PathOf("file/data"))).Message;
        Assert.Contains("cannot be written", refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Fact]
    public void Only_a_running_copy_is_said_to_hold_the_folder_and_a_killed_one_leaves_nothing_in_the_way()
    {
        // Closing its descriptor for the command, flock alone holds the lock, like a copy of the app.
        using var copy = Process.Start("flock", ["-o", PathOf("lock"), "sleep", "600"]);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => Refusal() is not null, TimeSpan.FromSeconds(30)));
            Assert.Contains("in use by another copy", Refusal());
        }
        finally
        {
            copy.Kill(entireProcessTree: true);
            copy.WaitForExit();
        }

        DataFolder.Lock(Folder).Dispose();

        File.Delete(PathOf("lock"));
        Directory.CreateDirectory(PathOf("lock"));
        Assert.Contains("holds a folder named 'lock'", Refusal());

        string? Refusal()
        {
            try
            {
                DataFolder.Lock(Folder).Dispose();
                return null;
            }
            catch (IOException error)
            {
                return error.Message;
            }
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_folder_and_everything_in_it_are_made_the_users_alone_at_every_start()
    {
        const UnixFileMode Folders = (UnixFileMode)0b111_000_000, Files = (UnixFileMode)0b110_000_000;
        string[] folders = [Folder, PathOf("packages")], files = [PathOf("preferences.json"), PathOf("packages/Shop.zip")];
        Directory.CreateDirectory(folders[1]);
        Array.ForEach(files, file => File.WriteAllText(file, "{}"));
        Array.ForEach(folders, folder => File.SetUnixFileMode(folder, Folders | (UnixFileMode)0b000_101_101));
        Array.ForEach(files, file => File.SetUnixFileMode(file, Files | (UnixFileMode)0b000_100_100));

        DataFolder.Lock(Folder).Dispose();
        Assert.All(folders, folder => Assert.Equal(Folders, File.GetUnixFileMode(folder)));
        Assert.All(files, file => Assert.Equal(Files, File.GetUnixFileMode(file)));

        // On a first start the folder and its lock are the user's alone while the app holds them.
        var fresh = PathOf("new");
        using (DataFolder.Lock(fresh))
            Assert.Equal([Folders, Files], [File.GetUnixFileMode(fresh), File.GetUnixFileMode(Path.Combine(fresh, "lock"))]);

        // What the app writes as it runs is the user's alone from the start.
        Relaunch(() => Array.ForEach(Directory.GetFiles(Folder), File.Delete));
        LogFile.Start();
        Log.Info("a line");
        Prefs.SetInt("key", 1);
        Relaunch();
        Assert.All(["log.txt", "preferences.json", "preferences.good.json"], name => Assert.Equal(Files, File.GetUnixFileMode(PathOf(name))));
    }

    [Fact]
    public void Writers_of_one_file_at_once_each_leave_it_whole_and_the_draft_of_a_killed_one_goes_at_the_next_start()
    {
        var path = PathOf("shared.json");
        byte[][] versions = [new byte[50_000], [.. Enumerable.Repeat((byte)1, 60_000)]];
        Parallel.For(0, 200, new ParallelOptions { MaxDegreeOfParallelism = 4 }, write => AtomicFile.Write(path, versions[write % 2]));

        Assert.Contains(File.ReadAllBytes(path), versions);
        Assert.Equal([path], Directory.GetFiles(Folder, "shared*"));

        File.WriteAllText(path + ".x1y2z3.draft", "half");
        DataFolder.Lock(Folder).Dispose();
        Assert.Equal([path], Directory.GetFiles(Folder, "shared*"));
    }

    [Fact]
    public void The_log_file_tags_each_entry_and_stays_bounded()
    {
        LogFile.Start();
        for (var i = 0; i < 35; i++)
        {
            Log.Info(new string('x', LogFile.MaxBytes / 10));
        }

        Log.Warning("two\n[Error] lines");
        Relaunch();
        LogFile.Start();
        Log.Error("again");
        Relaunch();

        Assert.Equal(["[Warning] two", "  [Error] lines", "[Error] again"], File.ReadAllLines(PathOf("log.txt"))[^3..]);
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => new FileInfo(file).Length), LogFile.MaxBytes, 2 * LogFile.MaxBytes);
    }

    [Fact]
    public void A_secret_is_readable_after_a_relaunch_but_not_when_changed_or_without_its_key()
    {
        var stored = ProtectedStorage.Protect("access token");
        Assert.DoesNotContain("token", stored);

        Relaunch();
        Assert.True(ProtectedStorage.TryUnprotect(stored, out var secret));
        Assert.Equal("access token", secret);
        Assert.All([stored[..^4], "{}", ""], text => Assert.False(ProtectedStorage.TryUnprotect(text, out _)));

        Relaunch(() => Directory.Delete(PathOf("keys"), recursive: true));
        Assert.False(ProtectedStorage.TryUnprotect(stored, out _));
    }
}

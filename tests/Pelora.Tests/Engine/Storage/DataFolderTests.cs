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

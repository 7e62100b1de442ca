namespace Pelora.Engine.Storage;

/// <summary>Keeps the run's log in log.txt in the data folder.</summary>
public static class LogFile
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Call before anything else starts, so that the file is the last thing to close.</summary>
    public static void Start()
    {
        var writer = RunState.Of<Writer>();
        Log.Written += writer.Write;
    }

    private sealed class Writer : IDisposable
    {
        private readonly BoundedFile _file = new(DataFolder.PathOf("log.txt"), MaxBytes);

        // Further lines are indented, so that text from outside cannot pass for an entry of its own.
        public void Write(LogEntry entry) => _file.AppendLine(entry.ToString().ReplaceLineEndings("\n  "));

        public void Dispose() => _file.Dispose();
    }
}

using Pelora.Engine.Storage;

namespace Pelora.Bench;

/// <summary>The data folder of a child who has seen the first story, deleted afterwards.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public ScratchFolder()
    {
        using var runtime = new Runtime(new RuntimeOptions(Path));
        Prefs.SetInt("IsFirstStoryShow", 1);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("pelora-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

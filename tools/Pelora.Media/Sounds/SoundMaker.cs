using Pelora.Media.Audio;

namespace Pelora.Media.Sounds;

/// <summary>Synthesises every tune and effect into the shared assets.</summary>
public static class SoundMaker
{
    public const string MusicFolder = "assets/Shared/Music";
    public const string EffectsFolder = "assets/Shared/Effects";

    // About 10 dB under speech, so a source can play music at full volume.
    private const double MusicLoudness = 0.042;
    private const double MusicCeiling = 0.3;
    private const double Quality = 3;

    public static void Run(string root)
    {
        var sounds = Tunes.All.AsParallel()
            .Select(tune => (Folder: MusicFolder, tune.Name, Sound: tune.Render().Normalised(MusicLoudness, MusicCeiling)))
            .Concat(Effects.All.AsParallel().Select(effect => (Folder: EffectsFolder, effect.Name, Sound: effect.Render())));

        sounds.ForAll(made => OggFile.Write(Path.Combine(root, made.Folder, made.Name + ".ogg"), made.Sound, Quality));
        Console.WriteLine($"Made {Tunes.All.Count} tunes and {Effects.All.Count} effects.");
    }
}

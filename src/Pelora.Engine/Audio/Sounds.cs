namespace Pelora.Engine.Audio;

/// <summary>Plays sounds that belong to no node, and tells what is being heard.</summary>
public static class Sounds
{
    private const int Remembered = 256;

    /// <summary>Everything that plays now, from sources and one-shots alike, muted or not.</summary>
    public static IEnumerable<Playback> Playing => RunState.Of<Board>().Playbacks.Where(playback => playback.IsPlaying);

    /// <summary>The clips most lately played from their beginning, oldest first.</summary>
    public static IEnumerable<AudioClip> Played => RunState.Of<Board>().Played;

    /// <summary>
    /// The app's one sound switch. While it is on nothing is heard, one-shots and sources alike, but the sources that keep a
    /// mute of their own (<see cref="AudioSource.KeepsOwnMute"/>). What plays goes on, unheard, and is heard again when it
    /// is switched off.
    /// </summary>
    public static bool IsMuted
    {
        get => RunState.Of<Board>().IsMuted;
        set
        {
            var board = RunState.Of<Board>();
            board.IsMuted = value;
            board.Playbacks.ForEach(static playback => playback.Refresh());
        }
    }

    /// <summary>Plays a clip once, to its end, whatever becomes of the node or the scene that asked for it.</summary>
    public static Playback Play(AudioClip clip, float volume = 1) => Start(clip, 0, volume, loop: false, keepsOwnMute: false);

    /// <summary>Whether a clip of this name is playing and not muted.</summary>
    public static bool IsHeard(string clipName) => Playing.Any(playback => playback.Clip.Name == clipName && playback.Volume > 0);

    internal static Playback Start(AudioClip clip, float fromSeconds, float volume, bool loop, bool keepsOwnMute)
    {
        var board = RunState.Of<Board>();
        var playback = new Playback(clip, fromSeconds, volume, loop, keepsOwnMute);
        board.Playbacks.RemoveAll(static old => !old.IsPlaying);
        board.Playbacks.Add(playback);
        if (fromSeconds == 0)
        {
            board.Remember(clip);
        }

        return playback;
    }

    private sealed class Board
    {
        public bool IsMuted { get; set; }

        public List<Playback> Playbacks { get; } = [];

        public Queue<AudioClip> Played { get; } = [];

        public void Remember(AudioClip clip)
        {
            Played.Enqueue(clip);
            if (Played.Count > Remembered)
            {
                Played.Dequeue();
            }
        }
    }
}

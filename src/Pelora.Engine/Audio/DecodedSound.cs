/*
 * ReadAll drains a reader into one array and disposes it, and Open then hands out readers that
 * share that array but keep their own position.
 */
namespace Pelora.Engine.Audio;

/// <summary>The samples of a short sound, kept so that playing it again costs no decoding.</summary>
internal sealed record DecodedSound(float[] Samples, int Channels, int SampleRate)
{
    private const int ChunkSamples = 4096;

    public static DecodedSound ReadAll(ISampleReader reader)
    {
        using (reader)
        {
            var samples = new List<float>();
            var chunk = new float[ChunkSamples];
            for (int count; (count = reader.Read(chunk)) > 0;)
            {
                samples.AddRange(chunk.AsSpan(0, count));
            }

            return new DecodedSound([.. samples], reader.Channels, reader.SampleRate);
        }
    }

    /// <summary>
    /// Truncates to a whole frame before multiplying by the channels, so reading starts on a left
    /// sample: 0.5 s of 44,100 Hz stereo gives index 44,100. A start past the end is capped, and
    /// the first Read returns 0.
    /// </summary>
    public ISampleReader Open(double fromSeconds) =>
        new Reader(this, Math.Min((int)(fromSeconds * SampleRate) * Channels, Samples.Length));

    private sealed class Reader(DecodedSound sound, int position) : ISampleReader
    {
        public int Channels => sound.Channels;

        public int SampleRate => sound.SampleRate;

        public int Read(float[] buffer)
        {
            var count = Math.Min(buffer.Length - buffer.Length % Channels, sound.Samples.Length - position);
            Array.Copy(sound.Samples, position, buffer, 0, count);
            position += count;
            return count;
        }

        public void Dispose()
        {
        }
    }
}

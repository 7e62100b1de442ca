namespace Pelora.Engine.Audio;

/// <summary>A run of interleaved samples, read from start to end by the thread that mixes.</summary>
internal interface ISampleReader : IDisposable
{
    int Channels { get; }

    int SampleRate { get; }

    /// <summary>Fills the buffer with whole frames and returns the number of samples written: 0 at the end.</summary>
    int Read(float[] buffer);
}

namespace Pelora.Engine.Audio;

/// <summary>A reader that ends after so many seconds, whatever the stream still holds.</summary>
internal sealed class CutReader(ISampleReader inner, double seconds) : ISampleReader
{
    private long _left = (long)Math.Ceiling(Math.Max(0, seconds) * inner.SampleRate) * inner.Channels;

    public int Channels => inner.Channels;

    public int SampleRate => inner.SampleRate;

    public int Read(float[] buffer)
    {
        var count = _left > 0 ? (int)Math.Min(inner.Read(buffer), _left) : 0;
        _left -= count;
        return count;
    }

    public void Dispose() => inner.Dispose();
}

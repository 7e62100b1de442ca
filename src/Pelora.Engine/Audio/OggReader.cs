/*
 * Wraps a VorbisReader over a stream that OggPages has already shortened to begin near the wanted
 * moment, and decodes away the remaining frames on the first Read.
 */
using NVorbis;

namespace Pelora.Engine.Audio;

/// <summary>Decodes Ogg Vorbis data a little at a time.</summary>
internal sealed class OggReader : ISampleReader
{
    private readonly VorbisReader _vorbis;
    private long _samplesToSkip;

    public OggReader(byte[] ogg, double fromSeconds)
    {
        var (stream, framesToSkip) = OggPages.From(ogg, fromSeconds);
        _vorbis = new VorbisReader(new MemoryStream(stream, writable: false), closeOnDispose: true);
        // Channels asks the decoder, so this must follow its creation; 100 frames of stereo make
        // 200 samples.
        _samplesToSkip = framesToSkip * Channels;
    }

    public int Channels => _vorbis.Channels;

    public int SampleRate => _vorbis.SampleRate;

    public int Read(float[] buffer)
    {
        var wholeFrames = buffer.Length - buffer.Length % Channels;
        while (_samplesToSkip > 0)
        {
            var skipped = _vorbis.ReadSamples(buffer, 0, (int)Math.Min(_samplesToSkip, wholeFrames));
            // Data that ends during the skip clears the count, or this loop would never finish.
            _samplesToSkip = skipped == 0 ? 0 : _samplesToSkip - skipped;
        }

        return _vorbis.ReadSamples(buffer, 0, wholeFrames);
    }

    public void Dispose() => _vorbis.Dispose();
}

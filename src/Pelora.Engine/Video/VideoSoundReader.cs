using Pelora.Engine.Audio;

namespace Pelora.Engine.Video;

/// <summary>
/// The sound of a video. It never makes the mixer wait: when the decoder is late it gives silence, and later drops as much
/// sound, so that it stays with the picture.
/// </summary>
internal sealed class VideoSoundReader(Ffmpeg ffmpeg, VideoClip clip, double fromSeconds) : ISampleReader
{
    private const int BlockSamples = 1024;
    private const int BlocksAhead = 256;

    private readonly DecoderThread _decoder = new(
        () => ffmpeg.DecodeSound(clip, fromSeconds, Mixer.Channels, Mixer.SampleRate), BlockSamples * sizeof(float), BlocksAhead);

    private int _blocksLate;

    public int Channels => Mixer.Channels;

    public int SampleRate => Mixer.SampleRate;

    public int Read(float[] buffer)
    {
        while (_decoder.TryTake(out var block))
        {
            Buffer.BlockCopy(block, 0, buffer, 0, block.Length);
            _decoder.Recycle(block);
            if (_blocksLate == 0)
            {
                return BlockSamples;
            }

            _blocksLate--;
        }

        _blocksLate++;
        Array.Clear(buffer);
        return _decoder.IsFinished ? 0 : BlockSamples;
    }

    public void Dispose() => _decoder.Dispose();
}

using System.Buffers.Binary;

namespace Pelora.Engine.Audio;

/// <summary>
/// The two things that are read from an Ogg Vorbis stream's pages rather than through the decoder: its length, because
/// opening a decoder is too slow for a frame, and a place to start from, because the decoder's own seek hangs near the
/// start of some files and throws near their end.
/// </summary>
internal static class OggPages
{
    private const int LargestPage = 65_307;
    private const int PageHeaderSize = 27;
    private const int GranuleOffset = 6;
    private const int SerialOffset = 14;
    private const int IdentificationOffset = 28;
    private const int SampleRateOffset = 40;

    private static ReadOnlySpan<byte> PageStart => "OggS\0"u8;

    /// <exception cref="InvalidDataException">The stream is not Ogg Vorbis.</exception>
    public static double LengthInSeconds(Stream stream)
    {
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        var sampleRate = SampleRate(head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)]);
        var tail = new byte[Math.Min(stream.Length, LargestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return (double)LastGranule(tail, head.Slice(SerialOffset, sizeof(int))) / sampleRate;
    }

    /// <summary>The stream without the audio pages that end before a moment, and the frames left to skip to reach it.</summary>
    public static (byte[] Stream, long FramesToSkip) From(byte[] ogg, double seconds)
    {
        var wanted = (long)(seconds * SampleRate(ogg));
        var (headersEnd, cut, cutGranule) = (0, 0, 0L);
        for (var at = 0; PageSize(ogg.AsSpan(at)) is > 0 and var size && at + size < ogg.Length; at += size)
        {
            var granule = Granule(ogg.AsSpan(at));
            if (granule > wanted)
            {
                break;
            }

            if (granule == 0)
            {
                headersEnd = at + size;
            }
            else if (granule > 0)
            {
                (cut, cutGranule) = (at + size, granule);
            }
        }

        return cut == 0 ? (ogg, wanted) : ([.. ogg.AsSpan(0, headersEnd), .. ogg.AsSpan(cut)], wanted - cutGranule);
    }

    private static int SampleRate(ReadOnlySpan<byte> head)
    {
        var isVorbis = head.Length >= SampleRateOffset + sizeof(int)
            && head.StartsWith(PageStart)
            && head[IdentificationOffset..].StartsWith("\u0001vorbis"u8);
        return isVorbis && BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]) is > 0 and var sampleRate
            ? sampleRate
            : throw new InvalidDataException("The data is not Ogg Vorbis.");
    }

    private static long LastGranule(ReadOnlySpan<byte> tail, ReadOnlySpan<byte> serial)
    {
        for (var at = tail.LastIndexOf(PageStart); at >= 0; at = tail[..at].LastIndexOf(PageStart))
        {
            var page = tail[at..];
            if (PageSize(page) > 0 && page[SerialOffset..].StartsWith(serial) && Granule(page) >= 0)
            {
                return Granule(page);
            }
        }

        throw new InvalidDataException("The Ogg stream has no last page.");
    }

    private static long Granule(ReadOnlySpan<byte> page) => BinaryPrimitives.ReadInt64LittleEndian(page[GranuleOffset..]);

    // 0 unless a whole page starts here.
    private static int PageSize(ReadOnlySpan<byte> page)
    {
        if (page.Length < PageHeaderSize || !page.StartsWith(PageStart))
        {
            return 0;
        }

        var segments = page[PageHeaderSize - 1];
        var size = PageHeaderSize + segments;
        foreach (var segmentSize in page[PageHeaderSize..Math.Min(size, page.Length)])
        {
            size += segmentSize;
        }

        return size <= page.Length ? size : 0;
    }
}

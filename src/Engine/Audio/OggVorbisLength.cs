using System.Buffers.Binary;

namespace TomAndLea.Engine.Audio;

/// <summary>
/// Reads how long an Ogg Vorbis file plays without decoding it: the sample rate from the Vorbis
/// identification header on the first page, and the granule position (samples played) of the last page.
/// </summary>
internal static class OggVorbisLength
{
    private const int PageHeaderSize = 27;

    // The largest page: header, 255 lacing values, 255 segments of 255 bytes.
    private const int MaxPageSize = PageHeaderSize + 255 + 255 * 255;

    private static readonly uint[] s_crcTable = BuildCrcTable();

    /// <summary>Reads the length in seconds; on failure says why in <paramref name="problem"/>.</summary>
    public static bool TryRead(Stream stream, out double seconds, out string problem)
    {
        seconds = 0;
        long fileLength = stream.Length;
        if (fileLength < PageHeaderSize)
        {
            problem = "too short to be an Ogg file";
            return false;
        }

        var head = new byte[(int)Math.Min(fileLength, MaxPageSize)];
        stream.Position = 0;
        stream.ReadExactly(head);
        if (!TryPage(head, 0, out int firstLength, out _, out uint serial))
        {
            problem = "does not start with a valid Ogg page";
            return false;
        }
        int segments = head[26];
        int packetStart = PageHeaderSize + segments;
        int packetLength = 0;
        for (int i = 0; i < segments; i++)
        {
            packetLength += head[PageHeaderSize + i];
            if (head[PageHeaderSize + i] < 255)
                break;
        }
        if (packetLength < 30 || packetStart + 30 > firstLength || head[packetStart] != 1
            || !head.AsSpan(packetStart + 1, 6).SequenceEqual("vorbis"u8))
        {
            problem = "is an Ogg file but not Vorbis";
            return false;
        }
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(packetStart + 12, 4));
        if (rate == 0)
        {
            problem = "gives a sample rate of 0";
            return false;
        }

        var tail = head;
        long tailStart = 0;
        if (fileLength > head.Length)
        {
            tail = new byte[(int)Math.Min(fileLength, 2L * MaxPageSize)];
            tailStart = fileLength - tail.Length;
            stream.Position = tailStart;
            stream.ReadExactly(tail);
        }
        // The last whole page of this stream that finishes a packet holds the total sample count.
        for (int at = tail.Length - PageHeaderSize; at >= 0; at--)
        {
            if (tail[at] != (byte)'O' || !TryPage(tail, at, out _, out long granule, out uint pageSerial))
                continue;
            if (pageSerial != serial || granule < 0)
                continue;
            if (granule == 0)
                break;
            seconds = granule / (double)rate;
            problem = "";
            return true;
        }
        problem = "has no audio pages";
        return false;
    }

    // A page at offset: capture pattern, version 0, wholly inside the buffer, checksum right.
    private static bool TryPage(byte[] data, int offset, out int length, out long granule, out uint serial)
    {
        length = 0;
        granule = 0;
        serial = 0;
        var span = data.AsSpan(offset);
        if (span.Length < PageHeaderSize || !span[..4].SequenceEqual("OggS"u8) || span[4] != 0)
            return false;
        int segments = span[26];
        if (span.Length < PageHeaderSize + segments)
            return false;
        int body = 0;
        for (int i = 0; i < segments; i++)
            body += span[PageHeaderSize + i];
        length = PageHeaderSize + segments + body;
        if (span.Length < length)
            return false;
        uint stored = BinaryPrimitives.ReadUInt32LittleEndian(span.Slice(22, 4));
        if (Crc(span[..length]) != stored)
            return false;
        granule = BinaryPrimitives.ReadInt64LittleEndian(span.Slice(6, 8));
        serial = BinaryPrimitives.ReadUInt32LittleEndian(span.Slice(14, 4));
        return true;
    }

    // Ogg's CRC-32: polynomial 0x04C11DB7, not reflected, starting at 0, over the page with its checksum field as zeros.
    private static uint Crc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (int i = 0; i < page.Length; i++)
        {
            byte b = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ s_crcTable[((crc >> 24) ^ b) & 0xFF];
        }
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            uint r = i << 24;
            for (int bit = 0; bit < 8; bit++)
                r = (r & 0x80000000u) != 0 ? (r << 1) ^ 0x04C11DB7u : r << 1;
            table[i] = r;
        }
        return table;
    }
}

using System.Buffers.Binary;

namespace Vantorel.Workbench.Sound;

/// <summary>Reads just enough of a MIDI file to know when its last bar ends, which is where a loop closes.</summary>
sealed class MidiFile
{
    const int HEADER_SIZE = 14;
    const int RING_OUT_BEATS = 12;

    readonly byte[] m_bytes;
    readonly int m_ticksABeat;
    readonly SortedList<int, double> m_secondsABeat = new() { [0] = 0.5 };
    readonly int m_endTick;
    int m_at = HEADER_SIZE;

    public MidiFile(byte[] bytes)
    {
        m_bytes = bytes;
        m_ticksABeat = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(12));
        while (m_at < bytes.Length)
            m_endTick = Math.Max(m_endTick, ReadTrack());

        // Tracks are written a few ticks longer than their music.
        int eighth = m_ticksABeat / 2;
        m_endTick = (int)Math.Round((double)m_endTick / eighth) * eighth;
    }

    public double Seconds =>
        m_secondsABeat
            .Zip(m_secondsABeat.Keys.Skip(1).Append(m_endTick), (tempo, until) => (until - tempo.Key) * tempo.Value)
            .Sum() / m_ticksABeat;

    /// <summary>The file with an empty track that outlasts the music, so that the last notes are not cut off.</summary>
    public byte[] WithTimeToRingOut()
    {
        int end = m_endTick + RING_OUT_BEATS * m_ticksABeat;
        byte[] delay = [(byte)(end >> 14 | 0x80), (byte)(end >> 7 | 0x80), (byte)(end & 0x7f)];
        byte[] bytes = [.. m_bytes, .. "MTrk"u8, 0, 0, 0, 7, .. delay, 0xff, 0x2f, 0];
        bytes[9] = 1; // The format whose tracks play together,
        bytes[11]++; // and the count of its tracks.
        return bytes;
    }

    int ReadTrack()
    {
        int end = m_at + 8 + BinaryPrimitives.ReadInt32BigEndian(m_bytes.AsSpan(m_at + 4));
        int tick = 0;
        int status = 0;
        for (m_at += 8; m_at < end; )
        {
            tick += ReadNumber();
            if (m_bytes[m_at] >= 0x80)
                status = m_bytes[m_at++];

            bool isTempo = status == 0xff && m_bytes[m_at++] == 0x51;
            int length = status switch
            {
                >= 0xf0 => ReadNumber(),
                >= 0xc0 and < 0xe0 => 1,
                _ => 2,
            };
            if (isTempo)
                m_secondsABeat[tick] = (m_bytes[m_at] << 16 | m_bytes[m_at + 1] << 8 | m_bytes[m_at + 2]) / 1e6;
            m_at += length;
        }
        return tick;
    }

    int ReadNumber()
    {
        int value = 0;
        do value = value << 7 | m_bytes[m_at] & 0x7f;
        while (m_bytes[m_at++] >= 0x80);
        return value;
    }
}

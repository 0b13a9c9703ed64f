/*
 * Converts clips to and from 16-bit PCM WAV bytes. Encode lays down a fixed 44-byte header and
 * then the samples, Write saves that to disk, and Decode checks the header and walks the chunks
 * until it meets the samples. RaylibAudioDevice streams music straight from Encode's bytes, so the
 * header has to stay one that raylib's decoder accepts.
 */
using System.Buffers.Binary;

namespace Glimward.Engine.Audio;

/// <summary>16-bit PCM WAV encoding of clips, for the backend's stream loader and for inspecting sounds on disk.</summary>
public static class WavFile
{
    public static byte[] Encode(AudioClip clip)
    {
        var pcm = clip.ToPcm16();
        int dataBytes = pcm.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 44 + dataBytes - 8.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        // Bytes per second: 44100 Hz stereo gives 176400, and the frame size in the next field is
        // then 4.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (int i = 0; i < pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], pcm[i]);
        return bytes;
    }

    public static void Write(string path, AudioClip clip) => File.WriteAllBytes(path, Encode(clip));

    /// <summary>Reads a 16-bit PCM WAV as written by <see cref="Encode"/>.</summary>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 44 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            throw new FormatException("not a WAV file");
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(bytes[34..]);
        if (bits != 16) throw new FormatException("only 16-bit PCM is read");
        // The first chunk follows the WAVE tag. In Encode's layout it takes 8 + 16 bytes, which
        // moves pos from 12 to 36, where data starts.
        int pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(pos + 4)..]);
            if (bytes.Slice(pos, 4).SequenceEqual("data"u8))
            {
                // A size beyond the end of the input is cut to the bytes present, so a truncated
                // file gives a shorter clip.
                size = Math.Min(size, bytes.Length - pos - 8);
                var pcm = new short[size / 2];
                for (int i = 0; i < pcm.Length; i++) pcm[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(pos + 8 + i * 2)..]);
                return AudioClip.FromPcm16(name, pcm, channels, rate);
            }
            // Chunks start on even offsets and size does not count the pad byte: a 5-byte chunk
            // moves pos by 14.
            pos += 8 + size + (size & 1);
        }
        throw new FormatException("WAV file has no data");
    }
}

/*
 * Writes a complete WAV file in one pass, which works because the sample count, and so both size
 * fields, is known before the header is written.
 */
using Engine;

namespace Sounds;

/// <summary>Saves the mixer's output as 16-bit PCM.</summary>
internal static class WavFile
{
    private const int FormatBytes = 16;
    /// <summary>
    /// The 4 bytes of "WAVE", 8 + 16 of the format chunk and 8 of the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Pcm = 1;
    private const short FrameBytes = AudioMixer.Channels * sizeof(short);

    public static void Write(string path, float[] samples)
    {
        // Clip names such as "effects/bomb" contain a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        // Samples are taken to lie between -1 and 1; 0.5 becomes 16384.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}

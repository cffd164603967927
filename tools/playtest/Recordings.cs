/*
 * Writes PNG shots and 16-bit stereo WAV files for a player. A shot is one capture of the window,
 * while a recording steps the game itself, so game time passes as the file is written.
 */
using Pallowen.Engine.Audio;

namespace Pallowen.Playtest;

/// <summary>Saves what the player sees and hears.</summary>
internal static class Recordings
{
    private const short Channels = 2, BytesPerSample = sizeof(short);

    public static void SaveShot(this Player player, string file)
    {
        var window = player.Window ?? throw new LineFailed("A shot needs --window.");
        File.WriteAllBytes(WithFolder(file), window.Capture().EncodePng());
    }

    public static void Record(this Player player, string file, float seconds)
    {
        float[] block = new float[AudioEngine.SampleRate / Player.FramesPerSecond * Channels];
        int frames = Player.FramesIn(seconds);
        using var wav = new BinaryWriter(File.Create(WithFolder(file)));
        // The header gives the data's size before any sample exists, so the loop must write
        // exactly frames * block.Length samples.
        WriteWavHeader(wav, dataBytes: frames * block.Length * BytesPerSample);
        for (int frame = 0; frame < frames; frame++)
        {
            player.Step();
            AudioEngine.Mix(block);
            // Clamped before scaling, as a mix of 1.5 would come to about 49150 and not fit a
            // short.
            foreach (float sample in block) wav.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    private static string WithFolder(string file)
    {
        // A bare file name has no folder part until it is made a full path.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        return file;
    }

    private static void WriteWavHeader(BinaryWriter wav, int dataBytes)
    {
        // After the size field come 4 bytes of WAVE, 8 + 16 of the format chunk and 8 that open
        // the data chunk: 36.
        const int formatBytes = 16, headerBytesAfterSize = 36;
        const short pcm = 1;
        wav.Write("RIFF"u8);
        wav.Write(headerBytesAfterSize + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(formatBytes);
        wav.Write(pcm);
        wav.Write(Channels);
        wav.Write(AudioEngine.SampleRate);
        wav.Write(AudioEngine.SampleRate * Channels * BytesPerSample);
        wav.Write((short)(Channels * BytesPerSample));
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(dataBytes);
    }
}

/*
 * Opens a stereo float stream on the default playback device, and lets SDL call Feed whenever that
 * stream wants more data. Feed runs outside the game loop, on SDL's audio thread, and takes its
 * samples from AudioEngine.Mix.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pallowen.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pallowen.Desktop;

/// <summary>Feeds the mix to the default sound device. Without one the game runs silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// 512 frames of two channels make 1024 floats, or 4096 bytes.
    /// </summary>
    private const int BlockSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format =
            new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioEngine.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        // Null when either the audio subsystem or the device failed; HasOutput is then left unset
        // here.
        if (stream is null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            return;
        }

        AudioEngine.HasOutput = true;
        // SDL opens such a stream paused, so Feed gets no calls for playback before this.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // An exception must not unwind into SDL's native code, which would end the process.
        try
        {
            // Rounds up to whole blocks: a wish for 5000 bytes is met with two blocks, 8192 bytes.
            for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
            {
                AudioEngine.Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}

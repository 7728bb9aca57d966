/*
 * Plays sound that SDL pulls: its audio thread calls Feed, which has the given delegate fill a
 * stack buffer and queues that on the stream. A static callback cannot capture the delegate, so it
 * travels as a GCHandle, made once and kept across pauses. Pausing destroys the stream, and
 * resuming opens a new one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>The default audio device. With none, the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, BytesPerFrame = Channels * sizeof(float), FramesPerChunk = 512;

    readonly int sampleRate;
    SDL_AudioStream* stream;
    GCHandle<Action<Span<float>>> source;

    /// <param name="fill">Writes the next stereo samples, interleaved. It is called on the audio thread.</param>
    public Speaker(Action<Span<float>> fill, int sampleRate, ILogger log)
    {
        source = new(fill);
        this.sampleRate = sampleRate;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        if (stream is null)
            log.LogWarning("The game runs without sound: {Reason}", SDL_GetError());
    }

    /// <summary>Gives the device up while paused: one that is merely paused goes on working to play silence.</summary>
    public void SetPaused(bool paused)
    {
        // SDL ignores a null stream, so this holds without a device too, and resuming tries to
        // open one again.
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (!paused)
            Open();
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the handle freed after it.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    void Open()
    {
        nint context = GCHandle<Action<Span<float>>>.ToIntPtr(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = sampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        // SDL opens such a stream paused.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        var fill = GCHandle<Action<Span<float>>>.FromIntPtr(context).Target;
        float* chunk = stackalloc float[FramesPerChunk * Channels];
        // A frame is 8 bytes, so 6144 wanted bytes are 768 frames, put as 512 and then 256.
        for (int left = bytesWanted / BytesPerFrame; left > 0; left -= FramesPerChunk)
        {
            int frames = Math.Min(left, FramesPerChunk);
            fill(new Span<float>(chunk, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * BytesPerFrame);
        }
    }
}

/*
 * Pulls sound from the engine's renderer whenever SDL's audio stream runs short. Start opens the
 * stream and gives it a handle to the renderer, Feed turns the handle back into the delegate on
 * the audio thread, and Stop takes both down. The handle must outlive the stream, or Feed could
 * look up one that is already freed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>Feeds the default sound device from its own thread. Without one the game plays in silence.</summary>
internal sealed unsafe class SdlAudio : IAudioSink, IDisposable
{
    private const int Channels = 2;
    private const int FramesPerBlock = 512;

    private SDL_AudioStream* _stream;
    private GCHandle _renderer;

    public bool Start(AudioRenderer render)
    {
        Stop();
        // Native code can carry only a number. The handle supplies it, and keeps the delegate from
        // being collected meanwhile.
        _renderer = GCHandle.Alloc(render);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = IAudioSink.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_renderer);
        // SDL opens the device paused, so nothing plays until it is resumed.
        if (_stream != null && SDL_ResumeAudioStreamDevice(_stream))
            return true;

        Log.Info($"[SdlAudio] No sound: {SDL_GetError()}");
        // The handle was allocated even if no device opened, so a failed start has to be cleared
        // up too. SDL's error is read before this, as further calls may replace it.
        Stop();
        return false;
    }

    public void Stop()
    {
        // Destroying the stream waits for a call to Feed that is under way.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_renderer.IsAllocated)
            _renderer.Free();
    }

    public void Dispose() => Stop();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint renderer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int samples = FramesPerBlock * Channels;
        var render = (AudioRenderer)GCHandle.FromIntPtr(renderer).Target!;
        var block = stackalloc float[samples];
        try
        {
            // Only whole blocks are sent, and the stream keeps what is over. A block is 1024
            // samples or 4096 bytes, so a request for 5000 bytes gets two blocks, 8192 bytes, and
            // ends the loop at -3192.
            for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
            {
                var span = new Span<float>(block, samples);
                // The block is used again on each round, so the samples of the round before are
                // wiped first.
                span.Clear();
                render(span);
                SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // One that reached the native caller would end the process.
            Log.Exception(exception);
        }
    }
}

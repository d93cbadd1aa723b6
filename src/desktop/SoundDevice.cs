using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kivolanda.Desktop;

/// <summary>The loudspeaker. Its own thread pulls the mix, so a slow frame does not crackle.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    const int BlockFrames = 512;

    readonly SoundOutput output = new(realTime: true);
    GCHandle handle;
    SDL_AudioStream* stream;

    /// <summary>Null on a machine without sound, where the game simply plays in silence.</summary>
    public static SoundDevice? Open()
    {
        QuietAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Message($"No sound device was found ({SDL_GetError()}), so the game plays in silence.");
            return null;
        }

        var device = new SoundDevice();
        device.handle = GCHandle.Alloc(device.output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Audio.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device.handle));
        if (device.stream == null)
        {
            Log.Message($"The sound device would not open ({SDL_GetError()}), so the game plays in silence.");
            device.Dispose();
            return null;
        }
        Audio.Output = device.output;
        device.Resume();
        return device;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        if (!handle.IsAllocated)
        {
            return;
        }

        Audio.Output = null;
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
        }

        stream = null;
        handle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Linux's sound library writes lines of its own to the terminal when it finds no card; ours above says it once.</summary>
    static void QuietAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    // The handler is declared with a variable argument list; a handler that reads none of them may take only the fixed ones.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockBytes = BlockFrames * 2 * sizeof(float);
        var output = (SoundOutput)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockFrames * 2];
        for (; wantedBytes > 0; wantedBytes -= BlockBytes)
        {
            output.Mix(new Span<float>(block, BlockFrames * 2));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}

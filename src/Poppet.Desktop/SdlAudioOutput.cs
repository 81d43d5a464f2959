using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Poppet.Desktop;

/// <summary>Plays the mix on the system's default audio device. Without one, the game plays on in silence.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    // About 11 ms: a pop must be heard as the finger lands.
    private const int BlockSamples = 512;

    private readonly Mixer mixer = new();
    private readonly bool hasDriver;
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;
    private string? unloggedTrouble;

    public SdlAudioOutput()
    {
        HushAlsa();
        mixerHandle = new GCHandle<Mixer>(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockSamples}");
        hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Open();
    }

    /// <summary>Starts mixing, or goes on from where <see cref="Close"/> left the voices.</summary>
    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (hasDriver)
        {
            var address = GCHandle<Mixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, address);
        }

        if (stream is null)
        {
            unloggedTrouble = SDL_GetError();
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Lets go of the device, whose thread would go on feeding it silence if it were only paused.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Play(Voice voice)
    {
        if (stream is null)
        {
            LogTrouble();
        }
        else if (voice.Clip.IsRendered)
        {
            mixer.Add(voice);
        }
        else
        {
            // Making a long clip takes more than a frame.
            ThreadPool.QueueUserWorkItem(first => Guard.Run(mixer.Add, first), voice, preferLocal: false);
        }
    }

    public void Dispose()
    {
        Close();
        mixerHandle.Dispose();
    }

    // Without a sound card ALSA fills the terminal with complaints, where one line in the log says it all.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerAddress, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerAddress).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Fill(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    // Left until the first sound, since the host is made before the log is open.
    private void LogTrouble()
    {
        if (unloggedTrouble is not null)
        {
            Log.Info($"Playing without sound: {unloggedTrouble}");
            unloggedTrouble = null;
        }
    }
}

/*
 * Opens the default playback device through SDL and lets SDL pull sound from a Mixer. SDL calls
 * Feed whenever its stream wants data, and a GCHandle carries the mixer through the native
 * callback. Open is the way in: it answers null when no device can be had, and callers then go on
 * without sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brisvane.Desktop;

/// <summary>The system's audio device, fed from a mixer.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Counts single floats, so one buffer is 512 stereo frames, or about 12 ms.
    /// </summary>
    private const int BufferSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;
    /// <summary>
    /// SDL opens a device stream paused, so this must begin as true: the first SetPaused(false)
    /// then counts as a change and starts the sound.
    /// </summary>
    private bool isPaused = true;

    private Speakers(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        AlsaComplaints.Hush();
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is null)
        {
            // Its watch for new devices would go on asking, and complaining, for the rest of the run.
            Reason = SDL_GetError() ?? "";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        // Comes after the failure branch too, so that the library's messages stay hushed while the
        // subsystem shuts down.
        AlsaComplaints.Restore();
    }

    private string Reason { get; } = "";

    public Mixer Mixer => mixer.Target;

    /// <summary>Null where there is no audio device.</summary>
    public static Speakers? Open(IFolder content)
    {
        var speakers = new Speakers(new Mixer(content));
        if (speakers.stream is not null)
        {
            return speakers;
        }

        Console.Error.WriteLine("Brisvane: no audio device: the game is silent");
        Log.Warning($"No audio device, so the game is silent: {speakers.Reason}");
        speakers.Dispose();
        return null;
    }

    public void SetPaused(bool paused)
    {
        // The host calls this every frame, so only a change reaches SDL.
        if (paused != isPaused)
        {
            isPaused = paused;
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then may
        // the handle that Feed reads be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* target, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[BufferSamples];
        // Whole buffers are sent, so the last round may overshoot: a request for 5000 bytes takes
        // two rounds of 4096, and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= BufferSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(source).Target.Mix(new Span<float>(buffer, BufferSamples));
            SDL_PutAudioStreamData(target, (nint)buffer, BufferSamples * sizeof(float));
        }
    }
}

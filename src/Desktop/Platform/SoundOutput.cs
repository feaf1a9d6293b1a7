/*
 * Tops up an SDL audio stream with samples from the mixer. The constructor opens the device and
 * starts it, or leaves the stream null, which turns Supply into a no-op. Each Supply call restores
 * a lead of queued sound that grows with recent slow frames.
 */
using SDL;
using static SDL.SDL3;

namespace LittleDays.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Without a device the game runs silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2, FrameBytes = Channels * sizeof(float);

    // Seconds of sound kept waiting: enough to outlast the next frame, however slowly frames come.
    const float LeastLead = 0.05f, MostLead = 0.3f;

    readonly float[] mix = new float[(int)(Mixer.SampleRate * MostLead) * Channels];
    readonly SDL_AudioStream* stream;
    float slowestFrame;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
            Log.Note($"No sound device could be opened, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Supply(float frameSeconds)
    {
        if (stream == null)
            return;
        // A slow frame counts at once and then fades by 3% a call, so one hitch keeps the lead
        // long for a while.
        slowestFrame = Math.Max(frameSeconds, slowestFrame * 0.97f);
        float lead = Math.Clamp(slowestFrame * 1.5f + 0.025f, LeastLead, MostLead);
        // Only the shortfall is mixed: with frames of 0.02 s the lead is 0.055 s, so if 0.04 s is
        // still queued, 0.015 s is added.
        int frames = Math.Min((int)(lead * Mixer.SampleRate) - SDL_GetAudioStreamQueued(stream) / FrameBytes, mix.Length / Channels);
        if (frames <= 0)
            return;
        Mixer.Read(mix.AsSpan(0, frames * Channels));
        fixed (float* samples = mix)
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}

/*
 * Each voice plays its clip through an SDL stream of its own, bound to the one device they share.
 * Play builds the stream and Stop destroys it, so a voice holds one at most. Pausing stops the
 * voices and makes Play do nothing; unpausing does not resume what was cut off.
 */
using SDL;
using static SDL.SDL3;

namespace Brevan.Desktop;

/// <summary>Sound through SDL: one stream to a voice, mixed by the device. With no device it plays on silently.</summary>
internal sealed unsafe class SdlAudio : IAudio
{
    private readonly List<Voice> m_Voices = [];

    // Opening the device can take a while, so it waits for the first sound.
    private readonly Lazy<SDL_AudioDeviceID> m_Device = new(() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0
    );

    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (value)
                m_Voices.ForEach(voice => voice.Stop());
        }
    }

    public IAudioPlayer CreatePlayer()
    {
        m_Voices.Add(new Voice(this));
        return m_Voices[^1];
    }

    private sealed class Voice(SdlAudio output) : IAudioPlayer
    {
        private SDL_AudioStream* m_Stream;

        public AudioClip? Clip { get; set; }
        public float Volume { get; set; } = 1;
        /// <summary>
        /// The device draws the stream down as it plays, so nothing left means the clip has ended.
        /// </summary>
        public bool IsPlaying => m_Stream != null && SDL_GetAudioStreamAvailable(m_Stream) > 0;

        public void Play()
        {
            Stop();
            SDL_AudioSpec format;
            byte* samples;
            uint length;
            // The order matters: a paused or empty voice does not open the device, and samples are
            // loaded only when there is a device to play them.
            if (
                output.Paused
                || Clip == null
                || output.m_Device.Value == 0
                || !SDL_LoadWAV(Clip.File, &format, &samples, &length)
            )
                return;
            m_Stream = SDL_CreateAudioStream(&format, &format);
            SDL_SetAudioStreamGain(m_Stream, Volume);
            SDL_BindAudioStream(output.m_Device.Value, m_Stream);
            SDL_PutAudioStreamData(m_Stream, (nint)samples, (int)length);
            // Marks the end of the data, so that the last samples held back for conversion are
            // played too.
            SDL_FlushAudioStream(m_Stream);
            // The stream has its own copy by now.
            SDL_free(samples);
        }

        public void Stop()
        {
            SDL_DestroyAudioStream(m_Stream);
            m_Stream = null;
        }
    }
}

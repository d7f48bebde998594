/*
 * Plays clips through Raylib, keeping loaded sounds in a cache owned by the backend and playback
 * state in its channels. A channel's Play asks SoundOf for the sound, which is loaded on first use
 * and reused afterwards. The per-frame Update is what notices that a sound has ended, then
 * restarts it or marks the channel stopped. Dispose unloads the cached sounds, so channels must
 * not be used after it.
 */
using Engine.Platform;
using Engine.Runtime;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Sound through the Raylib audio device: each clip is loaded once as a sound (a file clip
/// once per file, a clip held in memory once per clip); looping channels start their clip again when
/// it ends (<see cref="Update"/>, once per frame).</summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<object, Raylib_cs.Sound> _sounds = [];
    private readonly List<Channel> _channels = [];

    public IAudioChannel CreateChannel()
    {
        var channel = new Channel(this);
        _channels.Add(channel);
        return channel;
    }

    public void Update()
    {
        foreach (var channel in _channels)
        {
            channel.Update();
        }
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
        {
            UnloadSound(sound);
        }

        _sounds.Clear();
        _channels.Clear();
    }

    private Raylib_cs.Sound? SoundOf(AudioClip clip)
    {
        // Clips with the same file path share one sound; a clip without a file is keyed by the
        // clip object itself.
        object key = clip.File ?? (object)clip;
        if (_sounds.TryGetValue(key, out var sound))
        {
            return sound;
        }

        sound = clip.File is { } file ? LoadSound(file) : FromMemory(clip);
        // A failed load is logged but not cached, so the next Play of that clip tries again.
        if (!IsSoundValid(sound))
        {
            EngineLog.Warning("Sound could not be loaded: " + clip.Name);
            return null;
        }

        _sounds[key] = sound;
        return sound;
    }

    private static Raylib_cs.Sound FromMemory(AudioClip clip)
    {
        var wave = LoadWaveFromMemory(AudioClip.ExtensionOf(clip.Type), clip.Data ?? []);
        if (!IsWaveValid(wave))
        {
            // An empty sound fails the validity check in SoundOf, which then reports the failure.
            return default;
        }

        var sound = LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the wave can be released at once.
        UnloadWave(wave);
        return sound;
    }

    private sealed class Channel(RaylibAudioBackend owner) : IAudioChannel
    {
        private Raylib_cs.Sound? _playing;
        private bool _wanted;

        public AudioClip? Clip { get; set; }

        public bool Loop { get; set; }

        /// <summary>
        /// Reports the channel's own state, not the device's: it stays true after the sound ends
        /// until the next Update, and throughout a loop.
        /// </summary>
        public bool IsPlaying => _wanted;

        public void Play()
        {
            // Stopping first means a missing or unloadable clip leaves the channel silent instead
            // of continuing the previous one.
            Stop();
            if (Clip is not null && owner.SoundOf(Clip) is { } sound)
            {
                PlaySound(sound);
                _playing = sound;
                _wanted = true;
            }
        }

        public void Stop()
        {
            if (_playing is { } sound)
            {
                StopSound(sound);
            }

            _playing = null;
            _wanted = false;
        }

        public void Update()
        {
            if (_playing is not { } sound || IsSoundPlaying(sound))
            {
                return;
            }

            // Loop is read when the sound ends, so changing it during playback still takes effect.
            if (Loop)
            {
                PlaySound(sound);
            }
            else
            {
                _playing = null;
                _wanted = false;
            }
        }
    }
}

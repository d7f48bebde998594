using Engine.Platform;
using Engine.Runtime;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Sound through the Raylib audio device: each clip is loaded once as a sound; looping
/// channels start their clip again when it ends (<see cref="Update"/>, once per frame).</summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<string, Raylib_cs.Sound> _sounds = new(StringComparer.Ordinal);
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
        if (_sounds.TryGetValue(clip.File, out var sound))
        {
            return sound;
        }

        sound = LoadSound(clip.File);
        if (!IsSoundValid(sound))
        {
            EngineLog.Warning("Sound could not be loaded: " + clip.Name);
            return null;
        }

        _sounds[clip.File] = sound;
        return sound;
    }

    private sealed class Channel(RaylibAudioBackend owner) : IAudioChannel
    {
        private Raylib_cs.Sound? _playing;
        private bool _wanted;

        public AudioClip? Clip { get; set; }

        public bool Loop { get; set; }

        public bool IsPlaying => _wanted;

        public void Play()
        {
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

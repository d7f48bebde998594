using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The music and the sound effects of every screen, on three channels: music (looping), effects,
/// and the experience counter, which runs beside other effects. The user's two switches are kept in
/// the preference store ("BgmSet", "SoundSet": 1 on, -1 off, missing counts as on).
/// </summary>
public sealed class AudioManager : PersistentSingleton<AudioManager>
{
    public const int SWITCH_CLOSE = -1;
    public const int SWITHC_OPEN = 1;

    private const string SoundFolder = "Audio/Sound";
    private const string MusicFolder = "Audio/Music/";

    private readonly List<IAudioChannel> _audioSources = [];
    private readonly Dictionary<string, AudioClip> _soundDic = new(StringComparer.Ordinal);
    private string? _currentBgName;

    public bool BgmSet { get; set; } = true;

    public bool SoundSet { get; set; } = true;

    /// <summary>The three channels: 0 music, 1 effects, 2 the experience counter.</summary>
    public IReadOnlyList<IAudioChannel> Channels => _audioSources;

    /// <summary>The name of the music track last started.</summary>
    public string? CurrentBgName => _currentBgName;

    protected override void Start()
    {
        BgmSet = Prefs.GetInt("BgmSet") != SWITCH_CLOSE;
        SoundSet = Prefs.GetInt("SoundSet") != SWITCH_CLOSE;
        EnsureChannels();
        InitSounds();
    }

    /// <summary>Starts a music track unless music is off or that track is playing already.</summary>
    public void PlayBgm(string name, string bundleName, bool loop)
    {
        EnsureChannels();
        var music = _audioSources[0];
        if (!BgmSet || (music.IsPlaying && _currentBgName == name))
        {
            return;
        }

        var clip = Audio.LoadClip(MusicFolder + bundleName);
        if (clip is null)
        {
            EngineLog.Warning("music not found: " + bundleName);
        }

        _currentBgName = name;
        music.Stop();
        music.Loop = loop;
        music.Clip = clip;
        music.Play();
    }

    public void StartBgm() => PlayBgm(MusicId.MAIN_BGM, "MainBgm", true);

    public void StopBgm()
    {
        EnsureChannels();
        if (_audioSources[0].IsPlaying)
        {
            _audioSources[0].Stop();
        }
    }

    /// <summary>The last effect asked for, whether or not it could play (sound off, no such clip).</summary>
    public string? LastSound { get; private set; }

    /// <summary>Plays an effect (a <see cref="SoundId"/> name); the one playing on its channel is cut off.</summary>
    public void PlaySound(string name, bool loop = false)
    {
        LastSound = name;
        if (!SoundSet)
        {
            return;
        }

        if (!_soundDic.TryGetValue(name, out var clip))
        {
            EngineLog.Error("不存在的音效名:" + name);
            return;
        }

        var channel = ChannelOf(name);
        channel.Stop();
        channel.Loop = loop;
        channel.Clip = clip;
        channel.Play();
    }

    /// <summary>Stops the channel an effect plays on, whatever plays there now.</summary>
    public void StopSound(string name)
    {
        if (!_soundDic.ContainsKey(name))
        {
            EngineLog.Error("不存在的音效名:" + name);
            return;
        }

        ChannelOf(name).Stop();
    }

    public void SetBgmSet(bool b)
    {
        BgmSet = b;
        if (b)
        {
            StartBgm();
        }
        else
        {
            StopBgm();
        }

        Prefs.SetInt("BgmSet", b ? SWITHC_OPEN : SWITCH_CLOSE);
    }

    public void SetSoundSet(bool b)
    {
        SoundSet = b;
        Prefs.SetInt("SoundSet", b ? SWITHC_OPEN : SWITCH_CLOSE);
    }

    private IAudioChannel ChannelOf(string name)
    {
        EnsureChannels();
        return _audioSources[name == SoundId.EXPERIENCE_NUMBER ? 2 : 1];
    }

    private void EnsureChannels()
    {
        while (_audioSources.Count < 3)
        {
            var channel = Audio.CreateChannel();
            channel.Loop = _audioSources.Count == 0;
            _audioSources.Add(channel);
        }
    }

    private void InitSounds()
    {
        foreach (var clip in Audio.LoadAllClips(SoundFolder))
        {
            _soundDic.TryAdd(clip.Name, clip);
        }
    }
}

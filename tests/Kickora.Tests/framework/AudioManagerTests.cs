/*
 * Covers the audio manager's stored switches and its three channels: 0 for music, 1 for ordinary
 * effects, 2 for the experience counter. The constructor supplies the sound files, and Started
 * then fetches the manager and runs one frame. Anything the manager should read at start, such as
 * a stored switch, must therefore be written before Started is called.
 */
using Engine.Platform;
using Engine.Runtime;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Framework;

public sealed class AudioManagerTests : IDisposable
{
    private readonly FrameworkWorld _world = new();
    private readonly TableAssets _assets = new();

    public AudioManagerTests()
    {
        foreach (var name in new[] { "next_step", "normal_btn_click", "experience_number", "next_step_copy" })
        {
            // One byte is enough, since the tests look at clip names and channel states and not at
            // sound. BIG_NEWS gets no file on purpose, for the test of a missing clip.
            _assets.WriteBytes("audio/Sound/" + name + ".wav", [1]);
        }

        _assets.WriteBytes("audio/Music/MainBgm.wav", [1]);
    }

    private AudioManager Started()
    {
        var audio = AudioManager.Instance;
        _world.Step();
        return audio;
    }

    [Fact]
    public void A_first_run_has_music_and_effects_on_and_three_quiet_channels_of_which_the_music_loops()
    {
        var audio = Started();

        Assert.True(audio.BgmSet);
        Assert.True(audio.SoundSet);
        Assert.Equal([true, false, false], audio.Channels.Select(c => c.Loop));
        Assert.All(audio.Channels, c => Assert.False(c.IsPlaying));
    }

    [Fact]
    public void Music_switched_off_plays_nothing_and_switched_on_starts_the_main_track()
    {
        var audio = Started();
        audio.SetBgmSet(false);
        audio.StartBgm();

        Assert.False(audio.Channels[0].IsPlaying);
        // The switches are stored as 1 for on and -1 for off.
        Assert.Equal(-1, Prefs.GetInt("BgmSet"));

        // Switching the music on starts the track by itself, without another StartBgm call.
        audio.SetBgmSet(true);

        Assert.True(audio.Channels[0].IsPlaying);
        Assert.Equal("MainBgm", audio.Channels[0].Clip!.Name);
        Assert.Equal(1, Prefs.GetInt("BgmSet"));
    }

    [Fact]
    public void The_playing_track_is_not_restarted_but_a_stopped_one_is()
    {
        var audio = Started();
        audio.StartBgm();
        var first = audio.Channels[0].Clip;
        // IsPlaying alone could not show a restart, so the emptied clip serves as the marker.
        audio.Channels[0].Clip = null; // a restart would put the clip back
        audio.StartBgm();
        Assert.Null(audio.Channels[0].Clip);

        audio.StopBgm();
        audio.Channels[0].Clip = first;
        audio.StartBgm();
        Assert.True(audio.Channels[0].IsPlaying);
    }

    [Fact]
    public void The_experience_counter_plays_beside_a_click_and_two_clicks_share_one_channel()
    {
        var audio = Started();
        audio.PlaySound(SoundId.EXPERIENCE_NUMBER, loop: true);
        audio.PlaySound(SoundId.NORMAL_BTN_CLICK);
        audio.PlaySound(SoundId.NEXT_STEP);

        Assert.Equal("experience_number", audio.Channels[2].Clip!.Name);
        Assert.True(audio.Channels[2].Loop && audio.Channels[2].IsPlaying);
        // The second click replaced the first on channel 1, while the looping counter kept channel
        // 2 to itself.
        Assert.Equal("next_step", audio.Channels[1].Clip!.Name);

        // Stopping by sound id must silence only the channel of that sound.
        audio.StopSound(SoundId.EXPERIENCE_NUMBER);
        Assert.False(audio.Channels[2].IsPlaying);
        Assert.True(audio.Channels[1].IsPlaying);
    }

    [Fact]
    public void An_effect_without_a_clip_is_logged_and_effects_off_play_nothing()
    {
        using var log = new LogRecorder();
        var audio = Started();
        audio.PlaySound(SoundId.BIG_NEWS);
        // A missing clip is reported as an error and does not throw; the text says that the sound
        // name does not exist.
        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message == "不存在的音效名:big_news");

        audio.SetSoundSet(false);
        audio.PlaySound(SoundId.NEXT_STEP);
        Assert.False(audio.Channels[1].IsPlaying);
        Assert.Equal(-1, Prefs.GetInt("SoundSet"));
    }

    [Fact]
    public void Stored_switches_are_read_when_the_manager_starts()
    {
        Prefs.SetInt("BgmSet", -1);
        Prefs.SetInt("SoundSet", 1);

        var audio = Started();

        Assert.False(audio.BgmSet);
        Assert.True(audio.SoundSet);
    }

    public void Dispose()
    {
        _assets.Dispose();
        _world.Dispose();
    }
}

using Engine.Runtime;

namespace Kickora;

/// <summary>Screens' feedback sounds, by <see cref="SoundId"/> name. A screen shown before the audio has
/// started (the first frames of a run, a test world without it) plays nothing rather than making one.</summary>
public static class UISound
{
    public static void Play(string name) => Audio()?.PlaySound(name);

    /// <summary>Plays a sound that repeats until <see cref="Stop"/> (a typing text's ticking).</summary>
    public static void PlayLoop(string name) => Audio()?.PlaySound(name, loop: true);

    /// <summary>Stops the channel the sound plays on.</summary>
    public static void Stop(string name) => Audio()?.StopSound(name);

    private static AudioManager? Audio() =>
        World.Current?.FindObjectOfType<AudioManager>() is { Channels.Count: > 0 } audio ? audio : null;
}

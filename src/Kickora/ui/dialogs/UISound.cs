using Engine.Runtime;

namespace Kickora;

/// <summary>Screens' feedback sounds, by <see cref="SoundId"/> name. A screen shown before the audio has
/// started (the first frames of a run, a test world without it) plays nothing rather than making one.</summary>
public static class UISound
{
    public static void Play(string name)
    {
        if (World.Current?.FindObjectOfType<AudioManager>() is { Channels.Count: > 0 } audio)
        {
            audio.PlaySound(name);
        }
    }
}

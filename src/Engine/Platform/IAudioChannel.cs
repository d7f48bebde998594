namespace Engine.Platform;

/// <summary>One playback channel: it plays one clip at a time; a new play cuts off the clip before.</summary>
public interface IAudioChannel
{
    AudioClip? Clip { get; set; }

    /// <summary>Whether the clip starts again when it ends.</summary>
    bool Loop { get; set; }

    bool IsPlaying { get; }

    /// <summary>Plays the channel's clip from its start.</summary>
    void Play();

    void Stop();
}

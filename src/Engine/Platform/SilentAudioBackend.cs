namespace Engine.Platform;

/// <summary>Sound for runs without an audio device: channels keep their state and play nothing.
/// A clip counts as playing from <see cref="IAudioChannel.Play"/> until <see cref="IAudioChannel.Stop"/>.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public IAudioChannel CreateChannel() => new SilentChannel();

    private sealed class SilentChannel : IAudioChannel
    {
        public AudioClip? Clip { get; set; }

        public bool Loop { get; set; }

        public bool IsPlaying { get; private set; }

        public void Play() => IsPlaying = Clip is not null;

        public void Stop() => IsPlaying = false;
    }
}

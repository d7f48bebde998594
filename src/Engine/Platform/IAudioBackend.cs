namespace Engine.Platform;

/// <summary>What the host offers of sound: channels to play clips on.</summary>
public interface IAudioBackend
{
    IAudioChannel CreateChannel();
}

namespace Engine.Platform;

/// <summary>The encodings a sound file may come in. <see cref="Unknown"/> asks for the encoding to be
/// recognised from the file's own header.</summary>
public enum AudioType
{
    Unknown = 0,
    Ogg = 1,
    Wav = 2,
    Mp3 = 3,
}

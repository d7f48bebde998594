namespace Kickora;

/// <summary>Names of the music clips under "Audio/Music/".</summary>
public static class MusicId
{
    public static readonly string MAIN_BGM = "MainBgm";
}

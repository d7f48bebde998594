namespace Kickora;

/// <summary>A loading-screen background for a country code: the sprite under "Sprites/Loading/".</summary>
public sealed partial class LoadingBGConfig : BaseConfig
{
    public string Country = "";

    public string BG = "";
}

namespace Kickora.DataBuilder.Art;

/// <summary>The standings zones: continental places, promotion and relegation.</summary>
public enum ZoneTone
{
    Continental,
    Promotion,
    Relegation,
}

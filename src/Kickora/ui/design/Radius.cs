namespace Kickora;

/// <summary>Corner radii (canvas units): small controls, cards and panels, dialogs, and pills (fully round ends).</summary>
public static class Radius
{
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;

    /// <summary>Rounds the ends fully whatever the height.</summary>
    public const float Pill = 999;
}

namespace Kelmo.SDK;

/// <summary>A banner's place on the screen in pixels.</summary>
public readonly record struct AdRect(float X, float Y, float Width, float Height);

namespace Engine.Runtime;

/// <summary>The source of real (unscaled) time, in seconds since the clock was made.</summary>
public interface IClock
{
    double Now { get; }
}

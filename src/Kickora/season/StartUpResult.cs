/*
 * Carries a single start-up time, readable as property or method.
 */
namespace Kickora;

/// <summary>A driver's start.</summary>
public sealed class StartUpResult
{
    public double StartUpTime { get; set; }

    public double GetStartUpTime() => StartUpTime;
}

namespace Kickora;

/// <summary>Whether the feed still has to play a message's arrival animation.</summary>
public static class MessageAnimatorState
{
    public const int Idle = 0;

    /// <summary>The feed plays the arrival animation once.</summary>
    public const int Show = 1;
}

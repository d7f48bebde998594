namespace Engine.Animation;

/// <summary>
/// One named state of an <see cref="Animator"/>: something that can be shown at any time from its
/// start, <see cref="Length"/> seconds long, played once or looping.
/// </summary>
public abstract class AnimationState
{
    protected AnimationState(string name, bool loop)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    public bool Loop { get; }

    /// <summary>Seconds from start to end.</summary>
    public abstract float Length { get; }

    /// <summary>Shows the state <paramref name="time"/> seconds from its start (0 to <see cref="Length"/>).</summary>
    public abstract void Sample(float time);

    /// <summary>Called when the animator switches to this state (also when it replays it).</summary>
    public virtual void Enter()
    {
    }

    /// <summary>Called when the animator is destroyed; frees what the state holds.</summary>
    public virtual void Release()
    {
    }
}

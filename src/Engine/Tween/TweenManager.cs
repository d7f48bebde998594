using Engine.Runtime;

namespace Engine.Tween;

/// <summary>
/// Plays the tweens of one world: once per frame, in the animation phase, every playing tween is
/// advanced by the frame's scaled time (or real time, for unscaled tweens), in the order the tweens
/// were started, so of two tweens on one value the later one wins. A tween made during this update
/// first moves in the next frame. A tween whose target component or link object is destroyed is
/// killed; one whose callback or setter throws is logged and killed.
/// </summary>
public sealed class TweenManager
{
    private static readonly PerWorld<TweenManager> Instances = new(world => new TweenManager(world));

    private readonly List<Tween> _tweens = new(256);
    private readonly List<Tween> _moveToEnd = [];

    private TweenManager(World world)
    {
        World = world;
        world.AddSystem(FramePhase.Animation, Update);
    }

    /// <summary>The manager of the running world, made on first use.</summary>
    public static TweenManager Current => Instances.Current;

    public static TweenManager For(World world) => Instances.For(world);

    public World World { get; }

    /// <summary>Tweens played on their own (not inside a sequence) that are not killed.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (tween.IsActive && tween.Parent is null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Whether a tween played on its own is still on its way to an end: playing, not paused, with a
    /// finite number of loops (a delayed one waiting for its start counts). Endless loops never end, so they
    /// do not count: a screen with only those left has settled.</summary>
    public bool AnyFinishing
    {
        get
        {
            foreach (var tween in _tweens)
            {
                if (tween.IsPlaying && tween.Parent is null && tween.Loops >= 0)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.Manager = this;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween played on its own whose target is <paramref name="target"/>;
    /// returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.IsActive && tween.Parent is null && Equals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills every tween; returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.IsActive && tween.Parent is null)
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>True when a tween played on its own with that target is active (paused ones count).</summary>
    public bool IsTweening(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && tween.Parent is null && Equals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private void Update()
    {
        var scaled = World.Time.DeltaTime;
        var unscaled = World.Time.UnscaledDeltaTime;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent is not null)
            {
                continue;
            }

            try
            {
                // paused tweens too: a paused tween of a destroyed element must not linger
                if (IsTargetGone(tween))
                {
                    tween.Kill();
                    continue;
                }

                if (tween.IsPlaying)
                {
                    tween.Advance(tween.IsUnscaled ? unscaled : scaled);
                }
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, "Tween of " + (tween.Target?.ToString() ?? tween.GetType().Name));
                try
                {
                    tween.Kill();
                }
                catch (Exception again)
                {
                    EngineLog.Exception(again, "Tween kill");
                }
            }
        }

        Compact();
    }

    private static bool IsTargetGone(Tween tween) =>
        tween.Link is { IsAlive: false } || tween.Target is Component { IsAlive: false } || tween.Target is SceneObject { IsAlive: false };

    private void Compact()
    {
        _moveToEnd.Clear();
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var tween = _tweens[read];
            if (!tween.IsActive || tween.Parent is not null)
            {
                tween.Manager = null;
                tween.MoveToEndPending = false;
                continue;
            }

            if (tween.MoveToEndPending)
            {
                tween.MoveToEndPending = false;
                _moveToEnd.Add(tween);
                continue;
            }

            _tweens[write++] = tween;
        }

        _tweens.RemoveRange(write, _tweens.Count - write);
        _tweens.AddRange(_moveToEnd);
    }
}

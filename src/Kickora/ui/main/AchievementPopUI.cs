using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The achievement toasts: each unlocked achievement of the queue in turn at the top of the screen, staying
/// 2 s and fading for 1.5 s, one every 3.5 s; the screen hides once the queue is empty after a toast's wait.
/// A toast cannot be dismissed. Reopened while it hides, it starts a fresh run that alone clears the queue's
/// popping flag.
/// </summary>
public sealed class AchievementPopUI : APanelController
{
    private readonly List<AchievementPopItem> _pool = [];
    private readonly List<AchievementPopItem> _spawned = [];
    private Routine? _popRoutine;

    public float stayTime { get; } = 2f;

    public float fadeoutTime { get; } = 1.5f;

    /// <summary>The toasts on screen now.</summary>
    public IReadOnlyList<AchievementPopItem> Spawned => _spawned;

    /// <summary>Every achievement shown since the screen was made, in order.</summary>
    public List<int> Shown { get; } = [];

    protected override void Build()
    {
        Object.AlongTop(ComponentSize.RowHeight, Spacing.XXL, Spacing.ScreenEdge);
        Object.AddComponent(new CanvasGroup { BlocksRaycasts = false });
    }

    protected override void OnCreate() => InTransitionFinished += _ => StartPop();

    private void StartPop()
    {
        _popRoutine?.Stop();
        _popRoutine = StartRoutine(Pop);
    }

    private async Task Pop()
    {
        var manager = AchievementManager.Instance;
        while (manager.PopList.Count > 0)
        {
            var id = manager.PopList[0];
            EngineLog.Info("Pop: Achievement: " + id.ToString(CultureInfo.InvariantCulture));
            UISound.Play(SoundId.BIG_NEWS);
            var item = Spawn();
            // Half a row down from the top of the notice's place.
            item.Object.AlongTop(ComponentSize.RowHeight, ComponentSize.RowHeight / 2);
            item.SetData(id);
            item.Group.Alpha = 1f;
            item.Group.FadeTo(0f, fadeoutTime).SetDelay(stayTime).SetLink(item.Object);
            Tweens.DelayedCall(stayTime + fadeoutTime, () => Despawn(item)).SetLink(Object);
            manager.PopList.RemoveAt(0);
            Shown.Add(id);
            await Wait.Seconds(stayTime + fadeoutTime);
            if (manager.PopList.Count == 0)
            {
                Hide(true);
                manager.ResetPoping();
            }
        }
    }

    private AchievementPopItem Spawn()
    {
        AchievementPopItem item;
        if (_pool.Count > 0)
        {
            item = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            item.Object.SetActive(true);
        }
        else
        {
            item = AchievementPopItem.Create(Object);
        }

        _spawned.Add(item);
        return item;
    }

    private void Despawn(AchievementPopItem item)
    {
        if (_spawned.Remove(item))
        {
            item.Object.SetActive(false);
            _pool.Add(item);
        }
    }
}

using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The name roll of an award: on its label, random drivers' names flick by in white for <see cref="showTime"/>
/// seconds, then the label settles on the given name in the colour it had before. The names come from the
/// driver table, or from the list the caller gives (an award's shortlist, so that no name but a nominee's is
/// ever on show: the rivals roll and the given name comes last, so stopping the roll always shows it as new);
/// the draws use the effect's own generator, so the game's seeded draws do not shift.
/// </summary>
public sealed class NameChangeFX : Component
{
    /// <summary>Seconds between two rolled names.</summary>
    public const double Interval = 0.08;

    private Routine? _roll;
    private string _endName = "";
    private Color _colour;

    public Text? nameText { get; set; }

    /// <summary>The drivers whose names roll, taken when the roll starts.</summary>
    public List<PlayerConfig> config { get; private set; } = [];

    /// <summary>How long the roll runs, in seconds.</summary>
    public double showTime { get; set; } = 2.5;

    public Random Random { get; set; } = new();

    /// <summary>Whether the names are still rolling.</summary>
    public bool Rolling => _roll is { IsRunning: true };

    /// <summary>Rolls the names of <paramref name="among"/> other than <paramref name="endName"/> when it is given (with
    /// no other name there is nothing to roll), else the driver table, and settles on <paramref name="endName"/>.</summary>
    public void Play(string endName, IReadOnlyList<string>? among = null)
    {
        if (nameText is not { } label)
        {
            return;
        }

        Stop();
        config = ConfigManger.Instance.GetTable<PlayerConfigTable>()?.GetConfigList() ?? [];
        var names = among is not null
            ? among.Where(n => n.Length > 0 && n != endName).Distinct().ToList()
            : config.Select(static p => p.name).Where(static n => n.Length > 0).ToList();
        _endName = endName;
        _colour = label.Color;
        if (names.Count == 0 || !Object.ActiveInHierarchy)
        {
            label.Value = endName;
            return;
        }

        label.Color = Color.White;
        var until = World.Time.RealtimeSinceStartup + showTime;
        _roll = StartRoutine(async () =>
        {
            while (World.Time.RealtimeSinceStartup < until)
            {
                label.Value = names[Random.Next(names.Count)];
                await Wait.RealSeconds(Math.Min(Interval, until - World.Time.RealtimeSinceStartup));
            }

            _roll = null;
            Settle(label);
        });
    }

    /// <summary>Ends a running roll at once on its final name.</summary>
    public void Stop()
    {
        if (_roll is not { } roll)
        {
            return;
        }

        roll.Stop();
        _roll = null;
        if (nameText is { } label)
        {
            Settle(label);
        }
    }

    private void Settle(Text label)
    {
        label.Color = _colour;
        label.Value = _endName;
    }

    protected override void OnDisable() => Stop();
}

using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The name roll of an award: on its label, random drivers' names flick by in white for <see cref="ShowTime"/>
/// seconds, then the label settles on the given name in the colour it had before. The names come from the
/// driver table; the draws use the effect's own generator, so the game's seeded draws do not shift.
/// </summary>
public sealed class NameChangeFX : Component
{
    /// <summary>Seconds between two rolled names.</summary>
    public const double Interval = 0.08;

    private Routine? _roll;
    private string _endName = "";
    private Color _colour;

    public Text? Label { get; set; }

    /// <summary>How long the roll runs, in seconds.</summary>
    public double ShowTime { get; set; } = 2.5;

    public Random Random { get; set; } = new();

    /// <summary>Whether the names are still rolling.</summary>
    public bool Rolling => _roll is { IsRunning: true };

    public void Play(string endName)
    {
        if (Label is not { } label)
        {
            return;
        }

        Stop();
        var names = ConfigManger.Instance.GetTable<PlayerConfigTable>()?.GetConfigList().Select(static p => p.name).Where(static n => n.Length > 0).ToList() ?? [];
        _endName = endName;
        _colour = label.Color;
        if (names.Count == 0 || !Object.ActiveInHierarchy)
        {
            label.Value = endName;
            return;
        }

        label.Color = Color.White;
        var until = World.Time.RealtimeSinceStartup + ShowTime;
        _roll = StartRoutine(async () =>
        {
            while (World.Time.RealtimeSinceStartup < until)
            {
                label.Value = names[Random.Next(names.Count)];
                await Wait.RealSeconds(Interval);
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
        if (Label is { } label)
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

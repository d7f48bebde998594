using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A name that flickers through the names of the world's drivers for <see cref="showTime"/> seconds before
/// it settles on the winner's, shown bright while it rolls and in its own colour after. The names drawn are
/// cosmetic draws of the effect's own generator, apart from the game's rules.
/// </summary>
public sealed class NameChangeFX : Component
{
    public Text? nameText { get; set; }

    /// <summary>The drivers whose names roll, taken when the roll starts.</summary>
    public List<PlayerConfig> config { get; private set; } = [];

    public float showTime { get; set; } = 2.5f;

    public Random Random { get; set; } = new();

    /// <summary>Rolls the names and ends on <paramref name="endName"/>; without drivers it shows the name at once.</summary>
    public void Play(string endName)
    {
        if (nameText is not { } text)
        {
            return;
        }

        config = ConfigManger.Instance.GetTable<PlayerConfigTable>()?.GetConfigList() ?? [];
        Tweens.Kill(this);
        if (config.Count == 0)
        {
            text.Value = endName;
            return;
        }

        var colour = text.Color;
        text.Color = Palette.TextOnAccent;
        Tweens.Value(0f, 20f, showTime, _ => text.Value = config[Random.Next(config.Count)].name)
            .SetTarget(this).SetLink(Object)
            .OnComplete(() =>
            {
                text.Value = endName;
                text.Color = colour;
            });
    }
}

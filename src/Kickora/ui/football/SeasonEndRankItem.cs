using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One place of a season summary's player ranking: the player's name and his count, which counts up
/// from 0 each time the place is filled.</summary>
public sealed class SeasonEndRankItem
{
    /// <summary>What a place shows until a player fills it.</summary>
    public const string Empty = "-";

    public SeasonEndRankItem(SceneObject parent, string name)
    {
        var fact = Design.Fact(parent, Empty, "", name);
        numText = fact.Value;
        Object = fact.Object;
        nameText = fact.Label;
        Design.Style(nameText, TextStyle.Body, TextTone.Primary);
        CountUp = numText.Object.AddComponent(new TextFX { text = numText });
    }

    public SceneObject Object { get; }

    public Text nameText { get; }

    public Text numText { get; }

    public TextFX CountUp { get; }

    public void SetValue(string playerName, string num)
    {
        nameText.Value = playerName;
        numText.Value = num;
        // An empty place has no count to run up to, and a count still running from the last showing stops.
        if (num.Length == 0)
        {
            Engine.Tween.Tweens.Kill(CountUp);
            return;
        }

        CountUp.Init();
        CountUp.Show();
    }
}

using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One team figure of the season summary: its caption and its count, which counts up from 0 each time
/// it is set.</summary>
public sealed class ClubSeasonEndDataItem
{
    public ClubSeasonEndDataItem(SceneObject parent, string caption, string name)
    {
        var fact = Design.Fact(parent, caption, "0", name);
        CountText = fact.Value;
        Object = fact.Object;
        NameText = fact.Label;
        CountUp = CountText.Object.AddComponent(new TextFX { text = CountText });
    }

    public SceneObject Object { get; }

    public Text NameText { get; }

    public Text CountText { get; }

    public TextFX CountUp { get; }

    public void SetData(int count)
    {
        CountText.Value = DisplayText.Count(count);
        CountUp.Init();
        CountUp.Show();
    }
}

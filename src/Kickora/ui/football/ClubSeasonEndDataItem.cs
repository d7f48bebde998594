using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One team figure of the season summary: its caption and its count.</summary>
public sealed class ClubSeasonEndDataItem
{
    public ClubSeasonEndDataItem(SceneObject parent, string caption, string name)
    {
        CountText = Design.FactRow(parent, caption, "0", name);
        Object = CountText.Object.Parent!;
        NameText = Object.FindChild("Label")!.GetComponent<Text>()!;
    }

    public SceneObject Object { get; }

    public Text NameText { get; }

    public Text CountText { get; }

    public void SetData(int count) => CountText.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A ranking line made by <see cref="Design.RankingRow"/>: the place slot (medal, number or the
/// not-ranked mark), the picture, the flag, the name and three figures.</summary>
public sealed class RankingRowView(SceneObject root, Image? background, Image medal, Text medalText, Text rank, Text unranked,
    Image picture, Image flag, Text name, IReadOnlyList<Text> values)
{
    public SceneObject Object { get; } = root;

    /// <summary>The row's surface; none on a heading line.</summary>
    public Image? Background { get; } = background;

    public Image Medal { get; } = medal;

    public Text MedalText { get; } = medalText;

    public Text Rank { get; } = rank;

    public Text Unranked { get; } = unranked;

    public Image Picture { get; } = picture;

    public Image Flag { get; } = flag;

    public Text Name { get; } = name;

    public IReadOnlyList<Text> Values { get; } = values;

    /// <summary>Shows the medal of a podium place (1 to 3).</summary>
    public void ShowMedal(int place) => Design.ApplyMedal(Medal, MedalText, place);

    /// <summary>Marks the row as the user's own: his name in the accent.</summary>
    public void MarkOwn(bool own) => Design.Style(Name, TextStyle.Subheading, own ? TextTone.Accent : TextTone.Primary);
}

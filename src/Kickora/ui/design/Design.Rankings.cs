using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Ranking rows: one ranked driver on a line, and the heading line that names the row's columns.
public static partial class Design
{
    private const float RankPlaceWidth = 72;
    private const float RankValueWidth = 72;
    private const float RankMedal = 52;

    /// <summary>
    /// A ranked driver on one line: his place on the left (a medal for the first three, the number, or the
    /// not-ranked mark), his picture, an optional flag, his name, and three figures in fixed columns on the right.
    /// With <paramref name="header"/> the line names the columns instead: no surface, captions in place of the
    /// figures, nothing in the place and picture slots.
    /// </summary>
    public static RankingRowView RankingRow(SceneObject parent, string name = "RankingRow", bool header = false)
    {
        var node = Node(parent, name);
        var height = header ? LineHeight(TextStyle.Caption) + Spacing.XS : ComponentSize.RowHeight;
        PreferHeight(node, height);
        var background = header ? null : Surface(node, Palette.Surface, Radius.Medium, Elevation.Flat);
        node.AddComponent(new HorizontalLayoutGroup
        {
            Padding = new Padding(Spacing.S, Spacing.M, 0, 0),
            Spacing = Spacing.S,
            ChildAlignment = Alignment.MiddleLeft,
            ControlChildWidth = true,
            ControlChildHeight = false,
            ChildForceExpandWidth = true,
        });

        var place = Fixed(Node(node, "Place"), RankPlaceWidth, height);
        var medal = Node(place, "rankImg").AddComponent(new Image { CornerRadius = RankMedal / 2, RaycastTarget = false });
        medal.Rect.Place(new Vector2(RankMedal, RankMedal));
        var medalText = Label(medal.Object, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleCenter, "Text");
        medalText.Color = Palette.Background;
        Fill(medalText.Rect);
        var rank = Label(place, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleCenter, "rankTxt");
        Fill(rank.Rect);
        rank.BestFit = true;
        rank.MinSize = TypeScale.Size(TextStyle.Caption);
        rank.MaxSize = TypeScale.Size(TextStyle.Number);
        var unranked = Label(place, "-", TextStyle.Number, TextTone.Muted, Alignment.MiddleCenter, "notInList");
        Fill(unranked.Rect);

        var picture = Icon(node, "", "profileImg");
        picture.Rect.SizeDelta = new Vector2(ComponentSize.RowIcon, ComponentSize.RowIcon);
        Fixed(picture.Object, ComponentSize.RowIcon, ComponentSize.RowIcon);
        var flag = Icon(node, "", "nationFlag");
        Fixed(flag.Object, ComponentSize.Icon, ComponentSize.Icon);

        var nameText = Label(node, "", header ? TextStyle.Caption : TextStyle.Subheading, header ? TextTone.Muted : TextTone.Primary,
            Alignment.MiddleLeft, "nameTxt");
        nameText.BestFit = true;
        nameText.MinSize = TypeScale.Size(TextStyle.Caption);
        nameText.MaxSize = TypeScale.Size(header ? TextStyle.Caption : TextStyle.Subheading);
        var nameLayout = nameText.Object.GetComponent<LayoutElement>()!;
        nameLayout.PreferredWidth = 0;
        nameLayout.FlexibleWidth = 1;

        var values = new Text[3];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Label(node, "", header ? TextStyle.Caption : TextStyle.Number, header ? TextTone.Muted : TextTone.Primary,
                Alignment.MiddleRight, ObjectNames.Numbered("valueTxt", i + 1));
            values[i].BestFit = true;
            values[i].MinSize = TypeScale.Smallest;
            values[i].MaxSize = TypeScale.Size(header ? TextStyle.Caption : TextStyle.Number);
            Fixed(values[i].Object, RankValueWidth, LineHeight(TextStyle.Number));
        }

        if (header)
        {
            medal.Object.SetActive(false);
            rank.Object.SetActive(false);
            unranked.Object.SetActive(false);
            // The picture and flag slots stay as gaps, so the captions stand over their columns.
            picture.Color = picture.Color.WithAlpha(0f);
            flag.Color = flag.Color.WithAlpha(0f);
        }

        return new RankingRowView(node, background, medal, medalText, rank, unranked, picture, flag, nameText, values);
    }

    /// <summary>Shows a medal of the podium colour of <paramref name="place"/> (1 to 3) with the place on it.</summary>
    internal static void ApplyMedal(Image medal, Text label, int place)
    {
        medal.Color = Palette.PositionColor(place);
        label.Value = DisplayText.Count(place);
    }

    private static SceneObject Fixed(SceneObject node, float width, float height)
    {
        node.Rect.SizeDelta = new Vector2(width, height);
        var element = node.GetComponent<LayoutElement>() ?? node.AddComponent(new LayoutElement());
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        element.FlexibleWidth = 0;
        return node;
    }
}

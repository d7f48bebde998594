using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The card that tells the driver his way up to the next series (<see cref="CareerLadder"/>): a title and
/// one line, hidden in Formula 1 and without a team. The season review, the season banners and the transfer
/// request show it alike.</summary>
public sealed class LadderCard
{
    private LadderCard(SceneObject card, Text text)
    {
        Card = card;
        Text = text;
    }

    public SceneObject Card { get; }

    public Text Text { get; }

    /// <summary>Builds the card under <paramref name="parent"/>, empty until <see cref="Show"/>.</summary>
    public static LadderCard Build(SceneObject parent, bool titled = true)
    {
        var card = Design.StackCard(parent, "Ladder").Object;
        if (titled)
        {
            Design.Label(card, Lang.Get(LangID.LadderTitle), TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        }

        var text = Design.Paragraph(card, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "LadderText");
        return new LadderCard(card, text);
    }

    /// <summary>Fills the line from the driver's career now; the card shows only when there is a way up to tell.</summary>
    public void Show()
    {
        var line = CareerLadder.Of(User.Instance)?.Text() ?? string.Empty;
        Text.Value = line;
        Card.SetActive(line.Length > 0);
    }
}

using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The rating of one of the driver's choices for a race (his tyres or his style): five marks, lit up to the
/// rating, the good mark for a full five and the bad mark for a rating below two (or one out of range).
/// </summary>
public sealed class ChooseReviewResult
{
    public const int Marks = 5;

    public ChooseReviewResult(SceneObject parent, string label, string name)
    {
        Object = Design.InlineRow(parent, name);
        var caption = Design.Label(Object, label, TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Label");
        caption.Object.Width(ComponentSize.DialogWidth / 3);
        greatItems = Design.RatingMarks(Object, Marks, "greatItems").Marks;
        good = Design.Badge(Object, Lang.Get(LangID.SpotOn), BadgeTone.Success, "good").Object;
        bad = Design.Badge(Object, Lang.Get(LangID.Poor), BadgeTone.Danger, "bad").Object;
    }

    public SceneObject Object { get; }

    /// <summary>The marks, in order.</summary>
    public IReadOnlyList<Image> greatItems { get; }

    public SceneObject good { get; }

    public SceneObject bad { get; }

    /// <summary>How many marks are lit.</summary>
    public int Shown => greatItems.Count(m => m.Object.ActiveSelf);

    public void SetReviewResult(int greatNum)
    {
        for (var i = 0; i < greatItems.Count; i++)
        {
            greatItems[i].Object.SetActive(i < greatNum);
        }

        good.SetActive(greatNum == 5);
        bad.SetActive(greatNum is < 2 or > 5);
    }
}

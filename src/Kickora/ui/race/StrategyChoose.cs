using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>The driving styles of the strategy screen, one row each; the chosen row shows its "selected" mark
/// and choosing one raises "StrategyChoose" with its number (1 aggressive, 2 steady, 3 flexible).</summary>
public sealed class StrategyChoose
{
    private static readonly (LangID Name, LangID Hint)[] Styles =
    [
        (LangID.Aggressive, LangID.AttackEveryCornerFastOn),
        (LangID.Steady, LangID.KeepItCleanAndConsistent),
        (LangID.Flexible, LangID.AdaptLapByLapGood),
    ];

    public StrategyChoose(SceneObject parent)
    {
        for (var i = 0; i < Styles.Length; i++)
        {
            var row = Design.ListRow(parent, Lang.Get(Styles[i].Name), Lang.Get(Styles[i].Hint), null, ObjectNames.Numbered("Strategy", i + 1));
            var mark = Design.Badge(row.Trailing, Lang.Get(LangID.Chosen), BadgeTone.Accent, "selected");
            Design.TrailingWidth(row, Design.RowMarkWidth);
            mark.Object.SetActive(false);
            strategys.Add(row);
            _marks.Add(mark.Object);
        }
    }

    // Each row's "selected" mark, in display order.
    private readonly List<SceneObject> _marks = [];

    /// <summary>The option rows in display order.</summary>
    public List<ListRowView> strategys { get; } = [];

    public int Selected { get; private set; }

    /// <summary>Marks option <paramref name="index"/> (1-based) and announces it.</summary>
    public void SetSelect(int index)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        Mark(index);
        EventManager.Instance?.Dispatch(EventNames.StrategyChoose, index);
    }

    /// <summary>Unmarks every option, silently.</summary>
    public void Clear() => Mark(0);

    private void Mark(int index)
    {
        Selected = index;
        for (var i = 0; i < strategys.Count; i++)
        {
            _marks[i].SetActive(index == i + 1);
            Design.Style(strategys[i].Title, TextStyle.Subheading, index == i + 1 ? TextTone.Accent : TextTone.Primary);
        }
    }
}

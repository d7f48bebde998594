using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A column of classification rows inside a page's body: rows are reused in place when the list is
/// filled again, new ones made as needed and the surplus destroyed.</summary>
public sealed class RowList
{
    public RowList(SceneObject parent, string name)
    {
        Object = Design.Column(parent, Spacing.XS, name);
    }

    public SceneObject Object { get; }

    public List<PlayerItem> Rows { get; } = [];

    /// <summary>Fills <paramref name="count"/> rows with <paramref name="fill"/> (row, index) and drops the rest.</summary>
    public void Fill(int count, Action<PlayerItem, int> fill)
    {
        for (var i = 0; i < count; i++)
        {
            if (i == Rows.Count)
            {
                Rows.Add(new PlayerItem(Object, ObjectNames.Numbered("Row", i)));
            }

            fill(Rows[i], i);
        }

        Trim(count);
    }

    /// <summary>Destroys every row from <paramref name="count"/> on.</summary>
    public void Trim(int count = 0)
    {
        for (var i = Rows.Count - 1; i >= count; i--)
        {
            Rows[i].Object.Destroy();
            Rows.RemoveAt(i);
        }
    }
}

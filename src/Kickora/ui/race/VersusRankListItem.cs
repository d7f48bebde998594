using Engine.Runtime;

namespace Kickora;

/// <summary>
/// One row of the versus rankings over a <see cref="Design.RankingRow"/>: the place as the online rankings write
/// it, the name, the three figures and the team's icon. It has no flag and downloads nothing.
/// </summary>
public sealed class VersusRankListItem
{
    public VersusRankListItem(RankingRowView row)
    {
        Row = row;
        Row.Flag.Object.SetActive(false);
    }

    public RankingRowView Row { get; }

    public SceneObject Object => Row.Object;

    /// <summary>The row shown.</summary>
    public VersusRankListItemData? _data { get; private set; }

    public void SetData(VersusRankListItemData data)
    {
        _data = data;
        RankingListItem.ShowPlace(Row, data.Rank);
        Row.Name.Value = data.Name;
        Row.Values[0].Value = data.Value1;
        Row.Values[1].Value = data.Value2;
        Row.Values[2].Value = data.Value3;
        // The icon is a name from outside: anything but a plain name shows the default team icon.
        Row.Picture.SpritePath = SpritePaths.ClubIcon(data.ProfileUri);
    }
}

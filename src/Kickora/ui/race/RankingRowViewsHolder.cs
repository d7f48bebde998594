using Engine.Lists;
using Engine.Ui;

namespace Kickora;

/// <summary>A row of a ranking list over its copy of a <see cref="Design.RankingRow"/>.</summary>
public abstract class RankingRowViewsHolder : ViewsHolder
{
    /// <summary>The parts of the row's copy.</summary>
    protected RankingRowView RowView()
    {
        var values = new[] { Part<Text>("valueTxt1"), Part<Text>("valueTxt2"), Part<Text>("valueTxt3") };
        return new RankingRowView(Root, Root.GetComponent<Image>(), Part<Image>("Place/rankImg"), Part<Text>("Place/rankImg/Text"),
            Part<Text>("Place/rankTxt"), Part<Text>("Place/notInList"), Part<Image>("profileImg"), Part<Image>("nationFlag"), Part<Text>("nameTxt"), values);
    }
}

using Engine.Lists;

namespace Kickora;

/// <summary>A row of the ranking list: the <see cref="RankingListItem"/> over the row's copy of the template.</summary>
public sealed class RankingListUIAdapterViewsHolder : ViewsHolder
{
    public RankingListItem item { get; private set; } = null!;

    public override void CollectViews()
    {
        var values = new[] { Part<Engine.Ui.Text>("valueTxt1"), Part<Engine.Ui.Text>("valueTxt2"), Part<Engine.Ui.Text>("valueTxt3") };
        item = new RankingListItem(new RankingRowView(Root, Root.GetComponent<Engine.Ui.Image>(), Part<Engine.Ui.Image>("Place/rankImg"),
            Part<Engine.Ui.Text>("Place/rankImg/Text"), Part<Engine.Ui.Text>("Place/rankTxt"), Part<Engine.Ui.Text>("Place/notInList"),
            Part<Engine.Ui.Image>("profileImg"), Part<Engine.Ui.Image>("nationFlag"), Part<Engine.Ui.Text>("nameTxt"), values));
    }
}

using Engine.Lists;

namespace Kickora;

/// <summary>A row of the next-round list: both sides with their badges and the fixture's date and time.</summary>
public sealed class NextMatchItemViewsHolder : ViewsHolder
{
    internal FixtureRow Views { get; private set; } = null!;

    public NextMatchModel? Model { get; private set; }

    public override void CollectViews() => Views = new FixtureRow(Root);

    public void UpdateViews(NextMatchModel model)
    {
        Model = model;
        Views.Shade(ItemIndex % 2 == 0);
        Views.ShowSides(model.data.HomeId, model.data.AwayId);
        Views.DateText.Value = TimeStamp.GetUnixTimeString(model.data.Time, "yyyy/MM/dd HH:mm:ss");
    }
}

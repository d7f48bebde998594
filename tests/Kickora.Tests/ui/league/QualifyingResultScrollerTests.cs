using System.Numerics;
using Engine.Testing;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.League;

/// <summary>The qualifying list over a weekend of the race world (ten teams of two).</summary>
public sealed class QualifyingResultScrollerTests
{
    [Fact]
    public void A_weekend_given_before_the_list_starts_shows_its_qualifying_table_once_it_starts()
    {
        using var race = new RaceWorld();
        using var ui = new UiHarness();
        var area = ui.Node("Area", size: new Vector2(ComponentSize.ReferenceWidth, 25 * ComponentSize.RowHeight));
        area.SetActive(false);
        var list = QualifyingResultScroller.Create(area);
        var gp = race.NewWeekend();
        gp.ChangeState(GrandPrixState.Q1);

        list.SetData(gp);
        Assert.Equal(0, list.ItemsCount);
        area.SetActive(true);
        ui.Wait(0.1);

        var table = gp.GetQualifyingRank();
        Assert.Equal(table.Count, list.ItemsCount);
        var rows = list.VisibleItems;
        Assert.Equal(table.Count, rows.Count);
        Assert.All(rows, r => Assert.Same(table[r.ItemIndex].Player, r.Model!.data.Player));
        // The first three rows carry their place; the user's own row is marked.
        Assert.Equal(["P1", "P2", "P3"], rows.Take(3).Select(r => r.Item.pdd.Text));
        Assert.False(rows[3].Item.pdd.Object.ActiveSelf);
        Assert.Single(rows, r => r.Item.IsMe);
    }
}

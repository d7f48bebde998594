/*
 * Runs the half-time screen's animation components on a UiHarness whose clock moves only through
 * Wait, so a test can stop at a chosen moment of an effect. Nodes and components are put together
 * by hand, then initialised, played and read back. Init has to come before Play for the counting
 * rows and the headline, because it sets the state they animate from.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Kickora.Tests.Football;

/// <summary>The half-time animation components on the manual clock.</summary>
public sealed class HalftimeEffectsTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Builds a row whose texts and bar already hold the final figures. Init reads them as targets
    /// before it sets the display to zero, so they must be in place first.
    /// </summary>
    private TechStatisticsItemFX Row(SceneObject parent, string home, string away, float fill)
    {
        var row = _ui.Node("Row", parent);
        var fx = row.AddComponent(new TechStatisticsItemFX
        {
            homeScore = _ui.Node("Home", row).With(new Text { Value = home }).GetComponent<Text>(),
            awayScore = _ui.Node("Away", row).With(new Text { Value = away }).GetComponent<Text>(),
            homeGreenProcess = _ui.Node("Bar", row).With(new Image { FillAmount = fill }).GetComponent<Image>(),
        });
        return fx;
    }

    [Fact]
    public void A_statistics_row_counts_from_zero_to_its_numbers_and_a_second_play_starts_over()
    {
        var row = Row(_ui.Root, "12", "7", 0.6f);
        row.Init();
        Assert.Equal(("0", "0", 0f), (row.homeScore!.Value, row.awayScore!.Value, row.homeGreenProcess!.FillAmount));

        row.Play();
        _ui.Wait(0.3, 0.05);
        row.Play();
        _ui.Wait(0.1, 0.05);
        // Only 0.1 seconds into the second play the count must still be low. Had it gone on from
        // the 0.3 seconds already played, it would stand higher.
        Assert.InRange(int.Parse(row.homeScore.Value, System.Globalization.CultureInfo.InvariantCulture), 0, 4);
        _ui.Wait(0.5, 0.05);

        Assert.Equal(("12", "7"), (row.homeScore.Value, row.awayScore.Value));
        Assert.Equal(0.6f, row.homeGreenProcess.FillAmount, 3);
    }

    [Fact]
    public void A_block_without_a_button_still_plays_its_rows_and_quitting_returns_it_with_the_callback()
    {
        var block = _ui.Node("Block", position: new Vector2(0, 40));
        var halftime = block.AddComponent(new HalftimeFX());
        // The row hangs under the block, which is how the block comes to play it. Its away text is
        // no number and so counts to 0.
        var row = Row(block, "3", "x", 1f);
        halftime.Init();
        halftime.ShowUpInit();
        // ShowUpInit puts the block Travel below its place, and ShowUp then brings it back to 40.
        Assert.Equal(40 - HalftimeFX.Travel, block.Rect.AnchoredPosition.Y);
        halftime.ShowUp();
        _ui.Wait(0.6, 0.05);
        Assert.Equal(40, block.Rect.AnchoredPosition.Y, 3);

        halftime.PlayNumberFX();
        _ui.Wait(0.6, 0.05);
        Assert.Equal(("3", "0"), (row.homeScore!.Value, row.awayScore!.Value));

        var called = 0;
        halftime.Quit(() => called++);
        _ui.Wait(0.6, 0.05);
        // The callback has run once, and the block stands at its starting height again, ready for
        // another show.
        Assert.Equal((1, 40f), (called, block.Rect.AnchoredPosition.Y));
    }

    [Fact]
    public void The_headline_copy_lives_one_second_and_the_title_bar_appears_before_the_numbers_count_at_two_seconds()
    {
        var top = _ui.Node("Top");
        var title = _ui.Node("Title", top).With(new Image());
        _ui.Node("TitleText", title, position: new Vector2(0, 300)).With(new Text { Value = "" });
        var picture = _ui.Node("Expression", top).With(new Image()).GetComponent<Image>()!;
        var headline = _ui.Node("Headline", top).With(new Text { Value = "Solid first half" }).GetComponent<Text>()!;
        var fx = top.AddComponent(new BattleHalfTopFX { titleBack = title, expressionImg = picture, expressionText = headline });
        // The block is never handed to the headline effect, yet fx.Play alone must set its numbers
        // counting.
        var block = _ui.Node("Block").AddComponent(new HalftimeFX());
        var row = Row(block.Object, "5", "2", 1f);
        block.Init();

        fx.Init();
        Assert.Equal((false, 0f, 0.5f), (picture.Object.ActiveSelf, title.GetComponent<Image>()!.Alpha, headline.Alpha));
        fx.Play();
        // The waits add up to 0.9, 1.1, 1.7 and 2.6 seconds: the copy is there at the first and
        // gone at the second, the title is full at the third while the row still shows 0, and the
        // count is done at the last.
        _ui.Wait(0.9, 0.05);
        Assert.NotNull(fx.Copy);
        _ui.Wait(0.2, 0.05);
        Assert.Null(fx.Copy);
        _ui.Wait(0.6, 0.05);
        Assert.Equal(1f, title.GetComponent<Image>()!.Alpha, 3);
        Assert.Equal(BattleHalfTopFX.TitleScale, headline.Rect.LocalScale.X, 3);
        Assert.Equal("0", row.homeScore!.Value);
        _ui.Wait(0.9, 0.05);
        Assert.Equal("5", row.homeScore.Value);
    }

    [Fact]
    public void A_bench_players_button_fades_drops_and_hides_then_stands_ready_where_it_was()
    {
        var node = _ui.Node("Bench", position: new Vector2(0, 50));
        var button = node.AddComponent(new Button());
        node.AddComponent(new Image());
        var fx = node.AddComponent(new BenchPlayerFX { btn = button });

        fx.Play();
        _ui.Wait(0.5, 0.05);
        // The button is blocked while the effect runs, so a second press cannot start it again.
        Assert.False(button.Interactable);
        Assert.Equal(0f, node.GetComponent<Image>()!.Alpha, 3);
        _ui.Wait(0.6, 0.05);

        Assert.False(node.ActiveSelf);
        // Once the node is hidden, its alpha, button and position are put back, so that activating
        // it again shows it as before.
        Assert.Equal((true, 1f), (button.Interactable, node.GetComponent<Image>()!.Alpha));
        Assert.Equal(50f, node.Rect.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_dragging_flag_starts_false_and_keeps_what_it_is_told()
    {
        Assert.False(FormationUIManager.Instance.IsDraggingPlayer);
        FormationUIManager.Instance.IsDraggingPlayer = true;
        Assert.True(FormationUIManager.Instance.IsDraggingPlayer);
    }
}

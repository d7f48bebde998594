/*
 * Checks that a TextSizeGroup gives its best-fit texts one common size and works it out again when
 * a member changes. Label makes single-line texts in 300x30 boxes, and the host is stepped twice
 * before sizes are read.
 */
using System.Numerics;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class TextSizeGroupTests : IDisposable
{
    private readonly UiHarness _screen = new();

    public void Dispose() => _screen.Dispose();

    private Text Label(string value, float max = 40)
    {
        var node = _screen.Node(value, size: new Vector2(300, 30));
        return node.AddComponent(new Text { Value = value, FontSize = max, MinSize = 10, MaxSize = max, Wrap = TextWrap.Overflow });
    }

    [Fact]
    public void Texts_of_a_set_share_the_size_the_longest_fits_and_take_their_own_again_when_it_changes()
    {
        var group = _screen.Root.AddComponent(new TextSizeGroup());
        var texts = new[] { Label("short"), Label("a much longer line of text that"), Label("tiny", max: 16) };
        foreach (var text in texts)
        {
            group.Add(text);
        }

        _screen.Step();
        _screen.Step();

        // The long text alone would fit at 20, but the limit of 16 on "tiny" is lower and holds
        // for the set.
        Assert.Equal([16f, 16f, 16f], texts.Select(t => t.CurrentLayout.FontSize));

        // The longest name changes: the set grows to what the longest now fits, each text up to its own limit.
        texts[1].Value = "mid";
        texts[2].Object.SetActive(false);
        _screen.Step();
        _screen.Step();

        // With "tiny" inactive its limit no longer counts, and the box height decides: 30 / 1.25 =
        // 24.
        Assert.Equal(24f, group.SharedSize);
        Assert.Equal([24f, 24f], texts.Take(2).Select(t => t.CurrentLayout.FontSize));
    }
}

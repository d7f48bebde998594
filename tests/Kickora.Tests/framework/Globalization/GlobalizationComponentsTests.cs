/*
 * Checks the components that fit scene objects to the current language: one replaces a text's
 * reference with table text, one leaves its text as written, and one activates the child that
 * suits the language. The tests write their tables and start a LanguageWorld before adding a
 * component, since the expected result follows from that world's language. Results are asserted
 * straight after the component is added or its holder activated, with no frame stepped between.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo.Globalization;
using Kickora.Tests.TestSupport;
using static Kelmo.Globalization.Globalizer;

namespace Kickora.Tests.Framework.Globalization;

public class GlobalizationComponentsTests
{
    /// <summary>
    /// Every row is ready and English is the default, so Chinese or Korean becomes current only
    /// through the SetLanguage call made after the start.
    /// </summary>
    private const string ThreeLanguages = "id,suffix,desc,default,ready\n1,_en,English,1,1\n2,_cn,中文,0,1\n4,_kr,한국어,0,1\n";

    /// <summary>
    /// $$2 takes the second row and turns its break tag into a newline, while $$9 has no row and
    /// stays as written. The third case holds no reference, yet its break is converted too.
    /// </summary>
    [Theory]
    [InlineData("$$2", "Line one\nLine two")]
    [InlineData("$$9", "$$9")]
    [InlineData("Press <br/>here", "Press \nhere")]
    public void A_filled_text_shows_its_reference_in_the_current_language_with_line_breaks(string written, string shown)
    {
        using var assets = new TableAssets();
        using var world = LanguageWorld.English(assets, "Start", "Line one<br/>Line two");
        var text = new SceneObject("Title").AddComponent(new Text { Value = written });

        text.Object.AddComponent<GlobalizationTextFiller>();

        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void The_Thai_font_marker_leaves_its_text_alone()
    {
        using var assets = new TableAssets();
        using var world = LanguageWorld.English(assets, "Start");
        var text = new SceneObject("Title").AddComponent(new Text { Value = "$$1" });

        var marker = text.Object.AddComponent<GlobalizationTextThaiFontSetter>();

        Assert.Equal("$$1", text.Value);
        Assert.Same(text, marker.TextElement);
    }

    [Theory]
    [InlineData(LanguageType.Chinese, "Logo_cn")]
    [InlineData(LanguageType.English, "Logo_en")]
    [InlineData(LanguageType.Korean, "Logo_en")]
    public void The_selector_shows_the_child_of_the_current_language_falling_back_to_English(LanguageType language, string shown)
    {
        using var assets = new TableAssets();
        using var world = ThreeLanguageWorld(assets, language);

        // Korean has no _kr child here, so it falls back to Logo_en. Logo_cn_old contains the
        // Chinese suffix without ending in it and must stay hidden.
        var (holder, selector) = Selector("Logo_en", "Logo_cn", "Logo_cn_old", "Frame");

        Assert.Equal([shown], holder.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Same(holder.FindChild(shown), selector.Selected);
        Assert.Same(holder.FindChild(shown)!.GetComponent<Button>(), selector.GetUICompoment<Button>());
    }

    [Fact]
    public void With_no_child_of_the_language_or_English_all_are_hidden_and_none_is_selected()
    {
        using var assets = new TableAssets();
        using var world = ThreeLanguageWorld(assets, LanguageType.Korean);

        // Neither name ends in _kr or _en, so the fallback finds nothing either; a bare Logo does
        // not serve as a default.
        var (holder, selector) = Selector("Logo_cn", "Logo");

        Assert.DoesNotContain(holder.Children, c => c.ActiveSelf);
        Assert.Null(selector.GetUICompoment<Button>());
    }

    private static LanguageWorld ThreeLanguageWorld(TableAssets assets, LanguageType current)
    {
        assets.WriteCsv("cfg_support_lang", ThreeLanguages);
        var world = new LanguageWorld();
        world.Globalizer.SetLanguage(current);
        return world;
    }

    /// <summary>A selector over children with buttons, built inactive so it starts once they are all there.</summary>
    private static (SceneObject Holder, GlobalizationUISelector Selector) Selector(params string[] children)
    {
        var holder = new SceneObject("Logos");
        holder.SetActive(false);
        foreach (var name in children)
        {
            new SceneObject(name, holder).AddComponent<Button>();
        }

        var selector = holder.AddComponent<GlobalizationUISelector>();
        holder.SetActive(true);
        return (holder, selector);
    }
}

/*
 * Opens the design gallery over the shipped assets and checks its sprite list, paging and page
 * bounds, and the manifest parser's refusals. The constructor points the static AppFolders and
 * Resources at the shipped folder, and Dispose puts them back, so the tests depend on that pair
 * running around them. Most tests open the gallery, step the host so the page is laid out, and
 * then read it.
 */
using Engine.Platform;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;
using Kickora.Tests.Data;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The gallery over the shipped sprites, headless: its pages, its paging and what it lists.</summary>
public sealed class DesignGalleryTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public DesignGalleryTests()
    {
        // The path is static state, and sprites cached under another path would still be served,
        // so the cache is cleared after the path changes.
        AppFolders.AssetsPath = ShippedData.AssetsFolder;
        Resources.ClearCache();
    }

    public void Dispose()
    {
        _ui.Dispose();
        // Undoes the constructor's static changes; without the reset and the second clearing,
        // later tests would see this folder and its sprites.
        AppFolders.Reset();
        Resources.ClearCache();
    }

    [Fact]
    public void The_gallery_lists_every_sprite_of_the_manifest_and_none_falls_back_to_its_placeholder()
    {
        // The recorder must exist before the gallery opens, or placeholder warnings logged while
        // opening would be missed.
        using var log = new LogRecorder();
        var gallery = DesignGallery.Open();
        _ui.Host.Step();

        var manifest = SpriteManifest.Load()!;
        // Compares the sequences element by element, so the gallery must keep the manifest's order
        // too.
        Assert.Equal(manifest.Paths, gallery.SpritePaths);
        Assert.DoesNotContain(log.Messages(LogType.Warning), static m => m.StartsWith(Resources.PlaceholderLogPrefix, StringComparison.Ordinal));
        Assert.All(gallery.SpritePaths, p => Assert.False(Resources.LoadSprite(p).IsPlaceholder, p));
    }

    [Fact]
    public void Next_and_previous_walk_the_pages_and_stop_at_both_ends()
    {
        var gallery = DesignGallery.Open();
        _ui.Host.Step();
        var next = gallery.Object.Find("Footer/Next")!;
        var previous = gallery.Object.Find("Footer/Previous")!;

        Assert.False(previous.GetComponent<Button>()!.Interactable);
        _ui.Click(next);
        Assert.Equal(1, gallery.Page);
        Assert.Equal("Type scale", gallery.PageTitle);

        // A page past the end is held at the last one, PageCount - 1, so one press of Previous
        // then lands on PageCount - 2.
        gallery.ShowPage(gallery.PageCount + 5);
        _ui.Host.Step();
        Assert.Equal(gallery.PageCount - 1, gallery.Page);
        Assert.False(next.GetComponent<Button>()!.Interactable);
        _ui.Click(previous);
        Assert.Equal(gallery.PageCount - 2, gallery.Page);
    }

    [Fact]
    public void Every_page_keeps_its_content_between_the_header_and_the_footer()
    {
        var gallery = DesignGallery.Open();
        for (var page = 0; page < gallery.PageCount; page++)
        {
            gallery.ShowPage(page);
            _ui.Host.Step();
            var pageRoot = gallery.Object.Find("Pages/Page" + page)!;
            // Y grows upwards, so the footer's top is its largest Y and the header's bottom its
            // smallest. A page's children must lie between the two, give or take half a unit.
            var footerTop = gallery.Object.Find("Footer")!.Rect.GetWorldCorners().Max(static c => c.Y);
            var headerBottom = gallery.Object.Find("Header")!.Rect.GetWorldCorners().Min(static c => c.Y);
            foreach (var child in pageRoot.Children)
            {
                var corners = child.Rect.GetWorldCorners();
                Assert.True(corners.Min(static c => c.Y) >= footerTop - 0.5f && corners.Max(static c => c.Y) <= headerBottom + 0.5f,
                    $"page {page + 1} ({gallery.PageTitle}): {child.Name} runs outside the page");
            }
        }
    }

    [Fact]
    public void A_manifest_line_that_is_not_a_sprite_path_is_refused_with_its_line()
    {
        var error = Assert.Throws<InvalidDataException>(() => SpriteManifest.Parse("# Flags\nSprites/NationalFlag/CN\n../secret\n"));
        Assert.Contains("line 3", error.Message);
        // The same path that was accepted under a heading is refused when no heading comes before
        // it.
        Assert.Throws<InvalidDataException>(() => SpriteManifest.Parse("Sprites/NationalFlag/CN\n"));
    }
}

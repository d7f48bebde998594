using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The gallery: every style of the design system and every sprite the screens name, with its path, page by
/// page (Previous and Next, or the arrow keys). All pages are built when it opens, so every listed sprite is
/// loaded at once and any that falls back to its placeholder is logged.
/// </summary>
public sealed partial class DesignGallery : Component
{
    public const string SceneName = "Gallery";

    private readonly List<(string Title, SceneObject Page)> _pages = [];
    private HeaderView _header = null!;
    private BadgeView _pageBadge = null!;
    private ButtonView _previous = null!;
    private ButtonView _next = null!;

    /// <summary>The sprite paths the gallery shows (empty without a manifest).</summary>
    public IReadOnlyList<string> SpritePaths { get; private set; } = [];

    public int PageCount => _pages.Count;

    /// <summary>The page shown, from 0.</summary>
    public int Page { get; private set; }

    public string PageTitle => _pages[Page].Title;

    /// <summary>Opens the gallery on a canvas of its own, at <paramref name="page"/> (kept within the pages).</summary>
    public static DesignGallery Open(int page = 0)
    {
        var root = new SceneObject("Gallery");
        root.AddComponent<Canvas>();
        var gallery = root.AddComponent<DesignGallery>();
        gallery.Build(SpriteManifest.Load());
        gallery.ShowPage(page);
        return gallery;
    }

    /// <summary>Shows a page, clamped to the first and the last.</summary>
    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, _pages.Count - 1);
        for (var i = 0; i < _pages.Count; i++)
        {
            _pages[i].Page.SetActive(i == Page);
        }

        _header.Title.Value = _pages[Page].Title;
        _pageBadge.Text = $"{Page + 1} / {_pages.Count}";
        _previous.Interactable = Page > 0;
        _next.Interactable = Page < _pages.Count - 1;
    }

    protected override void Update()
    {
        var ui = UiSystem.For(World);
        if (ui.Input.Focused is not null || ui.Input.Source is not { } keys)
        {
            return;
        }

        if (keys.WasPressed(UiKey.Right) && Page < _pages.Count - 1)
        {
            ShowPage(Page + 1);
        }
        else if (keys.WasPressed(UiKey.Left) && Page > 0)
        {
            ShowPage(Page - 1);
        }
    }

    private void Build(SpriteManifest? manifest)
    {
        Design.Background(Object);
        var body = new SceneObject("Pages", Object);
        body.Rect.Stretch();
        body.Rect.OffsetMax = new Vector2(0, -ComponentSize.HeaderHeight);
        body.Rect.OffsetMin = new Vector2(0, FooterHeight);

        AddPage(body, "Colours and shapes", BuildPalettePage);
        AddPage(body, "Type scale", BuildTypePage);
        AddPage(body, "Controls", BuildControlsPage);
        AddPage(body, "Surfaces", BuildSurfacesPage);
        var badges = manifest?.Families.FirstOrDefault(static f => f.Family == "Team badges").Paths ?? [];
        AddPage(body, "Scrolling list", page => BuildListPage(page, badges));
        if (manifest is null)
        {
            AddPage(body, "Sprites", page => Design.Paragraph(page, "No sprite manifest was found: run the data builder.", TextStyle.Body, TextTone.Danger));
        }
        else
        {
            SpritePaths = manifest.Paths.ToList();
            BuildSpritePages(body, manifest);
        }

        _header = Design.ScreenHeader(Object, "", withBack: false);
        _pageBadge = Design.Badge(_header.Actions, "", BadgeTone.Accent, "PageBadge");
        var footer = Design.ButtonRow(Object, "Footer");
        footer.Rect.AnchorMin = Vector2.Zero;
        footer.Rect.AnchorMax = new Vector2(1, 0);
        footer.Rect.Pivot = new Vector2(0.5f, 0);
        footer.Rect.AnchoredPosition = new Vector2(0, Spacing.M);
        footer.Rect.SizeDelta = new Vector2(-2 * Spacing.ScreenEdge, ComponentSize.ButtonHeight);
        _previous = Design.SecondaryButton(footer, "Previous", "Previous");
        _next = Design.PrimaryButton(footer, "Next", "Next");
        _previous.OnClick.AddListener(() => ShowPage(Page - 1));
        _next.OnClick.AddListener(() => ShowPage(Page + 1));
    }

    private const float FooterHeight = ComponentSize.ButtonHeight + 2 * Spacing.M;

    /// <summary>The height a page's content may take.</summary>
    private const float PageRoom = 1280 - ComponentSize.HeaderHeight - FooterHeight - 2 * Spacing.L;

    private void AddPage(SceneObject body, string title, Action<SceneObject> fill)
    {
        var page = new SceneObject("Page" + _pages.Count, body);
        page.Rect.Stretch();
        page.AddComponent(new VerticalLayoutGroup
        {
            Padding = new Padding(Spacing.ScreenEdge, Spacing.ScreenEdge, Spacing.L, Spacing.L),
            Spacing = Spacing.M,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
        });
        fill(page);
        _pages.Add((title, page));
    }
}

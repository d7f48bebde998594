/*
 * Builds the UI sample's one scene in code: a root object with a canvas, then rows of buttons and
 * toggles, an input field, a dropdown, a scrolling list and a set of graphics hung under it.
 * Program registers Build under SceneName and names the same scene as the first one to run. Build
 * sets the order and the places, while the Make methods assemble one widget each from the small
 * helpers Panel, Label, Place and Fill. Nothing is kept between calls except constant colours.
 * Positions, colours and captions end up in the screenshot, so changing one changes the picture
 * that the reference-image test takes.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.UiSample;

/// <summary>One screen with every widget of the UI toolkit, laid out on the 720x1280 canvas.</summary>
public static class SampleScreen
{
    /// <summary>
    /// Program uses this both to register the scene and to choose it as FirstScene, so the two
    /// cannot drift apart.
    /// </summary>
    public const string SceneName = "UiSample";

    /// <summary>
    /// Ink is the backdrop and also the text colour on Paper-coloured controls; Paper is the text
    /// colour Label falls back to on the dark ones.
    /// </summary>
    private static readonly Color Ink = Color.FromBytes(0x1E, 0x24, 0x33);
    private static readonly Color Paper = Color.FromBytes(0xF3, 0xF7, 0xFB);
    private static readonly Color Accent = Color.FromBytes(0xE8, 0x3A, 0x30);
    private static readonly Color Blue = Color.FromBytes(0x2F, 0x6F, 0xD6);

    public static void Build(Scene scene)
    {
        var root = new SceneObject("Sample");
        root.AddComponent<Canvas>();
        // Made before the other children because it covers the whole canvas: anchors from 0 to 1
        // with a zero size delta take the parent's full size. If children are drawn in order,
        // moving it later would hide what came before.
        Panel(root, "Background", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Ink);

        var title = Label(root, "Title", "UI 样例 <color=#E83A30>Kickora</color> <b>粗体</b> <size=28>12℃！</size>", 44, Alignment.MiddleCenter);
        Place(title.Rect, new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(680, 80));

        // The row has a fixed box of 680x80, and its layout group arranges the children. That is
        // why MakeButton sets no position or size on the button itself.
        var buttons = new SceneObject("Buttons", root) { Rect = { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), AnchoredPosition = new(0, -170), SizeDelta = new(680, 80) } };
        buttons.AddComponent(new HorizontalLayoutGroup { Spacing = 20, ChildForceExpandWidth = true, ControlChildHeight = true, ChildForceExpandHeight = true });
        // The object names are looked up by InputCheck, which finds "Play" and "Shop" among the
        // buttons with Single. Renaming one, or giving a second button the same name, makes that
        // check throw.
        MakeButton(buttons, "Play", "开始", Accent, true);
        MakeButton(buttons, "Shop", "Shop", Blue, true);
        MakeButton(buttons, "Locked", "Locked", Blue, false);

        var toggles = new SceneObject("Toggles", root) { Rect = { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), AnchoredPosition = new(0, -270), SizeDelta = new(680, 70) } };
        toggles.AddComponent(new HorizontalLayoutGroup { Spacing = 16, ChildForceExpandWidth = true, ControlChildHeight = true, ChildForceExpandHeight = true });
        var group = toggles.AddComponent<ToggleGroup>();
        for (var i = 0; i < 3; i++)
        {
            // Names count from 0 and captions from 1, so i = 1 makes "Toggle1" with the caption
            // "选项 2", the one that starts on. The three share one group.
            MakeToggle(toggles, "Toggle" + i, "选项 " + (i + 1), group, i == 1);
        }

        var field = MakeInputField(root);
        // With centred pivots, the field and the dropdown are 330 wide at -175 and 175, so they
        // span -340 to -10 and 10 to 340: a gap of 20 and the same 680 overall as the rows above.
        Place(field.Rect, new Vector2(0.5f, 1), new Vector2(-175, -360), new Vector2(330, 70));
        var dropdown = MakeDropdown(root);
        Place(dropdown.Rect, new Vector2(0.5f, 1), new Vector2(175, -360), new Vector2(330, 70));

        MakeScrollList(root);
        MakeGraphics(root);
    }

    /// <summary>
    /// Pins both anchors to one point, so the size delta is the full size rather than a difference
    /// from the parent's size.
    /// </summary>
    private static void Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }

    private static Image Panel(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Color color)
    {
        var node = new SceneObject(name, parent) { Rect = { AnchorMin = anchorMin, AnchorMax = anchorMax, AnchoredPosition = position, SizeDelta = size } };
        return node.AddComponent(new Image { Color = color });
    }

    /// <summary>
    /// Creates the text without placing it; the caller follows with Place or Fill. A colour cannot
    /// be a constant default argument, so null stands for Paper.
    /// </summary>
    private static Text Label(SceneObject parent, string name, string text, float size, Alignment alignment, Color? color = null)
    {
        var node = new SceneObject(name, parent);
        return node.AddComponent(new Text { Value = text, FontSize = size, Alignment = alignment, Color = color ?? Paper });
    }

    /// <summary>
    /// Stretches first and sets the offsets afterwards, so the inset is what remains. The upper
    /// corner is negated to move inwards: an inset of 14 gives (14, 14) and (-14, -14).
    /// </summary>
    private static void Fill(Graphic graphic, float inset = 0)
    {
        graphic.Rect.Stretch();
        graphic.Rect.OffsetMin = new Vector2(inset, inset);
        graphic.Rect.OffsetMax = new Vector2(-inset, -inset);
    }

    private static void MakeButton(SceneObject parent, string name, string caption, Color color, bool interactable)
    {
        var node = new SceneObject(name, parent);
        node.AddComponent(new Image { Color = color, CornerRadius = 18 });
        node.AddComponent(new Button { Interactable = interactable, DisabledTint = new Color(0.6f, 0.6f, 0.6f, 0.6f) });
        Fill(Label(node, "Text", caption, 32, Alignment.MiddleCenter));
    }

    private static void MakeToggle(SceneObject parent, string name, string caption, ToggleGroup group, bool on)
    {
        var node = new SceneObject(name, parent);
        node.AddComponent(new Image { Color = Color.FromBytes(0x33, 0x3C, 0x52), CornerRadius = 12 });
        var mark = new SceneObject("Checkmark", node) { Rect = { AnchorMin = new(0, 0.5f), AnchorMax = new(0, 0.5f), AnchoredPosition = new(35, 0), SizeDelta = new(30, 30) } };
        var markImage = mark.AddComponent(new Image { Color = Accent, CornerRadius = 15 });
        var label = Label(node, "Text", caption, 28, Alignment.MiddleLeft);
        Fill(label);
        // Must follow Fill, which has just set this offset to zero. The checkmark is 30 wide and
        // centred at 35, so it ends at 50 and the caption starts 14 further on.
        label.Rect.OffsetMin = new Vector2(64, 0);
        node.AddComponent(new Toggle { Checkmark = markImage, Group = group, IsOn = on });
    }

    private static InputField MakeInputField(SceneObject root)
    {
        var node = new SceneObject("NameField", root);
        node.AddComponent(new Image { Color = Paper, CornerRadius = 10 });
        var text = Label(node, "Text", "", 30, Alignment.MiddleLeft, Ink);
        Fill(text, 14);
        var placeholder = Label(node, "Placeholder", "输入名字…", 30, Alignment.MiddleLeft, new Color(0.5f, 0.55f, 0.6f));
        Fill(placeholder, 14);
        var field = node.AddComponent(new InputField { TextComponent = text, Placeholder = placeholder, CharacterLimit = 12 });
        // Set once the text and placeholder are attached. The 8 characters fit the limit of 12.
        field.Value = "Driver 7";
        return field;
    }

    private static Dropdown MakeDropdown(SceneObject root)
    {
        var node = new SceneObject("Country", root);
        node.AddComponent(new Image { Color = Paper, CornerRadius = 10 });
        var caption = Label(node, "Label", "", 30, Alignment.MiddleLeft, Ink);
        Fill(caption, 14);
        var dropdown = node.AddComponent(new Dropdown { CaptionText = caption });
        dropdown.AddOptions([new DropdownOption("中国"), new DropdownOption("Italia"), new DropdownOption("Brasil", Resources.LoadSprite("Sprites/Sample/badge"))]);
        // Chosen after the options are added, so that the index has an entry to point at; counted
        // from zero, 1 is "Italia".
        dropdown.Value = 1;
        return dropdown;
    }

    private static void MakeScrollList(SceneObject root)
    {
        var view = new SceneObject("List", root) { Rect = { AnchorMin = new(0, 1), AnchorMax = new(0, 1), Pivot = new(0, 1), AnchoredPosition = new(20, -420), SizeDelta = new(330, 400) } };
        view.AddComponent(new Image { Sprite = Resources.LoadSprite("Sprites/Sample/frame"), Type = ImageType.Sliced, Border = new Vector4(12, 12, 12, 12) });
        // Sits on the fixed 330x400 view, not on the content, so that rows scrolled past the frame
        // are cut off there.
        view.AddComponent<Mask>();
        var scroll = view.AddComponent(new ScrollRect { Vertical = true });
        var content = new SceneObject("Content", view) { Rect = { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, 0) } };
        content.AddComponent(new VerticalLayoutGroup { Padding = new Padding(16), Spacing = 8, ControlChildWidth = true, ChildForceExpandWidth = true });
        // The content starts with no height and takes it from its rows. Twelve rows of 52, eleven
        // gaps of 8 and padding of 16 at both ends make 744, more than the view's 400, so there is
        // something to scroll.
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 1; i <= 12; i++)
        {
            var row = new SceneObject("Row" + i, content) { Rect = { SizeDelta = new(0, 52) } };
            row.AddComponent(new Image { Color = i % 2 == 0 ? Color.FromBytes(0x3A, 0x45, 0x5E) : Color.FromBytes(0x2A, 0x33, 0x48) });
            Fill(Label(row, "Text", $"第 {i} 名  Racer {i:00}", 26, Alignment.MiddleLeft), 10);
        }

        scroll.Content = content.Rect;
    }

    private static void MakeGraphics(SceneObject root)
    {
        var bar = Panel(root, "Bar", new(1, 1), new(1, 1), new(-185, -450), new(330, 40), Color.FromBytes(0x33, 0x3C, 0x52));
        // A child stretched over the bar, so the part that the 0.6 fill leaves uncovered shows the
        // bar's darker colour as the track.
        var fill = Panel(bar.Object, "Fill", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Accent);
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.6f;

        var radial = Panel(root, "Radial", new(1, 1), new(1, 1), new(-290, -560), new(120, 120), Blue);
        radial.Type = ImageType.Filled;
        radial.FillMethod = FillMethod.Radial360;
        radial.FillOrigin = 2;
        radial.FillAmount = 0.7f;

        var badge = Panel(root, "Badge", new(1, 1), new(1, 1), new(-110, -560), new(110, 110), Color.White);
        badge.Sprite = Resources.LoadSprite("Sprites/Sample/badge");
        badge.Rect.Rotation = 15;

        var grey = Panel(root, "GreyBadge", new(1, 1), new(1, 1), new(-110, -690), new(90, 90), Color.White);
        grey.Sprite = Resources.LoadSprite("Sprites/Sample/badge");
        grey.Material = new Material(Material.Grey);

        var faded = new SceneObject("Faded", root) { Rect = { AnchorMin = new(1, 1), AnchorMax = new(1, 1), AnchoredPosition = new(-290, -690), SizeDelta = new(120, 90) } };
        // The group is on the parent, so one alpha of 0.4 applies to the box and its caption
        // together.
        faded.AddComponent(new CanvasGroup { Alpha = 0.4f });
        faded.AddComponent(new Image { Color = Paper, CornerRadius = 20 });
        Fill(Label(faded, "Text", "半透明", 28, Alignment.MiddleCenter, Ink));

        var polygon = new SceneObject("Polygon", root) { Rect = { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), AnchoredPosition = new(-170, 230), SizeDelta = new(300, 300) } };
        // A radius of 150 on a 300x300 box rounds it into a full circle behind the shape.
        polygon.AddComponent(new Image { Color = Color.FromBytes(0x2A, 0x33, 0x48), CornerRadius = 150 });
        var shape = new SceneObject("Shape", polygon).AddComponent(new PolygonGraphic { Color = Accent.WithAlpha(0.85f) });
        shape.Rect.Stretch();
        shape.SetValues([0.9f, 0.6f, 0.75f, 0.4f, 1f, 0.55f, 0.9f], closed: true);

        var holeBack = Panel(root, "HoleBack", new(0.5f, 0), new(0.5f, 0), new(170, 230), new(300, 300), Blue);
        var hole = Panel(holeBack.Object, "Hole", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Color.White);
        // The radius and colour are set on a material made for this image, not on
        // Material.CircleHole itself, which other images may use.
        hole.Material = new Material(Material.CircleHole);
        hole.Material.SetFloat("_Radius", 90);
        hole.Material.SetColor("_Color", new Color(0, 0, 0, 0.7f));
        // The caption hangs on HoleBack beside the hole image and is made after it, not inside it.
        Fill(Label(holeBack.Object, "Text", "Spot", 34, Alignment.MiddleCenter));

        var notice = new SceneObject("Notice", root) { Rect = { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), AnchoredPosition = new(0, 40), SizeDelta = new(680, 60) } };
        // Has a canvas of its own with a sort order, so its layer does not depend on its place
        // among the root's children.
        notice.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 5 });
        notice.AddComponent(new Image { Color = Accent.WithAlpha(0.9f), CornerRadius = 30 });
        var text = Label(notice, "Text", "A long line that is fitted to the box by best fit, 最佳字号", 40, Alignment.MiddleCenter);
        // Lets the size vary between 12 and 40 instead of staying at the 40 given to Label. The
        // inset of 12 leaves 656x36 of the 680x60 box for the line.
        text.BestFit = true;
        text.MinSize = 12;
        text.MaxSize = 40;
        Fill(text, 12);
    }
}

/*
 * Keeps a chosen index into a list of options and builds the pop-up for picking another one afresh
 * at each opening. A click leads to Show, which finds the root canvas, lays out a blocker and a
 * scrolling panel there, and adds one button per option. An item's button sets Value and then
 * calls Hide, while the blocker only calls Hide. The items are a snapshot, so options changed
 * while the list is open appear in it at the next opening. Code that edits Options directly must
 * call RefreshShownValue itself to update the caption.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// A control that shows the chosen option (<see cref="CaptionText"/>, <see cref="CaptionImage"/>) and,
/// when pressed, opens a list of all <see cref="Options"/> over everything else. Choosing one sets
/// <see cref="Value"/> and closes the list; a press outside the list closes it unchanged.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;
    /// <summary>
    /// Root of the open list. It can be destroyed from elsewhere while still referenced here, so
    /// being open is judged by IsAlive and not by null alone.
    /// </summary>
    private SceneObject? _list;

    public List<DropdownOption> Options { get; private set; } = [];

    public Text? CaptionText { get; set; }

    public Image? CaptionImage { get; set; }

    public float ItemHeight { get; set; } = 64;

    public float MaxListHeight { get; set; } = 448;

    public float FontSize { get; set; } = 28;

    public Color ListColor { get; set; } = new(0.96f, 0.97f, 0.98f);

    public Color ItemTextColor { get; set; } = new(0.15f, 0.17f, 0.2f);

    public UiEvent<int> OnValueChanged { get; private set; } = new();

    /// <summary>Where the list opens: a rectangle (normally an inactive child of the control) whose
    /// corners the open list takes. None: below the control, or above it when the canvas ends first,
    /// as tall as its items (up to <see cref="MaxListHeight"/>).</summary>
    public RectTransform? Template { get; set; }

    /// <summary>Index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    public bool IsExpanded => _list is { IsAlive: true };

    public void SetValueWithoutNotify(int value) => SetValue(value, notify: false);

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        // Resets the index through the field, so OnValueChanged is not raised.
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option in the caption.</summary>
    public void RefreshShownValue()
    {
        // Options can shrink without _value following, so an index out of range gives no option:
        // an empty caption and a disabled image.
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText is not null)
        {
            CaptionText.Value = option?.Text ?? "";
        }

        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image is not null;
        }
    }

    private void SetValue(int value, bool notify)
    {
        // With three options, 7 becomes 2 and -1 becomes 0. An empty list is handled apart because
        // Math.Clamp throws when the maximum (-1) is below the minimum.
        value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        if (value == _value)
        {
            RefreshShownValue();
            return;
        }

        // Stored and shown before the event is raised, so listeners that read Value see the new
        // choice.
        _value = value;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Only the pointer path checks this; Show called from code opens the list regardless.
        if (IsInteractable())
        {
            Show();
        }
    }

    /// <summary>Opens the list of options.</summary>
    public void Show()
    {
        if (IsExpanded || Object.GetComponentInParent<Canvas>() is not { } canvas)
        {
            return;
        }

        var top = canvas;
        // A canvas that is not a root has another above it, so the lookup from its parent finds
        // one.
        while (!top.IsRoot)
        {
            top = top.Object.Parent!.GetComponentInParent<Canvas>()!;
        }

        // The list opens on the root canvas, above everything else.
        _list = new SceneObject("Dropdown List", top.Object);
        _list.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 30000 });
        _list.Rect.Stretch();
        // Made before the panel, so it lies beneath it in sibling order.
        var blocker = new SceneObject("Blocker", _list).AddComponent<InputBlocker>();
        blocker.Rect.Stretch();
        blocker.OnBlockedClick.AddListener(Hide);

        var panel = new SceneObject("Panel", _list);
        panel.AddComponent(new Image { Color = ListColor });
        panel.AddComponent<Mask>();
        var scroll = panel.AddComponent(new ScrollRect { MovementType = ScrollMovement.Clamped });
        PlaceList(panel.Rect);

        var content = new SceneObject("Content", panel);
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        // Ten options at height 64 give 640, which scrolls inside a panel capped at 448.
        content.Rect.SizeDelta = new Vector2(0, Options.Count * ItemHeight);
        content.AddComponent(new VerticalLayoutGroup { ControlChildWidth = true, ChildForceExpandWidth = true });
        scroll.Content = content.Rect;
        for (var i = 0; i < Options.Count; i++)
        {
            AddItem(content, i);
        }
    }

    private void PlaceList(RectTransform panel)
    {
        if (Template is { } template)
        {
            var area = template.GetWorldCorners();
            panel.Pivot = Vector2.Zero;
            panel.SizeDelta = new Vector2(area[3].X - area[0].X, area[1].Y - area[0].Y);
            panel.Position = area[0];
            return;
        }

        var corners = Object.Rect.GetWorldCorners();
        // With a height of 448, a control whose lower edge is at Y 500 opens downwards (52 left),
        // and one at Y 400 opens upwards (-48).
        var height = MathF.Min(Options.Count * ItemHeight, MaxListHeight);
        // The list opens below the control, or above it when the canvas ends first.
        var below = corners[0].Y - height >= 0;
        // The pivot is the panel corner that touches the control: its top left when below, its
        // bottom left when above.
        panel.Pivot = new Vector2(0, below ? 1 : 0);
        panel.SizeDelta = new Vector2(corners[3].X - corners[0].X, height);
        panel.Position = below ? corners[0] : corners[1];
    }

    private void AddItem(SceneObject content, int index)
    {
        var option = Options[index];
        var item = new SceneObject("Item " + index, content);
        item.Rect.SizeDelta = new Vector2(0, ItemHeight);
        item.AddComponent(new Image { Color = index == _value ? new Color(0.85f, 0.9f, 1f) : ListColor });
        var button = item.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            // Listeners run while the list is still open; picking the current option raises no
            // event but still closes it.
            Value = index;
            Hide();
        });
        var left = 16f;
        if (option.Image is { } sprite)
        {
            var icon = new SceneObject("Image", item).AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
            icon.Rect.AnchorMin = new Vector2(0, 0.5f);
            icon.Rect.AnchorMax = new Vector2(0, 0.5f);
            icon.Rect.SizeDelta = new Vector2(ItemHeight - 12, ItemHeight - 12);
            // At height 64 the icon is 52 wide and placed at x = 16 + 26 = 42; the label then
            // starts at 80 instead of 16.
            icon.Rect.AnchoredPosition = new Vector2(left + (ItemHeight - 12) / 2f, 0);
            left += ItemHeight;
        }

        var label = new SceneObject("Text", item).AddComponent(new Text
        {
            Value = option.Text,
            FontSize = FontSize,
            Color = ItemTextColor,
            Alignment = Alignment.MiddleLeft,
            RichTextEnabled = false,
        });
        label.Rect.Stretch();
        label.Rect.OffsetMin = new Vector2(left, 0);
        label.Rect.OffsetMax = new Vector2(-16, 0);
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        if (_list is { IsAlive: true } list)
        {
            list.Destroy();
        }

        _list = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list hangs under the root canvas, not under this control, so disabling the control
        // would otherwise leave it open.
        Hide();
    }

    protected override void OnCloned(CloneMap map)
    {
        // The clone gets its own list, though the option objects in it are shared. Dropping _list
        // keeps the clone from closing the source's open list.
        Options = [.. Options];
        OnValueChanged = new UiEvent<int>();
        _list = null;
    }
}

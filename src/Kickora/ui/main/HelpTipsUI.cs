/*
 * Shows one help tip in a dialog whose only control is the close button. Build makes the dialog
 * with empty texts, OnCreate notes its position, and OnPropertiesSet returns it there and fills in
 * the table row that matches the id in the properties.
 */
using System.Numerics;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>A help tip: the title and text of a row of the help-tips table. An id without a row leaves the texts as they were.</summary>
public sealed class HelpTipsUI : APanelController<HelpTipProperties>
{
    /// <summary>
    /// Read once on creation and put back on every show, so a shift made in between does not carry
    /// over.
    /// </summary>
    private Vector2 _initialPos;

    public Text titleText { get; private set; } = null!;

    public Text contentText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    protected override void Build()
    {
        Object.Fill();
        var dialog = Design.DialogFrame(Object, "", withClose: true);
        titleText = dialog.Title;
        closeBtn = dialog.Close!;
        dialog.Buttons.SetActive(false);
        contentText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "Content");
        contentText.Object.AddComponent(new LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Body) * 4 });
    }

    protected override void OnCreate() => _initialPos = Object.Rect.AnchoredPosition;

    protected override void OnPropertiesSet()
    {
        Object.Rect.AnchoredPosition = _initialPos;
        // Missing properties or a missing table end the same way as an unknown id: the position is
        // reset and the texts stay.
        if (Properties is { } p && ConfigManger.Instance.GetTable<HelpTipsConfigTable>()?.GetConfigByID(p.id) is { } row)
        {
            titleText.Value = row.Title;
            contentText.Value = row.Content;
        }
    }

    protected override void AddListeners() =>
        Listen(closeBtn.OnClick, () => Screens.Close(ScreenIds.HelpTipsUI));
}

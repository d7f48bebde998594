using Engine.Platform;
using Engine.Ui;

namespace Kickora;

/// <summary>How the shared dialogs are laid out: the dimmed screen, and the design system's dialog frame as the
/// screen's first child so that its pop-in scales the frame, not the dimming. It pops in and fades out.</summary>
internal static class DialogLook
{
    public static DialogView Build<TProps>(AUIScreenController<TProps> screen, string title, bool withClose) where TProps : class, IScreenProperties
    {
        screen.Object.Fill();
        var dialog = Design.DialogFrame(screen.Object, title, withClose);
        // The dimming stays on the screen itself, still while the frame pops.
        screen.Object.AddComponent(new Image { Color = dialog.Scrim.Color });
        dialog.Scrim.Enabled = false;
        screen.AnimIn = screen.Object.AddComponent(new PopWindowFX());
        screen.AnimOut = screen.Object.AddComponent(new FadeOutTransition());
        if (dialog.Close is { Icon: { } icon } close && !Resources.SpriteExists(DesignIcons.Close))
        {
            // TODO: drop this once the design system ships its icon art; until then a drawn cross, not a placeholder square.
            icon.Object.SetActive(false);
            var cross = Design.Label(close.Object, Cross, TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "Cross");
            cross.Rect.Fill();
        }

        return dialog;
    }

    /// <summary>Gives a dialog's own caption from the language table, or its English text while the table is
    /// not loaded yet (the start-up's first dialogs come before it).</summary>
    public static string Caption(LangID id, string english) => Caption((int)id, english);

    /// <summary>As <see cref="Caption(LangID, string)"/>, for a text without a <see cref="LangID"/> member.</summary>
    public static string Caption(int id, string english) => Lang.Get(id) is { Length: > 0 } text ? text : english;

    private const string Cross = "×";
}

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

    private const string Cross = "×";
}

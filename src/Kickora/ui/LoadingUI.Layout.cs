/*
 * Builds the loading screen's elements: the corner buttons, the play and sign-in buttons in the
 * middle, and the progress bar and uninstall notice at the bottom. The build methods fill fields
 * that the start-up code of this class dereferences when it shows, hides and updates them, so they
 * have to run before it. Sign-in buttons start in slots set by the constants, and
 * LayoutLoginButtons then moves two of them using separately stored heights.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Ui;
using Kelmo.Globalization;

namespace Kickora;

// The loading screen's element tree and its texts.
public sealed partial class LoadingUI
{
    public static string Tagline => Lang.Get(LangID.RacingCareer);
    public static string AgeNotice => Lang.Get(LangID.PlayInModerationTooMuch);
    public static string PlayText => Lang.Get(LangID.Play);
    public static string SignInText => Lang.Get(LangID.SignIn);
    public static string SignInHint => Lang.Get(LangID.SignInToKeepYour);
    public static string UninstallNotice => Lang.Get(LangID.YourCareersAreKeptOn);

    // Where the sign-in buttons are first laid out, under one another (the per-show layout moves them).
    private const float GoogleFirstY = 0;
    /// <summary>
    /// Negative y runs downwards. One step is a button height plus the gap, so the three slots
    /// start at 0, one step and two steps below the top.
    /// </summary>
    private const float AppleFirstY = -(ComponentSize.ButtonHeight + Spacing.L);
    private const float FacebookFirstY = 2 * AppleFirstY;

    private const float ActionWidth = 480;
    private const float AgeChipWidth = 88;
    // The buttons stand over the skyline, clear of the kart on the road below it in the start-up picture.
    private const float ActionsY = -60;
    private const float BottomY = 150;

    private void BuildCornerButtons()
    {
        // The age rating sits in the corner, a small chip clear of the title.
        ageBtn = Design.SecondaryButton(Object, "12+", "ageBtn");
        // The offset places the chip's centre, so half its width is added to the screen edge: 88 /
        // 2 = 44 units.
        ageBtn.Object.Place(AnchorPreset.TopLeft, new Vector2(Spacing.ScreenEdge + AgeChipWidth / 2, -Spacing.ScreenEdge - ComponentSize.BadgeHeight / 2), new Vector2(AgeChipWidth, ComponentSize.BadgeHeight + Spacing.S));
        // The width holds exactly three icon buttons and the two gaps between them; another button
        // in this strip needs a wider box.
        var corner = Object.Child("TopRight", AnchorPreset.TopRight, new Vector2(-Spacing.ScreenEdge, -Spacing.ScreenEdge), new Vector2(3 * ComponentSize.IconButton + 2 * Spacing.S, ComponentSize.IconButton));
        // With the pivot in the top right corner, the offset measures from the box's own corner
        // instead of its centre.
        corner.Rect.Pivot = Vector2.One;
        corner.AsStrip(Spacing.S, Alignment.MiddleRight);
        achievementBtn = Design.IconButton(corner, DesignIcons.Check, "achievementBtn");
        settingBtn = Design.IconButton(corner, DesignIcons.Settings, "settingBtn");
        recruitBtn = Design.IconButton(corner, DesignIcons.Chevron, "recruitBtn");
        hotImage = Design.RedPoint(recruitBtn.Object, "hotImage");
    }

    private void BuildActions()
    {
        var actions = Object.Child("Actions", AnchorPreset.Center, new Vector2(0, ActionsY), new Vector2(ActionWidth, 3 * ComponentSize.ButtonHeight));
        // One play button per language; the selector shows the current language's.
        var play = actions.Child("playerBtn", AnchorPreset.Top, new Vector2(0, -ComponentSize.ButtonHeight / 2), new Vector2(ActionWidth, ComponentSize.ButtonHeight));
        foreach (var suffix in LanguageSuffixes())
        {
            // Each button fills the same parent, so they lie on top of one another and are told
            // apart by the suffix in their names.
            Design.PrimaryButton(play, PlayText, "playerBtn" + suffix).Object.Fill();
        }

        playerBtnSelector = play.AddComponent<GlobalizationUISelector>();

        OverseaLoginBtns = actions.FillChild("OverseaLoginBtns");
        googleBtn = SignInButton(OverseaLoginBtns, "googleBtn", GoogleFirstY);
        appleBtn = SignInButton(OverseaLoginBtns, "appleBtn", AppleFirstY);
        facebookBtn = SignInButton(OverseaLoginBtns, "facebookBtn", FacebookFirstY);
        // The hint lies on a panel of its own, so it reads over the picture behind.
        _signInHintBack = Design.Panel(OverseaLoginBtns, "HintBack").Object;
        _signInHintBack.Place(AnchorPreset.Top, new Vector2(0, -2 * ComponentSize.ButtonHeight - Spacing.M), new Vector2(ActionWidth, Design.LineHeight(TextStyle.Caption) + 2 * Spacing.S));
        _signInHint = Design.Label(_signInHintBack, SignInHint, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Hint");
        _signInHint.Rect.Fill(new Padding(Spacing.M, Spacing.M, 0, 0));
        // Lets a long translation shrink from the caption size down to the smallest size to fit
        // the panel.
        _signInHint.BestFit = true;
        _signInHint.MinSize = TypeScale.Smallest;
        _signInHint.MaxSize = TypeScale.Size(TextStyle.Caption);

        LoginBtns = actions.FillChild("LoginBtns");
        // These two reuse the Google and Apple slots in a group of their own, so the groups would
        // overlap if both were visible.
        qqBtn = SignInButton(LoginBtns, "qqBtn", GoogleFirstY);
        wechatBtn = SignInButton(LoginBtns, "wechatBtn", AppleFirstY);
        // The parent is the actions area itself, so switching either sign-in group off does not
        // hide this button.
        localBtn = SignInButton(actions, "localBtn", FacebookFirstY);
    }

    /// <summary>
    /// A missing or empty language list falls back to the English suffix, so there is at least one
    /// play button. Languages that share a suffix get one button between them.
    /// </summary>
    private static IEnumerable<string> LanguageSuffixes()
    {
        var languages = Globalizer.Instance?.SupportLanguages ?? [];
        return languages.Count > 0 ? languages.Select(static l => l.Suffix).Distinct() : [Globalizer.EnglishSuffix];
    }

    private static ButtonView SignInButton(SceneObject group, string name, float y)
    {
        var button = Design.PrimaryButton(group, SignInText, name);
        // The parameter y is the button's top edge; half the height is taken off because Place
        // positions the centre.
        button.Object.Place(AnchorPreset.Top, new Vector2(0, y - ComponentSize.ButtonHeight / 2), new Vector2(ActionWidth, ComponentSize.ButtonHeight));
        return button;
    }

    private void BuildBottom()
    {
        // On a stretched anchor the width is relative to the parent, so this leaves one screen
        // edge free on each side.
        var edge = new Vector2(-2 * Spacing.ScreenEdge, 0);
        Bottom = Object.Child("Bottom", AnchorPreset.StretchBottom, new Vector2(0, BottomY), edge with { Y = ComponentSize.BarHeight + Spacing.S + Design.LineHeight(TextStyle.Caption) });
        Bottom.AsColumn(Spacing.S);
        progress = Design.ProgressBar(Bottom, 0f, TextTone.Accent, "progress");
        progressText = Design.Label(Bottom, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "progressText");

        unstallTargetPosObj = Object.Child("unstallTargetPosObj", AnchorPreset.StretchBottom, new Vector2(0, BottomY), edge);
        uninstallTip = Design.Panel(Object, "uninstallTip").Object;
        // Starts 150 units below the bottom edge; LoadCompleted slides it to _unstallTipTargetPosY
        // once loading ends.
        uninstallTip.Place(AnchorPreset.StretchBottom, new Vector2(0, -BottomY), edge with { Y = 2 * Design.LineHeight(TextStyle.Caption) + 2 * Spacing.S });
        var notice = Design.Paragraph(uninstallTip, UninstallNotice, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Text");
        notice.Rect.Fill(new Padding(Spacing.M, Spacing.M, Spacing.XS, Spacing.XS));
    }

    /// <summary>Per show: the Apple button is hidden and the Google and Facebook buttons close up
    /// around its place (whole-number halves).</summary>
    private void LayoutLoginButtons()
    {
        appleBtn!.Object.SetActive(false);
        // Reads the stored heights, not the current ones, so a repeated call does not add up. With
        // 0, -100 and -200 stored for Google, Apple and Facebook, Google goes to -50 + 10 = -40
        // and Facebook to -150 - 10 = -160.
        googleBtn!.Rect.AnchoredPosition = new Vector2(googleBtn.Rect.AnchoredPosition.X, (appleBtnY + googleBtnY) / 2 + 10);
        facebookBtn!.Rect.AnchoredPosition = new Vector2(googleBtn.Rect.AnchoredPosition.X, (facebookBtnY + appleBtnY) / 2 - 10);
    }
}

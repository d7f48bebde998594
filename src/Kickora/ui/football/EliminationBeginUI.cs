/*
 * Builds one banner card per supported artwork language, then lets LanguageArt choose among them
 * whenever the properties are set. The cards share the same sprite and texts and differ in object
 * name and in the list that holds them. The button closes the screen and dispatches the event that
 * moves the result queue on.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>The full-screen banner that opens the continental cup's knock-out stage, its artwork in the
/// player's language; closing it hands on to the result queue.</summary>
public sealed class EliminationBeginUI : APanelController<EliminationBeginProperties>
{
    public ButtonView btn { get; private set; } = null!;

    /// <summary>The header, titled with the cup's name.</summary>
    public HeaderView Header { get; private set; } = null!;

    /// <summary>
    /// A list because LanguageArt.Show takes one group of objects per language; Build puts a single
    /// card in each.
    /// </summary>
    public List<SceneObject> chineseImg { get; } = [];

    public List<SceneObject> traditionalChineseImg { get; } = [];

    public List<SceneObject> englishImg { get; } = [];

    public List<SceneObject> koreanImg { get; } = [];

    protected override void Build()
    {
        // The title starts empty and is filled in OnPropertiesSet.
        var page = Design.Page(Object, "");
        Header = page.Header;
        chineseImg.Add(Banner(page.Body, "Chinese"));
        traditionalChineseImg.Add(Banner(page.Body, "TraditionalChinese"));
        englishImg.Add(Banner(page.Body, "English"));
        koreanImg.Add(Banner(page.Body, "Korean"));
        btn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "btn");
    }

    /// <summary>One language's banner; its words are the current language's.</summary>
    private static SceneObject Banner(SceneObject body, string name)
    {
        var card = Design.MomentCard(body, ChampionsBeginUI.TrophySprite, name).Object;
        Design.Label(card, Lang.Get(LangID.KnockoutStage), TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "Title");
        Design.Paragraph(card, Lang.Get(LangID.SixteenClubsAreLeftFrom), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");
        return card;
    }

    protected override void OnPropertiesSet()
    {
        Header.Title.Value = FootballLook.CupName;
        // Without a Globalizer the English artwork is asked for; the lists are passed by position,
        // so their order matters.
        LanguageArt.Show(Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English,
            chineseImg, traditionalChineseImg, englishImg, koreanImg);
    }

    protected override void AddListeners() => Listen(btn.OnClick, OnClose);

    private void OnClose()
    {
        // Closing comes before the event, so its listeners run after this banner has been told to
        // close.
        Screens.Close(ScreenIds.EliminationBeginUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}

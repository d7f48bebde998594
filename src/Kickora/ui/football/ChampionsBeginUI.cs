using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>
/// The splash that opens a new continental-cup edition in the result chain when the user's club has
/// entered it: the cup's artwork in the player's language (Chinese, traditional Chinese and Korean have
/// their own, every other language the English one) and a button that hands on to the next panel.
/// </summary>
public sealed class ChampionsBeginUI : APanelController
{
    /// <summary>The languages with artwork of their own; each card carries the cup, the occasion and the line
    /// beneath in the current language.</summary>
    private static readonly string[] Artwork = ["Chinese", "TraditionalChinese", "English", "Korean"];

    public const string TrophySprite = "Sprites/HonorIcon/honor_1";

    public ButtonView btn { get; private set; } = null!;

    /// <summary>The header, titled with the cup's name.</summary>
    public HeaderView Header { get; private set; } = null!;

    public List<SceneObject> chineseImg { get; } = [];

    public List<SceneObject> traditionalChineseImg { get; } = [];

    public List<SceneObject> englishImg { get; } = [];

    public List<SceneObject> koreanImg { get; } = [];

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        List<SceneObject>[] lists = [chineseImg, traditionalChineseImg, englishImg, koreanImg];
        for (var i = 0; i < Artwork.Length; i++)
        {
            var card = Design.MomentCard(page.Body, TrophySprite, Artwork[i] + "Img").Object;
            Design.Label(card, Lang.Get(LangID.CONTINENTALCUP), TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "Title");
            Design.Label(card, Lang.Get(LangID.ANewEditionBegins), TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "Occasion");
            Design.Paragraph(card, Lang.Get(LangID.ThirtyTwoClubsEightGroups), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Line");
            card.SetActive(false);
            lists[i].Add(card);
        }

        btn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "btn");
    }

    protected override void OnPropertiesSet()
    {
        SetLanguage();
        Header.Title.Value = FootballLook.CupName;
        UISound.Play(SoundId.SEASON_START);
    }

    protected override void AddListeners() => Listen(btn.OnClick, OnClose);

    /// <summary>Shows the artwork of the current language and hides the other three.</summary>
    public void SetLanguage() => LanguageArt.Show(Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English,
        chineseImg, traditionalChineseImg, englishImg, koreanImg);

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.ChampionsBeginUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}

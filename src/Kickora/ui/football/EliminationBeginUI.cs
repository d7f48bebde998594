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

    public List<SceneObject> chineseImg { get; } = [];

    public List<SceneObject> traditionalChineseImg { get; } = [];

    public List<SceneObject> englishImg { get; } = [];

    public List<SceneObject> koreanImg { get; } = [];

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        chineseImg.Add(Banner(page.Body, "Chinese", "淘汰赛", "强强对决，现在开始"));
        traditionalChineseImg.Add(Banner(page.Body, "TraditionalChinese", "淘汰賽", "強強對決，現在開始"));
        englishImg.Add(Banner(page.Body, "English", "Knockout stage", "Sixteen clubs are left. From now on, every tie is do or die."));
        koreanImg.Add(Banner(page.Body, "Korean", "토너먼트", "이제부터 단판 승부"));
        btn = Design.PrimaryButton(page.Foot, RaceLook.Text(3015, "Next"), "btn");
    }

    private static SceneObject Banner(SceneObject body, string name, string title, string line)
    {
        var card = Design.MomentCard(body, ChampionsBeginUI.TrophySprite, name).Object;
        var heading = Design.Label(card, title, TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "Title");
        heading.Object.GetComponent<LayoutElement>()!.PreferredHeight = Design.LineHeight(TextStyle.Display);
        Design.Paragraph(card, line, TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");
        return card;
    }

    protected override void OnPropertiesSet()
    {
        Header.Title.Value = FootballLook.CupName;
        LanguageArt.Show(Globalizer.Instance?.GetCurLanguageType() ?? Globalizer.LanguageType.English,
            chineseImg, traditionalChineseImg, englishImg, koreanImg);
    }

    protected override void AddListeners() => Listen(btn.OnClick, OnClose);

    private void OnClose()
    {
        Screens.Close(ScreenIds.EliminationBeginUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}

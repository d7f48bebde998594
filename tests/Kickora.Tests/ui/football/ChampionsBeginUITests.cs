/*
 * Follows the cup-start splash from the result queue to the screen and on to the group draw.
 * DrawDay goes through the same stages as a game step: begin the step, run the calendar check for
 * 1 July, build the list of panels, then dispatch the event that shows the first. The artwork test
 * skips the queue and opens the splash directly.
 */
using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kelmo.Globalization;
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>The cup-start splash, headless: queued by the cup's draw day when the user's club is in, shown
/// in the player's language, and handing on to the next panel of the chain.</summary>
public sealed class ChampionsBeginUITests : IDisposable
{
    private readonly CupWorld _world = new(seed: 3);
    private readonly ScreenWorld _screens;

    public ChampionsBeginUITests()
    {
        _screens = ScreenWorld.Over(_world.Football.Framework);
        BattleResultUIManager.Instance.Init();
        GameTime.SetTime(CupWorld.Day(2024, "0701"));
    }

    public void Dispose()
    {
        // The manager is a shared instance that outlives the test, so it is logged out before the
        // screens and the world go.
        BattleResultUIManager.Instance.Logout();
        _screens.Dispose();
        _world.Dispose();
    }

    /// <summary>The draw day's panels as the step's chain shows them.</summary>
    private void DrawDay()
    {
        // The order matters: the calendar check queues panels for the step just begun, and the
        // list is made from what was queued before the event asks for the first one.
        BattleResultUIManager.Instance.BeginStep();
        TimeManager.Instance.OnCheckChampionsLeague("07/01");
        BattleResultUIManager.Instance.MakeBattleResultUIList();
        _screens.Ui.Do("show the chain", () => EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI));
    }

    [Fact]
    public void The_draw_day_opens_the_splash_when_the_users_club_is_in_and_its_button_hands_on_to_the_group_draw()
    {
        _world.UserJoins(5);

        DrawDay();
        _screens.Ui.StepUntil("the splash shows", () => _screens.IsShown(ScreenIds.ChampionsBeginUI));

        var splash = _screens.Screen<ChampionsBeginUI>(ScreenIds.ChampionsBeginUI);
        Assert.IsType<ChampionsBeginUI>(splash);
        // Single also fails the test if the list holds no image or more than one.
        Assert.True(splash.englishImg.Single().ActiveInHierarchy);
        Assert.Contains("CONTINENTAL CUP", _screens.Ui.Dump());
        _screens.Ui.Click(splash.btn.Object);
        _screens.Ui.StepUntil("the next panel shows", () => !_screens.IsShown(ScreenIds.ChampionsBeginUI) && _screens.IsShown(ScreenIds.GroupStageBeginUI));
    }

    [Fact]
    public void A_draw_the_users_club_is_not_in_queues_no_splash()
    {
        DrawDay();
        _screens.Ui.Wait(1);

        // The season exists, so the draw did take place; the splash is missing because the user
        // joined no club.
        Assert.NotNull(CupWorld.Cup.NowSeason);
        Assert.False(_screens.IsShown(ScreenIds.ChampionsBeginUI));
        Assert.DoesNotContain(BattleResultUIManager.Instance.Pending, static i => i.ScreenId == ScreenIds.ChampionsBeginUI);
    }

    [Theory]
    [InlineData(Globalizer.LanguageType.Chinese, 0)]
    [InlineData(Globalizer.LanguageType.TraditionalChinese, 1)]
    [InlineData(Globalizer.LanguageType.English, 2)]
    [InlineData(Globalizer.LanguageType.Korean, 3)]
    [InlineData(Globalizer.LanguageType.Japanese, 2)]
    [InlineData(Globalizer.LanguageType.Spanish, 2)]
    public void The_artwork_of_the_players_language_shows_alone_every_other_language_taking_the_english_one(Globalizer.LanguageType language, int shown)
    {
        // Writes ten languages, all marked ready and the first as default, for example
        // "1,_l1,L1,1,1". The table must be in place before LoadSupportLanguage reads it, and that
        // must run before SetLanguage.
        _world.Football.Assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n"
            + string.Concat(Enumerable.Range(1, 10).Select(id => $"{id},_l{id},L{id},{(id == 1 ? 1 : 0)},1\n")));
        Globalizer.Instance!.LoadSupportLanguage();
        Globalizer.Instance.SetLanguage(language);

        _screens.Open(ScreenIds.ChampionsBeginUI);

        var splash = _screens.Screen<ChampionsBeginUI>(ScreenIds.ChampionsBeginUI);
        // The order of these lists is what the shown index refers to: 0 Chinese, 1 Traditional
        // Chinese, 2 English, 3 Korean. Japanese and Spanish have no list and expect 2.
        List<SceneObject>[] lists = [splash.chineseImg, splash.traditionalChineseImg, splash.englishImg, splash.koreanImg];
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == shown), lists.Select(static l => l.Single().ActiveSelf));
    }
}

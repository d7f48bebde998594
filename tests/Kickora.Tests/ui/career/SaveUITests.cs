/*
 * Checks the save-slot screen: its list of careers, the card of the career shown, and entering,
 * deleting and creating from there. Tests make careers in a world without a loaded one, open the
 * screen through OpenSlots, which waits for the summaries, and then press rows and buttons by
 * scene path. RecordManager holds the slot list, the summaries, the last-played slot and the
 * number of unlocked slots, and the screen is compared with it. Loading, saving and closing take
 * time, so results are mostly waited for by condition.
 */
using Kickora.Tests.TestSupport;
namespace Kickora.Tests.Ui.Career;

public sealed class SaveUITests : IDisposable
{
    private const string Screen = "UIFrame/PanelLayer/Default/SaveUI/";
    /// <summary>
    /// Row objects are numbered from zero by position, whereas record ids start at 1: with careers
    /// in order, Row0 shows record 1.
    /// </summary>
    private const string Rows = Screen + "Body/Scroll/Content/Slots/";
    private const string Enter = Screen + "Foot/Buttons/Enter";
    private const string Delete = Screen + "Foot/Buttons/Delete";
    private readonly ScreenWorld _world = ScreenWorld.OverSlots();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The summaries arrive after the screen has opened, so rows and card are not ready until
    /// IsLoaded is true. Call it again after the screen was left, as the rows read before may be
    /// outdated.
    /// </summary>
    private SaveUI OpenSlots()
    {
        var screen = _world.Open<SaveUI>(ScreenIds.SaveUI);
        _world.Ui.StepUntil("the summaries load", () => screen.IsLoaded);
        return screen;
    }

    private static string[] RowTitles(SaveUI screen) => [.. screen.SaveScroller.Rows.Select(r => r.Row.Title.Value)];

    [Fact]
    public void The_slots_list_the_careers_in_the_order_they_were_made_the_last_played_marked_then_free_rows_and_the_unlock_row()
    {
        _world.MakeCareer("Ada");
        _world.MakeCareer("Bea", portrait: 3);
        _world.MakeCareer("Cyd");
        // Slot 2 is neither the first nor the last made, so a mark that merely followed the
        // position would fail the test.
        SetLastPlayed(2);

        var screen = OpenSlots();

        Assert.Equal(["Ada", "Bea", "Cyd", "New Career"], RowTitles(screen));
        // Three careers fill the three starting slots, which leaves no free row, just the unlock
        // row. That row has the title of a free one and record id 0.
        Assert.Equal([1, 2, 3, 0], screen.SaveScroller.Rows.Select(r => r.recordId));
        Assert.True(screen.SaveScroller.Rows[3].IsUnlockRow);
        Assert.Equal([false, true, false], screen.SaveScroller.Rows.Take(3).Select(r => r.SelectedImage!.Object.ActiveSelf));
        var mini = RecordManager.Instance.GetPlayerMiniSaveData(2)!;
        Assert.Equal((2, "Bea", "Sprites/Portrait/23"), (screen._showRecordId, screen.nameText.Value, screen.portrait.SpritePath));
        Assert.Equal("Free Agent", screen.clubNameText.Value);
        Assert.True(screen.enterBtn.Interactable && screen.deleteBtn.Interactable);
        // The chart depends on the order of its corners: speed, power, tech, defence, attack,
        // strength.
        Assert.Equal([mini.SpeedP, mini.PowerP, mini.TechP, mini.DefP, mini.AtkP, mini.StrengthP], screen.polygon.polygon.Values);
    }

    [Fact]
    public void The_card_names_the_team_in_the_language_in_use_not_in_the_one_of_the_last_save()
    {
        var slot = _world.MakeCareer("Ada");
        // The club is put in the table so that its id can be looked up; the summary below gets the
        // same id but a name in another language.
        var team = _world.Season.Assets.Binary<ClubConfigTable, ClubConfig>(new ClubConfig { id = 101415, icon = "101415", name_en = "Rookie Forge", league = 1011 })
            .GetConfigByID(101415)!;
        var mini = RecordManager.Instance.GetPlayerMiniSaveData(slot)!;
        // Saved while the game ran in the other language.
        (mini.ClubId, mini.ClubName, mini.ClubIcon) = (team.id, "新秀工坊", team.icon);

        var screen = OpenSlots();

        // The name has to come from the club table by the id in the summary. Showing the stored
        // name would leave the card in the language of the last save.
        Assert.Equal(team.name, screen.clubNameText.Value);
        Assert.Equal(SpritePaths.ClubIcon(team.icon), screen.clubIcon.SpritePath);
    }

    [Fact]
    public void Tapping_a_row_shows_its_career_and_an_id_of_the_coach_careers_changes_nothing()
    {
        _world.MakeCareer("Ada");
        _world.MakeCareer("Bea");
        var screen = OpenSlots();

        _world.Ui.Press(Rows + "Row0");
        _world.Ui.Step();
        Assert.Equal((1, "Ada"), (screen._showRecordId, screen.nameText.Value));
        Assert.Equal([true, false], screen.SaveScroller.Rows.Take(2).Select(r => r.SelectedImage!.Object.ActiveSelf));

        // The event is sent by hand because no row here carries such an id. The screen must ignore
        // it and stay on record 1.
        Kelmo.EventManager.Instance!.Dispatch(Kelmo.EventNames.SaveSelect, SaveScroller.CoachIdStart + 1);
        _world.Ui.Step();
        Assert.Equal(1, screen._showRecordId);
    }

    [Fact]
    public void Enter_restores_the_career_shown_and_opens_the_hub()
    {
        _world.MakeCareer("Ada");
        _world.MakeCareer("Bea");
        OpenSlots();
        _world.Ui.Press(Rows + "Row0");
        _world.Ui.Press(Enter);
        // The loading overlay can still cover the hub when it first shows, so both conditions are
        // needed before the career is read.
        _world.Ui.StepUntil("the hub opens", () => _world.IsShown(ScreenIds.MainUI) && !_world.IsShown(ScreenIds.NetworkDelayUI));

        Assert.Equal("Ada", User.Instance.Model!.Name);
        Assert.Equal(1, RecordManager.Instance.GetLastPlayerId());
        _world.Ui.StepUntil("the slots close", () => !_world.IsShown(ScreenIds.SaveUI));
    }

    [Fact]
    public void Experience_left_on_the_points_screen_when_the_game_was_killed_comes_back_on_that_screen()
    {
        _world.Season.Framework.OnMainThread(() =>
        {
            // Registers a career that stays loaded, so its experience can be changed below before
            // it is saved.
            GameManager.Instance.Regist("Ada", "1", 1, 1);
            return 0;
        });
        var slot = RecordManager.Instance.RecordId;
        // The first save has to be through before the values change, so that the explicit save
        // below is the one that counts.
        _world.Ui.StepUntil("the slot is saved", () => RecordManager.Instance.HasMiniRecords(slot));
        // A stage ended: its portions wait on the points screen, the career is saved, and the game is killed there.
        User.Instance.AssignedExp = 30;
        User.Instance.AssignedExpCount = 4;
        User.Instance.MedicineExp = 6;
        RecordManager.Instance.SaveRecord();
        _world.Ui.Step();
        // Saving hands the file to a write queue. Flushing it puts the data on disk before the
        // logout, after which the values can come back from the file alone.
        Engine.Platform.FileWriteQueue.Flush();
        GameManager.Instance.Logout();
        _world.Ui.Wait(1);

        OpenSlots();
        _world.Ui.Press(Enter);
        _world.Ui.StepUntil("the points screen opens", () => _world.IsShown(ScreenIds.PropertyUI) && !_world.IsShown(ScreenIds.NetworkDelayUI));

        Assert.Equal((30, 4, 6), (User.Instance.AssignedExp, User.Instance.AssignedExpCount, User.Instance.MedicineExp));
        // The total fits (30 + 6) × 4 = 144: both kinds of experience, each times the count of 4.
        Assert.Equal("144", _world.Screen<PropertyUI>(ScreenIds.PropertyUI)!.experienceText.Value);
        Assert.True(_world.IsShown(ScreenIds.MainUI));
    }

    [Fact]
    public void A_career_with_no_experience_left_opens_on_the_hub_alone()
    {
        _world.MakeCareer("Ada");
        OpenSlots();
        _world.Ui.Press(Enter);
        _world.Ui.StepUntil("the hub opens", () => _world.IsShown(ScreenIds.MainUI) && !_world.IsShown(ScreenIds.NetworkDelayUI));
        // Gives a points screen that opens late the time to appear; without the wait its absence
        // would prove little.
        _world.Ui.Wait(0.5);

        Assert.False(_world.IsShown(ScreenIds.PropertyUI));
    }

    [Fact]
    public void A_career_whose_save_is_gone_is_not_entered_the_overlay_closes_and_a_tip_says_why()
    {
        var slot = _world.MakeCareer("Ada");
        Engine.Platform.FileWriteQueue.Flush();
        // The queue is flushed first so the file exists. Single throws unless exactly one file
        // matches, so a changed naming scheme fails here and not further down. The summary stays,
        // which is why the slot is still listed and can be entered.
        File.Delete(Directory.EnumerateFiles(_world.Season.Framework.DataFolder, RecordManager.RecordFilePrefix + slot + "*", SearchOption.AllDirectories).Single());
        var screen = OpenSlots();

        _world.Ui.Press(Enter);
        _world.Ui.StepUntil("a tip shows", () => _world.Tip() is not null);
        _world.Ui.StepUntil("the overlay closes", () => !_world.IsShown(ScreenIds.NetworkDelayUI));

        Assert.Equal("Network error.", _world.Tip());
        Assert.True(_world.IsShown(ScreenIds.SaveUI));
        Assert.False(_world.IsShown(ScreenIds.MainUI));
        // A failed load must leave no half-restored user behind, and the button has to work again
        // for another try.
        Assert.Null(User.Instance.Model);
        Assert.True(screen.enterBtn.Interactable);
    }

    [Fact]
    public void Deleting_asks_first_then_shows_the_first_career_left_and_deleting_the_last_opens_creation()
    {
        _world.MakeCareer("Ada");
        _world.MakeCareer("Bea");
        var screen = OpenSlots();

        _world.Ui.Press(Delete);
        _world.Ui.StepUntil("the confirmation shows", () => _world.IsShown(ScreenIds.SecondaryConfirmationUI));
        _world.Ui.Press("UIFrame/PanelLayer/Prioritary/SecondaryConfirmationUI/Dialog/Frame/Buttons/Confirm");
        // Two things are awaited, the record list and the rebuilt rows, since the rows can lag
        // behind. Bea's record 2 was the one on show and is deleted, which leaves Ada's record 1
        // followed by a free row.
        _world.Ui.StepUntil("the slot is gone", () => RecordManager.Instance.GetRecords().Count == 1 && screen.SaveScroller.Rows[0].recordId == 1 && screen.SaveScroller.Rows[1].recordId == 0);
        Assert.Equal((1, "Ada"), (screen._showRecordId, screen.nameText.Value));

        _world.Ui.Press(Delete);
        _world.Ui.StepUntil("the confirmation shows", () => _world.IsShown(ScreenIds.SecondaryConfirmationUI));
        _world.Ui.Press("UIFrame/PanelLayer/Prioritary/SecondaryConfirmationUI/Dialog/Frame/Buttons/Confirm");
        _world.Ui.StepUntil("creation opens", () => _world.IsShown(ScreenIds.CreateUI));
        Assert.Empty(RecordManager.Instance.GetRecords());
        Assert.Null(_world.Screen<CreateUI>(ScreenIds.CreateUI)!.Properties!.data);
    }

    [Fact]
    public void A_slot_without_a_summary_is_skipped_but_kept_and_the_others_still_list()
    {
        _world.MakeCareer("Ada");
        // Record 7 has no summary. Being first in the list and also last played, it would be
        // picked by either rule, so the screen has to pass over it and fall back to record 1.
        RecordManager.Instance.GetRecords().Insert(0, 7);
        SetLastPlayed(7);

        var screen = OpenSlots();

        // Ada's row, two free rows and the unlock row. The skipped record takes up no slot, or
        // there would be one free row fewer.
        Assert.Equal(["Ada", "New Career", "New Career", "New Career"], RowTitles(screen));
        Assert.Equal(1, screen._showRecordId);
        Assert.Contains(7, RecordManager.Instance.GetRecords());
    }

    [Fact]
    public void Without_careers_enter_and_delete_wait_and_a_free_row_or_the_unlock_row_opens_creation()
    {
        var screen = OpenSlots();
        Assert.False(screen.enterBtn.Interactable || screen.deleteBtn.Interactable);
        Assert.Equal(4, screen.SaveScroller.Rows.Count);

        // With three free rows before it, Row3 is the unlock row: pressing it adds a slot and goes
        // straight on to creation.
        _world.Ui.Press(Rows + "Row3");
        _world.Ui.StepUntil("creation opens", () => _world.IsShown(ScreenIds.CreateUI));
        Assert.Equal(1, RecordManager.Instance.GetUnlockedCount());
        _world.Close(ScreenIds.CreateUI);

        screen = OpenSlots();
        // Three starting slots, the one just unlocked and the unlock row make 5.
        Assert.Equal(5, screen.SaveScroller.Rows.Count);
        _world.Ui.Press(Rows + "Row0");
        _world.Ui.StepUntil("creation opens", () => _world.IsShown(ScreenIds.CreateUI));
        // An ordinary free row leads to creation too but unlocks nothing, so the count stays at 1.
        Assert.Equal(1, RecordManager.Instance.GetUnlockedCount());
    }

    /// <summary>
    /// Rows are 3 + unlocked + 1 for the unlock row, capped at 25. With 21 unlocked, 24 slots and
    /// the unlock row at index 24 just fit; with 22, the slots alone fill the list, the unlock row
    /// goes and FindIndex gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 3)]
    [InlineData(21, 25, 24)]
    [InlineData(22, 25, -1)]
    public void The_list_has_three_slots_plus_those_unlocked_and_one_unlock_row_up_to_25_rows(int unlocked, int rows, int unlockRow)
    {
        for (var i = 0; i < unlocked; i++)
        {
            RecordManager.Instance.UnlockByVideo();
        }

        var screen = OpenSlots();

        Assert.Equal(rows, screen.SaveScroller.Rows.Count);
        Assert.Equal(unlockRow, screen.SaveScroller.Rows.ToList().FindIndex(r => r.IsUnlockRow));
    }

    /// <summary>
    /// Writes the last-played slot straight into the manager's non-public configuration. Both
    /// members are found by name, so renaming either still compiles and then fails when the test
    /// runs.
    /// </summary>
    private static void SetLastPlayed(int slot)
    {
        var config = typeof(RecordManager).GetProperty("Config", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(RecordManager.Instance)!;
        config.GetType().GetField("lastPlayed")!.SetValue(config, slot);
    }
}

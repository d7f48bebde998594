/*
 * Drives the running game screens through failing saves and checks the notice shown and the bytes
 * left on disk. EnterCareer registers a player and returns the slot's file, FillDisk makes the
 * coming write fail, and ChangeAndSave alters the money, saves and lets the failure reach the
 * screen. The tests compare the file with a copy taken right after entering the career. A second
 * test makes packing fail instead of writing, and the last one checks the wording of the notice
 * without any game running through it.
 */
using Kickora.Tests.Ui;
using Engine.Platform;
using Kickora.Tests.Ui.Career;

namespace Kickora.Tests.Save;

/// <summary>A full disk while playing: the write fails for real (its temporary file leads to the
/// device that is always full), the player is told once and plays on, the last good save stays whole.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private const string Dialog = "UIFrame/PanelLayer/Prioritary/SecondaryConfirmationUI/";
    private readonly ScreenWorld _world = ScreenWorld.OverSlots();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Registration runs on the main thread, and the slot number is read afterwards. The mini
    /// record shows that the save was made; the flush then makes sure the queued write is on disk
    /// before the file is looked up. Single throws unless exactly one file carries the slot's
    /// prefix.
    /// </summary>
    private string EnterCareer()
    {
        _world.Season.Framework.OnMainThread(() =>
        {
            GameManager.Instance.Regist("Ada", "1", 1, 1);
            return 0;
        });
        var slot = RecordManager.Instance.RecordId;
        _world.Ui.StepUntil("the slot is saved", () => RecordManager.Instance.HasMiniRecords(slot));
        FileWriteQueue.Flush();
        return Directory.EnumerateFiles(_world.Season.Framework.DataFolder, RecordManager.RecordFilePrefix + slot + "*", SearchOption.AllDirectories).Single();
    }

    /// <summary>
    /// The money must differ between calls, or a successful save could not be told from a skipped
    /// one by its bytes. The step lets the marked save run, the flush finishes its write, and the
    /// wait gives the notice time to appear.
    /// </summary>
    private void ChangeAndSave(double money)
    {
        User.Instance.Model!.Money = money;
        RecordManager.Instance.SaveRecord();
        _world.Ui.Step();
        FileWriteQueue.Flush();
        _world.Ui.Wait(0.5);
    }

    /// <summary>
    /// Writing to /dev/full fails with "no space left", so this needs Linux. The link must not
    /// exist yet, and it serves one save, as the failed write removes it.
    /// </summary>
    private static void FillDisk(string path) => File.CreateSymbolicLink(AtomicFile.TempPathOf(path), "/dev/full");

    [Fact]
    public void A_save_to_a_full_disk_is_said_once_with_what_to_do_and_the_last_good_save_stays_whole()
    {
        var slotFile = EnterCareer();
        var good = File.ReadAllBytes(slotFile);

        FillDisk(slotFile);
        ChangeAndSave(1234);

        Assert.True(_world.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.Equal(SaveFailureNotice.DiskFullText, _world.Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI)!.Properties!.description);
        Assert.Equal(good, File.ReadAllBytes(slotFile));
        // The link is gone after the failure, which is why FillDisk is called again before each
        // further failing save.
        Assert.False(File.Exists(AtomicFile.TempPathOf(slotFile)));

        // The player closes it and plays on; the disk is still full, and he is not told again.
        _world.Ui.Press(Dialog + "Dialog/Frame/Buttons/ConfirmOnly");
        _world.Ui.StepUntil("the dialog closes", () => !_world.IsShown(ScreenIds.SecondaryConfirmationUI));
        FillDisk(slotFile);
        ChangeAndSave(2345);
        Assert.False(_world.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.Equal(good, File.ReadAllBytes(slotFile));

        // Space is freed: the next step's save goes through, and a later full disk is said again.
        ChangeAndSave(3456);
        // No link was placed before this save, so it reaches the slot file. That success also
        // rearms the notice, as the next full disk shows.
        Assert.NotEqual(good, File.ReadAllBytes(slotFile));
        Assert.Equal(3456, RecordLogic.Decode<Record>(File.ReadAllBytes(slotFile), "slot").User!.money);
        FillDisk(slotFile);
        ChangeAndSave(4567);
        Assert.True(_world.IsShown(ScreenIds.SecondaryConfirmationUI));
    }

    [Fact]
    public void A_career_record_that_cannot_be_packed_is_said_like_a_failed_write_and_the_last_save_stays_whole()
    {
        var slotFile = EnterCareer();
        var good = File.ReadAllBytes(slotFile);
        // Copied to an array before Install replaces the registration these orders are read from.
        var pack = RecordParts.PackOrder.ToArray();
        var restore = RecordParts.RestoreOrder.ToArray();
        // The existing parts stay and the failing one comes last in both orders; Install rejects a
        // part that is listed for packing but not for restoring.
        RecordParts.Install(static () => User.Instance,
            [.. pack.Select(static p => (Func<IRecordPart>)(() => p)), static () => new Unpackable()],
            [.. restore.Select(static p => (Func<IRecordPart>)(() => p)), static () => new Unpackable()]);
        try
        {
            ChangeAndSave(1234);
        }
        finally
        {
            // The registration is static, so it is put back even when the save throws, or later
            // tests would pack with the failing part.
            CareerHooks.Install();
        }

        Assert.True(_world.IsShown(ScreenIds.SecondaryConfirmationUI));
        Assert.Contains("the record could not be packed", _world.Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI)!.Properties!.description, StringComparison.Ordinal);
        Assert.Equal(good, File.ReadAllBytes(slotFile));
    }

    private sealed class Unpackable : IRecordPart
    {
        public void PackInto(Record record) => throw new InvalidOperationException("the record could not be packed");

        public void RestoreFrom(Record record)
        {
        }
    }

    [Fact]
    public void Another_fault_names_itself_and_the_data_folder()
    {
        // The exception text ends in a full stop, which the notice drops because it sets the text
        // in brackets inside its own sentence.
        var text = SaveFailureNotice.MessageOf(new UnauthorizedAccessException("Access to the path '/d/x' is denied."), "/d");

        Assert.Equal("Your progress could not be saved (Access to the path '/d/x' is denied). Check the data folder /d, or set KICKORA_DATA_DIR to another folder."
            + " The game saves again at your next step, and your last save stays as it was.", text);
    }
}

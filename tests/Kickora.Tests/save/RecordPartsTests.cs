using Kickora.Tests.Seasons;

namespace Kickora.Tests.Save;

/// <summary>The career slot's owners as the save layer reaches them: through their registration alone.</summary>
public sealed class RecordPartsTests : IDisposable
{
    private readonly SeasonWorld _world = new();
    private readonly List<string> _calls = [];

    public RecordPartsTests() => SaveStore.Reset();

    public void Dispose()
    {
        CareerHooks.Install();
        SaveStore.Reset();
        _world.Dispose();
    }

    [Fact]
    public void A_save_and_an_entry_hand_the_record_to_the_registered_owners_in_their_own_orders()
    {
        var career = new Part("career", _calls);
        var clock = new Part("clock", _calls);
        RecordParts.Install(() => career, [() => career, () => clock], [() => clock, () => career]);
        SaveStore.Await(_world.Framework, () => RecordManager.Instance.Init());
        var slot = RecordManager.Instance.CreateNewChar() - SaveConst.id;

        RecordManager.Instance.SaveRecord();
        Assert.Contains(career, AutoSave.Marked);
        GameManager.SaveAutoSaveObjects();
        SaveStore.Await(_world.Framework, () => RecordManager.Instance.LoadRecord(slot, false));

        // Every owner hears that the whole record is back only once every part has taken its own.
        Assert.Equal(["career saves", "pack career", "pack clock", "restore clock", "restore career", "clock restored", "career restored"], _calls);
    }

    [Fact]
    public void Without_registered_owners_nothing_is_saved_over_a_career()
    {
        RecordParts.Install(() => new Part("career", _calls), [], []);

        Assert.Throws<InvalidOperationException>(() => RecordParts.PackOrder.ToList());
        Assert.Throws<InvalidOperationException>(() => RecordParts.RestoreOrder.ToList());
        Assert.Throws<ArgumentException>(() => RecordParts.Install(() => new Part("career", _calls), [() => new Part("a", _calls)], []));
    }

    // A part that logs what it is asked; the career part's save writes the slot as the driver's does.
    private sealed class Part(string name, List<string> calls) : IRecordPart, ISaveObject
    {
        public bool IsDirty { get; set; }

        public void Save()
        {
            calls.Add(name + " saves");
            _ = RecordManager.Instance.SaveRecordImpl();
        }

        public void PackInto(Record record)
        {
            calls.Add("pack " + name);
            record.UserMini ??= new UserMiniSaveData();
        }

        public void RestoreFrom(Record record) => calls.Add("restore " + name);

        public void OnCareerRestored() => calls.Add(name + " restored");
    }
}

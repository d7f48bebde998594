using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The slot list of the slot screen: the careers in the order they were made (the last played one marked),
/// then free rows up to 3 slots plus the extra slots unlocked (25 rows at most), the last of them the row that
/// unlocks one more slot. A career row announces its slot ("SaveSelect"); a free row opens career creation.
/// </summary>
public sealed class SaveScroller : Component
{
    /// <summary>The most rows the list has.</summary>
    public const int MaxRows = 25;

    /// <summary>The slots a user has before unlocking any.</summary>
    public const int BaseSlots = 3;

    /// <summary>Slot ids from here on belong to the coach careers.</summary>
    public const int CoachIdStart = 200_000_000;

    private readonly List<SaveItemViewsHolder> _rows = [];

    /// <summary>The entries of the rows, none for a free row.</summary>
    public IReadOnlyList<SaveModel?> Data { get; private set; } = [];

    public IReadOnlyList<SaveItemViewsHolder> Rows => _rows;

    public int selectedId { get; private set; }

    /// <summary>The driver careers that can be listed: the stored slots that have a summary, in stored order. A slot
    /// whose summary is missing stays stored (its file is kept), it is only not listed.</summary>
    public static List<int> ListedRecords()
    {
        var records = RecordManager.Instance;
        return records.GetRecords().Where(id => id < CoachIdStart && records.HasMiniRecords(id)).ToList();
    }

    /// <summary>How many rows a user with <paramref name="unlocked"/> extra slots sees.</summary>
    public static int RowCount(int unlocked) => Math.Min(unlocked + BaseSlots + 1, MaxRows);

    /// <summary>Rebuilds the rows from the save store.</summary>
    public void SetData()
    {
        var records = RecordManager.Instance;
        selectedId = records.GetLastPlayerId();
        // The careers keep the order they were made in; the last played one is marked, not moved, so the rows
        // never change places because another career was played.
        var order = ListedRecords();

        var unlocked = records.GetUnlockedCount();
        // Careers are never hidden for want of rows: a list longer than the slots shows them all.
        var data = new SaveModel?[Math.Max(RowCount(unlocked), order.Count)];
        for (var i = 0; i < order.Count; i++)
        {
            data[i] = CreateModel(order[i]);
        }

        Data = data;
        foreach (var row in _rows)
        {
            row.Row.Object.Destroy();
        }

        _rows.Clear();
        var unlockRow = unlocked + BaseSlots;
        for (var i = 0; i < data.Length; i++)
        {
            var row = SaveItemViewsHolder.Create(Object, i, data[i], data[i] is null && i == unlockRow, selectedId);
            row.btn.AddListener(row.IsUnlockRow ? OnReward : () => OnClick(row));
            _rows.Add(row);
        }
    }

    /// <summary>The row of a career, from its summary; none without one.</summary>
    public static SaveModel? CreateModel(int recordId) =>
        RecordManager.Instance.GetPlayerMiniSaveData(recordId) is { } mini
            ? new SaveModel(recordId, mini.Name ?? "", mini.ClubId, mini.ClubIcon ?? "", mini.Icon ?? "", mini.Age)
            : null;

    public void SetSelected(int recordId)
    {
        selectedId = recordId;
        foreach (var row in _rows)
        {
            row.SetSelected(row.recordId != 0 && row.recordId == recordId);
        }
    }

    private static void OnClick(SaveItemViewsHolder row)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        var bus = EventManager.Instance;
        if (row.recordId != 0)
        {
            bus?.Dispatch(EventNames.SaveSelect, row.recordId);
            return;
        }

        NewCareer();
    }

    private static void OnReward()
    {
        RecordManager.Instance.UnlockByVideo();
        NewCareer();
    }

    private static void NewCareer()
    {
        Screens.Close(ScreenIds.SaveUI);
        Screens.Open(ScreenIds.CreateUI, new CreateProperties());
    }
}

namespace Kickora;

/// <summary>
/// The owners of a career slot's record, as registered at start-up: the career whose autosave writes
/// the slot, the parts in the order a save fills the record and the order an entry hands it back.
/// Each is asked for its owner when it is used, so the registration outlives a reset of the services.
/// </summary>
public static class RecordParts
{
    private static Func<ISaveObject>? _career;
    private static Func<IRecordPart>[] _packOrder = [];
    private static Func<IRecordPart>[] _restoreOrder = [];
    private static Func<ISaveDriver>? _driver;

    /// <summary>Registers the owners; a second registration replaces the first.</summary>
    public static void Install(Func<ISaveObject> career, Func<IRecordPart>[] packOrder, Func<IRecordPart>[] restoreOrder)
    {
        if (packOrder.Length != restoreOrder.Length)
        {
            throw new ArgumentException("the save and the entry must hand on the same parts");
        }

        _career = career;
        _packOrder = packOrder;
        _restoreOrder = restoreOrder;
    }

    /// <summary>Registers the driver the save layer asks (start-up).</summary>
    public static void InstallDriver(Func<ISaveDriver> driver) => _driver = driver;

    /// <summary>The registered driver.</summary>
    internal static ISaveDriver Driver => (_driver ?? throw new InvalidOperationException("no driver is registered with the save layer"))();

    /// <summary>The running career, whose autosave writes its slot.</summary>
    public static ISaveObject Career => (_career ?? throw NotInstalled())();

    /// <summary>The parts in the order a save fills the record.</summary>
    public static IEnumerable<IRecordPart> PackOrder => Owners(_packOrder);

    /// <summary>The parts in the order an entry hands the record back.</summary>
    public static IEnumerable<IRecordPart> RestoreOrder => Owners(_restoreOrder);

    private static IEnumerable<IRecordPart> Owners(Func<IRecordPart>[] order) =>
        order.Length == 0 ? throw NotInstalled() : order.Select(static owner => owner());

    // Without its owners a save would write an empty slot over the career: refuse instead.
    private static InvalidOperationException NotInstalled() => new("no owners of the career record are registered");
}

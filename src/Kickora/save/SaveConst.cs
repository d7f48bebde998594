namespace Kickora;

/// <summary>Constants of the save-slot scheme.</summary>
public static class SaveConst
{
    /// <summary>The most player slot rows the slot list shows.</summary>
    public const int MaxSaveCount = 25;

    /// <summary>Player slots available without unlocking; slots available = this + unlocked.</summary>
    public const int InitialSaveCount = 3;

    /// <summary>Base of the driver's player id: player id = record id + this.</summary>
    public const int id = 100000000;

    /// <summary>Base of the coach id of a coach slot.</summary>
    public const int coachId = 200000000;

    /// <summary>Slot numbers stay below this, so a driver id never reaches the coach ids.</summary>
    public const int MaxSlotNumber = coachId - id;
}

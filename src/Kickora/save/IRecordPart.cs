namespace Kickora;

/// <summary>An owner of part of a career slot's record: it fills its part when the slot is written and
/// takes it back when the slot is entered. The owners register at start-up (<see cref="RecordParts"/>).</summary>
public interface IRecordPart
{
    /// <summary>Puts the owner's record into the slot record being written.</summary>
    void PackInto(Record record);

    /// <summary>Takes the owner's record from the slot record being entered; raises
    /// <see cref="SaveFormatException"/> when the slot lacks a part the owner cannot do without.</summary>
    void RestoreFrom(Record record);

    /// <summary>Called on every part once the whole record has been handed back, for what an owner can only set
    /// up from the other parts' state (the standings need the teams' results, restored after the leagues).</summary>
    void OnCareerRestored()
    {
    }
}

using MessagePack;

namespace Kickora;

/// <summary>A contract offer of a racing team to the driver (<see cref="ContractType"/>,
/// <see cref="ContractState"/>), with its open period on the game clock.</summary>
[MessagePackObject]
public sealed class Contract
{
    [Key(0)]
    public int Id;

    [Key(1)]
    public long BeginTime;

    [Key(2)]
    public long EndTime;

    /// <summary>The weekly salary offered.</summary>
    [Key(3)]
    public int Salary;

    [Key(4)]
    public int ClubId;

    [Key(5)]
    public int State = ContractState.INIT;

    [Key(6)]
    public int Type;

    /// <summary>The language text of the offer.</summary>
    [Key(7)]
    public LangID langID;
}

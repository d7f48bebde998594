/*
 * Summarises one career in plain numbers, flags and strings, with no nested record to load. The
 * Key numbers are array positions in the stored data and must keep their meaning; the next free
 * one is 22.
 */
using MessagePack;

namespace Kickora;

/// <summary>The summary of a career slot that the slot list shows.</summary>
[MessagePackObject]
public sealed class UserMiniSaveData
{
    [Key(0)]
    public string? Icon;

    [Key(1)]
    public string? Name;

    [Key(2)]
    public int ClubId;

    [Key(3)]
    public int Country;

    [Key(4)]
    public int Position;

    [Key(5)]
    public int Age;

    [Key(6)]
    public int Fans;

    /// <summary>
    /// A whole number, while UserSaveData.money is a double: fractions and amounts above 2147483647
    /// do not fit here.
    /// </summary>
    [Key(7)]
    public int Money;

    [Key(8)]
    public long CreateTime;

    [Key(9)]
    public int AbilityTotalLevel;

    [Key(10)]
    public int TotalHonorCount;

    [Key(11)]
    public int GainHonorCount;

    [Key(12)]
    public float SpeedP;

    [Key(13)]
    public float PowerP;

    [Key(14)]
    public float TechP;

    [Key(15)]
    public float DefP;

    [Key(16)]
    public float AtkP;

    [Key(17)]
    public float StrengthP;

    [Key(18)]
    public bool IsRetire;

    /// <summary>Set by the save layer.</summary>
    [Key(19)]
    public int Version;

    [Key(20)]
    public string? ClubName;

    [Key(21)]
    public string? ClubIcon;
}

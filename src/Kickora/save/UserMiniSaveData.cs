namespace Kickora;

/// <summary>The summary of a career slot that the slot list shows.</summary>
public sealed class UserMiniSaveData
{
    public string? Icon;
    public string? Name;
    public int ClubId;
    public string? ClubIcon;
    public string? ClubName;
    public int Country;
    public int Position;
    public int Age;
    public int Fans;
    public int Money;
    public long CreateTime;
    public int AbilityTotalLevel;
    public int TotalHonorCount;
    public int GainHonorCount;
    public float SpeedP;
    public float PowerP;
    public float TechP;
    public float DefP;
    public float AtkP;
    public float StrengthP;
    public bool IsRetire;

    /// <summary>Set by the save layer.</summary>
    public int Version;
}

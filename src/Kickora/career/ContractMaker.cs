namespace Kickora;

/// <summary>Builds the contract offers of racing teams with their salaries.</summary>
public static class ContractMaker
{
    /// <summary>An offer stays open 28 game days.</summary>
    public const long OfferOpenSeconds = 28L * GameConst.DAY;

    /// <summary>A new open offer of <paramref name="club"/> with the salary of its type.</summary>
    public static Contract Make(int id, int type, ClubBase club)
    {
        var contract = new Contract
        {
            Id = id,
            Type = type,
            Salary = GetUserContractSalary(type, club),
            ClubId = club.Id,
            BeginTime = GameTime.NowTime,
            EndTime = GameTime.NowTime + OfferOpenSeconds,
            State = ContractState.INIT,
        };

        if (type == ContractType.RENEWAL)
        {
            contract.langID = LangID.RenewalContractMessage;
        }
        else
        {
            var texts = new XShakeBucket<int>();
            texts.AddItem(1, (int)LangID.ContractMessage1);
            texts.AddItem(1, (int)LangID.ContractMessage2);
            texts.AddItem(1, (int)LangID.ContractMessage3);
            contract.langID = (LangID)texts.GetOne();
        }

        return contract;
    }

    /// <summary>
    /// The weekly salary a racing team offers the driver, from his current salary and the team's
    /// salary base. The ratios are 32-bit reals, as the offers are priced (a double gives other sums).
    /// </summary>
    public static int GetUserContractSalary(int type, ClubBase targetClub)
    {
        var salary = User.Instance.Model?.Salary ?? 0;
        var salaryBase = targetClub.GetSalaryBase();
        return type switch
        {
            ContractType.IN_FREE => (int)(XShake.GetPointBetween(97, 103) / 100f * salaryBase),
            ContractType.POACHING or ContractType.FIRST_MVP => GetMaxInt(XShake.GetPointBetween(101, 115) / 100f * salary, salaryBase),
            ContractType.JOB_HOPPING => GetMaxInt(XShake.GetPointBetween(91, 111) / 100f * salary, salaryBase),
            ContractType.RENEWAL => (int)(salary * 1.1f),
            _ => 1000,
        };
    }

    public static int GetContractSalary(int type, ClubBase targetClub) => GetUserContractSalary(type, targetClub);

    public static float GetRandomRatio(int a, int b) => XShake.GetPointBetween(a, b) / 100f;

    /// <summary>The larger of two reals, truncated.</summary>
    public static int GetMaxInt(float a, float b) => (int)MathF.Max(a, b);
}

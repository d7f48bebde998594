using Kelmo;

namespace Kickora;

/// <summary>The rules that touch only the driver record: attributes, fans and prestige, the injury
/// draw, the race summary and cards.</summary>
public sealed partial class UserModel
{
    // The role bonuses are 32-bit reals, as the attributes were tuned with them.
    private const float SmallRoleBonus = 1.005f;
    private const float RoleBonus = 1.01f;

    public int GetAtk() => GetAbilityAttribute(AttributeType.Atk, false);

    public int GetDef() => GetAbilityAttribute(AttributeType.Def, false);

    public int GetSpeed() => GetAbilityAttribute(AttributeType.Speed, false);

    public int GetPower() => GetAbilityAttribute(AttributeType.Power, false);

    public int GetStrength() => GetAbilityAttribute(AttributeType.Strength, false);

    public int GetTechnique() => GetAbilityAttribute(AttributeType.Technique, false);

    public int GetBattleAtk() => GetAbilityAttribute(AttributeType.Atk, true);

    public int GetBattleDef() => GetAbilityAttribute(AttributeType.Def, true);

    public int GetBattleAtkAndDef() => GetAbilityAttribute(AttributeType.Atk_And_Def, true);

    public int GetAtkAndDef() => GetAbilityAttribute(AttributeType.Atk_And_Def, false);

    /// <summary>
    /// One attribute of the driver: the abilities' parts summed, times the age factor (a 32-bit
    /// real widened to double), the form factor in a race, and the role bonus; truncated.
    /// </summary>
    public int GetAbilityAttribute(int type, bool inBattle)
    {
        double a = GetAgeConfig() is { } row ? row.Discount / 100f : 0;
        if (inBattle)
        {
            a *= GetPerformanceDiscount();
        }

        double sum = 0;
        foreach (var ability in Abilities())
        {
            sum += ability.GetAttribute(type, inBattle);
        }

        if (type == AttributeType.Atk)
        {
            a *= position switch
            {
                2 => SmallRoleBonus,
                1 => RoleBonus,
                _ => 1,
            };
        }
        else if (type == AttributeType.Def)
        {
            a *= position switch
            {
                2 => SmallRoleBonus,
                3 => RoleBonus,
                _ => 1,
            };
        }

        return (int)(sum * a);
    }

    /// <summary>The most an attribute can be at the driver's age: his abilities' parts at the age
    /// row's level, summed in 32-bit reals; 0 without an age row.</summary>
    public int GetAgeMaxAttribute(int type)
    {
        var age = GetAgeConfig();
        if (age is null)
        {
            return 0;
        }

        var rows = ConfigManger.Instance.GetTable<AbilityConfigTable>();
        var sum = 0f;
        foreach (var ability in Abilities())
        {
            if (rows?.GetConfigByID(ability.Id) is { } row)
            {
                sum += row.GetAttribute(type, age.Level);
            }
        }

        return (int)sum;
    }

    /// <summary>An attribute's share of its age maximum plus 0.3, at most 1; 0 without a maximum.</summary>
    public float GetAttributePercent(int type)
    {
        var a = GetAbilityAttribute(type, false);
        var b = GetAgeMaxAttribute(type);
        if (b == 0)
        {
            return 0;
        }

        var x = (float)a / b + 0.3f;
        return a > b || x > 1 ? 1 : x;
    }

    public void AddFans(int addon)
    {
        Fans += addon;
        CheckPrestige();
    }

    /// <summary>Takes fans away; never below 0.</summary>
    public void DelFans(int delon)
    {
        Fans -= delon;
        if (Fans < 0)
        {
            Fans = 0;
        }

        CheckPrestige();
    }

    /// <summary>Finds the prestige level of the fan count (the last row whose band holds it, both
    /// bounds excluded; none keeps the level) and announces a rise.</summary>
    public void CheckPrestige()
    {
        var old = Prestige;
        foreach (var row in ConfigManger.Instance.GetTable<UserPrestigeConfgTable>()?.GetConfigList() ?? [])
        {
            if (row.totalFans < Fans && Fans < (long)row.totalFans + row.upFans)
            {
                Prestige = row.id;
            }
        }

        if (Prestige > old)
        {
            User.Instance.PrestigeUp();
        }
    }

    /// <summary>Draws an injury: slight (2 or 3 weeks) or serious (4 to 6 weeks); willpower makes a
    /// slight one likelier, and with less than 40 HP it is always slight.</summary>
    public void SetHurt()
    {
        var q = (User.Instance.AbilityManager?.GetWillpowerLevel() ?? 0) / 5;
        var a = Math.Min(q + 40, 70);
        var b = Math.Max(60 - q, 30);
        var c = XShake.GetPointBetween(0, a + b);
        int weeks;
        if (c <= a || HP < 40)
        {
            InjuredType = InjuryType.SLIGHT_INJURY;
            weeks = XShake.GetPointBetween(2, 3);
        }
        else
        {
            InjuredType = InjuryType.SERIOUS_INJURY;
            weeks = XShake.GetPointBetween(4, 6);
        }

        InjuredEndTime = GameTime.NowTime + (long)weeks * GameConst.WEEK;
        TreatedType = 0;
        IsTreatedEnd = false;
        User.Instance.StatisticsManager?.AddHurt();
        EventManager.Instance?.Dispatch(EventNames.Injury);
    }

    public void InjuredRecovery()
    {
        InjuredEndTime = 0;
        TreatedType = 0;
        InjuredType = InjuryType.NORMAL;
        IsTreatedEnd = false;
    }

    public void InjuredTreatment(int treatmentType, long endTime)
    {
        TreatedType = treatmentType;
        InjuredEndTime = endTime;
    }

    public void GiveUPTreatment()
    {
        TreatedType = TreatmentType.GIVE_UP;
        IsTreatedEnd = true;
    }

    /// <summary>After a qualifying stage or the race: the ban is served, an injury may be drawn, and
    /// a penalised league race adds two cards.</summary>
    public void BattleSummary(int battleType, GrandPrix gp)
    {
        ServeBan(battleType);
        if (gp.CheckPlayerHurt())
        {
            SetHurt();
            // The injury comes to the inbox with its treatment choice, so the player learns why he sits out.
            User.Instance.MessageManager?.AddMessage(new InjuredMessage(gp.GetGpName()));
        }

        if (battleType == BattleType.LEAGUE && gp.ChampionShip.punishPlayerIds.Contains(Id))
        {
            AddLeagueCards(GameConst.YELLOW_TO_RED_COUNT);
            // The points come with word of why and of what they lead to; a ban came with them when they started again.
            var banned = RedCardBanCount > 0;
            var text = DisplayText.Words(banned ? LangID.PenaltyPointsBan : LangID.PenaltyPointsGiven,
                ("GpName", gp.GetGpName()), ("Added", DisplayText.Count(GameConst.YELLOW_TO_RED_COUNT)),
                ("Points", DisplayText.Count(YellowCard)), ("Limit", DisplayText.Count(PenaltyPointsForBan)));
            User.Instance.MessageManager?.AddMessage(new RaceBattleMessage(text));
        }
    }

    /// <summary>The league penalty points that bring a one-race ban (and start the count again from 0).</summary>
    public const int PenaltyPointsForBan = 12;

    /// <summary>After a football match.</summary>
    public void BattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
        ServeBan(battleType);
        if (player.Hurt)
        {
            SetHurt();
        }

        if (battleType == BattleType.LEAGUE && player.YellowCards > 0)
        {
            AddLeagueCards(player.YellowCards);
        }
    }

    /// <summary>League cards only: more than 11 become 0 cards and a one-race ban.</summary>
    public void SetYellowCard(int battleType, int count)
    {
        if (battleType == BattleType.LEAGUE)
        {
            AddLeagueCards(count);
        }
    }

    public void ClearBanState(int battleType) => ServeBan(battleType);

    public bool BeBan(int battleType) => battleType == BattleType.LEAGUE && RedCardBanCount > 0;

    private void ServeBan(int battleType)
    {
        switch (battleType)
        {
            case BattleType.LEAGUE:
                RedCardBanCount = 0;
                break;
            case BattleType.CHAMPIONS_LEAGUE:
                CLRedCardBanCount = 0;
                break;
            case BattleType.WORLD_CUP:
                WCLRedCardBanCount = 0;
                break;
        }
    }

    private void AddLeagueCards(int count)
    {
        YellowCard += count;
        if (YellowCard >= PenaltyPointsForBan)
        {
            YellowCard = 0;
            RedCardBanCount = 1;
        }
    }

    // The driver's abilities, walked without a boxed enumerator (the ratings are read many times a step).
    private static Dictionary<int, UserAbility>.ValueCollection Abilities() =>
        (User.Instance.AbilityManager?.AbilityDic ?? NoAbilities).Values;

    private static readonly Dictionary<int, UserAbility> NoAbilities = [];
}

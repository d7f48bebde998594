using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Platform;
using Kelmo;

namespace Kickora.Bench.Career;

/// <summary>The driver record's answers that every race stage asks of every driver: the race attack
/// (four abilities, the age and form factors and the role bonus), an attribute's share of its age
/// maximum, and an ability's level found on the 151-row level curve.</summary>
[MemoryDiagnoser]
public class DriverRecordBenchmarks
{
    private string _assets = "";
    private UserModel _driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        _assets = Path.Combine(Path.GetTempPath(), "kickora-bench-" + Guid.NewGuid().ToString("N"));
        AppFolders.AssetsPath = _assets;
        AppFolders.PersistentDataPath = _assets;
        Write<AbilityConfigTable>("id,name,KingName,atk,def,speed,power,strength,technique\n1,a,k,2,1,3,0,0,1\n2,b,k,1,2,0,1,1,0\n10,c,k,1,1,1,1,1,1\n12,d,k,0,1,0,2,1,0\n");
        var levels = new StringBuilder("id,level,totalExp,upExp\n");
        for (var level = 0; level <= GameConst.ABILITY_MAX_LEVEL; level++)
        {
            levels.Append(level).Append(',').Append(level).Append(',').Append(level * 100).Append(",100\n");
        }

        Write<AbilityLevelConfigTable>(levels.ToString());
        Write<PositionConfigTable>("id,name,type,hpConsume,initAbility,Num\n1,p,1,20,1|2|10|12,7\n");
        var ages = new StringBuilder("id,Level,Discount\n");
        for (var age = 15; age <= 45; age++)
        {
            ages.Append(age).Append(',').Append(age).Append(",90\n");
        }

        Write<AgeConfigTable>(ages.ToString());
        GameTime.SetTime(1709568000);
        User.Instance.RegistByGM(100000001, "Ada", "1", 1, 7);
        _driver = User.Instance.Model!;
        foreach (var id in new[] { 1, 2, 10, 12 })
        {
            User.Instance.AbilityManager!.AddAbilityExp(id, 7000, false);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        User.Instance.Logout();
        Directory.Delete(_assets, recursive: true);
    }

    [Benchmark]
    public int BattleAttack() => _driver.GetBattleAtk();

    [Benchmark]
    public float AttributeShare() => _driver.GetAttributePercent(AttributeType.Speed);

    /// <summary>A fresh ability at level 70 gaining 150 experience: two walks of the level curve.</summary>
    [Benchmark]
    public int ExperienceGain()
    {
        var ability = new UserAbility(2, 7000);
        ability.AddExp(150);
        return ability.Level;
    }

    private void Write<T>(string text)
        where T : class, IConfigTable, new()
    {
        var name = "cfg_" + typeof(T).Name;
        var file = Path.Combine(_assets, "config", name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, DesEncryptor.Encrypt(Encoding.UTF8.GetBytes(text), DesEncryptor.DEFAULT_KEY));
        ConfigManger.Instance.LoadTable<T>(name);
    }
}

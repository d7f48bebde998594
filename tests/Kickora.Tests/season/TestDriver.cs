namespace Kickora.Tests.Seasons;

/// <summary>A race driver with fixed attack and defence, seated in a test team.</summary>
public sealed class TestDriver : BasePlayer
{
    private readonly int _fixedAtk;
    private readonly int _fixedDef;

    public TestDriver(int driverId, int atk, int def)
    {
        id = driverId;
        Name = "D" + driverId;
        _fixedAtk = atk;
        _fixedDef = def;
    }

    /// <summary>The reason the driver may not race (0: he may).</summary>
    public int Unfit { get; set; }

    public override int GetAtk() => _fixedAtk;

    public override int GetDef() => _fixedDef;

    public override int CanPlay(int battleType) => Unfit;
}

using System.Text.Json.Serialization;
using MessagePack;

namespace Kickora;

/// <summary>One simulated lap as its sector times in seconds, sector 1 first: three for a lap the
/// simulation drives. The times are held in the lap itself (a race keeps thousands of laps), written
/// as a record of one member, the list of times (<see cref="MessagePack.Formatters.Kickora.LapInfoFormatter"/>).
/// A stored lap may hold another number of times, or no list at all; it is written back as it was read.
/// The keys declare the layout that formatter writes.</summary>
[MessagePackObject]
public sealed class LapInfo
{
    private double _sector1;
    private double _sector2;
    private double _sector3;

    // The number of times; -1 for a stored lap written without a list of times.
    private int _count;

    // The times after the third, for a stored lap with more.
    private double[]? _more;

    /// <summary>A lap without sector times.</summary>
    public LapInfo()
    {
    }

    public LapInfo(double sectorTime1, double sectorTime2, double sectorTime3)
    {
        _sector1 = sectorTime1;
        _sector2 = sectorTime2;
        _sector3 = sectorTime3;
        _count = 3;
    }

    /// <summary>A lap of any number of sector times (a stored one).</summary>
    public LapInfo(ReadOnlySpan<double> sectorTimes) => Assign(sectorTimes);

    /// <summary>Whether the lap was stored without a list of times (it has no times then).</summary>
    [JsonIgnore]
    [IgnoreMember]
    public bool HasNoList => _count < 0;

    /// <summary>The number of sector times.</summary>
    [JsonIgnore]
    [IgnoreMember]
    public int SectorCount => Math.Max(0, _count);

    /// <summary>The sector times as a new list (none for a lap stored without one); setting it replaces
    /// the times. The older saves' text form reads and writes the lap through it.</summary>
    [Key(0)]
    public List<double>? LapSectorTime
    {
        get
        {
            if (_count < 0)
            {
                return null;
            }

            var times = new List<double>(_count);
            for (var i = 0; i < _count; i++)
            {
                times.Add(Sector(i));
            }

            return times;
        }
        set
        {
            if (value is null)
            {
                _count = -1;
                _more = null;
                return;
            }

            Assign(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(value));
        }
    }

    /// <summary>The time of a sector, 0-based.</summary>
    public double Sector(int index) => index switch
    {
        _ when (uint)index >= (uint)SectorCount => throw new ArgumentOutOfRangeException(nameof(index), index, "the lap has " + SectorCount + " sector times"),
        0 => _sector1,
        1 => _sector2,
        2 => _sector3,
        _ => _more![index - 3],
    };

    /// <summary>The time of a sector, 0-based, or 0 for a sector the lap does not have.</summary>
    public double SectorOrZero(int index) => (uint)index < (uint)SectorCount ? Sector(index) : 0;

    /// <summary>The sum of the first three sector times; a stored lap with fewer counts the missing
    /// sectors as 0 rather than failing.</summary>
    public double LapTime()
    {
        var total = 0.0;
        for (var i = 0; i < 3 && i < SectorCount; i++)
        {
            total += Sector(i);
        }

        return total;
    }

    internal void Assign(ReadOnlySpan<double> times)
    {
        _count = times.Length;
        _sector1 = times.Length > 0 ? times[0] : 0;
        _sector2 = times.Length > 1 ? times[1] : 0;
        _sector3 = times.Length > 2 ? times[2] : 0;
        _more = times.Length > 3 ? times[3..].ToArray() : null;
    }
}

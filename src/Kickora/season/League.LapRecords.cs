using System.Globalization;

namespace Kickora;

// The league's lap records: the table's record of a circuit until a driver of the league beats it.
public sealed partial class League
{
    /// <summary>Circuit id → the fastest lap driven there by a driver of this league in the career, when it beat the table's record.</summary>
    public Dictionary<int, LapRecordSaveData> LapRecords { get; private set; } = [];

    /// <summary>The lap record of <paramref name="circuit"/>: the league's own once set, else the table's; none when
    /// neither exists (a circuit without a row, or a row without a readable record).</summary>
    public LapRecordSaveData? GetLapRecord(Circuit? circuit)
    {
        if (circuit?.Config is not { } row)
        {
            return null;
        }

        if (LapRecords.TryGetValue(row.id, out var own))
        {
            return own;
        }

        return ParseLapTime(row.recordTime) is { } time
            ? new LapRecordSaveData { CircuitId = row.id, Time = time, Name = row.recordName, Year = row.recordYear }
            : null;
    }

    /// <summary>Takes a lap driven on <paramref name="circuit"/>; true when it beats the record, which it then becomes.</summary>
    public bool OfferLap(Circuit? circuit, double time, string name, int year)
    {
        if (circuit?.Config is not { } row || !double.IsFinite(time) || time <= 0 || GetLapRecord(circuit) is { } record && time >= record.Time)
        {
            return false;
        }

        LapRecords[row.id] = new LapRecordSaveData { CircuitId = row.id, Time = time, Name = name, Year = year };
        return true;
    }

    /// <summary>A table lap time ("2:06.938" or "86.5") in seconds; none when it cannot be read.</summary>
    public static double? ParseLapTime(string text)
    {
        var parts = text.Trim().Split(':');
        if (parts.Length is < 1 or > 2
            || !double.TryParse(parts[^1], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds))
        {
            return null;
        }

        var minutes = 0;
        if (parts.Length == 2 && !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out minutes))
        {
            return null;
        }

        var total = (minutes * 60) + seconds;
        return total > 0 ? total : null;
    }
}

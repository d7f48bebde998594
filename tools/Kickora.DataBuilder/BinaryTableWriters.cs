using System.Reflection;
using System.Text;
using Kelmo;

namespace Kickora.DataBuilder;

/// <summary>
/// For every row class of a binary table, how its source becomes rows: the game's own CSV reader
/// fills the members named by the columns (the source is the table's text form), the list columns
/// are handed to the row as lists, and the row class's own writer, beside its binary reader, lays
/// out the records.
/// </summary>
public static class BinaryTableWriters
{
    private static readonly Dictionary<string, Func<SourceTable, byte[]>> Writers = new(StringComparer.Ordinal)
    {
        [nameof(ClubConfig)] = static s => Write<ClubConfig>(s),
        [nameof(CoachConfig)] = static s => Write<CoachConfig>(s),
        [nameof(SeasonCDConfig)] = static s => Write<SeasonCDConfig>(s),
        [nameof(CoachSeasonCDConfig)] = static s => Write<CoachSeasonCDConfig>(s),
        [nameof(PlayerConfig)] = static s => Write<PlayerConfig>(s,
            new ListColumn<PlayerConfig>("abilities", static (row, levels) => row.SetAbilityLevels(levels))),
        [nameof(GameEventClubConfig)] = static s => Write<GameEventClubConfig>(s),
        [nameof(WorldMessageConfig)] = static s => Write<WorldMessageConfig>(s),
        [nameof(WorldHonorConfig)] = static s => Write<WorldHonorConfig>(s),
        [nameof(WorldCupConfig)] = static s => Write<WorldCupConfig>(s),
        [nameof(WorldCupCoachConfig)] = static s => Write<WorldCupCoachConfig>(s),
        [nameof(WorldCupContinentConfig)] = static s => Write<WorldCupContinentConfig>(s),
        [nameof(WorldCupNationalTeamConfig)] = static s => Write<WorldCupNationalTeamConfig>(s,
            new ListColumn<WorldCupNationalTeamConfig>("formations", static (row, ids) => row.formations = ids)),
        [nameof(WorldCupPlayerConfig)] = static s => Write<WorldCupPlayerConfig>(s,
            new ListColumn<WorldCupPlayerConfig>("abilities", static (row, levels) => row.SetAbilityLevels(levels))),
        [nameof(WorldCupRoundConfig)] = static s => Write<WorldCupRoundConfig>(s),
        [nameof(VersusPlayerConfig)] = static s => Write<VersusPlayerConfig>(s),
    };

    /// <summary>Whether a row class has a writer here.</summary>
    public static bool Has(string rowClass) => Writers.ContainsKey(rowClass);

    /// <summary>The binary table of a source.</summary>
    public static byte[] Write(ShippedTable table, SourceTable source) =>
        Writers.TryGetValue(table.RowClass, out var write)
            ? write(source)
            : throw new InvalidOperationException("no binary writer for " + table.RowClass + " (" + table.Asset + ")");

    private static byte[] Write<T>(SourceTable source, params ListColumn<T>[] lists)
        where T : BaseConfig, IBinaryConfig, new()
    {
        var listColumns = lists.Select(static l => l.Column).ToHashSet(StringComparer.Ordinal);
        var scalar = source.Columns.Where(c => !listColumns.Contains(c)).ToList();
        var members = MemberNames(typeof(T));
        var unknown = scalar.FirstOrDefault(c => !members.Contains(c));
        if (unknown is not null)
        {
            throw new InvalidDataException(source.Name + ".csv: the column " + unknown + " names no member of " + typeof(T).Name);
        }

        var rows = CSVService.LoadObjects<T>(TextForm(source, scalar), source.Name);
        if (rows.Count != source.Rows.Count)
        {
            throw new InvalidDataException(source.Name + ".csv: " + rows.Count + " rows read of " + source.Rows.Count);
        }

        for (var i = 0; i < rows.Count; i++)
        {
            foreach (var list in lists)
            {
                list.Set(rows[i], source.Rows[i].Bytes(list.Column));
            }
        }

        return BinaryConfigWriter.Write(rows);
    }

    // The source's cells of some columns, in the game's CSV dialect.
    private static string TextForm(SourceTable source, IReadOnlyList<string> columns)
    {
        var text = new StringBuilder();
        text.Append(string.Join(',', columns)).Append('\n');
        foreach (var row in source.Rows)
        {
            text.Append(string.Join(',', columns.Select(c => Quote(row.Text(c))))).Append('\n');
        }

        return text.ToString();
    }

    private static string Quote(string cell) =>
        cell.Contains(',', StringComparison.Ordinal) ? "\"" + cell + "\"" : cell;

    private static HashSet<string> MemberNames(Type type)
    {
        const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var t = type; t is not null; t = t.BaseType)
        {
            names.UnionWith(t.GetProperties(instance).Select(static p => p.Name));
            names.UnionWith(t.GetFields(instance).Select(static f => f.Name));
        }

        return names;
    }

    /// <summary>A "|" list column and how its bytes are handed to a row.</summary>
    private sealed record ListColumn<T>(string Column, Action<T, IReadOnlyList<byte>> Set);
}

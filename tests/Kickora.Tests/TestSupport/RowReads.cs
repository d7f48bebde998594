using System.Collections;
using System.Globalization;
using System.Reflection;
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.TestSupport;

/// <summary>One table text read by a row class's generated reader and again through reflection, with what
/// each gave: the rows' members, or the error; and the warnings about the read's lines.</summary>
internal sealed record RowReads(string Generated, string Reflected)
{
    internal static RowReads Of(Type row, string text, string table)
    {
        Assert.True(CsvRowReaders.For(row) is not null, row.Name + " has no generated reader: run dotnet run --project tools/Kickora.DataBuilder -- --row-readers");
        return new RowReads(
            Read(typeof(CSVService).GetMethod(nameof(CSVService.LoadObjects))!, row, text, table),
            Read(typeof(CSVService).GetMethod(nameof(CSVService.LoadObjectsByReflection), BindingFlags.Static | BindingFlags.NonPublic)!, row, text, table));
    }

    private static string Read(MethodInfo load, Type row, string text, string table)
    {
        using var log = new LogRecorder();
        string read;
        try
        {
            var rows = (IList)load.MakeGenericMethod(row).Invoke(null, [text, table])!;
            read = string.Join("\n", rows.Cast<object>().Select(Members));
        }
        catch (TargetInvocationException e) when (e.InnerException is { } error)
        {
            read = error.GetType().Name + ": " + error.Message + " / " + error.InnerException?.GetType().Name;
        }

        // Only this read's warnings: tests elsewhere may log at the same time.
        var warnings = log.Messages(LogType.Warning).Where(m => m.StartsWith("CsvUtil:", StringComparison.Ordinal)
            && text.Contains(m.Split('\'')[1], StringComparison.Ordinal));
        return read + "\nwarnings: " + string.Join(" | ", warnings);
    }

    // Every field of the row and of its base classes, private ones too, by name.
    private static string Members(object row)
    {
        var parts = new List<string>();
        for (var type = row.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                parts.Add(type.Name + "." + field.Name + "=" + Text(field.GetValue(row)));
            }
        }

        return string.Join(", ", parts);
    }

    private static string Text(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        IEnumerable items => "[" + string.Join(";", items.Cast<object?>().Select(Text)) + "]",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}

using System.Reflection;
using System.Text.RegularExpressions;
using Kickora.Tests.Data;

namespace Kickora.Tests.Ui;

/// <summary>
/// The screen ids and properties records the game's source opens screens with: each id names a built screen
/// (not the placeholder an id without one opens), and each record is of the properties type of the screen
/// its id names, so an opening never ends in the screen's "wrong type" refusal.
/// </summary>
public sealed partial class ScreenOpeningTests
{
    // The coach and versus play models' screens ("Coach/…", "Versus/…") are reached only in those models,
    // whose screens this game does not have; their ids stay for the records and messages that name them.
    private static bool OfAnotherPlayModel(string id) => id.Contains('/', StringComparison.Ordinal);

    private static readonly Assembly Game = typeof(ScreenIds).Assembly;

    private static readonly Lazy<List<(string Where, string Text)>> Sources = new(() =>
        Directory.EnumerateFiles(Path.Combine(ShippedData.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains("/obj/", StringComparison.Ordinal) && !f.Contains("/bin/", StringComparison.Ordinal))
            .Select(f => (Path.GetRelativePath(ShippedData.Root, f), File.ReadAllText(f)))
            .ToList());

    [Fact]
    public void Every_screen_id_the_source_uses_opens_a_built_screen()
    {
        var used = Sources.Value.SelectMany(s => IdUse().Matches(s.Text).Select(m => (s.Where, Member: m.Groups[1].Value))).ToList();
        Assert.NotEmpty(used);

        var placeholders = used
            .Where(u => !OfAnotherPlayModel(IdOf(u.Member)) && ScreenRegistry.Default.IsPlaceholder(IdOf(u.Member)))
            .Select(u => u.Where + ": " + u.Member)
            .Distinct()
            .ToList();

        Assert.Empty(placeholders);
    }

    [Fact]
    public void Every_record_an_opening_passes_is_of_the_properties_type_of_the_screen_its_id_names()
    {
        var openings = Sources.Value
            .SelectMany(s => IdWithRecord().Matches(s.Text).Select(m => (s.Where, Member: m.Groups[1].Value, Record: m.Groups[2].Value)))
            .ToList();
        Assert.NotEmpty(openings);

        var wrong = new List<string>();
        foreach (var (where, member, record) in openings)
        {
            var screen = ScreenType(IdOf(member));
            var recordType = Game.GetType("Kickora." + record);
            if (screen is null || recordType is null || !PropertiesType(screen).IsAssignableFrom(recordType))
            {
                wrong.Add($"{where}: {member} with {record} (the screen takes {(screen is null ? "nothing: no screen" : PropertiesType(screen).Name)})");
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_properties_record_is_the_properties_type_of_a_screen()
    {
        var taken = Game.GetTypes().Where(IsScreen).Select(PropertiesType).ToList();
        var records = Game.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IScreenProperties).IsAssignableFrom(t)
                && t != typeof(PanelProperties) && t != typeof(WindowProperties));

        var orphans = records.Where(r => !taken.Any(p => p != typeof(PanelProperties) && p != typeof(WindowProperties) && p.IsAssignableFrom(r)))
            .Select(r => r.Name)
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.Empty(orphans);
    }

    [Fact]
    public void The_check_tells_a_record_of_another_screen_and_a_placeholder_id()
    {
        Assert.False(PropertiesType(ScreenType(ScreenIds.ShopUI)!).IsAssignableFrom(typeof(TipProperties)));
        Assert.True(PropertiesType(ScreenType(ScreenIds.ShopUI)!).IsAssignableFrom(typeof(ShopProperties)));
        Assert.True(ScreenRegistry.Default.IsPlaceholder(ScreenIds.VersusShopUI));
        Assert.Matches(IdWithRecord(), "Screens.Open(ScreenIds.ShopUI, new ShopProperties(ShopProperties.Page.Medicine))");
    }

    private static string IdOf(string member) =>
        (string)(typeof(ScreenIds).GetField(member, BindingFlags.Public | BindingFlags.Static)?.GetRawConstantValue()
            ?? throw new InvalidOperationException("ScreenIds has no " + member));

    private static bool IsScreen(Type t) =>
        t is { IsAbstract: false, IsGenericTypeDefinition: false } && typeof(IUIScreenController).IsAssignableFrom(t) && t != typeof(PlaceholderScreen);

    // The screen class the registry makes for an id: the one named like the id's last part.
    private static Type? ScreenType(string id) =>
        Game.GetTypes().FirstOrDefault(t => IsScreen(t) && t.Name == ScreenRegistry.ObjectName(id));

    private static Type PropertiesType(Type screen)
    {
        for (var t = screen; t is not null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(AUIScreenController<>))
            {
                return t.GetGenericArguments()[0];
            }
        }

        throw new InvalidOperationException(screen.Name + " is no screen");
    }

    [GeneratedRegex(@"\bScreenIds\.(\w+)")]
    private static partial Regex IdUse();

    [GeneratedRegex(@"\bScreenIds\.(\w+)\s*,\s*new\s+(\w+Properties)\b")]
    private static partial Regex IdWithRecord();
}

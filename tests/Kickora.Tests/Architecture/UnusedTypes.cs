using System.Reflection;
using Engine.Runtime;

namespace Kickora.Tests.Architecture;

/// <summary>
/// The game's types that nothing in the game uses: no other type of the game or of the executable names
/// one, no start-up hook or module initialiser runs one, and the screen frame does not make one by its id.
/// Enumerations and classes of constants are left out: their users read the values the compiler copied in.
/// </summary>
public static class UnusedTypes
{
    /// <summary>The unused types among <paramref name="candidates"/>: those that no type of
    /// <paramref name="users"/> uses, apart from themselves.</summary>
    public static IEnumerable<string> Of(IEnumerable<TypeName> candidates, IEnumerable<TypeDependencies> users)
    {
        var used = users.SelectMany(u => u.Uses).SelectMany(e => e.Value.Where(t => t != e.Key)).ToHashSet();
        return candidates.Where(t => !used.Contains(t)).Select(t => t.FullName).Order(StringComparer.Ordinal);
    }

    /// <summary>The game's types the check judges: every top-level type of the game but the generated ones,
    /// enumerations, classes that declare constants, types run at start-up and screens made by id.</summary>
    public static IEnumerable<TypeName> Judged(TypeDependencies game, Assembly assembly)
    {
        var screenNames = ScreenRegistry.AllScreenIds().Select(ScreenRegistry.ObjectName).ToHashSet(StringComparer.Ordinal);
        foreach (var name in game.Uses.Keys.Where(t => !t.FullName.StartsWith('<')))
        {
            var type = assembly.GetType(name.FullName);
            if (type is null || type.IsEnum || DeclaresConstants(type) || RunsAtStartUp(type)
                || (typeof(IUIScreenController).IsAssignableFrom(type) && screenNames.Contains(type.Name)))
            {
                continue;
            }

            yield return name;
        }
    }

    /// <summary>The listed types and their reasons, from lines "Type: reason" ("#" starts a comment).</summary>
    public static Dictionary<string, string> Listed(IEnumerable<string> lines) =>
        lines.Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split(':', 2))
            .ToDictionary(p => p[0].Trim(), p => p.Length > 1 ? p[1].Trim() : string.Empty, StringComparer.Ordinal);

    /// <summary>What differs between the unused types and the list: a new unused type, a listed one without
    /// its reason, and a listed one that has gained a user (or is gone).</summary>
    public static IEnumerable<string> Breaches(IEnumerable<string> unused, IReadOnlyDictionary<string, string> listed, string listName)
    {
        var actual = unused.ToHashSet(StringComparer.Ordinal);
        return actual.Where(t => !listed.ContainsKey(t)).Order(StringComparer.Ordinal)
                .Select(t => "nothing in the game uses " + t + ": give it a user, or list it in " + listName + " with its reason")
            .Concat(listed.Where(e => actual.Contains(e.Key) && e.Value.Length == 0).Select(e => e.Key).Order(StringComparer.Ordinal)
                .Select(t => "listed without a reason: " + t))
            .Concat(listed.Keys.Where(t => !actual.Contains(t)).Order(StringComparer.Ordinal)
                .Select(t => "listed but used (or gone): delete its line from " + listName + ": " + t));
    }

    private static bool DeclaresConstants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly).Any(f => f.IsLiteral)
        && type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly).Length == 0
        && type.GetNestedTypes().All(n => DeclaresConstants(n) || n.IsEnum);

    private static bool RunsAtStartUp(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Any(m => m.GetCustomAttribute<StartupHookAttribute>() is not null || m.GetCustomAttribute<System.Runtime.CompilerServices.ModuleInitializerAttribute>() is not null);
}

/*
 * Checks a list of naming suppressions against a built assembly through reflection and yields a
 * message for each rule a line breaks. Breaches walks the lines in order, Parse splits a line into
 * an Entry with the regex, and Declares looks the member up, with FindType resolving its type and
 * TopLevelCount its number of parameters. The only state is local to one run: the set of entries
 * seen so far and the line number. Breaches is a lazy iterator, so nothing is checked until a
 * caller enumerates it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Kickora.Tests.Architecture;

/// <summary>Reads the game's naming baseline (one suppressed member a line) and finds the lines that no longer
/// hold: a member or parameter that was renamed or removed, a line said twice, a reason other than "given" or
/// "own".</summary>
public static partial class NamingBaseline
{
    /// <summary>One listed name: the member that declares it (as the compiler names members) and the name itself.</summary>
    public sealed record Entry(int Line, char Kind, string Member, string Name, string Reason);

    public static IEnumerable<string> Breaches(IEnumerable<string> lines, Assembly assembly, string fileName)
    {
        var seen = new HashSet<string>();
        var number = 0;
        foreach (var line in lines)
        {
            // Counted before the filter below, so a message gives the one-based position in the
            // whole file, blank lines and other code included.
            number++;
            if (!line.StartsWith("[assembly:", StringComparison.Ordinal))
            {
                continue;
            }

            var entry = Parse(line, number);
            if (entry == null)
            {
                yield return $"{fileName}:{number}: not a naming suppression with a reason: {line}";
                continue;
            }

            // The key leaves the reason out, so one name listed as both "given" and "own" is a
            // duplicate. The line still goes on to Declares and can yield a second message.
            if (!seen.Add(entry.Kind + entry.Member + " " + entry.Name))
            {
                yield return $"{fileName}:{number}: said twice: {entry.Name} on {entry.Member}";
            }

            if (!Declares(assembly, entry))
            {
                yield return $"{fileName}:{number}: {entry.Member} no longer declares {entry.Name}: delete the line";
            }
        }
    }

    public static Entry? Parse(string line, int number)
    {
        var match = Line().Match(line);
        // The pattern puts the reason (group 3) before the name (group 4), while the record takes
        // the name first.
        return match.Success
            ? new Entry(number, match.Groups[1].Value[0], match.Groups[2].Value, match.Groups[4].Value, match.Groups[3].Value)
            : null;
    }

    private static bool Declares(Assembly assembly, Entry entry)
    {
        var member = entry.Member;
        // -1 stands for a target without a parameter list, which the property case takes as a
        // match for any count.
        var parameters = -1;
        var open = member.IndexOf('(');
        if (open >= 0)
        {
            // "Named.doIt(System.Int32)" leaves "System.Int32" inside, one parameter, and
            // "Named.doIt" as the member. The list must go before the search for the last dot,
            // because the parameter types hold dots too.
            var inside = member[(open + 1)..^1];
            parameters = TopLevelCount(inside);
            member = member[..open];
        }
        else if (entry.Kind == 'M')
        {
            // A documentation id writes a method without parameters without parentheses, so a
            // missing list means none here.
            parameters = 0;
        }

        if (entry.Kind == 'T')
        {
            // For a type, the listed name is that of one of its type parameters, as with tValue on
            // "Holder`1".
            return FindType(assembly, member)?.GetGenericArguments().Any(a => a.Name == entry.Name) == true;
        }

        var dot = member.LastIndexOf('.');
        var type = FindType(assembly, member[..dot]);
        if (type == null)
        {
            return false;
        }

        // Documentation ids write a dot inside a member's name as '#', so "#ctor" becomes
        // reflection's ".ctor".
        var name = member[(dot + 1)..].Replace('#', '.');
        // DeclaredOnly leaves inherited members out, so a member moved to a base class no longer
        // counts as declared by the listed type.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                 BindingFlags.Static | BindingFlags.DeclaredOnly;
        switch (entry.Kind)
        {
            case 'F':
                return type.GetField(name, all) != null && name == entry.Name;
            case 'E':
                return type.GetEvent(name, all) != null && name == entry.Name;
            case 'P':
                return type.GetProperties(all).Any(p => p.Name == name && (parameters < 0 || p.GetIndexParameters().Length == parameters)) &&
                       name == entry.Name;
            case 'M':
                var generic = name.IndexOf("``", StringComparison.Ordinal);
                if (generic >= 0)
                {
                    // Reflection's method name has no arity suffix, so "Pick``1" is cut to "Pick".
                    name = name[..generic];
                }

                IEnumerable<MethodBase> methods = name == ".ctor"
                    ? type.GetConstructors(all)
                    : type.GetMethods(all).Where(m => m.Name == name);
                // Overloads are told apart by their number of parameters, not by the types. The
                // listed name may be the method's own, a parameter's or a type parameter's.
                return methods.Any(m => m.GetParameters().Length == parameters &&
                                        (m.Name == entry.Name ||
                                         m.GetParameters().Any(p => p.Name == entry.Name) ||
                                         (m.IsGenericMethodDefinition && m.GetGenericArguments().Any(a => a.Name == entry.Name))));
            default:
                return false;
        }
    }

    private static Type? FindType(Assembly assembly, string path)
    {
        var name = path;
        while (true)
        {
            var type = assembly.GetType(name);
            if (type != null)
            {
                return type;
            }

            var dot = name.LastIndexOf('.');
            if (dot < 0)
            {
                return null;
            }

            // Ids separate nested types with dots and reflection with plus signs, so each miss
            // turns the last dot into a plus: "A.B.C", then "A.B+C", then "A+B+C", then null.
            name = name[..dot] + "+" + name[(dot + 1)..];
        }
    }

    private static int TopLevelCount(string parameters)
    {
        if (parameters.Length == 0)
        {
            return 0;
        }

        var depth = 0;
        var count = 1;
        foreach (var c in parameters)
        {
            // Commas inside braces or brackets belong to type arguments or array ranks:
            // "Dictionary{System.Int32,System.String},System.Int32" counts as two parameters, not
            // three.
            depth += c is '{' or '[' ? 1 : c is '}' or ']' ? -1 : 0;
            if (c == ',' && depth == 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Anchored at both ends, so other spacing, an extra argument or a reason of more than two
    /// words fails to match and is reported as not a suppression.
    /// </summary>
    [GeneratedRegex("""^\[assembly: SuppressMessage\("Style", "IDE1006", Scope = "member", Target = "~([FPEMT]):([^"]+)", Justification = "(given|own) (\w+)"\)\]$""")]
    private static partial Regex Line();
}

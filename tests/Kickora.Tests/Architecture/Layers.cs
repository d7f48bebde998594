namespace Kickora.Tests.Architecture;

/// <summary>
/// The agreed edges between the parts of the code, as checks over what <see cref="TypeDependencies"/>
/// read. Each check answers the breaches it finds, each naming the offending type and what it uses.
/// </summary>
public static class Layers
{
    public const string Raylib = "Raylib-cs";

    /// <summary>The projects of the repository that the built assemblies may reference.</summary>
    public static readonly string[] OwnProjects =
        ["Engine", "Engine.Raylib", "Kickora", "Kickora.MakerContract", "Kickora.MakerService", "Kickora.MakerService.Host", "Kickora.Desktop"];

    /// <summary>Folders of the game whose types are the rules: no screen, toolkit, tween or Raylib type.</summary>
    public static readonly string[] RuleFolders = ["career", "season", "save", "sdk", "football"];

    /// <summary>The rule folders from the top down: a type uses the folders below its own, and a use
    /// upwards is a back edge (with the uses downwards, a cycle).</summary>
    public static readonly string[] RuleFolderOrder = ["football", "career", "season", "save", "sdk"];

    /// <summary>Folders of the game that sit under the rules and never use them.</summary>
    public static readonly string[] BaseFolders = ["gamedata", "framework"];

    /// <summary>The game's folder of the screens, their properties records and their builders.</summary>
    public const string ScreenFolder = "ui";

    /// <summary>Engine namespaces the rules may not use.</summary>
    public static readonly string[] ScreenNamespaces = ["Engine.Ui", "Engine.Tween", "Engine.Lists", "Engine.Animation"];

    /// <summary>The game's folder of a source path: the first folder under "src/Kickora/"; none for other paths.</summary>
    public static string? GameFolder(string path)
    {
        const string root = "/src/Kickora/";
        var at = path.IndexOf(root, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        var rest = path[(at + root.Length)..];
        var slash = rest.IndexOf('/');
        return slash < 0 ? null : rest[..slash];
    }

    /// <summary>The assembly references outside <paramref name="allowed"/> among the projects and Raylib,
    /// each with the types that use it.</summary>
    public static IEnumerable<string> ForbiddenReferences(TypeDependencies assembly, IReadOnlyCollection<string> allowed) =>
        assembly.AssemblyReferences
            .Where(r => (OwnProjects.Contains(r) || r == Raylib) && !allowed.Contains(r))
            .Select(r => $"{assembly.Assembly} references {r}, used by {string.Join(", ", UsersOf(assembly, t => t.Assembly == r))}");

    /// <summary>Types of the namespace <paramref name="space"/> that use types of other engine namespaces
    /// than their own and <paramref name="allowedNamespaces"/>.</summary>
    public static IEnumerable<string> EngineNamespaceBreaches(TypeDependencies engine, string space, params string[] allowedNamespaces) =>
        from entry in engine.Uses
        where entry.Key.Namespace == space
        from used in entry.Value
        where used.Assembly == engine.Assembly && !IsGenerated(used) && used.Namespace != space && !allowedNamespaces.Contains(used.Namespace)
        select $"{entry.Key} ({space}) uses {used}";

    /// <summary>The cycles between engine namespaces, each edge with one type that makes it.</summary>
    public static IEnumerable<string> EngineNamespaceCycles(TypeDependencies engine)
    {
        var edges = new Dictionary<(string From, string To), string>();
        foreach (var (type, used) in engine.Uses)
        {
            foreach (var target in used.Where(u => u.Assembly == engine.Assembly && !IsGenerated(u) && u.Namespace != type.Namespace))
            {
                edges.TryAdd((type.Namespace, target.Namespace), $"{type} uses {target}");
            }
        }

        foreach (var ((from, to), example) in edges.OrderBy(e => e.Key))
        {
            // One report per pair, from the side that sorts first.
            if (string.CompareOrdinal(from, to) < 0 && Reaches(edges.Keys, to, from, out var path))
            {
                yield return $"{from} -> {to} ({example}) and back through {string.Join(" -> ", path)}";
            }
        }
    }

    /// <summary>Types of the game in <paramref name="folders"/> that use a type of the game in
    /// <paramref name="forbidden"/>, or a type <paramref name="forbiddenType"/> picks.</summary>
    public static IEnumerable<string> FolderBreaches(TypeDependencies game, string[] folders, string[] forbidden, Func<TypeName, bool>? forbiddenType = null)
    {
        var folderOf = game.Files.ToDictionary(e => e.Key, e => e.Value.Select(GameFolder).OfType<string>().ToHashSet());
        foreach (var (type, used) in game.Uses.OrderBy(e => e.Key.FullName, StringComparer.Ordinal))
        {
            if (!folderOf.TryGetValue(type, out var own) || !own.Overlaps(folders))
            {
                continue;
            }

            foreach (var target in used.OrderBy(u => u.FullName, StringComparer.Ordinal))
            {
                var targetFolders = folderOf.GetValueOrDefault(target);
                if ((targetFolders is not null && targetFolders.Overlaps(forbidden) && !targetFolders.Overlaps(own))
                    || forbiddenType?.Invoke(target) == true)
                {
                    var where = targetFolders is { Count: > 0 } ? string.Join("/", targetFolders) : target.Assembly;
                    yield return $"{type} ({string.Join("/", own)}) uses {target} ({where})";
                }
            }
        }
    }

    /// <summary>
    /// The uses of a rule folder's type upwards in <see cref="RuleFolderOrder"/>, one line each
    /// ("season -> career: Kickora.TimeManager uses Kickora.User"), sorted. A type split over several
    /// rule folders counts from its highest one, and is reached when any of its folders is below the user.
    /// </summary>
    public static IEnumerable<string> RuleFolderBackEdges(TypeDependencies game)
    {
        var rankOf = game.Files.ToDictionary(e => e.Key, e => e.Value
            .Select(f => Array.IndexOf(RuleFolderOrder, GameFolder(f)))
            .Where(r => r >= 0)
            .ToHashSet());
        static string Label(HashSet<int> ranks) => string.Join("/", ranks.Order().Select(r => RuleFolderOrder[r]));

        var lines = new List<string>();
        foreach (var (type, used) in game.Uses)
        {
            if (!rankOf.TryGetValue(type, out var own) || own.Count == 0)
            {
                continue;
            }

            foreach (var target in used)
            {
                if (rankOf.TryGetValue(target, out var theirs) && theirs.Count > 0 && theirs.Max() < own.Min())
                {
                    lines.Add($"{Label(own)} -> {Label(theirs)}: {type} uses {target}");
                }
            }
        }

        lines.Sort(StringComparer.Ordinal);
        return lines;
    }

    /// <summary>
    /// The strongly connected components of the rule folders' types (Tarjan's walk over the uses
    /// between them), largest first; a component's types reach each other through their uses. Each
    /// component is listed with the rule folders its types sit in.
    /// </summary>
    public static List<(List<TypeName> Types, string[] Folders)> RuleComponents(TypeDependencies game)
    {
        var folderOf = game.Files
            .Select(e => (e.Key, Folders: e.Value.Select(GameFolder).Where(f => f is not null && RuleFolders.Contains(f)).Select(f => f!).ToHashSet()))
            .Where(e => e.Folders.Count > 0)
            .ToDictionary(e => e.Key, e => e.Folders);
        var next = folderOf.Keys.ToDictionary(t => t, t => game.Uses.GetValueOrDefault(t, []).Where(folderOf.ContainsKey).OrderBy(u => u.FullName, StringComparer.Ordinal).ToList());

        var index = new Dictionary<TypeName, int>();
        var low = new Dictionary<TypeName, int>();
        var stack = new Stack<TypeName>();
        var onStack = new HashSet<TypeName>();
        var components = new List<(List<TypeName> Types, string[] Folders)>();

        // An explicit stack of (type, next use to look at), so a long chain of uses cannot overflow.
        foreach (var root in next.Keys.OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            if (index.ContainsKey(root))
            {
                continue;
            }

            var walk = new Stack<(TypeName Type, int Next)>();
            Enter(root);
            while (walk.Count > 0)
            {
                var (at, i) = walk.Pop();
                var uses = next[at];
                if (i < uses.Count)
                {
                    walk.Push((at, i + 1));
                    var to = uses[i];
                    if (!index.ContainsKey(to))
                    {
                        Enter(to);
                    }
                    else if (onStack.Contains(to))
                    {
                        low[at] = Math.Min(low[at], index[to]);
                    }

                    continue;
                }

                if (walk.Count > 0)
                {
                    var parent = walk.Peek().Type;
                    low[parent] = Math.Min(low[parent], low[at]);
                }

                if (low[at] == index[at])
                {
                    var members = new List<TypeName>();
                    TypeName popped;
                    do
                    {
                        popped = stack.Pop();
                        onStack.Remove(popped);
                        members.Add(popped);
                    }
                    while (popped != at);

                    members.Sort((a, b) => string.CompareOrdinal(a.FullName, b.FullName));
                    components.Add((members, members.SelectMany(m => folderOf[m]).Distinct().Order(StringComparer.Ordinal).ToArray()));
                }
            }

            void Enter(TypeName type)
            {
                index[type] = low[type] = index.Count;
                stack.Push(type);
                onStack.Add(type);
                walk.Push((type, 0));
            }
        }

        return [.. components.OrderByDescending(c => c.Types.Count).ThenBy(c => c.Types[0].FullName, StringComparer.Ordinal)];
    }

    /// <summary>The game's uses without the back edges <paramref name="backEdges"/> names (lines as
    /// <see cref="RuleFolderBackEdges"/> writes them).</summary>
    public static TypeDependencies WithoutBackEdges(TypeDependencies game, IEnumerable<string> backEdges)
    {
        var dropped = new HashSet<(string User, string Used)>();
        foreach (var line in backEdges)
        {
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            var parts = colon < 0 ? [] : line[(colon + 2)..].Split(" uses ");
            if (parts.Length == 2)
            {
                dropped.Add((parts[0], parts[1]));
            }
        }

        var uses = game.Uses.ToDictionary(e => e.Key, e => e.Value.Where(u => !dropped.Contains((e.Key.FullName, u.FullName))).ToHashSet());
        return TypeDependencies.Of(game.Assembly, uses, game.Files);
    }

    /// <summary>
    /// The cycles across rule folders that no back edge makes: the components of more than one folder
    /// once <paramref name="backEdges"/> are left out, which only a type split over several rule folders
    /// can close (it counts as in each). Each line names the component's size, its folders and the split
    /// types in it; a split type of <paramref name="allowed"/> that closes none any more is a line too.
    /// </summary>
    public static IEnumerable<string> CyclesPastTheBackEdges(TypeDependencies game, IEnumerable<string> backEdges, IReadOnlyCollection<string> allowed)
    {
        var split = game.Files
            .Where(e => e.Value.Select(GameFolder).Where(f => f is not null && RuleFolders.Contains(f)).Distinct().Count() > 1)
            .Select(e => e.Key.FullName)
            .ToHashSet(StringComparer.Ordinal);
        var crossing = RuleComponents(WithoutBackEdges(game, backEdges)).Where(c => c.Folders.Length > 1).ToList();
        foreach (var (types, folders) in crossing)
        {
            var closers = types.Select(t => t.FullName).Where(split.Contains).Order(StringComparer.Ordinal).ToList();
            if (closers.Count == 0 || !closers.All(allowed.Contains))
            {
                var through = closers.Count == 0 ? "no split type" : "the split types " + string.Join(", ", closers);
                yield return $"{types.Count} types of {string.Join(", ", folders)} form a cycle past the back edges, through {through}";
            }
        }

        foreach (var type in allowed.Where(a => !crossing.Any(c => c.Types.Any(t => t.FullName == a))).Order(StringComparer.Ordinal))
        {
            yield return $"{type} closes no cycle across the rule folders any more: delete it from the allowed ones";
        }
    }

    /// <summary>Whether the rules may not use a type: a toolkit or tween type of the engine, a Raylib
    /// type, or a type of the game's ui/ folder other than a properties record.</summary>
    public static Func<TypeName, bool> ScreenSide(TypeDependencies game)
    {
        var uiTypes = game.Files.Where(e => e.Value.Any(f => GameFolder(f) == ScreenFolder)).Select(e => e.Key).ToHashSet();
        return t => t.Assembly == Raylib
            || (t.Assembly == "Engine" && ScreenNamespaces.Any(ns => t.Namespace == ns || t.Namespace.StartsWith(ns + ".", StringComparison.Ordinal)))
            || (uiTypes.Contains(t) && !t.FullName.EndsWith("Properties", StringComparison.Ordinal));
    }

    // The compiler's own helper types (array data, anonymous types) belong to no layer.
    private static bool IsGenerated(TypeName type) => type.FullName.StartsWith('<');

    private static IEnumerable<string> UsersOf(TypeDependencies assembly, Func<TypeName, bool> used) =>
        assembly.Uses.Where(e => e.Value.Any(used)).Select(e => e.Key.FullName).Order(StringComparer.Ordinal).DefaultIfEmpty("(assembly attributes only)");

    private static bool Reaches(IEnumerable<(string From, string To)> edges, string start, string goal, out List<string> path)
    {
        var next = edges.GroupBy(e => e.From).ToDictionary(g => g.Key, g => g.Select(e => e.To).ToList());
        var cameFrom = new Dictionary<string, string> { [start] = start };
        var queue = new Queue<string>([start]);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (at == goal)
            {
                path = [at];
                while (path[0] != start)
                {
                    path.Insert(0, cameFrom[path[0]]);
                }

                return true;
            }

            foreach (var to in next.GetValueOrDefault(at) ?? [])
            {
                if (cameFrom.TryAdd(to, at))
                {
                    queue.Enqueue(to);
                }
            }
        }

        path = [];
        return false;
    }
}

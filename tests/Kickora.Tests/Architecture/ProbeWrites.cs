/*
 * Writes a tab-separated report of the members that types in the ui folder use from the career,
 * season, save and sdk folders, and asserts nothing.
 */
namespace Kickora.Tests.Architecture;

public sealed class ProbeWrites
{
    [Fact]
    public void Probe()
    {
        var game = TypeDependencies.Read(typeof(Kickora.User).Assembly.Location);
        var folderOf = game.Files.ToDictionary(e => e.Key, e => e.Value.Select(Layers.GameFolder).OfType<string>().ToHashSet());
        var lines = new List<string>();
        foreach (var (type, members) in game.Members.OrderBy(e => e.Key.FullName))
        {
            if (!folderOf.TryGetValue(type, out var own) || !own.Contains("ui")) continue;
            foreach (var m in members.OrderBy(m => m.ToString()))
            {
                // A nested type is looked up by its outermost type, the part of the name before
                // the first '+'.
                var tf = folderOf.GetValueOrDefault(new TypeName(m.Type.Assembly, m.Type.FullName.Split('+')[0]));
                if (tf is null || !tf.Overlaps(new[] { "career", "season", "save", "sdk" })) continue;
                // In effect a member is left out only when its name starts with "get_" and it is
                // no field write.
                if (m.FieldWrite || m.Member.StartsWith("set_") || m.Member is "SaveRecord" or "Check" || !m.Member.StartsWith("get_"))
                    lines.Add($"{type}\t{string.Join("/", tf)}\t{m}");
            }
        }
        // Replaces an earlier report; the folder must exist, because the call creates only the
        // file.
        File.WriteAllLines("/tmp/a2rules/probe.txt", lines);
    }
}

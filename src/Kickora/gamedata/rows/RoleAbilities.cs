namespace Kickora;

/// <summary>The abilities of a driver role as the rows of the driver tables look them up.</summary>
internal static class RoleAbilities
{
    /// <summary>The role's row; none when the role table is not loaded or has no such row.</summary>
    internal static PositionConfig? Of(int positionId) =>
        ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(positionId);

    /// <summary>
    /// Fills an empty <paramref name="cache"/> with the levels in <paramref name="all"/> of the role's
    /// abilities, in the role's order; leaves it empty when the role has no row. Every ability of
    /// the role must have a level.
    /// </summary>
    internal static IReadOnlyDictionary<byte, byte> Fill(Dictionary<byte, byte> cache, IReadOnlyDictionary<byte, byte> all, int positionId, string owner)
    {
        if (cache.Count > 0 || Of(positionId) is not { } role)
        {
            return cache;
        }

        foreach (var abilityId in role.GetInitAbilitys())
        {
            var key = (byte)abilityId;
            cache[key] = abilityId is >= 1 and <= byte.MaxValue && all.TryGetValue(key, out var level)
                ? level
                : throw new InvalidDataException(owner + " has no level for ability " + abilityId + " of its role " + positionId);
        }

        return cache;
    }

    /// <summary>Levels by ability id 1, 2, ...: item k (from 0) is the level of ability k + 1.</summary>
    internal static void FromList(Dictionary<byte, byte> all, IReadOnlyList<byte> levels)
    {
        all.Clear();
        for (var k = 0; k < levels.Count; k++)
        {
            all[(byte)(k + 1)] = levels[k];
        }
    }

    /// <summary>The levels as a list in ability-id order; the ids must run from 1 without a gap,
    /// since the record keeps ability k at place k.</summary>
    internal static byte[] ToList(IReadOnlyDictionary<byte, byte> all, string owner)
    {
        var levels = new byte[all.Count];
        foreach (var (abilityId, level) in all)
        {
            if (abilityId < 1 || abilityId > levels.Length)
            {
                throw new InvalidDataException(owner + ": ability ids must run from 1 without a gap to be written; " + abilityId + " does not");
            }

            levels[abilityId - 1] = level;
        }

        return levels;
    }
}

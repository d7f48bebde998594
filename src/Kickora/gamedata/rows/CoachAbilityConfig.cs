/*
 * Carries one coach ability's names: two pass through Globalizer when read, the other three come
 * back exactly as stored.
 */
using Kelmo.Globalization;

namespace Kickora;

/// <summary>A coach ability: its names.</summary>
public sealed partial class CoachAbilityConfig : BaseConfig
{
    /// <summary>
    /// Holds the unresolved text; Name resolves it anew on every read, caching nothing here.
    /// </summary>
    private readonly string _name = "";
    private readonly string _kingName = "";

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string KingName { get => Globalizer.Resolve(_kingName); init => _kingName = value; }

    public string EnName { get; init; } = "";

    public string KrName { get; init; } = "";

    public string JpName { get; init; } = "";
}

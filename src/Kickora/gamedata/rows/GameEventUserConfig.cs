using Kelmo.Globalization;

namespace Kickora;

/// <summary>A random life event: its title, picture and text, its pool (0 for every pool) and the
/// driver ages, both included, at which it can be drawn.</summary>
public partial class GameEventUserConfig : BaseConfig
{
    private readonly string _name = "";
    private readonly string _desc = "";

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string Icon { get; init; } = "";

    public string Desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    /// <summary>The event pool: 0 for every pool, otherwise only the draw of that pool offers it.</summary>
    public int Library { get; init; }

    public int MINAge { get; init; }

    public int MAXAge { get; init; }
}

namespace Kickora;

/// <summary>The driver roles ("cfg_position"); the rows after them are the football variant's positions.</summary>
public sealed class PositionConfigTable : IdentityConfigTable<PositionConfig>
{
    /// <summary>The highest id of a driver role (attack, all-round, defence): a racing career offers
    /// only these, the football positions share the table after them.</summary>
    public const int LastDriverRoleId = 3;

    /// <summary>The roles a new driver can take, in table order.</summary>
    public IEnumerable<PositionConfig> GetDriverRoles() => GetConfigList().Where(static p => p.id <= LastDriverRoleId);
}

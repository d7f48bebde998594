namespace Kickora;

/// <summary>The computer teams of the versus model ("cfg_versus_npc_club").</summary>
public sealed class VersusNpcClubConfigTable : IdentityConfigTable<VersusNpcClubConfig>;

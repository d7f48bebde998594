namespace Kickora;

/// <summary>The input of a football round's result list "LeagueResultUI": the user's finished match.</summary>
public sealed class LeagueResultProperties(PlayerBattle battleData) : PanelProperties
{
    public PlayerBattle battleData { get; } = battleData;
}

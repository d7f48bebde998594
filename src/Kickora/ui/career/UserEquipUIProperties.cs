namespace Kickora;

/// <summary>The input of the equipment screen "UserEquipUI": the slot's tab to open, counted from 0.</summary>
public sealed class UserEquipUIProperties(int position) : PanelProperties
{
    public int position { get; } = position;
}

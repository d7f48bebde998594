namespace Kickora;

/// <summary>One filled row of the slot list, copied from the slot's summary.</summary>
public sealed record SaveModel(int recordId, string name, int clubId, string clubIcon, string icon, int age);

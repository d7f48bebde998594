namespace Kickora;

/// <summary>The input of the honours panel "HonorGetUI": the honour ids of one step, in order.</summary>
public sealed class HonorProperties : PanelProperties
{
    public List<int> ids { get; } = [];

    public void AddID(int id) => ids.Add(id);
}

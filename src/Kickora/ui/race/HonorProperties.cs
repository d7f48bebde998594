namespace Kickora;

/// <summary>The input of the honours panel "HonorGetUI": the honour ids of one step, in order.</summary>
public sealed class HonorProperties : PanelProperties
{
    public List<int> ids { get; } = [];

    /// <summary>The wallet operation id of the first honour's reward when the career was left while the wallet's
    /// answer to it was awaited; empty otherwise. Paid again under the same id, the reward is not paid twice.</summary>
    public string PayingOperationId { get; init; } = "";

    public void AddID(int id) => ids.Add(id);
}

using Kelmo;

namespace Kickora.Tests.Sdk;

/// <summary>Records the bus events of the given names, with their arguments, as they are delivered.</summary>
public sealed class BusRecorder
{
    public BusRecorder(params string[] names)
    {
        foreach (var name in names)
        {
            EventManager.Instance!.Register(name, args => Received.Add((name, args)));
        }
    }

    public List<(string Name, object[] Args)> Received { get; } = [];

    public IEnumerable<string> Names => Received.Select(r => r.Name);

    public int Count(string name) => Received.Count(r => r.Name == name);
}

/*
 * Lets tests check the order of lifecycle hooks: each hook appends the tag and a suffix, so probes
 * given the same list show how their calls interleave.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Assign the shared list before adding the component, because creation and enabling are
    /// journaled as well.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "probe";

    public Action? OnUpdateAction { get; set; }

    protected override void OnCreate() => Journal.Add(Tag + ".create");

    protected override void OnEnable() => Journal.Add(Tag + ".enable");

    protected override void Start() => Journal.Add(Tag + ".start");

    protected override void Update()
    {
        // Journaled before the action runs, so the entry exists whatever the action does.
        Journal.Add(Tag + ".update");
        OnUpdateAction?.Invoke();
    }

    protected override void LateUpdate() => Journal.Add(Tag + ".late");

    protected override void OnDisable() => Journal.Add(Tag + ".disable");

    protected override void OnDestroy() => Journal.Add(Tag + ".destroy");
}

using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A fact made by <see cref="Design.Fact"/>: one line with its label on the left and its value on the right.</summary>
public sealed class FactView(SceneObject root, Text label, Text value)
{
    public SceneObject Object { get; } = root;

    public Text Label { get; } = label;

    public Text Value { get; } = value;
}

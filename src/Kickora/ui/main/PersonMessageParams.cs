using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The inbox list's settings: the template of plain rows and of rows with an action.</summary>
public sealed class PersonMessageParams : ListParams
{
    public SceneObject? TextTemplate { get; set; }

    public SceneObject? FunctionTemplate { get; set; }
}

using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The country picker's list settings: its row template.</summary>
public sealed class SelectCountryParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }
}

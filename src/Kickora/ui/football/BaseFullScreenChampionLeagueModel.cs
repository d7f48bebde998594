using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>A row of the group tables list; its kind is fixed when it is made.</summary>
public abstract class BaseFullScreenChampionLeagueModel
{
    public Type CachedType => GetType();
}

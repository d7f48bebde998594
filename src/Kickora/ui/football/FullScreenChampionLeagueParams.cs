using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The group tables list's row templates and its look.</summary>
public sealed class FullScreenChampionLeagueParams : ListParams
{
    public SceneObject GroupTemplate { get; set; } = null!;

    public SceneObject ClubTemplate { get; set; } = null!;

    /// <summary>The list fills the screen: the qualifying places stand out and it opens at the user's group.</summary>
    public bool isFullScreen { get; set; }
}

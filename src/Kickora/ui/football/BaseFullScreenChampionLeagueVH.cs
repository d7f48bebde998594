using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>A row of the group tables list.</summary>
public abstract class BaseFullScreenChampionLeagueVH : ViewsHolder
{
    public abstract void UpdateViews(BaseFullScreenChampionLeagueModel model, bool isFullScreen);
}

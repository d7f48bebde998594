/*
 * Carries a group's number as a row of the group tables, fixed at construction.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

public sealed class BaseFullScreenChampionLeagueGroupModel(int group) : BaseFullScreenChampionLeagueModel
{
    public int group { get; } = group;
}

/*
 * Wraps one club as a row of the group tables, set only at construction.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

public sealed class BaseFullScreenChampionLeagueClubModel(CLClub clubData) : BaseFullScreenChampionLeagueModel
{
    public CLClub clubData { get; } = clubData;
}

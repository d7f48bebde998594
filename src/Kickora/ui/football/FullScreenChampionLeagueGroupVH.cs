/*
 * Presents a group's heading row in the recycling list, keeping the row's label and refilling it
 * with the group's letter when a group model is bound.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

public sealed class FullScreenChampionLeagueGroupVH : BaseFullScreenChampionLeagueVH
{
    public Text groupText { get; private set; } = null!;

    public override void CollectViews() => groupText = Part<Text>("GroupText");

    /// <summary>
    /// The exact type match lets a heading row be reused only for another heading, which keeps the
    /// cast in UpdateViews valid.
    /// </summary>
    public override bool CanPresentModelType(Type modelType) => modelType == typeof(BaseFullScreenChampionLeagueGroupModel);

    public override void UpdateViews(BaseFullScreenChampionLeagueModel model, bool isFullScreen) =>
        groupText.Value = DisplayText.Words(LangID.GroupName, ("Letter", StringUtil.NumberToChar(((BaseFullScreenChampionLeagueGroupModel)model).group)));
}

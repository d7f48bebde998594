using Engine.Runtime;

namespace Kickora;

/// <summary>One tyre button of the strategy screen: the compound's picture and name, marked while chosen.</summary>
public sealed class WheelChoose
{
    private static readonly LangID[] Names = [LangID.TyreSoft, LangID.TyreMedium, LangID.TyreHard, LangID.TyreWet, LangID.TyreInter];

    public WheelChoose(SceneObject parent, int id)
    {
        this.id = id;
        Tile = Design.ChoiceTile(parent, SpritePaths.Numbered(RaceLook.RaceSprites + "tyre_", id), Lang.Get(Names[id - 1]), ObjectNames.Numbered("Wheel", id));
    }

    /// <summary>The tyre compound of this button.</summary>
    public int id { get; }

    public ChoiceTileView Tile { get; }

    public bool _isSelect { get; private set; }

    public void SetSelect(bool isSelect)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        _isSelect = isSelect;
        Tile.Selected = isSelect;
    }
}

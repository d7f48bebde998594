using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One trainer tile of the personal team: the trainer's picture and name, his hire period and price or the
/// lock, and the selection marker of the trainer shown below the list.
/// </summary>
public sealed class PersonalTeamItem
{
    /// <summary>The folder of the tiles' trainer pictures.</summary>
    public const string IconFolder = "Sprites/Race/PT2/";

    private readonly ListRowView _row;

    public PersonalTeamItem(SceneObject parent, PersonalTrainerConfig config, string name)
    {
        _row = Design.ListRow(parent, "", " ", IconFolder + config.icon, name);
        SetInfo(config);
    }

    public SceneObject Object => _row.Object;

    public Image Icon => _row.Icon;

    public Text teamName => _row.Title;

    /// <summary>The hire period and price, or "Locked".</summary>
    public Text detailText => _row.Subtitle;

    public Button btn_select => _row.Button;

    public bool _isSelected { get; private set; }

    /// <summary>Whether the driver meets every requirement of the row.</summary>
    public bool IsUnlocked { get; private set; }

    public PersonalTrainerConfig _config { get; private set; } = null!;

    public void SetInfo(PersonalTrainerConfig config)
    {
        _config = config;
        teamName.Value = config.name;
        IsUnlocked = PersonalTeamsUI.IsUnlocked(config);
        detailText.Value = IsUnlocked ? PersonalTeamsUI.TermsText(config) : Lang.Get(LangID.Locked);
        Icon.SpritePath = IconFolder + config.icon;
    }

    public PersonalTrainerConfig GetConfig() => _config;

    public int GetQuality() => _config.quality;

    public int GetTrainerId() => _config.id;

    public void Select(bool isSelected)
    {
        _isSelected = isSelected;
        _row.Background.Color = isSelected ? Palette.SurfaceRaised : Palette.Surface;
    }
}

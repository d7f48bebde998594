/*
 * Shows one trainer role as a tile in one of three states and opens the role's trainer page when
 * tapped. The constructor builds the tile and its click handler once; SetPersonalTrainInfo then
 * works out the state from the driver's abilities and TrainManager, and must be called again when
 * either changes. The role it stores is the one OpenDetail passes on.
 */
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One personal-trainer role on the training tab: locked until the driver's abilities meet the role's first
/// trainer, then either the hired trainer with the days left, or the way to hire one.
/// </summary>
public sealed class PersonalTrainer
{
    /// <summary>The roles' names, role 1 first.</summary>
    public static string[] typeString => [Lang.Get(LangID.UICoachPowerTrainer), Lang.Get(LangID.DrivingCoach), Lang.Get(LangID.Analyst), Lang.Get(LangID.Mechanic), Lang.Get(LangID.MindCoach), Lang.Get(LangID.WeatherAnalyst)];

    private readonly TileView _tile;

    public PersonalTrainer(Engine.Runtime.SceneObject parent, string name)
    {
        _tile = Design.Tile(parent, "", "", name);
        npcImage = _tile.Picture;
        trainerName = _tile.Caption;
        EmployBtn = _tile.Object.AddComponent(new Button { TargetGraphic = _tile.Card });
        EmployBtn.OnClick.AddListener(OpenDetail);
    }

    public Engine.Runtime.SceneObject Object => _tile.Object;

    public Image npcImage { get; }

    /// <summary>The role's name over the hire state ("Hire", "12 days left", "Locked").</summary>
    public Text trainerName { get; }

    public Button EmployBtn { get; }

    public bool Locked { get; private set; }

    /// <summary>
    /// True only when the hired trainer's table row was found too, since the picture and the period
    /// come from that row.
    /// </summary>
    public bool Hired { get; private set; }

    /// <summary>The role shown, 1 to 6.</summary>
    public int _personalTrainType { get; private set; }

    public void SetPersonalTrainInfo(int type)
    {
        _personalTrainType = type;
        // A role outside 1 to 6 gets an empty name instead of an index error.
        var role = type >= 1 && type <= typeString.Length ? typeString[type - 1] : "";
        var first = ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>()?.GetTrainerListByType(type).FirstOrDefault();
        var abilities = User.Instance.AbilityManager;
        // One ability below its required level is enough to lock: with 5 required, level 4 locks
        // and level 5 does not. A role without trainers is not locked.
        Locked = first is not null && first.GetRequires().Any(r => abilities?.GetAbility(r.Key) is { } a && a.Level < r.Value);
        Hired = false;
        if (Locked)
        {
            npcImage.SpritePath = CareerLook.RaceSprites + "img_125";
            npcImage.Color = npcImage.Color.WithAlpha(0.3f);
            trainerName.Value = role + "\n" + Lang.Get(LangID.Locked);
            return;
        }

        // Undoes the fading of the locked state, as the same image is used for all states.
        npcImage.Color = npcImage.Color.WithAlpha(1f);
        var hired = User.Instance.TrainManager?.GetPersonalTrainByType(type);
        var row = hired is null ? null : ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>()?.GetConfigByID(hired.Id);
        if (hired is not null && row is not null)
        {
            Hired = true;
            npcImage.SpritePath = "Sprites/Race/PT/" + row.icon;
            trainerName.Value = DisplayText.Words(LangID.TrainerDaysLeft, ("Role", role), ("Count", DisplayText.Count(GameTime.GetTimeDiffDay(hired.StartTime + row.lastTime * (long)GameConst.DAY))));
        }
        else
        {
            npcImage.SpritePath = CareerLook.RaceSprites + "img_125";
            trainerName.Value = role + "\n" + Lang.Get(LangID.Hire);
        }
    }

    private void OpenDetail()
    {
        // A locked tile ignores the tap, without a sound.
        if (Locked)
        {
            return;
        }

        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Position 0 opens the page on the role's first trainer, whichever one is hired.
        Screens.Open(ScreenIds.PersonalTeamsUI, new PersonalTeamsProperties(_personalTrainType, 0));
    }
}

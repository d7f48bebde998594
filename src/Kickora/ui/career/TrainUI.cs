/*
 * Runs the training tab: routine levels, the skill course and the personal trainers. Build creates
 * the rows and slots once from the config table and the role list; everything later only redraws
 * them. Taps on a routine row change the train manager directly, and the tab catches up when the
 * add or delete event arrives. The skill part is drawn by SetSkill from the manager's current
 * course, and a speed-up event adds an animation of the end date on top.
 */
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The training tab: the routine trainings with the routine points the driver places on them, the skill course
/// (idle, or running with its end date), and one slot per personal-trainer role. It redraws on the career's
/// training events.
/// </summary>
public sealed class TrainUI : APanelController
{
    /// <summary>The routine points the team gives the driver to place (its own levels come on top).</summary>
    public const int ClubPoints = 8;

    private readonly List<TrainItem> _rows = [];
    private readonly List<PersonalTrainer> _trainers = [];

    public Text clubPointText { get; private set; } = null!;

    public Text userPointText { get; private set; } = null!;

    public ListRowView skillBtn { get; private set; } = null!;

    /// <summary>
    /// The icon, name and date are parts of the skill row, so these three can be read only after
    /// Build has made skillBtn.
    /// </summary>
    public Image skillIcon => skillBtn.Icon;

    public Text skillNameText => skillBtn.Title;

    public Text skillLeftTimeText => skillBtn.Subtitle;

    public ButtonView speedupBtn { get; private set; } = null!;

    /// <summary>The blink of the end date after a speed-up; none before the first.</summary>
    public Engine.Tween.Sequence? Twinkle { get; private set; }

    public ToastView tipsUI { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public IReadOnlyList<TrainItem> Rows => _rows;

    public IReadOnlyList<PersonalTrainer> PersonalTrainers => _trainers;

    /// <summary>Whether a course runs (the running view is on show).</summary>
    public bool Training { get; private set; }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.Training), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        var points = Design.StackCard(content, "Points", Spacing.S).Object;
        clubPointText = Design.FactRow(points, Lang.Get(LangID.RoutinePointsFromYourTeam), name: "ClubPoints");
        userPointText = Design.FactRow(points, Lang.Get(LangID.RoutinePointsLeftToPlace), name: "UserPoints");
        // The levels the team gives stand in the rows beside the driver's own: they are not his points placed.
        Design.Paragraph(points, Lang.Get(LangID.TeamSetsLevels), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "TeamLevels");

        Design.SectionHeading(content, Lang.Get(LangID.RoutineTraining));
        // One row per entry of the config table, in its order; without the table the section stays
        // empty. Each row gets ShowTip as a callback, so the rows share this tab's single toast.
        foreach (var row in ConfigManger.Instance.GetTable<RoutineTrainConfigTable>()?.GetConfigList() ?? [])
        {
            _rows.Add(new TrainItem(content, row.id, ShowTip));
        }

        Design.SectionHeading(content, Lang.Get(LangID.SkillCourse));
        skillBtn = Design.ListRow(content, "", " ", CareerLook.RaceSprites + "img_114", "Skill");
        speedupBtn = Design.RowButton(skillBtn, Lang.Get(LangID.SpeedUp), "SpeedUp", ButtonKind.Secondary);

        Design.SectionHeading(content, Lang.Get(LangID.PersonalTeam));
        var grid = Design.TileGrid(content, 3, "Trainers");
        // Roles are numbered from 1, so the loop includes Length: with 3 role names it makes slots
        // for roles 1, 2 and 3.
        for (var role = 1; role <= PersonalTrainer.typeString.Length; role++)
        {
            _trainers.Add(new PersonalTrainer(grid, ObjectNames.Numbered("Trainer", role)));
        }

        tipsUI = Design.Toast(Object, "", "Tip");
        // The toast starts hidden; ShowTip switches it on for a second at a time.
        tipsUI.Object.SetActive(false);
    }

    protected override void OnPropertiesSet()
    {
        User.Instance.TrainManager?.ChangeRedPointNotice(false);
        SetUserPoint();
        // The rows may have been built long before, so each reads its level afresh whenever the
        // tab is given its properties.
        foreach (var row in _rows)
        {
            row.Refresh();
        }

        SetSkill();
    }

    protected override void AddListeners()
    {
        Listen(skillBtn.OnClick, OnSkill);
        Listen(speedupBtn.OnClick, OnSkill);
        Listen(closeBtn.OnClick, OnClose);
        On(EventNames.AddRoutineTrain, OnRoutineTrain);
        On(EventNames.DelRoutineTrain, OnRoutineTrain);
        On(EventNames.SkillTrain, OnSkillChanged);
        On(EventNames.SkillSpeedUpComplete, OnSkillChanged);
        // SetPersonalTrainers is not called from OnPropertiesSet; within this class the slots are
        // filled only through this binding.
        Bind(EventNames.PTTrain, SetPersonalTrainers);
        On(EventNames.SkillSpeedUp, OnSpeedUp);
    }

    /// <summary>
    /// The team's figure is the constant; only the points left to place come from the manager, and
    /// they read 0 without one.
    /// </summary>
    public void SetUserPoint()
    {
        clubPointText.Value = DisplayText.Count(ClubPoints);
        userPointText.Value = DisplayText.Count(User.Instance.TrainManager?.RoutineTrainPoint ?? 0);
    }

    /// <summary>
    /// Switches the whole row between its two looks, so each branch has to set the name, date line,
    /// icon and button; a part left out would keep the other state's value.
    /// </summary>
    public void SetSkill()
    {
        var course = User.Instance.TrainManager?.GetTrainingSkill();
        Training = course is not null;
        if (course is not null)
        {
            skillNameText.Value = ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(course.Id)?.name ?? "";
            skillLeftTimeText.Value = DisplayText.Words(LangID.EndsOn, ("Date", TimeStamp.GetUnixTimeString(course.EndTime, "yyyy/MM/dd")));
            skillIcon.SpritePath = CareerLook.RaceSprites + "img_113";
            // A course can be sped up once: the button goes as soon as its Speedup flag is set.
            speedupBtn.Object.SetActive(!course.Speedup);
        }
        else
        {
            skillNameText.Value = Lang.Get(LangID.NoCourseRunning);
            skillLeftTimeText.Value = Lang.Get(LangID.TapToChooseASkill);
            skillIcon.SpritePath = CareerLook.RaceSprites + "img_114";
            speedupBtn.Object.SetActive(false);
        }
    }

    public void SetPersonalTrainers()
    {
        for (var k = 0; k < _trainers.Count; k++)
        {
            // List index 0 holds role 1, matching the numbering used in Build.
            _trainers[k].SetPersonalTrainInfo(k + 1);
        }
    }

    /// <summary>
    /// Redraws only the row whose id matches and ignores an unknown id. Refresh goes first so the
    /// segments have their new art and opacity before Show fades one in.
    /// </summary>
    public void SetRoutineTrain(int trainId)
    {
        if (_rows.Find(r => r.GetId() == trainId) is { } row)
        {
            row.Refresh();
            row.Show();
        }
    }

    /// <summary>
    /// Shows a text for one second, replacing the tip already on show.
    /// </summary>
    private void ShowTip(string text)
    {
        tipsUI.Label.Value = text;
        tipsUI.Object.SetActive(true);
        // Stops the earlier tip's timer. Without this, a tip at 0 s and another at 0.6 s would
        // both vanish at 1 s; with it the second stays until 1.6 s.
        Tweens.Kill(tipsUI.Object);
        tipsUI.Object.Wait(1f).Call(() => tipsUI.Object.SetActive(false));
    }

    /// <summary>
    /// Handles both adding and removing. The id is expected as the first argument; if it is absent
    /// the row is skipped, but the points left are still redrawn.
    /// </summary>
    private void OnRoutineTrain(object[] args)
    {
        UISound.Play(SoundId.TRAINNING_CLICK);
        if (args.Length > 0 && args[0] is int id)
        {
            SetRoutineTrain(id);
        }

        SetUserPoint();
    }

    private void OnSkillChanged(object[] args) => SetSkill();

    /// <summary>
    /// SetSkill runs first to hide the speed-up button and write the final date. The animation then
    /// overwrites the date text and ends on the new date. Without two long arguments, old end then
    /// new end, the final date simply stays.
    /// </summary>
    private void OnSpeedUp(object[] args)
    {
        SetSkill();
        if (args.Length > 1 && args[0] is long from && args[1] is long to)
        {
            // The count and the blink both take this text as their target, so one call stops
            // whichever is still running from an earlier speed-up. Otherwise two animations would
            // write to the same text.
            Tweens.Kill(skillLeftTimeText);
            // The end date counts down to the new one, and the new date blinks.
            Tweens.Value(from, to, 1.5f, v => skillLeftTimeText.Value = DisplayText.Words(LangID.EndsOn, ("Date", TimeStamp.GetUnixTimeString((long)v, "yyyy/MM/dd"))))
                .SetTarget(skillLeftTimeText)
                .OnComplete(() => Twinkle = TwinkleFX.DoTwinkle(skillLeftTimeText.Object).SetTarget(skillLeftTimeText));
        }
    }

    private void OnSkill()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.SkillTrainUI);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Leaving goes through the navigation's return to the hub rather than a plain close of
        // this screen.
        NavigationUI.BackToHub(ScreenIds.TrainUI);
    }
}

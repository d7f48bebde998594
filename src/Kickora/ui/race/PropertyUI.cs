using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// After a stage: the experience the driver earned, in portions, spent one tap at a time on his abilities.
/// Each tap on an ability spends one portion (the medicine's bonus included); the next button goes on down the
/// result chain once every portion is spent, or at once when every ability is at its cap.
/// </summary>
public sealed class PropertyUI : APanelController
{
    /// <summary>The highest level of an ability.</summary>
    public const int LevelCap = 150;

    private Tweener<float>? _countDown;

    public Text experienceText { get; private set; } = null!;

    /// <summary>One mark per portion still to spend.</summary>
    public SceneObject expPoint { get; private set; } = null!;

    public List<AbilityLearnItem> Rows { get; } = [];

    /// <summary>Says why "Next" waits while experience is left to assign.</summary>
    public Text waitText { get; private set; } = null!;

    public SceneObject content { get; private set; } = null!;

    public ButtonView nextBtn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.UIAssignedExp));
        var experience = Design.StackCard(page.Body, "experienceGo").Object;
        Design.Label(experience, Lang.Get(LangID.ExperienceToAssignEachTap), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "experienceDes");
        experienceText = Design.Label(experience, "0", TextStyle.Display, TextTone.Success, Alignment.MiddleLeft, "experienceText");
        expPoint = Design.InlineRow(experience, "expPoint");
        waitText = Design.Paragraph(experience, Lang.Get(LangID.ExpLeftHint), TextStyle.Caption, TextTone.Warning, Alignment.MiddleLeft, "waitText");
        content = page.Body;
        nextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "nextBtn");
        BackKeyButton.Mark(nextBtn);
    }

    protected override void OnPropertiesSet()
    {
        if (IsVisible)
        {
            return;
        }

        var user = User.Instance;
        var ids = ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(user.Model is null ? 0 : user.Position)?.GetInitAbilitys() ?? [];
        for (var i = 0; i < ids.Count; i++)
        {
            if (i == Rows.Count)
            {
                Rows.Add(new AbilityLearnItem(content, i));
            }

            var ability = user.AbilityManager?.GetAbility(ids[i]);
            Rows[i].SetData(ids[i], ability?.GetName() ?? "", ability?.Level ?? 0, ability?.CurExp ?? 0, ability?.GetUpExp() ?? 0);
        }

        for (var i = Rows.Count - 1; i >= ids.Count; i--)
        {
            Rows[i].Object.Destroy();
            Rows.RemoveAt(i);
        }

        RefreshExpText();
    }

    protected override void AddListeners()
    {
        Listen(nextBtn.OnClick, OnNext);
        foreach (var row in Rows)
        {
            Listen(row.Bind, row.Unbind);
        }

        On(EventNames.AddAbility, OnAddAbility);
    }

    /// <summary>Whether every ability the driver has is at the cap (abilities he lacks do not count).</summary>
    public bool IsAllAbilityMax() =>
        Rows.All(r => User.Instance.AbilityManager?.GetAbility(r.id) is not { } a || a.Level >= LevelCap);

    private void OnAddAbility(object[] args)
    {
        if (args is [int id, int level, int exp, ..] && Rows.Find(r => r.id == id) is { } row)
        {
            var up = ConfigManger.Instance.GetTable<AbilityLevelConfigTable>()?.GetConfigByID(level)?.upExp ?? 0;
            row.Refresh(level, exp, up);
        }

        RefreshExpText(spent: true);
        UISound.Play(SoundId.USE_EXP);
    }

    /// <summary>The figure and one chip per portion left; after a portion was spent the figure counts down to what
    /// is left over half a second and the spent portion's chip pops away.</summary>
    private void RefreshExpText(bool spent = false)
    {
        var user = User.Instance;
        var count = user.Model is null ? 0 : user.AssignedExpCount;
        var portion = user.Model is null ? 0 : user.AssignedExp + user.MedicineExp;
        _countDown?.Kill();
        _countDown = null;
        experienceText.Value = DisplayText.Count((long)portion * count);
        if (spent)
        {
            _countDown = Tweens.Value((float)portion * (count + 1), (float)portion * count, 0.5f, v => experienceText.Value = DisplayText.Count((long)Math.Floor(v)))
                .SetLink(Object);
        }

        foreach (var mark in expPoint.Children.ToList())
        {
            mark.Destroy();
        }

        var chip = DisplayText.Words(LangID.ExperienceChip, ("Count", DisplayText.Count(portion)));
        for (var i = 0; i < count + (spent ? 1 : 0); i++)
        {
            var badge = Design.Badge(expPoint, chip, BadgeTone.Success, ObjectNames.Numbered("Point", i));
            if (i == count)
            {
                // The portion just spent: it swells and is gone.
                badge.Object.Name = "Spent";
                badge.Object.Rect.LocalScale = new System.Numerics.Vector3(2f);
                badge.Object.ScaleTo(1f, 0.3f);
                Tweens.DelayedCall(0.3f, () => badge.Object.Destroy()).SetLink(badge.Object);
            }
        }

        waitText.Object.SetActive(count > 0 && !IsAllAbilityMax());
    }

    private void OnNext()
    {
        UISound.Play(SoundId.NEXT_STEP);
        if (User.Instance.Model is not null && User.Instance.AssignedExpCount > 0 && !IsAllAbilityMax())
        {
            ErrorTips.Show(2013);
            return;
        }

        Screens.Close(ScreenIds.PropertyUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}

/// <summary>One ability of the points screen: its name (a long one on two lines), its help tip and its level over
/// a bar of the experience inside the level; tapping it spends one portion on the ability, and the bar runs through
/// every level gained to the new fill.</summary>
public sealed class AbilityLearnItem
{
    /// <summary>A name longer than this is split onto two lines at a blank.</summary>
    public const int NameLineLength = 10;

    private Tweener<float>? _run;
    private Sequence? _effects;

    public AbilityLearnItem(SceneObject parent, int index)
    {
        card = Design.StackCard(parent, ObjectNames.Numbered("Ability", index));
        addBtn = card.Object.AddComponent(new Button { TargetGraphic = card });
        // The name takes the line's free width (two lines for a long one), the level and the help tip sit right.
        var head = Design.Row(card.Object, Math.Max(ComponentSize.IconButton, 2 * Design.LineHeight(TextStyle.Body)), name: "Head");
        abilityText = Design.Label(head, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "abilityText");
        abilityText.Object.Flexible().Height(2 * Design.LineHeight(TextStyle.Body));
        levelText = Design.Label(head, Lang.Get(LangID.Lv0), TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "levelText");
        tipBtn = Design.IconButton(head, DesignIcons.Info, "tipBtn");
        progress = Design.ProgressBar(card.Object, 0f, TextTone.Info, "progress");
        // While a gain runs the row lights up, the bar's new fill shows behind the running one and a flash
        // crosses the bar.
        background = Design.Glow(card.Object, Palette.Success, Radius.Medium, behind: true, "background");
        backProcess = Design.Glow(progress.Object, Palette.Success, Radius.Pill, behind: true, "backProcess");
        flash = Design.Glow(progress.Object, Palette.TextPrimary, Radius.Pill, behind: false, "flash");
    }

    /// <summary>The tint of the whole row that flashes as a gain starts and at each level it passes.</summary>
    public Image background { get; }

    /// <summary>The bar's new fill, shown behind the running fill while the last part of a gain runs.</summary>
    public Image backProcess { get; }

    /// <summary>The flash across the bar as the last part of a gain starts.</summary>
    public Image flash { get; }

    public Image card { get; }

    public SceneObject Object => card.Object;

    public Button addBtn { get; }

    public ButtonView tipBtn { get; }

    public Text abilityText { get; }

    public Text levelText { get; }

    public ProgressBarView progress { get; }

    /// <summary>How long one whole gain takes on the bar, level-ups included.</summary>
    public float progressTime { get; } = 0.35f;

    public int id { get; private set; }

    public int lastLevel { get; private set; }

    /// <summary>The fill the bar shows once its running gain has ended.</summary>
    public float lastFillAmount { get; private set; }

    /// <summary>
    /// The two-line form of a long ability name: a name of at most ten characters, or one without a blank, as it
    /// is; otherwise split at the last blank among its first ten characters, or, without one, at its first blank.
    /// </summary>
    public static string MakeAbilityName(string abilityName)
    {
        if (abilityName.Length <= NameLineLength)
        {
            return abilityName;
        }

        var blank = abilityName.LastIndexOf(' ', NameLineLength - 1);
        if (blank < 0)
        {
            blank = abilityName.IndexOf(' ', NameLineLength);
        }

        return blank < 0 ? abilityName : abilityName[..blank] + "\n" + abilityName[(blank + 1)..];
    }

    public void SetData(int abilityId, string abilityName, int level, int curExp, int upExp)
    {
        id = abilityId;
        abilityText.Value = MakeAbilityName(abilityName);
        lastLevel = level;
        lastFillAmount = 0;
        progress.Value = 0;
        levelText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(level)));
        Run(level, Fill(curExp, upExp), progressTime, 0, effects: false);
    }

    /// <summary>Runs the bar from what it shows to <paramref name="targetLevel"/> with <paramref name="targetExp"/>
    /// of <paramref name="upExp"/>: to full once per level gained, then to the new fill, in one
    /// <see cref="progressTime"/> when a level was gained. The row takes no tap while its bar runs.</summary>
    public void Refresh(int targetLevel, int targetExp, int upExp)
    {
        var target = Fill(targetExp, upExp);
        var gained = targetLevel - lastLevel;
        var distance = target + gained - lastFillAmount;
        if (distance == 0)
        {
            return;
        }

        Run(targetLevel, target, progressTime, gained, effects: true);
    }

    /// <summary>
    /// When a gain's effects start, in seconds from its start, for a bar running from <paramref name="lastFill"/>
    /// through <paramref name="gained"/> levels to <paramref name="target"/> in <paramref name="duration"/>: the row
    /// flashes as the bar first runs to full and as its first whole run starts, and the last part (to the new fill)
    /// starts at <c>Last</c>.
    /// </summary>
    public static (float[] Flashes, float Last) GainTimes(float lastFill, float target, int gained, float duration)
    {
        if (gained <= 0)
        {
            return ([], 0f);
        }

        var perLength = duration / (target + gained - lastFill);
        var toFull = (1 - lastFill) * perLength;
        return (gained > 1 ? [0f, toFull] : [0f], toFull + (gained - 1) * perLength);
    }

    public void Bind()
    {
        addBtn.OnClick.AddListener(OnAdd);
        tipBtn.OnClick.AddListener(OnTip);
    }

    public void Unbind()
    {
        addBtn.OnClick.RemoveListener(OnAdd);
        tipBtn.OnClick.RemoveListener(OnTip);
        _run?.Complete();
        _effects?.Kill();
        _effects = null;
        foreach (var glow in new[] { background, backProcess, flash })
        {
            glow.KillTweens();
            glow.Color = glow.Color.WithAlpha(0f);
        }
    }

    private static float Fill(int exp, int upExp) => upExp > 0 ? Math.Clamp((float)exp / upExp, 0f, 1f) : 1f;

    // The bar's position counts whole levels: from the level and fill shown to the target, at one speed, the
    // fill wrapping to empty at every level passed.
    private void Run(int targetLevel, float target, float duration, int gained, bool effects)
    {
        _run?.Complete();
        if (effects)
        {
            PlayEffects(target, gained, duration);
        }

        addBtn.Interactable = false;
        var from = lastFillAmount;
        var to = gained + target;
        _run = Tweens.Value(from, to, duration, v => progress.Value = v >= to ? target : v - MathF.Floor(v))
            .SetLink(Object)
            .OnComplete(() =>
            {
                _run = null;
                progress.Value = target;
                if (targetLevel != lastLevel)
                {
                    levelText.Object.Rect.LocalScale = new System.Numerics.Vector3(1.5f);
                    levelText.Object.ScaleTo(1f, 1f);
                }

                lastLevel = targetLevel;
                lastFillAmount = target;
                levelText.Value = DisplayText.Words(LangID.LevelShort, ("Level", DisplayText.Count(targetLevel)));
                addBtn.Interactable = true;
            });
    }

    private void PlayEffects(float target, int gained, float duration)
    {
        _effects?.Kill();
        var (flashes, last) = GainTimes(lastFillAmount, target, gained, duration);
        _effects = Tweens.Sequence().SetLink(Object);
        foreach (var at in flashes)
        {
            _effects.InsertCallback(at, () => FlashBackground(null));
        }

        _effects.InsertCallback(last, () =>
        {
            flash.Color = flash.Color.WithAlpha(1f);
            flash.FadeTo(0f, 0.5f).SetLink(Object);
            backProcess.Color = backProcess.Color.WithAlpha(1f);
            backProcess.Rect.AnchorMax = backProcess.Rect.AnchorMax with { X = target };
            FlashBackground(() =>
            {
                backProcess.Color = backProcess.Color.WithAlpha(0f);
                flash.Color = flash.Color.WithAlpha(0f);
            });
        });
    }

    private void FlashBackground(Action? then) =>
        Tweens.Sequence().SetLink(Object)
            .Append(background.FadeTo(0.5f, 0.25f))
            .Append(background.FadeTo(0f, 0.25f))
            .OnComplete(() => then?.Invoke());

    private void OnTip() => HelpTips.Show(id + 2000);

    private void OnAdd()
    {
        var user = User.Instance;
        if (user.Model is null || !user.CheckCanAssignExpOnce())
        {
            ErrorTips.Show(2012);
            return;
        }

        if (user.AbilityManager?.GetAbility(id) is not { } ability || ability.Level >= PropertyUI.LevelCap)
        {
            ErrorTips.Show(2025);
            return;
        }

        user.AssignExpOnce(id);
    }
}

using System.Globalization;
using Engine.Runtime;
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

    private EventCallback? _onAdd;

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
        var page = Design.Page(Object, RaceLook.Text(3014, "Assign Experience"));
        var experience = Design.StackCard(page.Body, "experienceGo").Object;
        Design.Label(experience, "Experience to assign: tap an ability to train it", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "experienceDes");
        experienceText = Design.Label(experience, "0", TextStyle.Display, TextTone.Success, Alignment.MiddleLeft, "experienceText");
        experienceText.Object.GetComponent<LayoutElement>()!.PreferredHeight = Design.LineHeight(TextStyle.Display);
        expPoint = Design.InlineRow(experience, "expPoint");
        waitText = Design.Paragraph(experience, Lang.Get(CareerTextIds.ExpLeftHint), TextStyle.Caption, TextTone.Warning, Alignment.MiddleLeft, "waitText");
        content = page.Body;
        nextBtn = Design.PrimaryButton(page.Foot, RaceLook.Text(3015, "Next"), "nextBtn");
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
        nextBtn.OnClick.AddListener(OnNext);
        foreach (var row in Rows)
        {
            row.Bind();
        }

        _onAdd ??= OnAddAbility;
        EventManager.Instance?.Register(EventNames.AddAbility, _onAdd);
    }

    protected override void RemoveListeners()
    {
        nextBtn.OnClick.RemoveListener(OnNext);
        foreach (var row in Rows)
        {
            row.Unbind();
        }

        if (_onAdd is not null)
        {
            EventManager.Instance?.Unregister(EventNames.AddAbility, _onAdd);
        }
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

        RefreshExpText();
        UISound.Play(SoundId.USE_EXP);
    }

    private void RefreshExpText()
    {
        var user = User.Instance;
        var count = user.Model is null ? 0 : user.AssignedExpCount;
        var portion = user.Model is null ? 0 : user.AssignedExp + user.MedicineExp;
        experienceText.Value = ((long)portion * count).ToString(CultureInfo.InvariantCulture);
        foreach (var mark in expPoint.Children.ToList())
        {
            mark.Destroy();
        }

        for (var i = 0; i < count; i++)
        {
            Design.Badge(expPoint, "+" + portion.ToString(CultureInfo.InvariantCulture), BadgeTone.Success, "Point" + i.ToString(CultureInfo.InvariantCulture));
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

        EventManager.Instance?.Dispatch(EventNames.UIClosePanel, ScreenIds.PropertyUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}

/// <summary>One ability of the points screen: its name and level over a bar of the experience inside the level;
/// tapping it spends one portion on the ability.</summary>
public sealed class AbilityLearnItem
{
    public AbilityLearnItem(SceneObject parent, int index)
    {
        card = Design.StackCard(parent, "Ability" + index.ToString(CultureInfo.InvariantCulture));
        addBtn = card.Object.AddComponent(new Button { TargetGraphic = card });
        levelText = Design.FactRow(card.Object, "", "Lv 0", "levelText");
        abilityText = card.Object.Find("levelText/Label")!.GetComponent<Text>()!;
        progress = Design.ProgressBar(card.Object, 0f, TextTone.Info, "progress");
    }

    public Image card { get; }

    public SceneObject Object => card.Object;

    public Button addBtn { get; }

    public Text abilityText { get; }

    public Text levelText { get; }

    public ProgressBarView progress { get; }

    public int id { get; private set; }

    public int lastLevel { get; private set; }

    public void SetData(int abilityId, string abilityName, int level, int curExp, int upExp)
    {
        id = abilityId;
        abilityText.Value = abilityName;
        Refresh(level, curExp, upExp);
    }

    public void Refresh(int targetLevel, int targetExp, int upExp)
    {
        lastLevel = targetLevel;
        levelText.Value = "Lv " + targetLevel.ToString(CultureInfo.InvariantCulture);
        progress.Value = upExp > 0 ? Math.Clamp((float)targetExp / upExp, 0f, 1f) : 1f;
    }

    public void Bind() => addBtn.OnClick.AddListener(OnAdd);

    public void Unbind() => addBtn.OnClick.RemoveListener(OnAdd);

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

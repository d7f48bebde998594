/*
 * Lists the skill courses in the order the train manager sorts them. Build makes the page, and
 * SetData fills it, growing a pool of row holders and reusing them on later calls. Starting a
 * course is handled inside each row, not here.
 */
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora;

/// <summary>Every skill course of the career with its state, requirements and price; a course is started from
/// its row (the career closes the list once it runs).</summary>
public sealed class SkillTrainUI : APanelController
{
    /// <summary>
    /// Grows to the longest list shown so far and is never trimmed; surplus rows are hidden.
    /// </summary>
    private readonly List<SkillItemViewsHolder> _rows = [];
    private SceneObject _content = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// Leaves out the hidden surplus rows, so callers see just the courses on display.
    /// </summary>
    public IEnumerable<SkillItemViewsHolder> Rows => _rows.Where(r => r.Object.ActiveSelf);

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.SkillCourses), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        _content = content;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        SetData();
        AppEventManager.Instance?.RewardVideoAdButtonShowed("SkillTrain");
    }

    /// <summary>
    /// Can be called repeatedly to redraw. With no train manager the list is empty and every row is
    /// hidden.
    /// </summary>
    public void SetData()
    {
        var skills = User.Instance.TrainManager?.GetSortedSkills() ?? [];
        while (_rows.Count < skills.Count)
        {
            _rows.Add(new SkillItemViewsHolder(_content, ObjectNames.Numbered("Skill", _rows.Count + 1)));
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            // With 5 pooled rows and 3 skills, rows 0 to 2 are shown and updated, and rows 3 and 4
            // are hidden with their old data.
            _rows[i].Object.SetActive(i < skills.Count);
            if (i < skills.Count)
            {
                _rows[i].UpdateViews(skills[i]);
            }
        }
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SkillTrainUI);
    }
}

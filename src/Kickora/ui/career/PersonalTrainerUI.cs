using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The trainer picker of one role: every trainer of the role, lowest quality first, each with his price and a
/// hire button; hiring one replaces the role's trainer and closes the picker. A driver short of money is told
/// so and nothing changes.
/// </summary>
public sealed class PersonalTrainerUI : APanelController<PersonalTrainProperties>
{
    private readonly List<PersonalTrainerBtn> _trainerBtns = [];
    private SceneObject _list = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public Text titleText { get; private set; } = null!;

    /// <summary>One button per trainer of the role; buttons past the role's count are hidden.</summary>
    public IReadOnlyList<PersonalTrainerBtn> trainerBtns => _trainerBtns;

    /// <summary>The role shown.</summary>
    public int Type { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.Trainers), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        titleText = header.Title;
        Design.Paragraph(content, Lang.Get(LangID.ATrainerYouHireReplaces), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Hint");
        _list = Design.Column(content, Spacing.S, "Trainers");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        Type = Properties?.type ?? 0;
        titleText.Value = Type switch
        {
            1 => Lang.Get(LangID.UIPowerTrainer),
            2 => Lang.Get(LangID.UISkillTrainer),
            >= 1 and <= 6 => PersonalTrainer.typeString[Type - 1],
            _ => Lang.Get(LangID.Trainers),
        };
        var rows = ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>()?.GetTrainerListByType(Type) ?? [];
        for (var k = 0; k < Math.Max(rows.Count, _trainerBtns.Count); k++)
        {
            if (k == _trainerBtns.Count)
            {
                _trainerBtns.Add(new PersonalTrainerBtn(_list, rows[k].id, ObjectNames.Numbered("Trainer", k + 1)));
                if (Listening)
                {
                    Wire(_trainerBtns[k]);
                }
            }
            else if (k < rows.Count)
            {
                _trainerBtns[k].SetData(rows[k].id);
            }

            _trainerBtns[k].Object.SetActive(k < rows.Count);
        }
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        foreach (var button in _trainerBtns)
        {
            Wire(button);
        }
    }

    private void Wire(PersonalTrainerBtn button) => Listen(button.hireBtn.OnClick, () => OnHire(button));

    private static void OnHire(PersonalTrainerBtn button)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (button.IsUnlocked && User.Instance.TrainManager?.BeginPT(button.trainerId) == true)
        {
            Screens.Close(ScreenIds.PersonalTrainerUI);
        }
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.PersonalTrainerUI);
    }
}

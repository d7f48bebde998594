using Engine.Ui;
using Kelmo.SDK;

namespace Kickora;

/// <summary>One skill course in the course list: its name, its description (or what it still requires), and
/// its state: complete, in training, or a button that starts it (with its diamond price, if any).</summary>
public sealed class SkillItemViewsHolder
{
    private readonly ListRowView _row;
    private readonly BadgeView _state;

    public SkillItemViewsHolder(Engine.Runtime.SceneObject parent, string name)
    {
        _row = Design.ListRow(parent, "", " ", null, name);
        _row.Button.Interactable = false;
        _row.Button.DisabledTint = Engine.Rendering.Color.White;
        _state = Design.Badge(_row.Trailing, "", BadgeTone.Success, "State");
        button = Design.RowButton(_row, "", "Button");
        button.OnClick.AddListener(OnSelect);
    }

    public Engine.Runtime.SceneObject Object => _row.Object;

    public Text NameText => _row.Title;

    public Text DesText => _row.Subtitle;

    public ButtonView button { get; }

    /// <summary>"Complete" or "Training" for a course that is not open to start.</summary>
    public BadgeView State => _state;

    /// <summary>Whether the course's requirements are unmet (its button locked).</summary>
    public bool Locked { get; private set; }

    public SkillTrain? data { get; private set; }

    public void UpdateViews(SkillTrain skill)
    {
        data = skill;
        var row = ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(skill.Id);
        NameText.Value = row?.name ?? "";
        DesText.Value = row?.desc ?? "";
        Design.Style(DesText, TextStyle.Caption, TextTone.Secondary);
        Locked = false;
        if (skill.State is UserSkillState.COMPLETE or UserSkillState.DOUBLE or UserSkillState.TRAINING)
        {
            button.Object.SetActive(false);
            _state.Object.SetActive(true);
            _state.Label.Value = skill.State == UserSkillState.TRAINING ? Lang.Get(LangID.Training) : Lang.Get(LangID.Complete);
            Design.ApplyBadgeTone(_state, skill.State == UserSkillState.TRAINING ? BadgeTone.Info : BadgeTone.Success);
            return;
        }

        _state.Object.SetActive(false);
        button.Object.SetActive(true);
        var met = User.Instance.TrainManager?.CheckSkillCanTrain(row) == true;
        if (!met && row is not null)
        {
            // A tag's colour is multiplied by the text's own, so the line with the unmet level is set in the full tone.
            Design.Style(DesText, TextStyle.Caption, TextTone.Primary);
            var abilities = ConfigManger.Instance.GetTable<AbilityConfigTable>();
            // The requirement written last is the one the row names; its level in the danger tone, readable on the dark cards.
            foreach (var (ability, level) in row.GetRequires())
            {
                DesText.Value = Lang.Get(LangID.AbilityOpenDescText)
                    .Replace("{AbilityName}", abilities?.GetConfigByID(ability)?.name ?? "", StringComparison.Ordinal)
                    .Replace("{Level}", "<color=" + CareerLook.DangerTag + ">" + DisplayText.Count(level) + "</color>", StringComparison.Ordinal);
            }
        }

        Locked = !met;
        button.Interactable = met;
        var price = row?.GetDiamond() ?? 0;
        button.Text = price > 0 ? Lang.Get(LangID.TextTrain) + " " + DisplayText.Diamonds(price) : Lang.Get(LangID.TextTrain);
        CareerLook.PriceTone(button, price > 0 && met && (DiamondServiceManager.Instance?.Diamond ?? 0) < price);
    }

    /// <summary>False (with the tip) while another course runs.</summary>
    public static bool Check()
    {
        if (User.Instance.TrainManager?.GetTrainingSkill() is not null)
        {
            ErrorTips.Show(LangID.ErrorSkillHave);
            return false;
        }

        return true;
    }

    private void OnSelect()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (data is not { } skill || !Check())
        {
            return;
        }

        var price = ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(skill.Id)?.GetDiamond() ?? 0;
        if (price <= 0)
        {
            User.Instance.TrainManager?.BeginSkill(skill.Id);
            return;
        }

        IAPManager.Instance.Buy(IAPOperation.BEGIN_SKILL_SPEED_UP, price, () => User.Instance.TrainManager?.BeginSkill(skill.Id));
    }
}

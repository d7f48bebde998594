using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// Career creation: the driver's name, role, portrait and nationality; create loads the career tables and
/// registers the career, which opens the hub. Opened with rebirth data, it makes the successor of a retired
/// driver: the role is fixed, the name carries the line's number, and the money and part of the abilities
/// are handed on once the career is registered.
/// </summary>
public sealed partial class CreateUI : APanelController<CreateProperties>
{
    public static string Title => Lang.Get(LangID.NewDriver);
    public static string CreateCaption => Lang.Get(LangID.StartCareer);
    public static string RandomCaption => Lang.Get(LangID.Random);
    public static string NameHint => Lang.Get(LangID.DriverName);

    private readonly List<RoleCreateToggle> _roles = [];
    private readonly List<PortraitToggle> _portraits = [];
    private bool _busy;

    public ButtonView returnBtn { get; private set; } = null!;

    public ButtonView createBtn { get; private set; } = null!;

    public InputField nameInputField { get; private set; } = null!;

    public ButtonView rdNameBtn { get; private set; } = null!;

    public ToggleGroup positionToggleGroup { get; private set; } = null!;

    public NationalToggleGroup nationalGroup { get; private set; } = null!;

    public ToggleGroup portraitToggleGroup { get; private set; } = null!;

    public SceneObject portraitScroll { get; private set; } = null!;

    /// <summary>The role's leaning to attack and to defence.</summary>
    internal StatBarView AttackPic { get; private set; } = null!;

    internal StatBarView DefensePic { get; private set; } = null!;

    /// <summary>The role's shape on the six attributes.</summary>

    public IReadOnlyList<RoleCreateToggle> RoleToggles => _roles;

    public IReadOnlyList<PortraitToggle> PortraitToggles => _portraits;

    public string username { get; private set; } = "";

    public int selectedRoleId { get; private set; } = 1;

    public int selectedPortraitId { get; private set; } = 1;

    /// <summary>How many portraits are offered.</summary>
    public int portraitCount { get; init; } = 6;

    /// <summary>Whether a create is loading or registering (the busy overlay is up).</summary>
    public bool IsCreating => _busy;

    public override bool OnBackKey()
    {
        if (!_busy)
        {
            OnReturn();
        }

        return true;
    }

    protected override void Build()
    {
        var page = Design.Page(Object, Title, withBack: true);
        returnBtn = page.Header.Back!;
        createBtn = Design.PrimaryButton(page.Foot, CreateCaption, "Create");
        var column = page.Body;

        Design.SectionHeading(column, Lang.Get(LangID.Name), "NameHeading");
        var nameRow = Design.ButtonRow(column, "Name").Height(ComponentSize.InputHeight);
        // No limit in the field: a pasted name that is too long is refused with a tip rather than cut unseen.
        nameInputField = Design.TextInput(nameRow, NameHint, 0, "Input");
        nameInputField.Object.Flexible(3);
        rdNameBtn = Design.SecondaryButton(nameRow, RandomCaption, "Random");
        rdNameBtn.Object.Flexible(1);

        Design.SectionHeading(column, Lang.Get(LangID.Role), "RoleHeading");
        var roleGrid = Design.ChipGrid(column, 3, "Roles");
        positionToggleGroup = roleGrid.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        foreach (var role in ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetDriverRoles() ?? [])
        {
            _roles.Add(RoleCreateToggle.Create(roleGrid, positionToggleGroup, role.id, role.name));
        }

        var leaning = Design.ButtonRow(column, "Leaning").Height((2 * ComponentSize.StatBarHeight) + Spacing.S);
        // The role shows as its two leanings only: an attribute chart here would promise a shape the hub's
        // chart, drawn from the new driver's real attributes, does not show.
        var bars = new SceneObject("Bars", leaning).AsColumn(Spacing.S, alignment: Alignment.MiddleCenter).Flexible();
        AttackPic = Design.StatBar(bars, Lang.Get(LangID.Attack), 0, 10, "AttackPic");
        DefensePic = Design.StatBar(bars, Lang.Get(LangID.Defence), 0, 10, "DefensePic");
        AttackPic.ShowsScale = DefensePic.ShowsScale = true;

        Design.SectionHeading(column, Lang.Get(LangID.Portrait), "PortraitHeading");
        portraitScroll = Design.ScrollRow(column, ComponentSize.PictureChoice, "Portraits");
        portraitToggleGroup = portraitScroll.AddComponent(new ToggleGroup { AllowSwitchOff = false });

        Design.SectionHeading(column, Lang.Get(LangID.Nationality), "NationalHeading");
        nationalGroup = NationalToggleGroup.Create(column);

        AnimIn = Object.AddComponent(new SimpleFadeTransition());
        AnimOut = Object.AddComponent(new SimpleFadeTransition { FadeOut = true });
        Properties = new CreateProperties();
    }

    protected override void OnCreate()
    {
        // The portrait strip is made once per screen object.
        for (var id = 1; id <= portraitCount; id++)
        {
            var portrait = PortraitToggle.Create(portraitScroll, portraitToggleGroup, ObjectNames.Numbered("Portrait", id));
            portrait.SetData(id, false);
            _portraits.Add(portrait);
        }

        InTransitionFinished += _ => Preset();
    }

    protected override void OnPropertiesSet()
    {
        nationalGroup.Init();
    }

    protected override void AddListeners()
    {
        Listen(createBtn.OnClick, OnCreateClick);
        Listen(rdNameBtn.OnClick, OnRandomName);
        Listen(returnBtn.OnClick, OnReturn);
        On(EventNames.CreateRoleSelect, args =>
        {
            if (args is [int id, ..])
            {
                OnRole(id);
            }
        });
        On(EventNames.CreatePortraitSelect, args =>
        {
            if (args is [int id, ..])
            {
                OnPortrait(id);
            }
        });
    }

    protected override void WhileHiding()
    {
        foreach (var portrait in _portraits)
        {
            portrait.toggle.SetIsOnWithoutNotify(false);
        }

        foreach (var role in _roles)
        {
            role.toggle.SetIsOnWithoutNotify(false);
        }

        nationalGroup.OffAllToggles();
    }

    /// <summary>The choices a showing starts from: the first role and portrait for a new career, the retired
    /// driver's for a rebirth.</summary>
    private void Preset()
    {
        var data = Properties?.data;
        if (data is null)
        {
            SetName("");
            foreach (var role in _roles)
            {
                role.toggle.Interactable = true;
            }

            if (_roles.Count > 0)
            {
                _roles[0].toggle.IsOn = true;
                OnRole(_roles[0].roleId);
            }

            if (_portraits.Count > 0)
            {
                _portraits[0].toggle.IsOn = true;
                OnPortrait(_portraits[0].id);
            }

            nationalGroup.SetCountry(0);
        }
        else
        {
            foreach (var role in _roles)
            {
                role.toggle.Interactable = false;
            }

            if (_roles.FirstOrDefault(r => r.roleId == data.position) is { } locked)
            {
                locked.toggle.IsOn = true;
            }

            OnRole(data.position);
            selectedPortraitId = int.TryParse(data.portrait, NumberStyles.Integer, CultureInfo.InvariantCulture, out var portraitId) ? portraitId : 1;
            if (_portraits.FirstOrDefault(p => p.id.ToString(CultureInfo.InvariantCulture) == data.portrait) is { } portrait)
            {
                portrait.toggle.IsOn = true;
            }

            OnPortrait(selectedPortraitId);
            nationalGroup.SetCountry(data.countryId);
            SetName(RebornName(data.sourceName, data.reborn, InternationalLogic.IsChinese()));
        }

        EngineLog.Info("OnCreate: " + username + " Portrait: " + selectedPortraitId + " Position: " + selectedRoleId + " country: " + nationalGroup.GetCountryId());
    }

    /// <summary>The successor's name: the line's first name and the number of the driver in the line (2 for the
    /// first successor, at most 10), in Chinese numerals in Chinese, else in Roman numerals. Every mark is replaced.</summary>
    public static string RebornName(string sourceName, int reborn, bool chinese)
    {
        var count = Math.Min(reborn + 2, 10);
        return Lang.Get(LangID.Generation)
            .Replace("{Name}", sourceName, StringComparison.Ordinal)
            .Replace("{Count}", chinese ? XNum.ToChineseEasy(count) : XNum.ToRoman(count), StringComparison.Ordinal);
    }

    private void SetName(string name)
    {
        username = name;
        nameInputField.SetValueWithoutNotify(name);
    }

    private void OnRole(int roleId)
    {
        selectedRoleId = roleId;
        var (attack, defence) = CareerLife.Leaning(roleId);
        AttackPic.Set(attack * 10, 10);
        DefensePic.Set(defence * 10, 10);
    }

    private void OnPortrait(int portraitId)
    {
        selectedPortraitId = portraitId;
        foreach (var portrait in _portraits)
        {
            portrait.SetColor(portrait.id == portraitId);
        }
    }

    private void OnRandomName()
    {
        UISound.Play(SoundId.DICE_ROLL);
        SetName(RandomNameLogic.GetOneName());
    }

    private void OnReturn()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
        Screens.Open(RecordManager.Instance.GetLastPlayerId() != 0 ? ScreenIds.SaveUI : ScreenIds.LoadingUI);
    }
}

/*
 * Lists the trainers of one role as tiles and shows the selected one in a detail card with its
 * hire and dismiss buttons. The properties bring the role and the starting position;
 * OnPropertiesSet fills the tiles, and RefreshUI draws the card from _index and the hire state
 * held by TrainManager. A tapped tile, a dismissal and the PTTrain event all end in RefreshUI. The
 * static helpers for unlocking, price and terms also serve the trainer tiles and the picker, so a
 * change to them shows there too.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The trainers of one personal-trainer role, lowest quality first: their unlock state, price and hire period;
/// the shown trainer can be hired (replacing the role's trainer) or, when hired, dismissed.
/// </summary>
public sealed class PersonalTeamsUI : APanelController<PersonalTeamsProperties>
{
    /// <summary>
    /// Tiles are reused between openings and never removed. Their positions match the trainer rows
    /// of the role, and a hidden tile marks a position the current role does not have.
    /// </summary>
    private readonly List<PersonalTeamItem> _teamItems = [];
    private SceneObject _tileParent = null!;

    /// <summary>One tile per trainer of the role, in the table's order; tiles past the role's count are hidden.</summary>
    public IReadOnlyList<PersonalTeamItem> teamItems => _teamItems;

    public ButtonView closeBtn { get; private set; } = null!;

    public Text typeText { get; private set; } = null!;

    internal Text PTName { get; private set; } = null!;

    public Text costText { get; private set; } = null!;

    public Text describeText { get; private set; } = null!;

    public Image npc { get; private set; } = null!;

    public Text durationText { get; private set; } = null!;

    public Text durationText2 { get; private set; } = null!;

    public Text unlockDesc { get; private set; } = null!;

    public ButtonView hireBtn { get; private set; } = null!;

    public ButtonView fireBtn { get; private set; } = null!;

    public int _ptType { get; private set; }

    /// <summary>
    /// The selected position in _teamItems, counted from 0; it is not a trainer id.
    /// </summary>
    public int _index { get; private set; }

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.PersonalTeam), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        typeText = header.Title;
        _tileParent = Design.Column(content, Spacing.S, "Trainers");
        var detail = Design.StackCard(content, "Detail", Spacing.S).Object;
        npc = Design.Picture(detail, "", "Npc");
        PTName = Design.Label(detail, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "Name");
        describeText = Design.Paragraph(detail, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Describe");
        costText = Design.FactRow(detail, Lang.Get(LangID.Price), name: "Cost");
        durationText = Design.Label(detail, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Duration");
        durationText2 = Design.Label(detail, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleCenter, "Remains");
        unlockDesc = Design.Paragraph(detail, "", TextStyle.Body, TextTone.Warning, Alignment.UpperCenter, "Unlock");
        var buttons = Design.ButtonRow(detail, "Buttons");
        fireBtn = Design.DangerButton(buttons, Lang.Get(LangID.Dismiss), "Fire");
        hireBtn = Design.PrimaryButton(buttons, Lang.Get(LangID.Hire), "Hire");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        if (Properties is not { } props)
        {
            return;
        }
        _ptType = props.type;
        var rows = ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>()?.GetTrainerListByType(_ptType) ?? [];
        // Keeps the start position inside the list: with 5 trainers, 7 becomes 4 and -1 becomes 0.
        // An empty role also gives 0, where Shown finds no visible tile and returns null.
        _index = Math.Clamp(props.index, 0, Math.Max(0, rows.Count - 1));
        // The tile count doubles as the index of the next trainer, so each new tile takes the row
        // at its own position.
        while (_teamItems.Count < rows.Count)
        {
            var item = new PersonalTeamItem(_tileParent, rows[_teamItems.Count], ObjectNames.Numbered("Trainer", _teamItems.Count + 1));
            _teamItems.Add(item);
            // A tile made while the screen is already listening has missed AddListeners and must
            // be wired here. Before that it must not be, since AddListeners wires every tile in
            // the pool.
            if (Listening)
            {
                Wire(item);
            }
        }

        for (var k = 0; k < _teamItems.Count; k++)
        {
            _teamItems[k].Object.SetActive(k < rows.Count);
            if (k < rows.Count)
            {
                // A reused tile may still hold a trainer of another role, so its content and
                // unlock state are set again on each opening.
                _teamItems[k].SetInfo(rows[k]);
            }
        }

        RefreshUI();
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(hireBtn.OnClick, OnHire);
        Listen(fireBtn.OnClick, OnFire);
        On(EventNames.PTTrain, OnPTTrain);
        foreach (var item in _teamItems)
        {
            Wire(item);
        }
    }

    /// <summary>
    /// The handler captures the tile, not its trainer, so it stays right when SetInfo later gives
    /// the tile another one.
    /// </summary>
    private void Wire(PersonalTeamItem item) => Listen(item.btn_select.OnClick, () => OnTile(item));

    /// <summary>
    /// The selected trainer, or null when no tile stands at the position or the tile is hidden; the
    /// callers use that null to do nothing for an empty role.
    /// </summary>
    private PersonalTrainerConfig? Shown => _index < _teamItems.Count && _teamItems[_index].Object.ActiveSelf ? _teamItems[_index].GetConfig() : null;

    /// <summary>Every requirement met by the driver's level (an ability he lacks counts as level 0).</summary>
    public static bool IsUnlocked(PersonalTrainerConfig row) =>
        row.GetRequires().All(r => (User.Instance.AbilityManager?.GetAbility(r.Key)?.Level ?? 0) >= r.Value);

    /// <summary>The last unmet requirement, or empty when all are met.</summary>
    public static string GetUnlockDescribe(PersonalTrainerConfig row)
    {
        // When several abilities fall short, the last in the requirements' order is named. If
        // ability 3 must reach 5 and ability 7 must reach 2, levels 4 and 2 leave only ability 3
        // unmet, so the text asks for level 5.
        var unmet = row.GetRequires().LastOrDefault(r => (User.Instance.AbilityManager?.GetAbility(r.Key)?.Level ?? 0) < r.Value);
        // The pair is a struct, so "none found" comes back as the default pair 0/0 and not as
        // null.
        if (unmet.Equals(default(KeyValuePair<int, int>)))
        {
            return "";
        }

        var name = ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(unmet.Key)?.name ?? "";
        return DisplayText.Words(LangID.AbilityReachesToUnlock, ("Ability", name), ("Level", DisplayText.Count(unmet.Value)));
    }

    /// <summary>"Free", or the price in money.</summary>
    public static string PriceText(PersonalTrainerConfig row) => row.cost <= 0 ? Lang.Get(LangID.Free) : DisplayText.Money(row.cost);

    /// <summary>The hire period and the price, as a trainer's tile states them.</summary>
    public static string TermsText(PersonalTrainerConfig row) => DisplayText.Plural(row.lastTime, LangID.CountDay, LangID.CountDays) + "  ·  " + PriceText(row);

    /// <summary>
    /// Moves the selection marker and redraws the detail card; the tiles' own texts change only in
    /// SetInfo. Call it after changing _index or the hire state.
    /// </summary>
    public void RefreshUI()
    {
        for (var k = 0; k < _teamItems.Count; k++)
        {
            _teamItems[k].Select(k == _index);
        }

        if (Shown is not { } row)
        {
            return;
        }

        var roles = PersonalTrainer.typeString;
        // Roles count from 1 and the names from 0, so role 1 reads entry 0; a role outside the
        // names keeps the page's general title.
        typeText.Value = row.type >= 1 && row.type <= roles.Length ? roles[row.type - 1] : Lang.Get(LangID.PersonalTeam);
        PTName.Value = row.name;
        describeText.Value = row.desc;
        costText.Value = PriceText(row);
        npc.SpritePath = "Sprites/Race/PT3/" + row.icon;
        // Looked up by trainer, not by role: while another trainer of the role is hired, this one
        // still appears as one to hire.
        var hired = User.Instance.TrainManager?.GetPersonalTrainById(row.id);
        if (hired is null)
        {
            var unlocked = IsUnlocked(row);
            durationText.Object.SetActive(false);
            durationText2.Object.SetActive(false);
            fireBtn.Object.SetActive(false);
            // An unlocked trainer shows the picture and the hire button; a locked one shows the
            // unmet requirement in their place.
            hireBtn.Object.SetActive(unlocked);
            npc.Object.SetActive(unlocked);
            unlockDesc.Value = GetUnlockDescribe(row);
            unlockDesc.Object.SetActive(!unlocked);
            return;
        }

        // The hire period is in days; the cast makes the multiplication run in 64 bits, so a long
        // period cannot overflow an int.
        var end = hired.StartTime + row.lastTime * (long)GameConst.DAY;
        durationText.Object.SetActive(true);
        durationText2.Object.SetActive(true);
        npc.Object.SetActive(true);
        durationText.Value = DisplayText.Words(LangID.DateSpan, ("First", TimeStamp.GetUnixTimeString(hired.StartTime, "yyyy-MM-dd")), ("Last", TimeStamp.GetUnixTimeString(end, "yyyy-MM-dd")));
        durationText2.Value = DisplayText.Words(LangID.RemainsDays, ("Count", DisplayText.Count(GameTime.GetTimeDiffDay(end))));
        fireBtn.Object.SetActive(true);
        hireBtn.Object.SetActive(false);
        unlockDesc.Object.SetActive(false);
    }

    private void OnTile(PersonalTeamItem item)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Quality counts from 1 and positions from 0, so quality 3 selects the third tile. This
        // relies on the role's rows running through the qualities in order; a quality outside the
        // pool falls back to the tile's own position.
        var quality = item.GetQuality() - 1;
        _index = quality >= 0 && quality < _teamItems.Count ? quality : _teamItems.IndexOf(item);
        RefreshUI();
    }

    /// <summary>
    /// The event's arguments are not needed, as RefreshUI reads the hire state anew. OnHire does
    /// not redraw the page itself.
    /// </summary>
    private void OnPTTrain(object[] args) => RefreshUI();

    // A trainer who costs money is hired only once the player has confirmed the price; a free one at once.
    private void OnHire()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (Shown is not { } row)
        {
            return;
        }

        // Fixed before the question opens, because Hire may run only later, when the player
        // answers.
        var id = row.id;
        void Hire() => User.Instance.TrainManager?.BeginPT(id);
        // The same limit as in PriceText, so whatever is labelled free is hired without a
        // question.
        if (row.cost <= 0)
        {
            Hire();
            return;
        }

        var question = Lang.Get(LangID.HireTrainerConfirm, new Dictionary<string, string>
        {
            ["Name"] = row.name,
            ["Cost"] = PriceText(row),
            ["Days"] = DisplayText.Count(row.lastTime),
        });
        // Hire is only handed over here; nothing is hired until the confirmation calls it.
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.LangTips, question, Hire, SecondaryConfirmationProperties.Type.Normal));
    }

    private void OnFire()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Only the trainer actually hired is dismissed, and the page shows it gone at once.
        if (Shown is { } row && User.Instance.TrainManager?.GetPersonalTrainById(row.id) is not null)
        {
            User.Instance.TrainManager.StopPT(row.id);
            RefreshUI();
        }
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.PersonalTeamsUI);
    }
}

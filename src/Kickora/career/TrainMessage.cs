namespace Kickora;

/// <summary>
/// The routine training's result: with abilities that rose a level, text 1021 naming up to two of
/// them; otherwise text 1022 naming up to three that gained experience. Names are drawn without
/// repetition from the distinct ids and joined as the language lists names.
/// </summary>
public sealed class TrainMessage : TextMessage
{
    private readonly List<int> _abilitys = [];
    private readonly List<int> _levelUpAbilitys = [];

    public TrainMessage()
    {
    }

    public TrainMessage(List<int> abilitys, List<int> levelUpAbilitys)
    {
        _abilitys = abilitys;
        _levelUpAbilitys = levelUpAbilitys;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.TRAIN;

    protected override void SetMessage()
    {
        var levelUp = _levelUpAbilitys.Count > 0;
        var text = Lang.Get(levelUp ? LangID.TrainLevelUpMessage : LangID.TrainNotLevelUpMessage);
        var names = DrawNames(levelUp ? _levelUpAbilitys : _abilitys, levelUp ? 2 : 3);
        message = MessageText.Replace(text, "{abilitys}", GlobalizationResource.JoinNames(names));
    }

    private static List<string> DrawNames(List<int> ids, int limit)
    {
        var bag = new XShakeBucket<string>();
        var seen = new HashSet<int>();
        foreach (var id in ids)
        {
            if (seen.Add(id))
            {
                bag.AddItem(1, MessageText.AbilityRow(id)?.name ?? string.Empty);
            }
        }

        return bag.GetN(limit);
    }
}

namespace Kickora;

/// <summary>The late-night training offer: text 3025 naming its abilities; handled once the driver's
/// late-night training is accepted or declined.</summary>
public sealed class LosAngeles4amMessage : FunctionMessage
{
    /// <summary>The offer of the driver's late-night training.</summary>
    public LosAngeles4amMessage()
    {
        state = MessageState.INIT;
        message = Question(Train());
    }

    /// <summary>Text 3025 naming the abilities of <paramref name="offer"/>.</summary>
    public static string Question(LosAngelesTrain? offer)
    {
        var names = (offer?.List ?? []).ConvertAll(id => MessageText.AbilityRow(id)?.name ?? string.Empty);
        return MessageText.Replace(Lang.Get(LangID.LosAngeles4amTrainQuestion), "{Abilitys}", GlobalizationResource.JoinNames(names));
    }

    public override int GetMessageType() => MessageType.LOS_ANGELES_4AM;

    public override int GetState() => Train()?.IsHandle == true ? MessageState.HANDLED : MessageState.INIT;

    private static LosAngelesTrain? Train() => User.Instance.TrainManager?.LosAngelesTrain;
}

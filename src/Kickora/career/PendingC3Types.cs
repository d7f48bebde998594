using Kelmo;

namespace Kickora;

// The least of what the driver career's health, training, life-event and pay rules call that the
// racing team and inbox work does not offer yet. Each goes when that work lands: an instance method
// of the same name takes precedence over these extensions, and a class of the same name replaces
// the one here.

/// <summary>Calls into the racing team and the inbox that are not answered yet.</summary>
public static class PendingC3Hooks
{
    /// <summary>The racing teams that would offer the driver a contract of a kind.</summary>
    /// <remarks>TODO(racing team and contracts): the interested-team draw; none until then.</remarks>
    public static List<Club> GetContractInterestedClub(this UserClubManager clubs, int type, int count) => [];

    /// <summary>Marks the open injury messages healed.</summary>
    /// <remarks>TODO(inbox): injury messages have no racing producer yet, so there is none to mark.</remarks>
    public static void HandleInjuredMessageRecovery(this UserMessageManager messages)
    {
    }

    /// <summary>Marks the open injury messages handled.</summary>
    /// <remarks>TODO(inbox): as above.</remarks>
    public static void HandleInjuredMessage(this UserMessageManager messages)
    {
    }
}

/// <summary>The driver is healthy again (the recovery's reason code).</summary>
/// <remarks>TODO(message kinds): the texts per reason.</remarks>
public sealed class InjuredRecoveryMessage : MessageBase
{
    public InjuredRecoveryMessage(int reason) => message = "recovered (" + reason + ")";

    public override int GetMessageType() => MessageType.INJURED_RECOVERY;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>A treatment was chosen (type, price).</summary>
/// <remarks>TODO(message kinds): the texts per treatment.</remarks>
public sealed class TreatmentMessage : MessageBase
{
    public TreatmentMessage(int type, int cost) => message = "treatment " + type + ": " + cost;

    public override int GetMessageType() => MessageType.TREATMENT;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>The experience medicine covers only a few more race stages.</summary>
/// <remarks>TODO(message kinds): the two texts per count.</remarks>
public sealed class MedicineMessage : MessageBase
{
    public MedicineMessage(int count)
    {
        Count = count;
        message = "medicine: " + count;
    }

    public int Count { get; }

    public override int GetMessageType() => MessageType.MEDICINE_MESSAGE;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>Routine training gave experience (the trained and the levelled abilities).</summary>
/// <remarks>TODO(message kinds): the text templates.</remarks>
public sealed class TrainMessage : MessageBase
{
    public TrainMessage(List<int> trained, List<int> levelUp)
    {
        Trained = trained;
        LevelUp = levelUp;
        message = "trained: " + string.Join(",", trained);
    }

    public List<int> Trained { get; }

    public List<int> LevelUp { get; }

    public override int GetMessageType() => MessageType.TRAIN;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>A personal trainer left (his name).</summary>
/// <remarks>TODO(message kinds): the text template.</remarks>
public sealed class StopPTMessage : MessageBase
{
    public StopPTMessage(string name)
    {
        Name = name;
        message = "trainer left: " + name;
    }

    public string Name { get; }

    public override int GetMessageType() => MessageType.STOP_PT;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>The late-night training offer (the offered abilities' names).</summary>
/// <remarks>TODO(message kinds): texts 3024 and the handled state.</remarks>
public sealed class LosAngeles4amMessage : MessageBase
{
    public LosAngeles4amMessage(string abilities) => message = Lang.Get(3024) + abilities;

    public override int GetMessageType() => MessageType.LOS_ANGELES_4AM;

    public override int GetShowType() => MessageShowType.FUNCTION;
}

/// <summary>The late-night training's result (ability, experience).</summary>
/// <remarks>TODO(message kinds): text 3025.</remarks>
public sealed class LosAngeles4amTrainResultMessage : MessageBase
{
    public LosAngeles4amTrainResultMessage(int abilityId, int exp) => message = Lang.Get(3025) + abilityId + ":" + exp;

    public override int GetMessageType() => MessageType.LOS_ANGELES_4AM_TRAIN;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>What the skill-complete panels show: the course, the levels before and after, the experience.</summary>
/// <remarks>TODO(skill panels): the panels' own properties record.</remarks>
public sealed record SkillCompleteProperties(int skillId, int oldLevel, int newLevel, int exp);

/// <summary>The game's sounds.</summary>
/// <remarks>TODO(audio): playing through the engine's audio channels; until then the sounds asked
/// for are only counted.</remarks>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>Sounds asked for since start.</summary>
    public int PlayCount { get; private set; }

    public string? LastSound { get; private set; }

    public void PlaySound(string soundId)
    {
        PlayCount++;
        LastSound = soundId;
    }
}

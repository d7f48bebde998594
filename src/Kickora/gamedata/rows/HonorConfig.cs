using Kelmo.Globalization;

namespace Kickora;

/// <summary>An honour of the driver: besides the shared honour columns, the prefix of its reward's
/// operation id, and the diamonds offered when it is gained.</summary>
public sealed partial class HonorConfig : HonorConfigBase
{
    private readonly string _congratulationsMsg = "";

    /// <summary>Prefix of the operation id under which a gained honour's diamond reward is booked.</summary>
    public string title { get; init; } = "";

    public int Position { get; init; }

    public int Diamond { get; init; }

    public int DiamondDailyMax { get; init; }

    public int DiamondTotalMax { get; init; }

    /// <summary>The congratulation text in the current language, with the placeholder "{Name}".</summary>
    public string CongratulationsMsg { get => Globalizer.Resolve(_congratulationsMsg); init => _congratulationsMsg = value; }

    public float coachPrestige { get; init; }
}

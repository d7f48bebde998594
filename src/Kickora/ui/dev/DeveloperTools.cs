using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// What the hidden developer and review screens go by: the developer build setting that lets them open at all,
/// the review access code, and the masking of secrets on the diagnostics screen.
/// </summary>
public static class DeveloperTools
{
    /// <summary>The environment switch of a developer build (false in the shipped environment).</summary>
    public const string SettingKey = "enable_debug_model";

    /// <summary>Process environment variable that replaces the shipped review access code.</summary>
    public const string ReviewCodeVariable = "KICKORA_REVIEW_CODE";

    /// <summary>What a masked value shows: the same for every secret, so its length gives nothing away.</summary>
    public const string Mask = "********";

    // The review access code the game ships with.
    private const string ShippedReviewCode = "qorv417";

    // Parts of a setting's name that mark its value as a secret.
    private static readonly string[] SecretWords = ["key", "token", "secret", "password"];

    private static string _reviewCode = FromProcess();

    static DeveloperTools() => ServiceRegistry.OnReset(() => _reviewCode = FromProcess());

    /// <summary>Whether this is a developer build: only then do the developer and review screens open.</summary>
    public static bool Enabled => Kelmo.Environment.GetValue(SettingKey, false);

    /// <summary>The seven-character review access code. It is compared, never shown or logged.</summary>
    public static string ReviewCode
    {
        get => _reviewCode;
        set => _reviewCode = string.IsNullOrEmpty(value) ? throw new ArgumentException("the review code cannot be empty", nameof(value)) : value;
    }

    /// <summary>Whether the setting named <paramref name="key"/> holds a secret: its name contains key, token,
    /// secret or password, in any letter case.</summary>
    public static bool IsSecret(string key) => SecretWords.Any(word => key.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>The value as the diagnostics screen may show it: masked when the setting holds a secret.</summary>
    public static string Shown(string key, object? value) =>
        IsSecret(key) ? Mask : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";

    /// <summary>Lets a developer screen open, or says why it does not: outside a developer build it logs a
    /// warning and the screen closes at once.</summary>
    internal static bool Admit(string screenId)
    {
        if (Enabled)
        {
            return true;
        }

        EngineLog.Warning(screenId + " is a developer screen and stays closed outside a developer build");
        return false;
    }

    private static string FromProcess()
    {
        var value = System.Environment.GetEnvironmentVariable(ReviewCodeVariable);
        return string.IsNullOrEmpty(value) ? ShippedReviewCode : value;
    }
}

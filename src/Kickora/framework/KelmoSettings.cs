namespace Kelmo;

/// <summary>
/// The framework's secrets and server addresses, read in this one place. Each has the value the game
/// ships with as its default; a process environment variable of the same purpose overrides it at
/// start-up, and tests or hosts may set it.
/// </summary>
public static class KelmoSettings
{
    static KelmoSettings() => ServiceRegistry.OnReset(Reset);

    /// <summary>Environment variable that replaces <see cref="DesKey"/>.</summary>
    public const string DesKeyVariable = "KICKORA_DES_KEY";

    /// <summary>Environment variable that replaces <see cref="SignKey"/>.</summary>
    public const string SignKeyVariable = MakerSignature.KeyVariable;

    /// <summary>Environment variable that replaces <see cref="UploadServer"/>.</summary>
    public const string UploadServerVariable = "KICKORA_UPLOAD_SERVER";

    // The key the shipped tables, environment description and older saves are enciphered with.
    private const string ShippedDesKey = "Hq4mRw7T";

    private const string ShippedUploadServer = "http://127.0.0.1:5080";

    private static string _desKey = FromProcess(DesKeyVariable, ShippedDesKey);
    private static string _uploadServer = FromProcess(UploadServerVariable, ShippedUploadServer);

    /// <summary>The DES key text of every enciphered file: 8 characters whose UTF-8 form is 8 bytes.</summary>
    public static string DesKey
    {
        get => _desKey;
        set => _desKey = value is not null && System.Text.Encoding.UTF8.GetByteCount(value) == 8 ? value
            : throw new ArgumentException("the DES key must be 8 bytes of UTF-8", nameof(value));
    }

    /// <summary>The 16-character signing salt shared with the maker's servers (kept by <see cref="MakerSignature"/>).</summary>
    public static string SignKey
    {
        get => MakerSignature.Key;
        set => MakerSignature.Key = value;
    }

    /// <summary>Scheme and host of the maker's log upload server, without a trailing slash.</summary>
    public static string UploadServer
    {
        get => _uploadServer;
        set => _uploadServer = string.IsNullOrWhiteSpace(value) ? ShippedUploadServer : value.TrimEnd('/');
    }

    /// <summary>Back to the shipped values (tests).</summary>
    public static void Reset()
    {
        _desKey = ShippedDesKey;
        MakerSignature.Reset();
        _uploadServer = ShippedUploadServer;
    }

    private static string FromProcess(string variable, string shipped)
    {
        var value = System.Environment.GetEnvironmentVariable(variable);
        return string.IsNullOrEmpty(value) ? shipped : value;
    }
}

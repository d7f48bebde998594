using System.Globalization;
using System.Text;
using Engine.Platform;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The diagnostics screen of a developer build: the build and environment facts, where the log is and how big,
/// and a button that uploads it. Every setting whose name marks a secret (a key, token, secret or password) is
/// shown masked.
/// </summary>
public sealed class DebugUI : DeveloperPanel
{
    internal ButtonView ConfirmButton { get; private set; } = null!;

    internal ButtonView UploadButton { get; private set; } = null!;

    public Text DescText { get; private set; } = null!;

    /// <summary>The scrolling content that holds the text; it grows with the text alone.</summary>
    public RectTransform content { get; private set; } = null!;

    /// <summary>The facts, one line each, as the screen shows them.</summary>
    public static string Describe()
    {
        var text = new StringBuilder();
        void Line(string label, object? value) => text.Append(label).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');

        Line("Major Version", AppInfo.Version);
        Line("Minor Version", Kelmo.Environment.GetValue("minor_version", ""));
        Line("Channel Id", Kelmo.Environment.GetValue("channel_id", "unknown"));
        Line("Platform", Kelmo.Environment.GetValue("platform", "unknown"));
        Line("Debug Model", Kelmo.Environment.GetValue(DeveloperTools.SettingKey, false) ? "True" : "False");
        Line("Kelmo Release", Kelmo.Environment.GetValue("kelmo_release", true) ? "True" : "False");
        Line("Log Path", Logger.GetLogPath());
        Line("Log Size", Logger.Instance?.GetLogSize() ?? 0);
        Line("SDKs", Utils.ListToString(Kelmo.Environment.GetContainKeys("sdk_")));
        Line("Country Code", SDKLocation.Instance?.CountryCode ?? Platform.GetCountryCode());
        Line("System Language", Platform.GetSystemLanguage());
        foreach (var (key, value) in Kelmo.Environment.GetEntries())
        {
            text.Append(key).Append(':').Append(DeveloperTools.Shown(key, value)).Append('\n');
        }

        return text.ToString();
    }

    protected override void Build()
    {
        var page = Design.Page(Object, "Diagnostics");
        content = page.Body.Rect;
        var card = Design.StackCard(page.Body, "Facts").Object;
        DescText = Design.Paragraph(card, "", TextStyle.Caption, TextTone.Secondary, Alignment.UpperLeft, "DescText");
        UploadButton = Design.SecondaryButton(page.Foot, "Upload log", "UploadButton");
        ConfirmButton = Design.PrimaryButton(page.Foot, "OK", "ConfirmButton");
    }

    protected override void OnShown() => DescText.Value = Describe();

    protected override void Wire()
    {
        Listen(ConfirmButton.OnClick, Close);
        Listen(UploadButton.OnClick, OnUpload);
    }

    // The log goes up under the player's own account, without the save records.
    private static void OnUpload() => _ = Logger.Instance?.UploadLog(false, false);
}

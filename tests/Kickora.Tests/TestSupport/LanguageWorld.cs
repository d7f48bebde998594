using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.Globalization;

namespace Kickora.Tests.TestSupport;

/// <summary>
/// A headless world holding a fresh localisation service, created after the test has written its
/// language tables and set the environment's channel; its own data folder for preferences.
/// </summary>
public sealed class LanguageWorld : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "kickora-lang", Guid.NewGuid().ToString("N"));

    public LanguageWorld(string channel = "google_play", Action? beforeStart = null)
    {
        Directory.CreateDirectory(_dataFolder);
        AppFolders.PersistentDataPath = _dataFolder;
        Prefs.Reset();
        Kelmo.Environment.Clear();
        Kelmo.Environment.SetValue("channel_id", channel);
        beforeStart?.Invoke();
        _host.World.RegisterScene("Language", _ => new SceneObject("Globalizer").AddComponent<Globalizer>());
        _host.World.LoadScene("Language");
        Globalizer = Globalizer.Instance!;
    }

    public Globalizer Globalizer { get; }

    /// <summary>Writes an English-only language setup with a text table of the given second cells, and starts.</summary>
    public static LanguageWorld English(TableAssets assets, params string[] texts)
    {
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n1,_en,English,1,1\n");
        assets.WriteCsv("cfg_globalization_en", "id,text\n" + string.Concat(texts.Select((t, i) => $"{i + 1},\"{t}\"\n")));
        return new LanguageWorld();
    }

    public void Dispose()
    {
        _host.Dispose();
        ServiceRegistry.ResetAll();
        AppFolders.Reset();
        try
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

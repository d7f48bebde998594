using System.Text;
using Engine.Platform;
using Kelmo;

namespace Kickora.Tests.TestSupport;

/// <summary>
/// A temporary assets folder for one test: enciphered CSV tables and binary tables written under
/// "config/", an empty table registry, and everything put back on dispose.
/// </summary>
public sealed class TableAssets : IDisposable
{
    public TableAssets()
    {
        Folder = Path.Combine(Path.GetTempPath(), "kickora-assets", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        AppFolders.AssetsPath = Folder;
        Resources.ClearCache();
        ConfigManger.Instance.RemoveAll();
    }

    public string Folder { get; }

    /// <summary>A new folder whose language table ("cfg_lang") holds the given rows ("id,Name,Lang" lines) and is loaded.</summary>
    public static TableAssets WithLanguageTable(string rows)
    {
        var assets = new TableAssets();
        assets.WriteCsv("cfg_lang", "id,Name,Lang\n" + rows);
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        return assets;
    }

    /// <summary>Writes a table text enciphered under the shared key at "config/" + <paramref name="name"/>.</summary>
    public void WriteCsv(string name, string text) =>
        WriteBytes("config/" + name, DesEncryptor.Encrypt(Encoding.UTF8.GetBytes(text), DesEncryptor.DEFAULT_KEY));

    /// <summary>Writes raw bytes at a resource path.</summary>
    public void WriteBytes(string path, byte[] bytes)
    {
        var file = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void Dispose()
    {
        ConfigManger.Instance.RemoveAll();
        AppFolders.Reset();
        Resources.ClearCache();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

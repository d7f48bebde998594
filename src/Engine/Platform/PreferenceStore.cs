using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;

namespace Engine.Platform;

/// <summary>
/// Small key-value settings (integers, reals, texts) kept in one JSON file. Changes are written
/// whole at the end of the frame they were made in (at once when no world runs), through a
/// temporary file and a rename, so a torn write never loses the previous settings. A key holds
/// one kind of value: setting another kind replaces it.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, JsonNode> _values = new(StringComparer.Ordinal);
    private bool _dirty;
    private bool _flushScheduled;

    public PreferenceStore(string path)
    {
        FilePath = path;
        Load();
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var node) && node is JsonObject o && o["i"] is { } v ? v.GetValue<int>() : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var node) && node is JsonObject o && o["f"] is { } v ? v.GetValue<float>() : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var node) && node is JsonObject o && o["s"] is { } v ? v.GetValue<string>() : defaultValue;

    public void SetInt(string key, int value) => Set(key, new JsonObject { ["i"] = value });

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "preferences keep finite numbers only");
        }

        Set(key, new JsonObject { ["f"] = value });
    }

    public void SetString(string key, string value) => Set(key, new JsonObject { ["s"] = value ?? string.Empty });

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            MarkDirty();
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        MarkDirty();
    }

    /// <summary>Writes pending changes now.</summary>
    public void Save()
    {
        _flushScheduled = false;
        if (!_dirty)
        {
            return;
        }

        var root = new JsonObject();
        foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            root[key] = value.DeepClone();
        }

        AtomicFile.WriteAllText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        _dirty = false;
    }

    private void Set(string key, JsonNode value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        MarkDirty();
    }

    private void MarkDirty()
    {
        _dirty = true;
        if (World.Current is { IsDisposed: false, InFrame: true } world)
        {
            if (!_flushScheduled)
            {
                _flushScheduled = true;
                world.RunAtEndOfFrame(SaveLogged);
            }

            return;
        }

        SaveLogged();
    }

    private void SaveLogged()
    {
        try
        {
            Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(e, "Preferences save");
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(FilePath)) as JsonObject
                ?? throw new JsonException("not a JSON object");
            foreach (var (key, value) in root)
            {
                if (value is JsonObject entry && entry.Count == 1 && (entry["i"] ?? entry["f"] ?? entry["s"]) is not null)
                {
                    _values[key] = entry.DeepClone();
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException)
        {
            // Keep the unreadable file for inspection rather than overwriting it with an empty store.
            var aside = FilePath + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            EngineLog.Warning($"preferences unreadable ({e.Message}); moved to {System.IO.Path.GetFileName(aside)}");
            try
            {
                File.Move(FilePath, aside, overwrite: true);
            }
            catch (IOException)
            {
            }

            _values.Clear();
        }
    }
}

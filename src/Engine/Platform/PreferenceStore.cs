using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;

namespace Engine.Platform;

/// <summary>
/// Small key-value settings (integers, reals, texts) kept in one JSON file. Changes are encoded
/// whole at the end of the frame they were made in (at once when no world runs) and handed to the
/// background file writer, which replaces the file through a temporary file and a rename, so a
/// torn write never loses the previous settings. Setting a key to the value it holds changes
/// nothing and writes nothing. A key holds one kind of value: setting another kind replaces it.
/// Safe to use from any thread.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, JsonNode> _values = new(StringComparer.Ordinal);
    private bool _dirty;
    private bool _flushScheduled;
    private readonly object _gate = new();
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    public PreferenceStore(string path)
    {
        FilePath = path;
        Load();
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => Read(key, "i", defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, "f", defaultValue);

    public string GetString(string key, string defaultValue = "") => Read(key, "s", defaultValue);

    private T Read<T>(string key, string kind, T defaultValue)
    {
        lock (_gate)
        {
            return _values.TryGetValue(key, out var node) && node is JsonObject o && o[kind] is { } v ? v.GetValue<T>() : defaultValue;
        }
    }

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

    public bool HasKey(string key)
    {
        lock (_gate)
        {
            return _values.ContainsKey(key);
        }
    }

    public void DeleteKey(string key)
    {
        bool removed;
        lock (_gate)
        {
            removed = _values.Remove(key);
        }

        if (removed)
        {
            MarkDirty();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
        }

        MarkDirty();
    }

    /// <summary>Hands pending changes to the background writer now (<see cref="FileWriteQueue.Flush"/> waits for the disk).</summary>
    public void Save()
    {
        // The values are read and handed to the writer under the same lock, and the writer keeps the
        // order it was given, so a later change can never be overwritten by an older snapshot.
        lock (_gate)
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

            FileWriteQueue.Enqueue(FilePath, JsonSerializer.SerializeToUtf8Bytes(root, WriteOptions));
            _dirty = false;
        }
    }

    private void Set(string key, JsonNode value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var held) && JsonNode.DeepEquals(held, value))
            {
                return;
            }

            _values[key] = value;
        }

        MarkDirty();
    }

    private void MarkDirty()
    {
        lock (_gate)
        {
            _dirty = true;
            // Changes made by the main thread during a frame are written once at its end; changes made
            // elsewhere (or between frames) are written at once.
            if (World.Current is { IsDisposed: false, InFrame: true, IsMainThread: true } world)
            {
                if (!_flushScheduled)
                {
                    _flushScheduled = true;
                    world.RunAtEndOfFrame(SaveLogged);
                }

                return;
            }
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
        if (!FileWriteQueue.Exists(FilePath))
        {
            return;
        }

        try
        {
            var root = JsonNode.Parse(FileWriteQueue.ReadAllBytes(FilePath)) as JsonObject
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

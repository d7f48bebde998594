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

    /// <summary>A preference file larger than this is not read (it is set aside): settings are small,
    /// and a file grown without bound would otherwise be read whole into memory.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    private readonly Dictionary<string, JsonNode> _values = new(StringComparer.Ordinal);
    private bool _dirty;
    private bool _flushScheduled;
    private readonly object _gate = new();
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    /// <param name="maxFileBytes">A file larger than this is set aside unread.</param>
    public PreferenceStore(string path, long maxFileBytes = MaxFileBytes)
    {
        FilePath = path;
        Load(maxFileBytes);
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

    public void SetInt(string key, int value)
    {
        if (HoldsInt(key, value))
        {
            // Set again and again to what it holds (a save tags its file after every write): no new node.
            return;
        }

        Set(key, new JsonObject { ["i"] = value });
    }

    private bool HoldsInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            return _values.TryGetValue(key, out var node) && node is JsonObject { Count: 1 } held
                && held["i"] is JsonValue number && number.TryGetValue<int>(out var current) && current == value;
        }
    }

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

            // Only the player may read it: it holds the sign-in ids of the linked accounts.
            FileWriteQueue.Enqueue(FilePath, JsonSerializer.SerializeToUtf8Bytes(root, WriteOptions), AtomicFile.UserOnly);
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

    private void Load(long maxFileBytes)
    {
        if (!FileWriteQueue.Exists(FilePath))
        {
            return;
        }

        try
        {
            var length = File.Exists(FilePath) ? new FileInfo(FilePath).Length : 0;
            if (length > maxFileBytes)
            {
                SetAside($"{length} bytes, more than the {maxFileBytes} a preference file may hold");
                return;
            }

            using var document = JsonDocument.Parse(FileWriteQueue.ReadAllBytes(FilePath));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("not a JSON object");
            }

            // Each entry on its own: one of the wrong form falls back to the default, and of a key given
            // twice the last well-formed value holds.
            var skipped = 0;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ReadEntry(entry.Value) is { } value)
                {
                    _values[entry.Name] = value;
                }
                else
                {
                    skipped++;
                }
            }

            if (skipped > 0)
            {
                EngineLog.Warning($"preferences: {skipped} entries of an unknown form were left out");
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(e.Message);
        }
    }

    // An entry is an object with one member: "i" a 32-bit integer, "f" a finite real or "s" a text.
    private static JsonObject? ReadEntry(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        JsonObject? read = null;
        foreach (var member in entry.EnumerateObject())
        {
            if (read is not null)
            {
                return null;
            }

            var value = member.Value;
            read = member.Name switch
            {
                "i" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => new JsonObject { ["i"] = i },
                "f" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f) => new JsonObject { ["f"] = f },
                "s" when value.ValueKind == JsonValueKind.String => new JsonObject { ["s"] = value.GetString() },
                _ => null,
            };
            if (read is null)
            {
                return null;
            }
        }

        return read;
    }

    // Keeps an unreadable file for inspection rather than overwriting it with an empty store.
    private void SetAside(string reason)
    {
        var aside = FilePath + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        EngineLog.Warning($"preferences unreadable ({reason}); moved to {System.IO.Path.GetFileName(aside)}");
        try
        {
            File.Move(FilePath, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        _values.Clear();
    }
}

using System.Text.Json;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The spends whose wallet answer never came, kept in "pending_spends.json" of the framework store, so
/// that a restart does not lose them. An unreadable file is set aside (never
/// overwritten) and the list starts empty. Kept by operation id, in the order they were sent.
/// </summary>
public sealed class PendingSpendStore
{
    public const string FileName = "pending_spends.json";

    private readonly OrderedDictionary<string, PendingSpend> _spends = new(StringComparer.Ordinal);

    public IReadOnlyCollection<PendingSpend> All => _spends.Values;

    /// <summary>The latest kept spend of the kind at that price, if any.</summary>
    public PendingSpend? Find(IAPOperation operation, int cost) =>
        _spends.Values.LastOrDefault(p => p.Operation == operation && p.Cost == cost);

    public void Put(PendingSpend spend)
    {
        _spends[spend.OperateId] = spend;
        Save();
    }

    public void Remove(string operateId)
    {
        if (_spends.Remove(operateId))
        {
            Save();
        }
    }

    public void Load()
    {
        _spends.Clear();
        var storage = StorageManager.Instance;
        if (storage is null || !storage.Exists(FileName))
        {
            return;
        }

        try
        {
            var list = JsonSerializer.Deserialize<List<PendingSpend>>(storage.Load(FileName) ?? "null") ?? [];
            foreach (var spend in list)
            {
                _spends[spend.OperateId] = spend;
            }
        }
        catch (JsonException e)
        {
            EngineLog.Error("Pending spends unreadable, set aside: " + e.Message);
            storage.StoreBytes(FileName + ".broken", storage.LoadBytes(FileName) ?? []);
            storage.Delete(FileName);
        }
    }

    private void Save()
    {
        var storage = StorageManager.Instance ?? throw new InvalidOperationException("StorageManager is not in the scene");
        if (_spends.Count == 0)
        {
            storage.Delete(FileName);
            return;
        }

        storage.Store(FileName, JsonSerializer.Serialize(_spends.Values.ToList()));
    }
}

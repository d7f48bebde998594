using System.Diagnostics.Tracing;

namespace Kickora.Bench;

/// <summary>Samples the runtime's allocation ticks (about one per 100 KB allocated) by type, in process:
/// where a run's garbage comes from, without a profiler.</summary>
internal sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, long> _bytes = new(StringComparer.Ordinal);
    private readonly List<(DateTime At, string Type, long Bytes)> _ticks = [];
    private bool _on;

    public void Start() => _on = true;

    public void Stop() => _on = false;

    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (_bytes)
        {
            return _bytes.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value)).ToList();
        }
    }

    /// <summary>The samples taken inside the given spans of time (UTC) only, by type: what one kind of
    /// step allocates, when the spans are the steps of that kind.</summary>
    public IEnumerable<(string Type, long Bytes)> TopWithin(IReadOnlyList<(DateTime From, DateTime To)> spans, int count)
    {
        var within = new Dictionary<string, long>(StringComparer.Ordinal);
        lock (_bytes)
        {
            foreach (var (at, type, amount) in _ticks)
            {
                foreach (var (from, to) in spans)
                {
                    if (at >= from && at <= to)
                    {
                        within[type] = within.GetValueOrDefault(type) + amount;
                        break;
                    }
                }
            }
        }

        return within.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value)).ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // The GC keyword at the verbose level carries the allocation ticks.
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null)
        {
            return;
        }

        var type = e.PayloadNames!.IndexOf("TypeName") is var t and >= 0 ? e.Payload[t] as string ?? "?" : "?";
        var amount = e.PayloadNames.IndexOf("AllocationAmount64") is var a and >= 0 ? Convert.ToInt64(e.Payload[a], System.Globalization.CultureInfo.InvariantCulture) : 100_000;
        lock (_bytes)
        {
            _bytes[type] = _bytes.GetValueOrDefault(type) + amount;
            _ticks.Add((e.TimeStamp.ToUniversalTime(), type, amount));
        }
    }
}

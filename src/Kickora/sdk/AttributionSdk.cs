namespace Kelmo.SDK;

/// <summary>The install-attribution service in use, with the service's own names of its predefined
/// items. The desktop has none: the stand-in drops everything.</summary>
public static class AttributionSdk
{
    static AttributionSdk() => ServiceRegistry.OnReset(Reset);

    public const string Revenue = "revenue";
    public const string Currency = "currency";
    public const string LoginEvent = "login";
    public const string DistinctId = "distinct_id";
    public const string AccountId = "account_id";

    public static IAttributionSdk Current { get; set; } = new None();

    public static void Reset() => Current = new None();

    private sealed class None : IAttributionSdk
    {
        public bool IsDebug { get; set; }

        public void Init(string devKey, string appId)
        {
        }

        public void SetCustomerUserId(string id)
        {
        }

        public void Start()
        {
        }

        public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
        {
        }

        public void SetAdditionalData(IReadOnlyDictionary<string, string> data)
        {
        }
    }
}

namespace Kelmo.SDK;

/// <summary>What the game uses of the install-attribution service.</summary>
public interface IAttributionSdk
{
    bool IsDebug { get; set; }

    void Init(string devKey, string appId);

    void SetCustomerUserId(string id);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);
}

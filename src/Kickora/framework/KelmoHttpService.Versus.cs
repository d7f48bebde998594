/*
 * Turns versus parameters into JSON text and posts it in the "json"/"sign" envelope, answering
 * through a callback by way of Request or through a task by way of PostForObject.
 */
using System.Text.Json.Nodes;
using Engine.Platform;

namespace Kelmo;

// Requests of the versus play model: the parameters carry the device and its country.
public sealed partial class KelmoHttpService
{
    public void RequestVersus(string url, JsonObject? param, Action<JsonObject> callback) =>
        Request(url, VersusText(param), callback);

    /// <summary>Completes with the reply object, or {"state": -1, "message": ...}. Never fails.</summary>
    public System.Threading.Tasks.Task<JsonObject> SyncRequestVersus(string url, JsonObject? param)
    {
        var source = new TaskCompletionSource<JsonObject>();
        string text;
        // PostForObject catches only what fails inside it, so a failure while building the text
        // has to complete the task here.
        try
        {
            text = VersusText(param);
        }
        catch (Exception e)
        {
            source.TrySetResult(Failure("state", "message", e));
            return source.Task;
        }

        _versusRequestAsync(url, text, source);
        return source.Task;
    }

    private void _versusRequestAsync(string url, string jsonString, TaskCompletionSource<JsonObject> source) =>
        PostForObject(url, jsonString, "json", "sign", "state", "message", source);

    private static string VersusText(JsonObject? param)
    {
        // A passed object is changed in place: device_id and country are overwritten, while an
        // existing package_name stays.
        var data = param ?? [];
        data["device_id"] = NeighbourServices.IsInternationalVersion() ? NeighbourServices.LocalDeviceId() : NeighbourServices.AccountId();
        data["country"] = Platform.GetCountryCode();
        // Needed here because the text goes to senders that add no package_name themselves.
        if (!data.ContainsKey("package_name"))
        {
            data["package_name"] = AppInfo.Identifier;
        }

        return data.ToJsonString(EnvelopeOptions);
    }
}

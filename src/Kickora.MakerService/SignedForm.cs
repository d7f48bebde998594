using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelmo;

namespace Kickora.MakerService;

/// <summary>
/// The two envelope forms of the maker's servers as the server side reads and answers them: the
/// maker form ({"json", "sign"} in, "state"/"message" out) and the account form ({"Data", "Sign"}
/// in, "State"/"Message" out). The envelope and its digest are the shared contract's
/// (<see cref="MakerEnvelope"/>, <see cref="MakerSignature"/>), so a request the game signs is a
/// request the service accepts, and nothing else is.
/// </summary>
internal sealed class SignedForm
{
    public static readonly SignedForm Maker = new("json", "sign", "state", "message");
    public static readonly SignedForm Account = new("Data", "Sign", "State", "Message");

    /// <summary>The ranking server: requests in the maker form, replies with "State" and "Message".</summary>
    public static readonly SignedForm Ranking = new("json", "sign", "State", "Message");

    /// <summary>The state of a request whose fields are missing or out of range.</summary>
    public const int BadRequest = MakerReply.BadRequest;

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private SignedForm(string textMember, string signMember, string stateMember, string messageMember)
    {
        TextMember = textMember;
        SignMember = signMember;
        StateMember = stateMember;
        MessageMember = messageMember;
    }

    public string TextMember { get; }

    public string SignMember { get; }

    public string StateMember { get; }

    public string MessageMember { get; }

    /// <summary>The signed request object, or none with the answer to give (status 400: the game
    /// reads it as a failed request, so a forged or broken request never counts as answered).</summary>
    public JsonObject? Open(MakerRequest request, out MakerResponse? refusal)
    {
        try
        {
            var opened = MakerEnvelope.OpenObject(Encoding.UTF8.GetString(request.Body), TextMember, SignMember);
            refusal = null;
            return opened;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or ArgumentException)
        {
            refusal = Reply(MakerReply.Failure, e.Message, status: 400);
            return null;
        }
    }

    /// <summary>A reply with the state, the message and further members in order.</summary>
    public MakerResponse Reply(int state, string message, JsonObject? members = null, int status = 200)
    {
        var reply = Fields.Append(new JsonObject { [StateMember] = state, [MessageMember] = message }, members);
        return MakerResponse.Json(reply.ToJsonString(Compact), status);
    }

    public MakerResponse Ok(JsonObject? members = null) => Reply(0, "ok", members);

    public MakerResponse Refuse(int state, string message) => Reply(state, message);
}

using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Sdk;

/// <summary>A small wallet server over loopback: checks request signatures, keeps one balance, answers
/// a repeated operate_id with its first answer, and can lose replies or sign them wrongly.</summary>
public sealed class WalletServer : IDisposable
{
    private readonly ConcurrentDictionary<string, JsonObject> _answered = new();
    private readonly LoopbackServer _server;
    private readonly object _gate = new();

    public WalletServer(int balance)
    {
        Balance = balance;
        _server = new LoopbackServer(Handle);
    }

    public string BaseUrl => _server.BaseUrl;

    public int Balance { get; private set; }

    /// <summary>Replies to drop after the server has applied the request.</summary>
    public int LoseReplies { get; set; }

    public bool SignWrongly { get; set; }

    /// <summary>The key the replies are sealed with: the in-process service's by default (whose public half
    /// the game ships); another key, or none, plays a man in the middle who re-signs with the shared salt.</summary>
    public System.Security.Cryptography.ECDsa? SealKey { get; set; } = InProcessSealKey;

    /// <summary>The in-process wallet service's sealing key.</summary>
    public static System.Security.Cryptography.ECDsa InProcessSealKey { get; } =
        Kickora.MakerService.WalletSigningKey.Load(Kickora.MakerService.WalletSigningKey.FromProcess());

    /// <summary>Changes each reply object before it is signed.</summary>
    public Action<JsonObject>? Tamper { get; set; }

    /// <summary>The request objects received, in order.</summary>
    public ConcurrentQueue<(string Path, JsonObject Request)> Received { get; } = new();

    private async Task Handle(HttpContext context)
    {
        var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        JsonObject request;
        try
        {
            request = DiamondEnvelope.ReadRequest(body);
        }
        catch (Exception)
        {
            context.Response.StatusCode = 400;
            return;
        }

        var path = context.Request.Path.Value!;
        Received.Enqueue((path, request));
        var reply = Answer(path, request);
        bool lose;
        lock (_gate)
        {
            lose = LoseReplies > 0;
            if (lose)
            {
                LoseReplies--;
            }
        }

        if (lose)
        {
            context.Abort();
            return;
        }

        Tamper?.Invoke(reply);
        string text;
        lock (_gate)
        {
            text = DiamondEnvelope.BuildReply(reply, SealKey);
        }

        if (SignWrongly)
        {
            var envelope = JsonNode.Parse(text)!.AsObject();
            envelope["sign"] = envelope["sign"]!.GetValue<string>().ToUpperInvariant();
            text = envelope.ToJsonString();
        }

        await context.Response.WriteAsync(text);
    }

    private JsonObject Answer(string path, JsonObject request)
    {
        lock (_gate)
        {
            var operateId = request["operate_id"]?.GetValue<string>();
            if (operateId is not null && _answered.TryGetValue(path + operateId, out var earlier))
            {
                // Answered again as the first time, for this request.
                var again = earlier.DeepClone().AsObject();
                again["nonce"] = request["nonce"]?.DeepClone();
                return again;
            }

            var reply = new JsonObject { ["state"] = 0, ["msg"] = "ok", ["time"] = 0, ["account_id"] = request["account_id"]?.GetValue<string>() };
            reply["nonce"] = request["nonce"]?.DeepClone();
            switch (path)
            {
                case "/diamond/cost":
                    var cost = request["cost"]!.GetValue<int>();
                    if (cost > Balance)
                    {
                        reply["state"] = 103;
                        reply["msg"] = "not enough";
                    }
                    else
                    {
                        Balance -= cost;
                    }

                    reply["ext"] = request["ext"]?.GetValue<string>();
                    break;
                case "/diamond/add":
                    Balance += request["count"]!.GetValue<int>();
                    break;
            }

            reply["count"] = Balance;
            if (operateId is not null)
            {
                _answered[path + operateId] = reply.DeepClone().AsObject();
            }

            return reply;
        }
    }

    public void Dispose() => _server.Dispose();
}

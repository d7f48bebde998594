using System.Text;

namespace Kickora.MakerService;

/// <summary>The service's answer: an HTTP status, the body and its content type.</summary>
public sealed record MakerResponse(int Status, byte[] Body, string ContentType)
{
    /// <summary>The status the storage server answers for a key it does not hold.</summary>
    public const int NoSuchFile = 499;

    public static MakerResponse Json(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text), "application/json; charset=utf-8");

    public static MakerResponse Bytes(byte[] body) => new(200, body, "application/octet-stream");

    public static MakerResponse Error(int status, string message) => new(status, Encoding.UTF8.GetBytes(message), "text/plain; charset=utf-8");

    public string Text => Encoding.UTF8.GetString(Body);
}

using System.Text;
using Kelmo;

namespace Kickora;

/// <summary>
/// What both ends of the cloud save storage agree on: the server setting, the request paths and
/// query, the status for a key the server does not hold, and how a save file's cloud key is made
/// (the lower-case hexadecimal MD5 of owner id + folder + file name, without separators or ".json").
/// </summary>
public static class CloudStorage
{
    /// <summary>Environment key of the storage server's base address (scheme and host).</summary>
    public const string ServerKey = "storage_server_url";

    /// <summary>The category every save file is stored under.</summary>
    public const string Category = "football/storage";

    public const string SavePath = "/storage/save";

    public const string SaveZipPath = "/storage/saveZip";

    public const string LoadPath = "/storage/load";

    /// <summary>The status the server answers for a key it holds nothing under.</summary>
    public const int NoSuchFileStatus = 499;

    /// <summary>Seconds an upload may take.</summary>
    public const int UploadTimeout = 15;

    /// <summary>Seconds a download may take.</summary>
    public const int DownloadTimeout = 20;

    /// <summary>The storage server's base address without a trailing slash; empty when none is set.</summary>
    public static string ServerUrl => (Kelmo.Environment.GetValue(ServerKey, string.Empty) ?? string.Empty).TrimEnd('/');

    public static string SaveUrl(string fileKey) => ServerUrl + SavePath + "?category=" + Category + "&file_name=" + fileKey;

    public static string SaveZipUrl() => ServerUrl + SaveZipPath + "?category=" + Category;

    public static string LoadUrl(string fileKey) => ServerUrl + LoadPath + "?category=" + Category + "&file_name=" + fileKey;

    /// <summary>The owner id as keys use it: every character that is neither a letter nor a digit removed.</summary>
    public static string OwnerId(string? accountId) => CloudFileKey.OwnerId(accountId);

    /// <summary>The cloud key of a save file: MD5 hex of owner id + folder + file name (no extension).</summary>
    public static string FileKey(string ownerId, string dir, string fileName) => CloudFileKey.Of(ownerId, dir, fileName);
}

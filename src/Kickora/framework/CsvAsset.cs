using System.Text;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>Loads an enciphered CSV text asset: the bytes at a resource path, DES-deciphered under the shared key, as UTF-8.</summary>
internal static class CsvAsset
{
    /// <summary>The deciphered text, or none (logged) when the asset does not exist. A bad cipher text raises.</summary>
    internal static string? LoadText(string path)
    {
        var bytes = Resources.LoadBytesIfExists(path);
        if (bytes is null)
        {
            EngineLog.Info(path + " is null ,can not load");
            return null;
        }

        return Decipher(bytes);
    }

    /// <summary>The bytes at a resource path; a missing asset raises.</summary>
    internal static byte[] LoadBytes(string path) =>
        Resources.LoadBytesIfExists(path)
        ?? throw new FileNotFoundException("no asset " + path, path);

    internal static string Decipher(byte[] bytes) =>
        new UTF8Encoding(false, true).GetString(DesEncryptor.Decrypt(bytes, DesEncryptor.DEFAULT_KEY));
}

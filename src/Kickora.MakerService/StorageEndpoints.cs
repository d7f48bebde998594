using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Kelmo;

namespace Kickora.MakerService;

/// <summary>
/// The storage server: raw save files by category and file key, uploaded one by one or as a ZIP
/// archive of entries named by their keys, and downloaded by key; status 499 for a key it does not
/// hold. Categories and keys are plain names, so no request reaches outside the storage folder.
/// Every request needs an account's live session, and reaches only that account's own files: a
/// key names a file within the account, so knowing another account's keys opens nothing.
/// </summary>
internal sealed class StorageEndpoints(MakerStore store, MakerServiceOptions options, Sessions sessions)
{
    /// <summary>"/storage/save?category=&amp;file_name=": the body is the file.</summary>
    public MakerResponse Save(MakerRequest request)
    {
        if (!Names(request, out var category, out var key, out var refusal) || !Owned(request, ref category, out refusal))
        {
            return refusal!;
        }

        return Stored(category, [(key, request.Body)]);
    }

    // The account's own folder of the category: named by a digest of the account id, so every id
    // makes a plain name and no category a request names can reach it.
    private bool Owned(MakerRequest request, ref string category, out MakerResponse? refusal) =>
        Owned(request, ref category, out _, out refusal);

    // The same, with the account the session speaks for (found once: every account is compared).
    private bool Owned(MakerRequest request, ref string category, out string account, out MakerResponse? refusal)
    {
        if (sessions.AccountOf(request) is not { } owner)
        {
            account = string.Empty;
            refusal = Sessions.Unauthorised();
            return false;
        }

        account = owner;
        category = OwnFolder(owner) + "/" + category;
        refusal = null;
        return true;
    }

    // The accounts' folders are reached only through their sessions, never named by a request.
    private static bool IsOwnFolder(string category) => category.StartsWith(OwnFolderPrefix, StringComparison.OrdinalIgnoreCase);

    private const string OwnFolderPrefix = "account-";

    private static string OwnFolder(string account) =>
        OwnFolderPrefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account)))[..32];

    /// <summary>"/storage/saveZip?category=": every entry of the archive is stored under its name.
    /// The archive is read whole before anything is stored, so a broken one stores nothing.</summary>
    public MakerResponse SaveZip(MakerRequest request)
    {
        var category = request.QueryValue("category");
        if (!IsCategory(category))
        {
            return MakerResponse.Error(400, "category not valid");
        }

        if (!Owned(request, ref category, out var refusal))
        {
            return refusal!;
        }

        var files = new List<(string Key, byte[] Data)>();
        try
        {
            using var archive = new ZipArchive(new MemoryStream(request.Body), ZipArchiveMode.Read);
            long total = 0;
            if (archive.Entries.Count > options.MaxArchiveEntries)
            {
                return MakerResponse.Error(413, "archive has more than " + options.MaxArchiveEntries + " entries");
            }

            foreach (var entry in archive.Entries)
            {
                if (!MakerNames.IsPlain(entry.FullName))
                {
                    return MakerResponse.Error(400, "entry name not valid");
                }

                // Checked while reading, not from the declared sizes, which an archive may misstate.
                using var data = new MemoryStream();
                using (var stream = entry.Open())
                {
                    var buffer = new byte[81920];
                    int read;
                    while ((read = stream.Read(buffer)) > 0)
                    {
                        total += read;
                        if (total > options.MaxBodyBytes)
                        {
                            return MakerResponse.Error(413, "archive too large");
                        }

                        data.Write(buffer, 0, read);
                    }
                }

                files.Add((entry.FullName, data.ToArray()));
            }
        }
        catch (InvalidDataException e)
        {
            return MakerResponse.Error(400, "not a ZIP archive: " + e.Message);
        }

        return Stored(category, files);
    }

    private MakerResponse Stored(string category, IReadOnlyList<(string Key, byte[] Data)> files) =>
        store.StoreFiles(category, files, options.MaxStoredFiles, options.MaxAccountBytes) switch
        {
            MakerStore.StoreOutcome.Stored => SignedForm.Maker.Ok(),
            MakerStore.StoreOutcome.TooManyFiles => MakerResponse.Error(507, "the storage holds its most files"),
            _ => MakerResponse.Error(507, "the account's storage is full"),
        };

    /// <summary>"/storage/load?category=&amp;file_name=": the stored bytes, or status 499. A file kept
    /// before files were kept per account moves into its owner's folder when its owner first asks for it:
    /// the account whose id the key was made from. A shared file is never handed to anyone else.</summary>
    public MakerResponse Load(MakerRequest request)
    {
        if (!Names(request, out var category, out var key, out var refusal))
        {
            return refusal!;
        }

        var shared = category;
        if (!Owned(request, ref category, out var owner, out refusal))
        {
            return refusal!;
        }

        if (store.LoadFile(category, key) is { } own)
        {
            return MakerResponse.Bytes(own);
        }

        return CloudFileKey.IsOwnersKey(key, owner, options.MaxSlotKeys) && store.MoveFile(shared, category, key) is { } data
            ? MakerResponse.Bytes(data)
            : MakerResponse.Error(MakerResponse.NoSuchFile, "no such file");
    }

    // Only the categories the game saves under: no request makes folders of its own choosing.
    private bool IsCategory(string category) =>
        MakerNames.IsCategory(category) && !IsOwnFolder(category) && options.StorageCategories.Contains(category);

    private bool Names(MakerRequest request, out string category, out string key, out MakerResponse? refusal)
    {
        category = request.QueryValue("category");
        key = request.QueryValue("file_name");
        refusal = !IsCategory(category) ? MakerResponse.Error(400, "category not valid")
            : !MakerNames.IsPlain(key) ? MakerResponse.Error(400, "file_name not valid")
            : null;
        return refusal is null;
    }
}

using System.Globalization;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// One row of the online rankings over a <see cref="Design.RankingRow"/>: the place (a medal for the first three,
/// the number up to 1000 and "1000+" beyond, the not-ranked mark for none), the flag, the name, the three figures
/// and the picture, which is a built-in portrait or a picture downloaded from the server's address.
/// </summary>
public sealed class RankingListItem
{
    public const string NationFlagFolder = "Sprites/NationalTeamIcon/";

    /// <summary>The highest place written as a number; the places beyond it read "1000+".</summary>
    public const int MaxShownRank = 1000;

    public const string FailedPictureLog = "微信头像获取失败 uri = ";

    /// <summary>The log line of a picture address that is not the ranking server's, so it is never fetched.</summary>
    public const string RefusedPictureLog = "Ranking picture not fetched: the address is not the ranking server's: ";

    public RankingListItem(RankingRowView row) => Row = row;

    public RankingRowView Row { get; }

    public SceneObject Object => Row.Object;

    /// <summary>The picture shown until, or instead of, the row's own.</summary>
    public string defaultProfile { get; set; } = SpritePaths.Portrait(SpritePaths.DefaultPortrait);

    /// <summary>The row shown.</summary>
    public RankingListItemData? _data { get; private set; }

    /// <summary>Whether a flag is drawn (the flag column can be there without one).</summary>
    public bool IsFlagShown => Row.Flag.Object.ActiveSelf && Row.Flag.SpritePath is not null;

    /// <summary>The built-in portrait a server's picture text names, when it is a plain portrait name; none for an
    /// address or for any other text, so a reply can never point the loader at another folder.</summary>
    public static string? PortraitPath(string? profileUri) =>
        !IsAddress(profileUri) && SpritePaths.IsPlainName(profileUri) ? SpritePaths.PortraitFolder + profileUri : null;

    /// <summary>Whether the picture text is a web address to download (http or https).</summary>
    public static bool IsAddress(string? profileUri) =>
        Uri.TryCreate(profileUri, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The place as the row writes it: the number up to 1000, "1000+" beyond; empty for no place.</summary>
    public static string RankText(int rank) => rank <= 0 ? "" : rank <= MaxShownRank ? rank.ToString(CultureInfo.InvariantCulture) : MaxShownRank + "+";

    /// <summary>The place column of a ranking row: the not-ranked mark, a medal for the first three, else the number.</summary>
    public static void ShowPlace(RankingRowView row, int rank)
    {
        row.Unranked.Object.SetActive(rank <= 0);
        row.Medal.Object.SetActive(rank is >= 1 and <= 3);
        row.Rank.Object.SetActive(rank >= 4);
        if (rank is >= 1 and <= 3)
        {
            row.ShowMedal(rank);
        }

        row.Rank.Value = RankText(rank);
    }

    public void SetData(RankingListItemData data)
    {
        _data = data;
        ShowPlace(Row, data.Rank);

        // The flag column is kept (empty) for a driver without a flag, so the figures stay under their heads.
        Row.Flag.Object.SetActive(data.ShowNationFlag);
        var flagged = data.ShowNationFlag && data.Nation != 0
            && ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(data.Nation) is not null;
        Row.Flag.SpritePath = flagged ? SpritePaths.Numbered(NationFlagFolder, data.Nation) : null;
        Row.Flag.Color = Row.Flag.Color.WithAlpha(flagged ? 1f : 0f);

        Row.Name.Value = data.Name;
        Row.Values[0].Value = data.Value1;
        Row.Values[1].Value = data.Value2;
        Row.Values[2].Value = data.Value3;
        Row.Picture.SpritePath = defaultProfile;
    }

    /// <summary>Sets the row's picture: the game's own portrait, a built-in portrait the server named, or the
    /// download of the server's address; the default picture (and a log line) when there is none. A download
    /// that ends after the row was given another driver leaves the row alone.</summary>
    public async Task LoadProfile()
    {
        if (_data is not { } shown)
        {
            return;
        }

        string? path = shown.ProfileSprite is { Length: > 0 } own ? own : PortraitPath(shown.ProfileUri);
        Sprite? downloaded = null;
        var refused = false;
        if (path is null && IsAddress(shown.ProfileUri) && !(refused = !await Kelmo.SDK.RankingPictures.MayLoadResolved(shown.ProfileUri)))
        {
            if (!ReferenceEquals(_data, shown))
            {
                return;
            }

            downloaded = await NetworkResources.LoadSprite(shown.ProfileUri, Kelmo.SDK.RankingPictures.MaxBytes, Kelmo.SDK.RankingPictures.MaxPixels);
            if (!ReferenceEquals(_data, shown))
            {
                return;
            }
        }

        if (path is not null && Resources.SpriteExists(path))
        {
            Row.Picture.SpritePath = path;
        }
        else if (downloaded is not null)
        {
            Row.Picture.Sprite = downloaded;
        }
        else
        {
            EngineLog.Info((refused ? RefusedPictureLog : FailedPictureLog) + HttpService.UrlForLog(shown.ProfileUri));
            Row.Picture.SpritePath = defaultProfile;
        }
    }
}

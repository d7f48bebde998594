/*
 * Checks one ranking row on its own, without the panel that lists it. SetData fills the place,
 * flag, name and figures, and LoadProfile resolves the picture separately and returns a task. The
 * tests therefore call the two in that order, and a row given new data needs LoadProfile again for
 * its picture. Bundled portraits, refused addresses and pictures already downloaded must complete
 * the task at once, while a real download needs the framework world pumped, as Load does.
 */
using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Race;

/// <summary>One ranking row: the place, the flag, the figures and where its picture comes from.</summary>
public sealed class RankingListItemTests : IDisposable
{
    // A 1 x 2 PNG header is all the picture reads of the file.
    private static readonly byte[] Png =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
        0, 0, 0, 1, 0, 0, 0, 2, 8, 6, 0, 0, 0,
    ];

    private readonly FrameworkWorld _world = new();
    private readonly TableAssets _assets = new();
    private readonly UiHarness _ui;
    private readonly RankingListItem _item;

    public RankingListItemTests()
    {
        _ui = new UiHarness(_world.Host);
        // Team 1003 is the one national team in the table, so the flag tests can use 4242 as a
        // nation without an entry.
        _assets.Binary<WorldCupNationalTeamConfigTable, WorldCupNationalTeamConfig>(new WorldCupNationalTeamConfig { id = 1003, country = 7 });
        // Portrait 3 stands for a picture the game has, and portrait 1 is the default a row falls
        // back to. Without the second file the fallback cases would have nothing to show.
        _assets.WriteBytes("Sprites/Portrait/3.png", Png);
        _assets.WriteBytes("Sprites/Portrait/1.png", Png);
        _item = new RankingListItem(Design.RankingRow(_ui.Root, "Row"));
    }

    public void Dispose()
    {
        // Downloaded pictures are kept by address outside the row, so they are dropped here to
        // keep one test's download from serving the next. The rest goes in reverse order of
        // creation, with the world that hosts the UI last.
        NetworkResources.Clear();
        _ui.Dispose();
        _assets.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// A null icon, or one holding a path such as "../Portrait/1", gives the default club icon,
    /// while "12" is appended to the club icon folder. The ranks 5, 0 and 1001 cover a plain
    /// number, the not-ranked mark and the capped text.
    /// </summary>
    [Theory]
    [InlineData("12", 5, "Sprites/ClubIcon/12")]
    [InlineData("../Portrait/1", 0, "Sprites/ClubIcon/" + SpritePaths.DefaultClubIcon)]
    [InlineData(null, 1001, "Sprites/ClubIcon/" + SpritePaths.DefaultClubIcon)]
    public void A_versus_row_places_its_team_owner_as_the_rankings_do_and_shows_a_team_icon_only_by_a_plain_name(string? icon, int rank, string path)
    {
        var row = new VersusRankListItem(Design.RankingRow(_ui.Root, "VersusRow"));
        row.SetData(new VersusRankListItemData { ProfileUri = icon, Rank = rank, Name = "Rosa", Value1 = "3", Value2 = "2", Value3 = "1" });

        Assert.Equal(path, row.Row.Picture.SpritePath);
        // Comparing with RankText ties this list to the ranking list's wording; the literal texts
        // are pinned by the next test.
        Assert.Equal(RankingListItem.RankText(rank), row.Row.Rank.Value);
        Assert.Equal(rank <= 0, row.Row.Unranked.Object.ActiveSelf);
        Assert.False(row.Row.Flag.Object.ActiveSelf);
        Assert.Equal(["3", "2", "1"], row.Row.Values.Select(static v => v.Value));
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 0 and 1 for being ranked, 3 and 4 for the medal,
    /// 1000 and 1001 for the cap.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "")]
    [InlineData(1, "1")]
    [InlineData(3, "3")]
    [InlineData(4, "4")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1000+")]
    [InlineData(2000, "1000+")]
    public void The_place_shows_as_the_not_ranked_mark_a_medal_for_the_first_three_or_the_number_up_to_1000(int rank, string text)
    {
        _item.SetData(new RankingListItemData { Rank = rank, Name = "Rosa" });

        var row = _item.Row;
        // Exactly one of the three marks is active for a given rank: 0 gives (true, false, false),
        // 3 gives (false, true, false) and 4 gives (false, false, true).
        Assert.Equal((rank <= 0, rank is >= 1 and <= 3, rank >= 4), (row.Unranked.Object.ActiveSelf, row.Medal.Object.ActiveSelf, row.Rank.Object.ActiveSelf));
        // Places one to three carry their number on the medal's own label. Other places are read
        // from the rank label, which must be empty for zero and below.
        Assert.Equal(text, rank is >= 1 and <= 3 ? row.MedalText.Value : row.Rank.Value);
        Assert.Equal("Rosa", row.Name.Value);
    }

    /// <summary>
    /// Keeping the column and drawing a flag are separate results: nation 4242 with the column
    /// asked for leaves the flag object active but without a sprite, and nation 1003 without the
    /// column draws nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1003, true, true)]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 4242, true, false)]
    [InlineData(false, 1003, false, false)]
    public void The_flag_column_is_kept_when_asked_for_and_a_flag_drawn_only_for_a_national_team_of_the_table(bool column, int nation, bool kept, bool drawn)
    {
        _item.SetData(new RankingListItemData { Rank = 5, ShowNationFlag = column, Nation = nation, Value1 = "1", Value2 = "2", Value3 = "3" });

        Assert.Equal(kept, _item.Row.Flag.Object.ActiveSelf);
        Assert.Equal(drawn, _item.IsFlagShown);
        Assert.Equal(drawn ? "Sprites/NationalTeamIcon/1003" : null, _item.Row.Flag.SpritePath);
        Assert.Equal(["1", "2", "3"], _item.Row.Values.Select(v => v.Value));
    }

    /// <summary>
    /// Only the form of the text is judged here: "2101" gets a path although no such file was
    /// written. Nothing is trimmed or cut down to a usable part, so "3 " and "Sprites/Portrait/3"
    /// both give null.
    /// </summary>
    [Theory]
    [InlineData("3", "Sprites/Portrait/3")]
    [InlineData("2101", "Sprites/Portrait/2101")]
    [InlineData("pilot_7-b", "Sprites/Portrait/pilot_7-b")]
    [InlineData("../../config/cfg_lang", null)]
    [InlineData("Sprites/Portrait/3", null)]
    [InlineData("3 ", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("https://pictures.example/a.png", null)]
    [InlineData("http://pictures.example/a.png", null)]
    [InlineData("file:///etc/passwd", null)]
    public void A_reply_picture_becomes_a_sprite_path_only_when_it_is_a_plain_portrait_name(string? profileUri, string? path)
    {
        Assert.Equal(path, RankingListItem.PortraitPath(profileUri));
    }

    /// <summary>
    /// "77" is a well-formed name without a file, while "../Loading/bg" and the empty text fail the
    /// name check. Both routes must end at portrait 1 and leave a log line.
    /// </summary>
    [Theory]
    [InlineData("3", "Sprites/Portrait/3", false)]
    [InlineData("77", "Sprites/Portrait/1", true)]
    [InlineData("../Loading/bg", "Sprites/Portrait/1", true)]
    [InlineData("", "Sprites/Portrait/1", true)]
    public void A_portrait_the_game_does_not_ship_or_a_text_that_is_no_portrait_shows_the_default_picture_and_says_so(string uri, string shown, bool logged)
    {
        using var log = new LogRecorder();
        _item.SetData(new RankingListItemData { Rank = 4, ProfileUri = uri });

        // No frames are pumped, so this also requires a bundled or default picture to be settled
        // by the time LoadProfile returns.
        Assert.True(_item.LoadProfile().IsCompleted);

        Assert.Equal(shown, _item.Row.Picture.SpritePath);
        Assert.Equal(logged, log.All.Any(m => m.StartsWith(RankingListItem.FailedPictureLog, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_picture_address_of_another_server_is_not_fetched_and_the_log_says_why_in_english()
    {
        using var log = new LogRecorder();
        Kelmo.Environment.SetValue(Kelmo.SDK.MakerServers.RankServerKey, "https://rank.example");
        // Host and scheme match the ranking server and only the port differs, so the comparison
        // has to include the port.
        _item.SetData(new RankingListItemData { Rank = 4, ProfileUri = "https://rank.example:8443/a.png" });

        // A task already complete without pumping shows that the address was turned down before
        // any waiting on the network.
        Assert.True(_item.LoadProfile().IsCompleted);

        Assert.Equal("Sprites/Portrait/1", _item.Row.Picture.SpritePath);
        Assert.Contains(log.All, m => m.StartsWith(RankingListItem.RefusedPictureLog, StringComparison.Ordinal));
    }

    [Fact]
    public void A_picture_address_is_downloaded_once_and_a_failed_one_leaves_the_default()
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(Png).AsTask());
        // Pictures come from the ranking server's host.
        Kelmo.Environment.SetValue(Kelmo.SDK.MakerServers.RankServerKey, server.BaseUrl);
        var address = server.BaseUrl + "/rosa.png";
        _item.SetData(new RankingListItemData { Rank = 4, ProfileUri = address });
        Load();
        // A downloaded sprite carries its full address as its path, which tells it apart from a
        // bundled one under Sprites/Portrait.
        Assert.Equal(address, _item.Row.Picture.Sprite!.Path);

        var second = new RankingListItem(Design.RankingRow(_ui.Root, "Second"));
        second.SetData(new RankingListItemData { Rank = 5, ProfileUri = address });
        // The second row finishes without pumping and the server still counts one request, so the
        // picture came from what the first row had downloaded.
        Assert.True(second.LoadProfile().IsCompleted);
        Assert.Single(server.Requests);

        // The row still holds the earlier download at this point. An address that yields no
        // picture must put the default back and not leave the previous driver's face.
        _item.SetData(new RankingListItemData { Rank = 4, ProfileUri = LoopbackServer.UnusedAddress() + "/gone.png" });
        Load();
        Assert.Equal("Sprites/Portrait/1", _item.Row.Picture.SpritePath);
    }

    [Fact]
    public void A_download_that_ends_after_the_row_shows_another_driver_leaves_the_row_alone()
    {
        using var server = new LoopbackServer(context => context.Response.Body.WriteAsync(Png).AsTask());
        _item.SetData(new RankingListItemData { Rank = 4, ProfileUri = server.BaseUrl + "/slow.png" });
        // The first load is only started here, and its task is kept so that the row can be given
        // another driver before it is waited for.
        var late = _world.OnMainThread(_item.LoadProfile);
        _item.SetData(new RankingListItemData { Rank = 5, ProfileUri = "3" });
        Assert.True(_item.LoadProfile().IsCompleted);

        // The picture is checked only once the first load has ended. Checked earlier, it would
        // pass even if the late result went on to overwrite the row.
        Assert.True(_world.PumpUntil(() => late.IsCompleted));
        Assert.Equal("Sprites/Portrait/3", _item.Row.Picture.SpritePath);
    }

    [Fact]
    public void The_own_row_shows_the_portrait_the_game_names_whatever_the_server_gave()
    {
        _assets.WriteBytes("Sprites/Portrait/23.png", Png);
        // Both sources are set, and the sprite named by the game must win. LargePortrait("3")
        // leads to portrait 23, which is why that file is written first.
        _item.SetData(new RankingListItemData { Rank = 2, ProfileUri = "https://pictures.example/a.png", ProfileSprite = SpritePaths.LargePortrait("3") });

        Assert.True(_item.LoadProfile().IsCompleted);

        Assert.Equal("Sprites/Portrait/23", _item.Row.Picture.SpritePath);
    }

    /// <summary>
    /// Starts the load on the main thread and pumps frames until it ends. The pump's result is
    /// asserted, so a load that never completes fails here and not at a later picture check.
    /// </summary>
    private void Load()
    {
        var task = _world.OnMainThread(_item.LoadProfile);
        Assert.True(_world.PumpUntil(() => task.IsCompleted));
    }
}

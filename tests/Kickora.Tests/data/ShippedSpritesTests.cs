/*
 * Checks that the pictures the game asks for by name exist. A sprite path is a folder prefix
 * joined to a table cell, or a fixed name, and it is looked up in the sprite manifest and, in most
 * checks, as a PNG under the assets folder as well. One more test reads the pixels of the form
 * pictures, to confirm that colour and arrow direction agree with the band they stand for.
 */
using System.Globalization;

namespace Kickora.Tests.Data;

/// <summary>Data checks of the shipped sprites: every name a table cell gives under a sprite folder has its
/// picture, listed in the manifest the gallery shows.</summary>
public sealed class ShippedSpritesTests
{
    /// <summary>
    /// The manifest is read once, on first use, and shared by the tests. Names compare by exact
    /// case, so a wrong capital fails even where the file system would accept it.
    /// </summary>
    private static readonly Lazy<HashSet<string>> Listed = new(static () => ShippedData.Manifest().Paths.ToHashSet(StringComparer.Ordinal));

    /// <summary>
    /// Each case is a table, a column and the prefix put before the cell. The prefix is joined as
    /// it stands, so it must bring its own slash where one is needed; the "weather" prefix has
    /// none, and a climate of 1 gives a name ending in "weather1". A column appears again when its
    /// value names pictures in several folders.
    /// </summary>
    public static TheoryData<string, string, string> IconCells() => new()
    {
        { "cfg_club", "icon", ResPath.CLUB_ICON },
        { "cfg_club", "icon", ResPath.CLUB_ICON2 },
        { "cfg_club_202402", "icon", ResPath.CLUB_ICON },
        { "cfg_versus_npc_club", "ClubIcon", ResPath.CLUB_ICON },
        { "cfg_country", "icon", ResPath.NATIONAL_FLAG },
        { "cfg_countryCode", "TwoCode", ResPath.NATIONAL_FLAG },
        { "cfg_circuit", "countryCode", ResPath.NATIONAL_FLAG },
        { "cfg_circuit", "pictureId", ResPath.RACE_PATH + "Circuit/" },
        { "cfg_weather", "climate", ResPath.RACE_PATH + "weather" },
        { "cfg_honor", "GainIcon", ResPath.HONOR_ICON },
        { "cfg_coachHonor", "GainIcon", ResPath.HONOR_ICON },
        { "cfg_VersusHonor", "GainIcon", ResPath.HONOR_ICON },
        { "cfg_achievement", "icon", ResPath.ACHIEVEMENT_ICON },
        { "cfg_skillTrain", "icon", ResPath.SKILL_ICON },
        { "cfg_equip", "icon", ResPath.Equip_ICON },
        { "cfg_gameEventUser", "Icon", ResPath.GAME_EVENT_ICON },
        { "cfg_coachGameEventUser", "Icon", ResPath.GAME_EVENT_ICON },
        { "cfg_personalTrainer", "icon", ResPath.TRAINER_ICON },
        { "cfg_personalTrainer", "iconBack", ResPath.TRAINER_BACKGROUND },
        { "cfg_personalTrainer", "icon", ResPath.RACE_PATH + "PT/" },
        { "cfg_personalTrainer", "icon", ResPath.RACE_PATH + "PT2/" },
        { "cfg_personalTrainer", "icon", ResPath.RACE_PATH + "PT3/" },
        { "cfg_loading_bg", "BG", "Sprites/Loading/" },
        { "WorldCup/cfg_worldCupNationalTeam_202402", "id", ResPath.NATIONALTEAM_ICON },
    };

    [Theory]
    [MemberData(nameof(IconCells))]
    public void Every_row_of_a_table_has_the_sprite_its_cell_names(string table, string column, string folder)
    {
        // A sprite is missing when either the manifest or the file lacks it. Distinct keeps a
        // picture shared by many rows from being reported more than once.
        var missing = ShippedData.Table(table).Rows
            .Select(r => folder + r.Text(column).Trim())
            .Where(p => !Listed.Value.Contains(p) || !File.Exists(PngOf(p)))
            .Distinct().ToList();

        Assert.True(missing.Count == 0, $"{table}.{column}: no sprite for {string.Join(", ", missing)}");
    }

    [Fact]
    public void Team_rows_find_their_flag_by_the_country_id_written_with_three_digits()
    {
        // Flags are named by the padded id, so country 7 looks for a name ending in "007". The
        // invariant culture keeps the digits the same on every machine.
        var missing = ShippedData.Table("cfg_club").Rows
            .Select(static r => r.Int("country")).Distinct()
            .Select(static c => ResPath.NATIONAL_FLAG + c.ToString("000", CultureInfo.InvariantCulture))
            .Where(p => !Listed.Value.Contains(p)).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void The_fixed_names_of_the_screens_are_all_drawn()
    {
        // These names are given in full here rather than read from a table cell, so the table
        // checks above do not cover them. The last ones join a prefix to the name of an enum
        // member.
        string[] named =
        [
            "Sprites/Portrait/1", "Sprites/Portrait/6", "Sprites/Portrait/21", "Sprites/Portrait/26", "Sprites/ClubIcon/0",
            "Sprites/Race/img00002", "Sprites/Race/img00007", "Sprites/Race/img_00001", "Sprites/Race/img00008", "Sprites/Race/img_00012",
            "Sprites/Race/img_00013", "Sprites/Race/jiu_14", "Sprites/Race/jiu_30", "Sprites/Race/img_51", "Sprites/Race/img_53",
            "Sprites/Race/img_86", "Sprites/Race/img_89", "Sprites/Race/img_90", "Sprites/Race/img_93", "Sprites/Race/img_106",
            "Sprites/Race/img_111", "Sprites/Race/img_113", "Sprites/Race/img_114", "Sprites/Race/img_125", "Sprites/Race/img_198",
            "Sprites/Race/img_201", "Sprites/Normal/SaveItem1", "Sprites/GameEventIcon/event_7", "Sprites/GameEventIcon/event_8",
            "Sprites/Medicine/1", "Sprites/Medicine/3", "Sprites/Battle/champleague_0_en", "Sprites/Battle/upgrade_2_en",
            "Sprites/Battle/downgrade_2", "Sprites/Dropdown/Dropdown0", "Sprites/Dropdown/Dropdown1", ResPath.SKILL_ICON_PLUS,
            ResPath.TRAINER_PLUS, ResPath.MESSAGE_ICON + MessageType.CONTRACT, ResPath.MESSAGE_ICON + MessageType.MEDICINE_MESSAGE,
        ];

        Assert.DoesNotContain(named, p => !Listed.Value.Contains(p) || !File.Exists(PngOf(p)));
    }

    /// <summary>The hub and the strategy screen show the form band by its picture: band 1 (form of 100) is the best.</summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    [InlineData(5, false, false)]
    [InlineData(6, false, false)]
    public void The_form_pictures_read_from_green_and_up_for_the_best_band_to_red_and_down_for_the_worst(int band, bool green, bool up)
    {
        // The picture number is one more than the band: band 1 reads img00002 and band 6 reads
        // img00007. With a single digit after the zeros, this holds up to band 8.
        var picture = Desktop.PngPixels.Read(File.ReadAllBytes(PngOf("Sprites/Race/img0000" + (band + 1).ToString(CultureInfo.InvariantCulture))));
        // The width serves as the height too, so the picture is taken to be square.
        var size = picture.Width;
        // The disc just inside its rim, clear of the arrow.
        var (r, g, _) = picture.At(size / 2, size / 10);
        // Counts of near-white pixels: index 0 for the upper half, index 1 for the lower.
        var white = new int[2];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (pr, pg, pb) = picture.At(x, y);
                // All three channels must be bright, which leaves out the coloured disc and takes
                // in slightly blended arrow edges.
                if (pr > 230 && pg > 230 && pb > 230)
                {
                    // Row 0 is the top. With an odd size the middle row counts as lower: for 5,
                    // rows 0 and 1 are upper and 2 to 4 lower.
                    white[y < size / 2 ? 0 : 1]++;
                }
            }
        }

        // Equal green and red counts as not green.
        Assert.Equal(green, g > r);
        // The arrow's head is the wider end: it lies in the half the arrow points to.
        Assert.Equal(up, white[0] > white[1]);
    }

    /// <summary>
    /// Cuts the first eight characters by length without comparing them, so the path must begin
    /// with "Sprites/". "Sprites/ClubIcon/0" becomes sprites/ClubIcon/0.png under the assets
    /// folder.
    /// </summary>
    private static string PngOf(string path) => Path.Combine(ShippedData.AssetsFolder, "sprites", path["Sprites/".Length..] + ".png");
}

/*
 * Loads small name tables from CSV text and checks the names drawn from them at random. Each test
 * opens a TableAssets and a SeededRandom, writes the CSV, loads it through the shared
 * ConfigManger.Instance and then asks the table for names, so the file has to be written before
 * LoadTable and loaded before GetTable. Some tests draw many names and compare the distinct
 * results with the full expected set. Others use a one-row table or scripted draws, where a single
 * name can be checked exactly.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class NameConfigTableTests
{
    [Fact]
    public void Chinese_names_draw_each_part_only_from_the_rows_holding_valid_names()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(11);
        // Row 4 has "0" and row 5 an empty cell as first name, and row 6 has "0" in both columns.
        // Those cells are not valid names, but the last names of rows 4 and 5 still count. That
        // leaves three first names and five last names, so the two columns have pools of different
        // sizes.
        assets.WriteCsv("cfg_name", "id,firstName,lastName\n1,F1,L1\n2,F2,L2\n3,F3,L3\n4,0,L4\n5,,L5\n6,0,0\n");
        ConfigManger.Instance.LoadTable<NameConfigTable>("cfg_name");
        var table = ConfigManger.Instance.GetTable<NameConfigTable>()!;

        // Splitting on the blank works because these Latin parts are joined with one. 400 draws
        // make it very unlikely that one of the 15 pairs' parts stays unseen.
        var names = Enumerable.Range(0, 400).Select(_ => table.GetRandName().Split(' ')).ToList();

        Assert.Equal(["F1", "F2", "F3"], names.Select(n => n[0]).Distinct().Order());
        Assert.Equal(["L1", "L2", "L3", "L4", "L5"], names.Select(n => n[1]).Distinct().Order());
    }

    [Fact]
    public void A_name_in_Chinese_characters_is_written_without_a_blank_inside()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(3);
        assets.WriteCsv("cfg_name", "id,firstName,lastName\n1,黄,俊杰\n");
        ConfigManger.Instance.LoadTable<NameConfigTable>("cfg_name");

        // With a single row the result doesn't depend on the seed, so the joined text can be
        // compared directly.
        Assert.Equal("黄俊杰", ConfigManger.Instance.GetTable<NameConfigTable>()!.GetRandName());
    }

    [Fact]
    public void English_names_are_last_names_alone()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(5);
        assets.WriteCsv("cfg_name_en", "id,firstName,lastName\n1,Jack,Hill\n2,Tom,Stone\n");
        ConfigManger.Instance.LoadTable<NameENConfigTable>("cfg_name_en");
        var table = ConfigManger.Instance.GetTable<NameENConfigTable>()!;

        var names = Enumerable.Range(0, 100).Select(_ => table.GetRandName()).ToHashSet();

        // Jack and Tom are valid first names in the file, so their absence here shows that this
        // table leaves the first name out.
        Assert.Equal(["Hill", "Stone"], names.Order());
    }

    [Fact]
    public void Team_names_join_their_parts_without_a_blank()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(1);
        assets.WriteCsv("cfg_club_name", "id,firstName,lastName\n1,红,队\n");
        ConfigManger.Instance.LoadTable<ClubNameConfigTable>("cfg_club_name");

        Assert.Equal("红队", ConfigManger.Instance.GetTable<ClubNameConfigTable>()!.GetRandName());
    }

    [Fact]
    public void A_column_without_valid_names_gives_an_empty_part_and_never_runs_past_the_rows()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(2);
        assets.WriteCsv("cfg_name", "id,firstName,lastName\n1,0,Li\n2,0,Wang\n");
        ConfigManger.Instance.LoadTable<NameConfigTable>("cfg_name");
        var table = ConfigManger.Instance.GetTable<NameConfigTable>()!;

        var names = Enumerable.Range(0, 200).Select(_ => table.GetRandName()).ToHashSet();

        // Both first names are "0", so the first part is empty while the blank before the last
        // name stays.
        Assert.Equal([" Li", " Wang"], names.Order());
    }

    [Fact]
    public void Every_name_is_one_draw_over_the_same_range_whatever_the_table_and_its_language()
    {
        using var assets = new TableAssets();
        var draws = new ScriptedRandom();
        using var seeded = new SeededRandom(draws);
        assets.WriteCsv("cfg_name", "id,firstName,lastName\n1,F1,L1\n2,F2,L2\n3,F3,L3\n4,0,L4\n5,,L5\n");
        assets.WriteCsv("cfg_name_en", "id,firstName,lastName\n1,Jack,Hill\n2,Tom,Stone\n");
        assets.WriteCsv("cfg_club_name", "id,firstName,lastName\n1,红,队\n");
        assets.WriteCsv("cfg_club_name_en", "id,firstName,lastName\n1,,Rockets\n2,,Comets\n3,,Flyers\n");
        ConfigManger.Instance.LoadTable<NameConfigTable>("cfg_name");
        ConfigManger.Instance.LoadTable<NameENConfigTable>("cfg_name_en");
        ConfigManger.Instance.LoadTable<ClubNameConfigTable>("cfg_club_name");
        ConfigManger.Instance.LoadTable<ClubNameENConfigTable>("cfg_club_name_en");

        ConfigManger.Instance.GetTable<NameConfigTable>()!.GetRandName();
        ConfigManger.Instance.GetTable<NameENConfigTable>()!.GetRandName();
        ConfigManger.Instance.GetTable<ClubNameConfigTable>()!.GetRandName();
        ConfigManger.Instance.GetTable<ClubNameENConfigTable>()!.GetRandName();

        // Each recorded range is a pair of bounds. Four equal entries show one draw per name and
        // bounds that don't depend on the row count, though the tables hold five, two, one and
        // three rows. A second draw or a range taken from the table size would break this.
        Assert.Equal(Enumerable.Repeat((0L, (long)NameConfigTable.NameDrawPositions), 4), draws.Ranges);
    }

    [Fact]
    public void A_first_and_a_last_name_are_read_from_one_draw_and_cover_every_pair()
    {
        using var assets = new TableAssets();
        // 7 = first name 1 (7 mod 3) and last name 2 (7 / 3); 5 = first name 2, last name 1.
        using var seeded = new SeededRandom(new ScriptedRandom(7, 5));
        assets.WriteCsv("cfg_name", "id,firstName,lastName\n1,F0,L0\n2,F1,L1\n3,F2,L2\n");
        ConfigManger.Instance.LoadTable<NameConfigTable>("cfg_name");
        var table = ConfigManger.Instance.GetTable<NameConfigTable>()!;

        // The scripted values are used in order, 7 for this name and 5 for the next. If a name
        // took two draws, the first call would use up both.
        Assert.Equal("F1 L2", table.GetRandName());
        Assert.Equal("F2 L1", table.GetRandName());
    }
}

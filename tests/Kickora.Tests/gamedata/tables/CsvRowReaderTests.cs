using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

/// <summary>A row class's generated reader gives the rows, errors and warnings that the reflective reader gives.</summary>
public class CsvRowReaderTests
{
    public static TheoryData<Type, string> Cases => new()
    {
        // Letter case, note columns, unknown columns and blank lines.
        { typeof(WeatherConfig), "ID,#note,TEMP,other,chanceofrain\n1,x,25,y,30\n\n2,z,-3,w,0\r\n" },
        // A column named twice is read twice, the later cell winning.
        { typeof(WeatherConfig), "id,temp,Temp\n1,5,6\n" },
        // A short line warns for every column it lacks; a line none of whose columns names a member is no row.
        { typeof(WeatherConfig), "id,temp,climate,nothing\n7\n" },
        { typeof(WeatherConfig), "nothing,more\n1,2\n" },
        // Cells that do not convert: the table, line and column are named.
        { typeof(WeatherConfig), "id,temp\n1,2\n2,hot\n" },
        { typeof(WeatherConfig), "id,temp\n1,99999999999\n" },
        { typeof(WeatherConfig), "id,temp\n1,\n" },
        { typeof(SectorConfig), "id,totalTime,straightPercent\n1,1.5e2,0.25\n2,x,1\n" },
        { typeof(ClubConfig), "id,league,type,coach,prestige,name_cn\n101,3,2,65535,1.5,a\n102,3,256,1,1,b\n" },
        { typeof(GameEventClubConfig), "id,time,clubid\n1,9000000000,2\n" },
        // A text property that keeps its text in a read-only field, and that field named itself.
        { typeof(AbilityConfig), "id,name,_kingName,atk\n1,Pace,King,4\n" },
        // A property without a setter, and one of a type no cell converts to.
        { typeof(AchievementConfig), "id,icon,Name\n1,a,b\n" },
        { typeof(WorldCupNationalTeamConfig), "id,formations\n1,2|3\n" },
        // Members of the base class, through the derived class.
        { typeof(CoachClubTargetConfig), "id,ClubGrade,TargetContent,Dialogue1\n1,2,win,go\n" },
        { typeof(ClubNameConfig), "id,firstName,lastName\n1,Ann,Bell\n" },
        { typeof(PlayerConfig), "id,tableIndex\n1,3\n" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_generated_reader_reads_as_reflection_does(Type row, string text)
    {
        var reads = RowReads.Of(row, text, "cfg_case");

        Assert.Equal(reads.Reflected, reads.Generated);
    }

    [Fact]
    public void A_bad_cell_still_names_its_table_line_and_column()
    {
        var error = Assert.Throws<FormatException>(() => Kelmo.CSVService.LoadObjects<WeatherConfig>("id,temp\n1,2\n\n3,hot\n", "cfg_weather"));

        Assert.Equal("table cfg_weather line 4 column temp: 'hot' is not a valid Int32", error.Message);
        var noSetter = Assert.Throws<FormatException>(() => Kelmo.CSVService.LoadObjects<AchievementConfig>("id,Name\n1,b\n", "cfg_achievement"));
        Assert.Equal("table cfg_achievement line 2 column Name: the property Name has no setter", noSetter.Message);
    }
}

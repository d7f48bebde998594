using System.Text;
using BenchmarkDotNet.Attributes;
using Kelmo;

namespace Kickora.Bench.Gamedata;

/// <summary>Reading a deciphered table text of 2,000 rows and eight columns (quoted cells among them):
/// into typed rows, and into a table of text cells; and drawing from a weighted bag of 100 entries.</summary>
[MemoryDiagnoser]
public class TableReadBenchmarks
{
    private string _text = "";
    private XShakeBucket<int> _bag = null!;

    [GlobalSetup]
    public void Setup()
    {
        var text = new StringBuilder("id,name,league,country,prestige,SalaryBase,#note,desc\n");
        for (var i = 0; i < 2000; i++)
        {
            text.Append(i).Append(",\"Team ").Append(i).Append(", racing\",").Append(1011 + i % 4).Append(',')
                .Append(86).Append(',').Append(0.5 + i % 10 / 10.0).Append(',').Append(10000 + i).Append(",n,$$").Append(i).Append('\n');
        }

        _text = text.ToString();
        _bag = new XShakeBucket<int>();
        for (var i = 1; i <= 100; i++)
        {
            _bag.AddItem(i, i);
        }
    }

    [Benchmark]
    public int TypedRows() => CSVService.LoadObjects<TeamRow>(_text, "bench").Count;

    [Benchmark]
    public int TextCells() => Kelmo.Config.CSVService.LoadTables(_text).getRowCount();

    [Benchmark]
    public int WeightedDraw() => _bag.GetOne();

    public sealed class TeamRow : BaseConfig
    {
        public string name = "";

        public short league;

        public int country;

        public float prestige;

        public int SalaryBase;

        public string desc = "";
    }
}

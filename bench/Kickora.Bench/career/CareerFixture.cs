using Engine.Platform;
using Kickora.Sim;

namespace Kickora.Bench.Career;

/// <summary>A new seeded career of the shipped world in its own temporary data folder; disposing it
/// ends the career and deletes the folder, after printing the size of the slot file.</summary>
public sealed class CareerFixture : IDisposable
{
    private readonly string _folder;

    private CareerFixture(string folder, CareerRun run)
    {
        _folder = folder;
        Run = run;
    }

    public CareerRun Run { get; }

    public static CareerFixture Begin(int seed)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kickora-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        XShake.UseGenerator(new Random(seed));
        var assets = CareerRun.FindAssets(AppContext.BaseDirectory) ?? throw new InvalidOperationException("run the benchmarks from a checkout: no assets folder found");
        var run = new CareerRun(folder, assets);
        run.Begin();
        return new CareerFixture(folder, run);
    }

    public void Dispose()
    {
        Run.Finish();
        Console.WriteLine("// slot file after " + Run.Steps + " steps: " + (Run.SaveBytes / 1024.0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " KB");
        Run.Dispose();
        XShake.UseGenerator(null);
        Prefs.Reset();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder; a late write may still hold it.
        }
    }
}

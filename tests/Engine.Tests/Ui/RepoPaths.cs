namespace Engine.Tests.Ui;

/// <summary>Folders of the repository this test assembly was built from.</summary>
internal static class RepoPaths
{
    public static string Root
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Kickora.slnx")))
            {
                dir = dir.Parent;
            }

            Assert.NotNull(dir);
            return dir!.FullName;
        }
    }

    /// <summary>The build configuration and framework folders of this test assembly (bin/Debug/net10.0).</summary>
    public static (string Configuration, string Framework) Build
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            return (here.Parent!.Name, here.Name);
        }
    }
}

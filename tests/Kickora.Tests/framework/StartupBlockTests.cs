using Kelmo;

namespace Kickora.Tests.Framework;

/// <summary>Why the game cannot start: the first reason holds, worded when the loading screen asks for it.</summary>
public sealed class StartupBlockTests : IDisposable
{
    public StartupBlockTests() => StartupBlock.Clear();

    public void Dispose() => StartupBlock.Clear();

    [Fact]
    public void The_first_reason_holds_and_is_worded_when_it_is_shown_not_when_it_is_reported()
    {
        var language = "before the tables";
        StartupBlock.Report(() => "worded " + language);
        StartupBlock.Report(() => "a later reason");
        language = "with the tables";

        Assert.Equal("worded with the tables", StartupBlock.Reason);
    }

    [Fact]
    public void Nothing_reported_is_no_reason() => Assert.Null(StartupBlock.Reason);
}

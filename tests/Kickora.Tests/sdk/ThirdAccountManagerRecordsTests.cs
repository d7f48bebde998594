/*
 * Checks how third-party account bindings are kept in the preferences, with no server involved. A
 * binding is spread over entries named by field and provider, such as __ThirdLogin_Time__Google__,
 * and the tests go through ThirdAccountManager on one side and read or write those raw keys on the
 * other. The bind time carries the most weight: it decides whether a provider is bound and which
 * binding is the latest.
 */
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class ThirdAccountManagerRecordsTests
{
    [Fact]
    public void A_binding_keeps_user_id_name_account_and_the_other_provider_entries()
    {
        using var world = new FrameworkWorld();
        var now = new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Utc);
        // The clock is fixed before binding so that the stored time can be compared exactly.
        TimeUtils.UtcNowSource = () => now;
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "u-1", "Ann", "acc",
            new Dictionary<string, string> { ["userId"] = "u-1", ["name"] = "Ann", ["picture"] = "p.png" });

        Assert.True(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.Equal((int)TimeUtils.ToUnixStamp(now), Prefs.GetInt("__ThirdLogin_Time__Google__"));
        // The user id and name have entries of their own and are taken out of the info; only
        // picture is left in the JSON.
        Assert.Equal("{\"picture\":\"p.png\"}", Prefs.GetString("__ThirdLogin_Info__Google__"));
        ThirdAccountManager.GetCurThirdAccountInfo(ThirdLoginType.Google, out var userId, out var name, out var accountId, out var info);
        Assert.Equal(("u-1", "Ann", "acc"), (userId, name, accountId));
        Assert.Equal(new Dictionary<string, string> { ["picture"] = "p.png" }, info);
    }

    [Fact]
    public void An_empty_info_is_stored_as_an_empty_object_and_read_back_as_none()
    {
        using var world = new FrameworkWorld();
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.FaceBook, "u", "n", "a", new Dictionary<string, string> { ["name"] = "n" });
        Assert.Equal("{}", Prefs.GetString("__ThirdLogin_Info__FaceBook__"));
        // An empty result means a binding without extra info, while null on the next line means
        // that nothing is stored for that provider.
        Assert.Empty(ThirdAccountManager.GetUserInfo(ThirdLoginType.FaceBook)!);
        Assert.Null(ThirdAccountManager.GetUserInfo(ThirdLoginType.Google));
    }

    [Fact]
    public void Unbinding_leaves_no_entry_of_the_kind()
    {
        using var world = new FrameworkWorld();
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "u", "n", "a", null);
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.FaceBook, "v", "m", "a", null);
        ThirdAccountManager.UnbindThirdAccount(ThirdLoginType.Google);

        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.Null(ThirdAccountManager.GetUserId(ThirdLoginType.Google));
        // The raw keys are checked as well, since a getter could answer null while an entry is
        // left behind.
        Assert.DoesNotContain(new[] { "Time", "UserId", "Name", "Account", "Info" }, k => Prefs.HasKey("__ThirdLogin_" + k + "__Google__"));
        Assert.Equal("v", ThirdAccountManager.GetUserId(ThirdLoginType.FaceBook));

        ThirdAccountManager.UnbindAllAThirdAccount();
        Assert.False(ThirdAccountManager.GetLastBindThirdType(out var none));
        Assert.Equal(ThirdLoginType.None, none);
    }

    /// <summary>
    /// With 100 and 100 the tie goes to FaceBook, the lower kind; with 100 and 200 the later Google
    /// wins. In the last case FaceBook's time of 0 means not bound, so Google's 50 is the only
    /// candidate.
    /// </summary>
    [Theory]
    [InlineData(100, 100, ThirdLoginType.FaceBook)]
    [InlineData(100, 200, ThirdLoginType.Google)]
    [InlineData(300, 200, ThirdLoginType.FaceBook)]
    [InlineData(0, 50, ThirdLoginType.Google)]
    public void The_last_binding_is_the_latest_and_the_lower_kind_on_a_tie(int facebookTime, int googleTime, ThirdLoginType expected)
    {
        using var world = new FrameworkWorld();
        Prefs.SetInt("__ThirdLogin_Time__FaceBook__", facebookTime);
        Prefs.SetInt("__ThirdLogin_Time__Google__", googleTime);
        Assert.True(ThirdAccountManager.GetLastBindThirdType(out var kind));
        Assert.Equal(expected, kind);
    }

    [Fact]
    public void A_kind_without_a_bind_time_is_not_bound_whatever_else_is_stored()
    {
        using var world = new FrameworkWorld();
        Prefs.SetString("__ThirdLogin_UserId__QQ__", "u");
        // A stored time of 0 counts the same as no time at all.
        Prefs.SetInt("__ThirdLogin_Time__Wechat__", 0);
        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.QQ));
        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.Wechat));
        // GetUserId reads its entry without asking whether the kind is bound, so callers that care
        // must check IsBinded themselves.
        Assert.Equal("u", ThirdAccountManager.GetUserId(ThirdLoginType.QQ));
    }
}

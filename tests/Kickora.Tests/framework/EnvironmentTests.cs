/*
 * Checks the key and value store Kelmo.Environment, whose typed reads answer a stored value only
 * if it has the type asked for, and the default otherwise. Every test opens its own FrameworkWorld
 * before it touches the store, and reads logged errors from that world. An absent key is normal
 * and silent, while a value of the wrong type is logged as an error.
 */
using Engine.Runtime;
using Kelmo;
using Env = Kelmo.Environment;

namespace Kickora.Tests.Framework;

public class EnvironmentTests
{
    [Fact]
    public void Absent_keys_answer_the_default_without_a_message()
    {
        using var world = new FrameworkWorld(withServices: false);

        Assert.False(Env.GetValue("enable_banner", false));
        Assert.Equal("unknown", Env.GetValue("channel_id", "unknown"));
        Assert.Empty(world.Messages(LogType.Error));
    }

    [Fact]
    public void Stored_values_of_the_read_type_are_answered()
    {
        using var world = new FrameworkWorld(withServices: false);
        Env.SetValue("enable_award_diamond", 0);
        Env.SetValue("kelmo_release", true);
        Env.SetValue("channel_id", "google_play");

        Assert.Equal(0, Env.GetValue("enable_award_diamond", 1));
        Assert.True(Env.GetValue("kelmo_release", false));
        Assert.Equal("google_play", Env.GetValue("channel_id", "unknown"));
    }

    /// <summary>
    /// No conversion is attempted: neither the number 1 nor the text "true" counts as a bool, so
    /// the caller gets its own default back.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData("true", false)]
    public void A_value_of_another_type_is_logged_and_the_bool_default_answered(object stored, bool fallback)
    {
        using var world = new FrameworkWorld(withServices: false);
        Env.SetValue("enable_banner", stored);

        Assert.Equal(fallback, Env.GetValue("enable_banner", fallback));
        Assert.StartsWith("Environment GetValue Failed: ", Assert.Single(world.Messages(LogType.Error)));
    }

    [Fact]
    public void A_double_is_never_read_as_an_int()
    {
        using var world = new FrameworkWorld(withServices: false);
        Env.SetValue("enable_award_diamond", 2.0);

        // The stored 2.0 is a whole number and would fit an int, but the type decides, so the
        // default 1 is answered.
        Assert.Equal(1, Env.GetValue("enable_award_diamond", 1));
        Assert.Single(world.Messages(LogType.Error));
    }

    [Fact]
    public void A_stored_none_answers_none_to_a_text_read_and_fails_a_bool_read()
    {
        using var world = new FrameworkWorld(withServices: false);
        Env.SetValue("minor_version", null);

        // Null is a valid text, so the stored null wins over the fallback. A bool cannot hold
        // null, so the next read answers its default and logs the single error counted below.
        Assert.Null(Env.GetValue("minor_version", "fallback"));
        Assert.True(Env.GetValue("minor_version", true));
        Assert.Single(world.Messages(LogType.Error));
    }

    [Fact]
    public void The_dump_and_key_search_follow_the_store_order()
    {
        using var world = new FrameworkWorld(withServices: false);
        Env.SetValue("a", true);
        Env.SetValue("sdk_check_version", true);
        Env.SetValue("b", 5);
        Env.SetValue("sdk_online_tick", false);

        // The keys are set with the sdk_ entries in between, so sorting or grouping them would
        // show. Each entry ends with a line break, the last one included.
        Assert.Equal("a:True\nsdk_check_version:True\nb:5\nsdk_online_tick:False\n", Env.GetEnvironmentData());
        Assert.Equal(["sdk_check_version", "sdk_online_tick"], Env.GetContainKeys("sdk_"));
    }

    [Theory]
    [InlineData("google_play_dev", true)]
    [InlineData("cn_oversea", true)]
    [InlineData("taptap", false)]
    public void The_international_build_is_told_by_the_channel(string channel, bool international)
    {
        using var world = new FrameworkWorld(withServices: false);
        Env.SetValue("channel_id", channel);

        // The channel is not passed in: IsInternationalVersion takes it from the stored
        // channel_id, so it must be set before the call.
        Assert.Equal(international, NeighbourServices.IsInternationalVersion());
    }
}

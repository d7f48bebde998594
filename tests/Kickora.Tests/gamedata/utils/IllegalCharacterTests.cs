/*
 * Checks the two name filters: the character check, which depends on the build channel and an
 * optional moderation callback, and the banned-word check, which depends on the language. Callback
 * and word list are static state on IllegalCharacter, so the tests that set them undo it in a
 * finally block; otherwise a failed assertion would leak them into later tests.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class IllegalCharacterTests
{
    [Theory]
    [InlineData("A B")]
    [InlineData("x1")]
    [InlineData("!!")]
    public void The_international_build_accepts_every_name(string name)
    {
        using var assets = new TableAssets();
        using var world = new LanguageWorld("google_play");

        // Despite its name, the method returns true when the name is acceptable and false when it
        // is rejected.
        Assert.True(IllegalCharacter.IsStringContainIllegalCharacter(name));
    }

    [Theory]
    [InlineData("Lina", true)]
    [InlineData("李娜", true)]
    [InlineData("Li Na", false)]
    [InlineData("Lina1", false)]
    [InlineData("Lina!", false)]
    [InlineData("Lina+", false)]
    public void The_mainland_build_rejects_blanks_digits_punctuation_and_symbols(string name, bool accepted)
    {
        using var assets = new TableAssets();
        using var world = new LanguageWorld("mainland");

        Assert.Equal(accepted, IllegalCharacter.IsStringContainIllegalCharacter(name));
    }

    /// <summary>
    /// A null verdict, meaning no answer, lets the name pass just as true does; only false rejects
    /// it. The callback receives the name in lower case, so "Lina" is asked as "lina".
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(null, true)]
    public void Only_a_rejecting_moderation_verdict_rejects_the_name(bool? verdict, bool accepted)
    {
        using var assets = new TableAssets();
        using var world = new LanguageWorld("mainland");
        string? asked = null;
        IllegalCharacter.VerifyUsername = name =>
        {
            asked = name;
            return verdict;
        };
        try
        {
            Assert.Equal(accepted, IllegalCharacter.IsStringContainIllegalCharacter("Lina"));
            Assert.Equal("lina", asked);
        }
        finally
        {
            IllegalCharacter.VerifyUsername = null;
        }
    }

    /// <summary>
    /// Matching ignores case on both sides and looks inside the name: "abadb" contains "bad", and
    /// "WORSE" matches "Worse". The empty entry between the two commas must be dropped, since every
    /// string contains the empty string and "good" would then be rejected.
    /// </summary>
    [Theory]
    [InlineData("Bad", false)]
    [InlineData("abadb", false)]
    [InlineData("WORSE", false)]
    [InlineData("good", true)]
    public void Banned_words_reject_a_name_that_is_or_contains_them(string name, bool legal)
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n2,_cn,中文,1,1\n");
        using var world = new LanguageWorld("mainland");
        IllegalCharacter.Init("bad,,Worse");
        try
        {
            Assert.Equal(legal, IllegalCharacter.IsStringLegal(name));
        }
        finally
        {
            IllegalCharacter.Clear();
        }
    }

    [Fact]
    public void No_banned_words_are_loaded_in_English()
    {
        using var assets = new TableAssets();
        using var world = LanguageWorld.English(assets);

        IllegalCharacter.Init("bad");

        Assert.True(IllegalCharacter.IsStringLegal("bad"));
    }
}

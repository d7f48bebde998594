/*
 * Checks that a portrait path takes in the icon name only when it is plain: names with a slash or
 * backslash, empty names and null fall back to portrait 1, and the large path puts a 2 before the
 * name.
 */
namespace Kickora.Tests.Ui.Widgets;

public sealed class SpritePathsTests
{
    [Theory]
    [InlineData("3", "Sprites/Portrait/3", "Sprites/Portrait/23")]
    [InlineData("coach_1", "Sprites/Portrait/coach_1", "Sprites/Portrait/2coach_1")]
    [InlineData("../../etc", "Sprites/Portrait/1", "Sprites/Portrait/21")]
    [InlineData("a/b", "Sprites/Portrait/1", "Sprites/Portrait/21")]
    [InlineData("a\\b", "Sprites/Portrait/1", "Sprites/Portrait/21")]
    [InlineData("", "Sprites/Portrait/1", "Sprites/Portrait/21")]
    [InlineData(null, "Sprites/Portrait/1", "Sprites/Portrait/21")]
    public void A_name_from_a_save_becomes_a_path_only_when_it_is_plain(string? icon, string small, string large) =>
        Assert.Equal((small, large), (SpritePaths.Portrait(icon), SpritePaths.LargePortrait(icon)));
}

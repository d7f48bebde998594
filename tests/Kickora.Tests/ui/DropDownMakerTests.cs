/*
 * Checks how DropDownMaker.SetData fills a dropdown from the options table and sizes its list
 * area. The constructor loads a small table into the shared ConfigManger and builds a control that
 * already holds one option; the tests then call SetData and read or click the result.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public sealed class DropDownMakerTests : IDisposable
{
    private readonly TableAssets _assets = new();
    private readonly UiHarness _canvas = new();
    private readonly Dropdown _dropdown;

    public DropDownMakerTests()
    {
        // Type 1 has rows 1, 3 and 4, with a row of type 2 between them, so both the filter and
        // the order show.
        _assets.WriteCsv("cfg_options", "id,Type,Desc,Value\n1,1,Low,l\n2,2,Other,o\n3,1,Mid,m\n4,1,High,h\n");
        ConfigManger.Instance.LoadTable<OptionsConfigTable>("cfg_options");
        var control = _canvas.Node("Quality", size: new System.Numerics.Vector2(300, 60));
        control.AddComponent<Image>();
        var caption = new SceneObject("Label", control).AddComponent<Text>();
        _dropdown = control.AddComponent(new Dropdown { CaptionText = caption });
        _dropdown.AddOptions([new DropdownOption("Auto")]);
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _assets.Dispose();
    }

    [Fact]
    public void The_options_of_the_type_are_appended_with_alternating_pictures()
    {
        DropDownMaker.SetData(_dropdown, 1);

        Assert.Equal(["Auto", "Low", "Mid", "High"], _dropdown.Options.Select(o => o.Text));
        // The pictures alternate by the position among the added rows, starting at 0; the earlier
        // option is skipped.
        Assert.Equal(
            ["Sprites/Dropdown/Dropdown0", "Sprites/Dropdown/Dropdown1", "Sprites/Dropdown/Dropdown0"],
            _dropdown.Options.Skip(1).Select(o => o.Image!.Path));
        Assert.Equal("Auto", _dropdown.CaptionText!.Value);
    }

    [Fact]
    public void The_list_is_sized_for_the_rows_added_and_opens_there()
    {
        DropDownMaker.SetData(_dropdown, 1);

        var template = _dropdown.Template!;
        // The height of 174 is for the three added rows; Auto is not counted, which is why a type
        // without rows gives 0.
        Assert.Equal(new Vector2(300, 174), template.Size);
        var area = RectF.Bounds(template.GetWorldCorners());
        var control = RectF.Bounds(_dropdown.Rect.GetWorldCorners());
        // The control is 60 high, so an offset of 64 leaves a gap of 4 and the list does not cover
        // it.
        Assert.Equal(control.YMin + 64, area.YMin, 3);

        _canvas.Click(_dropdown.Object);
        var panel = RectF.Bounds(_canvas.Root.Find("Dropdown List/Panel")!.Rect.GetWorldCorners());
        Assert.Equal(area, panel);
        // Items count from 0 and include Auto, so item 2 is Mid.
        _canvas.Click(_canvas.Root.Find("Dropdown List/Panel/Content/Item 2")!);
        Assert.Equal("Mid", _dropdown.CaptionText!.Value);
    }

    [Fact]
    public void A_type_without_options_adds_none_and_closes_the_list_area()
    {
        DropDownMaker.SetData(_dropdown, 7);

        Assert.Single(_dropdown.Options);
        Assert.Equal(0, _dropdown.Template!.Size.Y);
        Assert.False(_dropdown.Template.Object.ActiveSelf);
    }
}

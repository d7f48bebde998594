/*
 * Checks the triangles that images and polygons write into a mesh, without drawing a frame. Each
 * test sets up a graphic, calls Populate with a rectangle and a colour, and then measures the
 * vertices. MeshMath supplies squares centred on the origin and works out the area and whether a
 * point is covered, so most expected values follow from plain geometry. xUnit makes a new instance
 * for each case, so each starts with an empty mesh.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class ImageMeshTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiMesh _mesh = new();

    public void Dispose() => _host.Dispose();

    private Image NewImage() => new SceneObject("Image").AddComponent<Image>();

    /// <summary>
    /// With an amount of 0.125 the sweep is 45 degrees from the middle of a side, a triangle with
    /// legs of 50 and 50: area 1250, an eighth of 10000. The amounts 0 and 1 cover the empty and
    /// the full square.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f)]
    [InlineData(FillMethod.Horizontal, 1, 0.6f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, 0.125f)]
    [InlineData(FillMethod.Radial360, 2, 0.375f)]
    [InlineData(FillMethod.Radial360, 3, 0.875f)]
    [InlineData(FillMethod.Radial360, 1, 1f)]
    [InlineData(FillMethod.Radial360, 2, 0f)]
    // Radial amounts are eighths: only there does the swept angle match the share of a square's area.
    public void A_filled_image_covers_its_fill_amount_of_the_rectangle(FillMethod method, int origin, float amount)
    {
        var image = NewImage();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        image.Populate(_mesh, MeshMath.Square(100), Color.White);

        Assert.Equal(amount * 100 * 100, MeshMath.Area(_mesh), 1f);
    }

    /// <summary>
    /// An amount of 0.2 sweeps 72 degrees from straight up. The test point (30, 50) lies about 31
    /// degrees to the right and (-30, 50) as far to the left, so the direction alone decides which
    /// one is covered.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 10, true)]
    [InlineData(true, -30, 10, false)]
    [InlineData(false, -30, 10, true)]
    [InlineData(false, 30, 10, false)]
    public void A_radial_fill_from_the_top_sweeps_clockwise_unless_told_otherwise(bool clockwise, float x, float y, bool covered)
    {
        var image = NewImage();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillClockwise = clockwise;
        image.FillAmount = 0.2f;

        image.Populate(_mesh, MeshMath.Square(100), Color.White);

        Assert.Equal(covered, MeshMath.Covers(_mesh, new Vector2(x, 40 + y)));
    }

    [Fact]
    public void A_horizontal_fill_from_the_right_keeps_the_right_part_of_the_texture()
    {
        var image = NewImage();
        image.Type = ImageType.Filled;
        image.FillOrigin = 1;
        image.FillAmount = 0.25f;

        image.Populate(_mesh, new RectF(0, 0, 100, 10), Color.White);

        // A quarter of the width from the right starts at x = 75. The texture coordinate must
        // start at 0.75 as well, which shows that the picture is cropped and not squeezed.
        Assert.All(_mesh.Vertices.ToArray(), v => Assert.True(v.Position.X >= 75 - 0.01f && v.Uv.X >= 0.75f - 0.001f));
    }

    [Fact]
    public void Rounded_corners_cut_the_corners_and_keep_the_middle()
    {
        var image = NewImage();
        image.CornerRadius = 20;

        image.Populate(_mesh, MeshMath.Square(100), Color.White);

        // Each corner loses a 20 by 20 square less a quarter circle, about 343 in all, leaving
        // 9657. The tolerance of 10 allows for arcs made of straight pieces.
        var expected = 100 * 100 - (4 - MathF.PI) * 20 * 20;
        Assert.Equal(expected, MeshMath.Area(_mesh), 10f);
        // The corner's circle is centred at (30, 30), and (49, 49) is about 26.9 away from it,
        // beyond the radius of 20.
        Assert.False(MeshMath.Covers(_mesh, new Vector2(49, 49)));
        Assert.True(MeshMath.Covers(_mesh, new Vector2(49, 0)));
    }

    /// <summary>
    /// The hole takes pi times the radius squared: at 30 about 2827, leaving 7173. Radius 0 cuts
    /// nothing, and 1500 swallows the square, whose corners are only 70.7 from the centre.
    /// </summary>
    [Theory]
    [InlineData(0f, 10000f)]
    [InlineData(30f, 10000f - MathF.PI * 900f)]
    [InlineData(1500f, 0f)]
    public void A_circle_hole_leaves_a_transparent_round_hole_of_its_radius(float radius, float coloured)
    {
        var image = NewImage();
        image.Material = new Material(Material.CircleHole);
        image.Material.SetFloat("_Radius", radius);
        image.Material.SetColor("_Color", new Color(0, 0, 0, 0.5f));

        image.Populate(_mesh, MeshMath.Square(100), Color.White);

        // The area is weighted by alpha, hence the factor 0.5. The tolerance grows with the area,
        // and the extra 1 keeps it above zero when nothing is left.
        Assert.Equal(coloured * 0.5f, MeshMath.OpaqueArea(_mesh), coloured * 0.01f + 1f);
        Assert.All(_mesh.Vertices.ToArray(), v => Assert.Equal(0f, v.Color.R));
    }

    [Fact]
    public void A_spotlight_hole_follows_its_centre()
    {
        var image = NewImage();
        image.Material = new Material(Material.Spotlight);
        image.Material.SetFloat("_Radius", 10);
        // Without a feather the edge is sharp, so the two points below fall clearly inside and
        // outside the hole. The origin is about 36 from its centre.
        image.Material.SetFloat("_Feather", 0);
        image.Material.SetVector("_Center", new Vector4(30, -20, 0, 0));

        image.Populate(_mesh, MeshMath.Square(100), Color.White);

        Assert.False(MeshMath.Covers(_mesh, new Vector2(30, -20)));
        Assert.True(MeshMath.Covers(_mesh, new Vector2(0, 0)));
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders_at_their_size()
    {
        var image = NewImage();
        image.Sprite = TestSprites.Make(48, 48);
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(12, 12, 12, 12);

        image.Populate(_mesh, new RectF(0, 0, 200, 100), Color.White);

        var xs = _mesh.Vertices.ToArray().Select(v => v.Position.X).Distinct().Order().ToArray();
        var us = _mesh.Vertices.ToArray().Select(v => v.Uv.X).Distinct().Order().ToArray();
        // The borders keep 12 units at each end, so the cuts are at 12 and 200 - 12 = 188. In the
        // texture they are at 12 / 48 = 0.25 and 0.75, and only the middle is stretched.
        Assert.Equal([0f, 12f, 188f, 200f], xs);
        Assert.Equal([0f, 0.25f, 0.75f, 1f], us);
    }

    [Fact]
    public void A_polygon_puts_its_first_corner_straight_up_and_goes_clockwise()
    {
        var polygon = new SceneObject("Polygon").AddComponent<PolygonGraphic>();
        // A closed list repeats its first value at the end; that seventh value is dropped, leaving
        // six corners.
        polygon.SetValues([1f, 0.5f, 1f, 0.5f, 1f, 0.5f, 1f], closed: true);
        var rect = MeshMath.Square(200);

        Assert.Equal(6, polygon.Values.Count);
        Assert.Equal(0, polygon.Corner(0, rect).X, 3);
        Assert.Equal(100, polygon.Corner(0, rect).Y, 3);
        Assert.True(polygon.Corner(1, rect).X > 0, "the second corner lies to the right");
        // A value is a share of half the rectangle's size: 0.5 of 100 is 50.
        Assert.Equal(50, polygon.Corner(3, rect).Length(), 3);
    }

    [Fact]
    public void A_polygon_with_a_line_width_draws_a_band_inside_its_corners_only()
    {
        var polygon = new SceneObject("Polygon").AddComponent<PolygonGraphic>();
        polygon.LineWidth = 10;
        // The fourth corner lies closer to the centre than the band is wide: its band closes at the centre.
        polygon.SetValues([1f, 1f, 1f, 0.05f, 1f, 1f]);
        var rect = MeshMath.Square(200);

        polygon.Populate(_mesh, rect, Color.White);

        // Rounding comes before Distinct, so that float noise does not split one distance into
        // several.
        var distances = _mesh.Vertices.ToArray().Select(v => MathF.Round((v.Position - rect.Center).Length(), 2)).Distinct().Order().ToArray();
        // Six sides, each with two triangles of three vertices, make 36.
        Assert.Equal(6 * 2 * 3, _mesh.Count);
        // Full corners give 100 outside and 100 - 10 = 90 inside. The short one gives 5 outside,
        // and its inner point stops at 0 instead of going to -5.
        Assert.Equal([0f, 5f, 90f, 100f], distances);
    }
}

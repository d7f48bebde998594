/*
 * Fills a UiMesh from a Shadow component and checks the geometry without opening a window. The
 * first test compares the mesh's bounds and its summed opacity with the moved rectangle, and the
 * second covers a rectangle of no width. The host is created before the scene objects and disposed
 * after each test.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class ShadowMeshTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiMesh _mesh = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 20f, 0f)]
    [InlineData(0f, -8f, 20f, 12f)]
    [InlineData(5f, 5f, 0f, 30f)]
    public void A_shadow_fades_across_the_edge_of_its_moved_rectangle_and_weighs_as_much_as_it(float dx, float dy, float blur, float radius)
    {
        var shadow = new SceneObject("Card").AddComponent(new Shadow { Offset = new Vector2(dx, dy), Blur = blur, CornerRadius = radius, Color = Color.Black });

        shadow.Populate(_mesh, new RectF(0, 0, 200, 100), Color.Black);

        var points = new Vector2[_mesh.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = _mesh.Vertices[i].Position;
        }

        var bounds = RectF.Bounds(points);
        // Half the blur reaches outside the moved rectangle: offset (0, -8) with blur 20 starts at
        // (-10, -18) and is 220 wide.
        Assert.Equal(dx - blur / 2, bounds.X, 1);
        Assert.Equal(dy - blur / 2, bounds.Y, 1);
        Assert.Equal(200 + blur, bounds.Width, 1);
        // The fade lies half inside, half outside the edge: in all, as dark as the rectangle itself
        // (less what rounded corners cut away).
        var corners = (4 - MathF.PI) * radius * radius;
        // Four rounded corners cut (4 - π) * r² from the 20000 area, about 124 for radius 12. The
        // tolerance is 3 percent, or 600.
        Assert.Equal(200 * 100 - corners, MeshMath.OpaqueArea(_mesh), 200 * 100 * 0.03f);
    }

    [Fact]
    public void An_empty_rectangle_casts_no_shadow_and_a_shadow_never_takes_the_pointer()
    {
        var shadow = new SceneObject("Card").AddComponent(new Shadow());

        shadow.Populate(_mesh, new RectF(10, 10, 0, 40), Color.Black);

        Assert.Equal(0, _mesh.Count);
        Assert.False(shadow.RaycastTarget);
    }
}

using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's six attributes as a filled hexagon with their short names. Quick taps on it are counted: in a
/// developer build the 21st tap, each within 10 s of the one before, opens the diagnostics screen; for a player
/// the taps open nothing.
/// </summary>
public sealed class PropertyGraph : Component
{
    /// <summary>Taps above this many open the developer screen.</summary>
    public const int DebugTaps = 20;

    /// <summary>A longer pause than this between two taps starts the count again.</summary>
    public const double TapWindowSeconds = 10;

    public PolygonGraphic polygon { get; private set; } = null!;

    public Button debugBtn { get; private set; } = null!;

    public IReadOnlyList<Text> PropertyNameTexts { get; private set; } = [];

    public int debugBtnClickCnt { get; private set; }

    public double debugBtnLastClickTime { get; private set; }

    public static PropertyGraph Create(SceneObject parent, string name = "Polygon")
    {
        var (node, shape, rim, names) = Design.AttributeChart(parent, name);
        rim.RaycastTarget = true;
        // The count is hidden: the tap gives no press look.
        var button = rim.Object.AddComponent(new Button { TargetGraphic = null });
        return node.AddComponent(new PropertyGraph { polygon = shape, debugBtn = button, PropertyNameTexts = names });
    }

    /// <summary>Draws the six corners from seven values, the seventh repeating the first to close the outline
    /// (each a share of the full radius, 0 to 1).</summary>
    public void DrawPolygon(IReadOnlyList<float> propertys)
    {
        if (propertys.Count != 7)
        {
            throw new ArgumentException("the polygon takes six values and the first again, " + propertys.Count + " given", nameof(propertys));
        }

        polygon.SetValues(propertys, closed: true);
    }

    /// <summary>Name k goes to label k, for the names given.</summary>
    public void SetPropertyNames(IReadOnlyList<string> propertyNames)
    {
        for (var k = 0; k < propertyNames.Count && k < PropertyNameTexts.Count; k++)
        {
            PropertyNameTexts[k].Value = propertyNames[k];
        }
    }

    public void AddListener() => debugBtn.OnClick.AddListener(OnDebug);

    public void RemoveListener() => debugBtn.OnClick.RemoveListener(OnDebug);

    private void OnDebug()
    {
        var now = World.Time.RealtimeSinceStartup;
        debugBtnClickCnt = debugBtnLastClickTime + TapWindowSeconds < now ? 1 : debugBtnClickCnt + 1;
        debugBtnLastClickTime = now;
        if (debugBtnClickCnt > DebugTaps)
        {
            debugBtnClickCnt = 0;
            if (DeveloperTools.Enabled)
            {
                Screens.Open(ScreenIds.DebugUI);
            }
        }
    }
}

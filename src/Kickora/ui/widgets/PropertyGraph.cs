using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's six attributes as a filled hexagon with their short names (and, where the chart has room for
/// them, their values). Quick taps on it are counted: in a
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

    /// <summary>The six value texts in axis order; none on a chart made without values.</summary>
    public IReadOnlyList<Text> PropertyValueTexts => _chart.Values;

    private AttributeChartView _chart = null!;

    public int debugBtnClickCnt { get; private set; }

    public double debugBtnLastClickTime { get; private set; }

    /// <summary>A chart in a frame of <paramref name="size"/> (the design's square when none is given), with room for
    /// the values when <paramref name="withValues"/>.</summary>
    public static PropertyGraph Create(SceneObject parent, string name = "Polygon", System.Numerics.Vector2? size = null, bool withValues = false)
    {
        var chart = Design.AttributeChart(parent, name, size, withValues);
        chart.Rim.RaycastTarget = true;
        // The count is hidden: the tap gives no press look.
        var button = chart.Rim.Object.AddComponent(new Button { TargetGraphic = null });
        return chart.Object.AddComponent(new PropertyGraph { polygon = chart.Shape, debugBtn = button, PropertyNameTexts = chart.Names, _chart = chart });
    }

    /// <summary>Draws the six corners from seven values, the seventh repeating the first to close the outline
    /// (each a share of the full radius, 0 to 1).</summary>
    public void DrawPolygon(IReadOnlyList<float> propertys)
    {
        if (propertys.Count != 7)
        {
            throw new ArgumentException("the polygon takes six values and the first again, " + propertys.Count + " given", nameof(propertys));
        }

        _chart.SetValues(propertys, closed: true);
    }

    /// <summary>Name k goes to label k, for the names given.</summary>
    public void SetPropertyNames(IReadOnlyList<string> propertyNames)
    {
        for (var k = 0; k < propertyNames.Count && k < PropertyNameTexts.Count; k++)
        {
            PropertyNameTexts[k].Value = propertyNames[k];
        }
    }

    /// <summary>Value k goes to the value text of axis k, for the values given; nothing on a chart without values.</summary>
    public void SetPropertyValues(IReadOnlyList<string> values)
    {
        for (var k = 0; k < values.Count && k < PropertyValueTexts.Count; k++)
        {
            PropertyValueTexts[k].Value = values[k];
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

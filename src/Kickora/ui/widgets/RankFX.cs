using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>A rank arrow that pulses while its rank text is plain white: the up arrow when it is shown, else
/// the down arrow, to 1.4 and back with a rest, for ever; any other colour stops it with both arrows at rest.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class RankFX : Component
{
    private Sequence? _sequence;

    public Text? rank { get; set; }

    public SceneObject? up { get; set; }

    public SceneObject? down { get; set; }

    public bool isShowing { get; private set; }

    protected override void OnEnable() => isShowing = false;

    protected override void OnDisable() => isShowing = false;

    protected override void Update() => Show();

    public void Show()
    {
        if (rank is null)
        {
            return;
        }

        var white = ColorDistance(rank.Color, Color.White) < 1e-10f;
        if (white && !isShowing)
        {
            _sequence?.Kill();
            var target = up is { ActiveInHierarchy: true } ? up : down;
            if (target is null)
            {
                return;
            }

            _sequence = Tweens.Sequence().SetLink(Object)
                .Append(target.Rect.ScaleTo(1.4f, 0.5f))
                .Append(target.Rect.ScaleTo(1f, 0.5f))
                .AppendInterval(0.5f)
                .SetLoops(-1);
            isShowing = true;
        }
        else if (!white && isShowing)
        {
            // Runs each frame: only the step from showing to not showing has anything to undo.
            _sequence?.Kill();
            _sequence = null;
            ResetScale(up);
            ResetScale(down);
            isShowing = false;
        }
    }

    private static void ResetScale(SceneObject? arrow)
    {
        if (arrow is not null)
        {
            arrow.Rect.LocalScale = Vector3.One;
        }
    }

    private static float ColorDistance(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al;
    }
}

using Engine.Animation;
using Engine.Runtime;

namespace Kickora;

/// <summary>Plays a training element's show animation: its animator's boolean "Show" is on while the element
/// is on, and off (after bringing the animator up to date at once) when it is switched off.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class TrainAnimationController : Component
{
    public const string ShowFlag = "Show";

    /// <summary>The element's animator; found on the element when not set.</summary>
    public Animator? animator { get; set; }

    protected override void OnEnable()
    {
        animator ??= Object.GetComponent<Animator>();
        animator?.SetBool(ShowFlag, true);
    }

    protected override void OnDisable()
    {
        if (animator is null)
        {
            return;
        }

        animator.UpdateNow();
        animator.SetBool(ShowFlag, false);
    }
}

using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The in-transition of a standings screen that shows a knock-out bracket: while the bracket is on show
/// it plays the bracket's step of the day and ends when that play ends; otherwise it ends at once.
/// Put it on the screen as its <see cref="AUIScreenController{TProps}.AnimIn"/> with the bracket's object.
/// </summary>
public sealed class FullScreenLeagueRankUIAnimIn : ATransitionComponent
{
    /// <summary>The bracket object (the one carrying its <see cref="ChampionFX"/>).</summary>
    public SceneObject? CLEliminationStage { get; set; }

    public override void Animate(SceneObject target, Action done)
    {
        if (CLEliminationStage is { ActiveInHierarchy: true } bracket && bracket.GetComponent<ChampionFX>() is { } fx)
        {
            var once = false;
            fx.onFinished = () =>
            {
                if (!once)
                {
                    once = true;
                    done();
                }
            };
            fx.Play();
            return;
        }

        done();
    }
}

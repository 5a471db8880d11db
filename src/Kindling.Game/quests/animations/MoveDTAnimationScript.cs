/*
 * Tweens the local position to targetLocalPos and sets the goal latch on arrival; a load after the
 * event jumps there unless isPlayOnStart is set.
 */
namespace Kindling.Game;

/// <summary>Slides its object to a new place.</summary>
public sealed class MoveDTAnimationScript : AbstractQuestAnimation
{
    public Vector3 targetLocalPos;
    public float duration;
    public Ease ease = Ease.Linear;

    public override void PlayAnimation() =>
        Transform.MoveLocalTo(targetLocalPos, duration).WithEase(ease).OnComplete(OnAnimationComplete);

    public override void DoIfPlayOnStartFalse() => Transform.LocalPosition = targetLocalPos;
}

/*
 * Init shows the hint and starts the hand's looped path, while a routine waits for a touch,
 * completes the animation and marks the step's goal as reached.
 */
namespace Kindling.Game;

/// <summary>A hand that shows how to steer, until the player's first touch.</summary>
public sealed class JoystickHandPanel : AbstractQuestPanel
{
    private const float Reach = 100;
    private const int Rounds = 100;

    [Required]
    public Label header = null!;

    [Required]
    public Transform handTr = null!;

    /// <param name="obj">Its second entry is the hint.</param>
    public override void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        base.Init(questBlock, blockPart, obj);
        header.Text = Entry<string>(obj, 1) ?? "";
        // One round takes 0.5 + 0.25 + 0.5 + 0.25 = 1.5 seconds, so 100 rounds last 150. The wait
        // for a touch does not depend on them and goes on afterwards.
        var circling = new TweenSequence(handTr)
            .Append(handTr.MoveLocalXTo(Reach, 0.5f))
            .Append(handTr.MoveLocalTo(new(0, Reach, 0), 0.25f))
            .Append(handTr.MoveLocalYTo(-Reach, 0.5f))
            .Append(handTr.MoveLocalTo(new(-Reach, 0, 0), 0.25f))
            .Looped(Rounds);
        StartRoutine(AwaitTouch(circling));
    }

    private IEnumerable<Wait> AwaitTouch(Tween circling)
    {
        yield return Wait.Until(() => Runtime.Input.WasTouched);
        circling.Complete();
        blockPart.isGoalReached = true;
    }
}

/*
 * Plays the escape as three routines started together on the first frame: one moves the camera's
 * target, one its look-at point, one the runner. They share no signal, so only the authored times
 * keep them in step. ReplaceToUnit can swap the runner for a copy of a unit by repointing the two
 * player fields, which the running routine reads afresh at each step. The swap therefore belongs
 * before the run begins, or the copy misses the steps already played.
 */
namespace Kindling.Game;

/// <summary>The way out of the valley: the survivor runs up a shaking stairway and jumps.</summary>
public sealed class VideoAfterEndLvl1Controller : CinematicController, IReplaceUnitInCinematic
{
    private const float SecondsAfterJump = 2;

    [Required]
    public Transform transformTarget = null!;
    public float timeMoveToPositionTarget1;
    public Vector3 positionTarget1;
    public float timeMoveToPositionTarget2;
    public Vector3 positionTarget2;

    /// <summary>Moves in local coordinates.</summary>
    [Required]
    public Transform transformTargetLookAt = null!;
    public float timeStartTargetLookAt;
    public float timeMoveToPositionTargetLookAt1;
    public Vector3 positionTargetLookAt1;
    public float timeMoveToPositionTargetLookAt2;
    public Vector3 positionTargetLookAt2;

    [Required]
    public Transform transformPlayer = null!;

    [Required]
    public Animator animatorPlayer = null!;

    [Required]
    public SceneObject goParticle = null!;

    [Required]
    public Transform transformStairs = null!;
    public float timeStartPlayer;
    public float timeMoveToPositionPlayer1;
    public Vector3 positionPlayer1;
    public float timeMoveToPositionPlayer2;
    public Vector3 positionPlayer2;
    public float timeMoveToRotationPlayer3;
    public Vector3 positionRotation3;
    public float timeMoveToPositionPlayer3;
    public Vector3 positionPlayer3;

    /// <summary>Shown at the end.</summary>
    [Required]
    public SceneObject canvas = null!;

    protected override void OnFirstFrame()
    {
        StartRoutine(MoveCameraTarget());
        StartRoutine(MoveLookAtTarget());
        StartRoutine(RunAndJump());
    }

    /// <summary>Casts a puppet of the unit, in the clothes that it wears. The authored figure stays as it is.</summary>
    public void ReplaceToUnit(AbstractUnit unit)
    {
        // A copy may be created at once, and would undress as it is.
        unit.InChildren<UnitClothHelper>(includeInactive: true)?.undressOnStart = false;
        // The copy takes the authored figure's place, rotation and parent, so the positions set
        // for that figure fit it as well.
        var puppet = unit.Owner.Copy(transformPlayer.Position, transformPlayer.Rotation, transformPlayer.Parent);
        // RunAndJump moves the puppet by tweens on its transform, so the parts that steer a
        // playing unit come off before the puppet is activated.
        puppet.Require<NavAgent>().RemoveNow();
        puppet.AllInChildren<ColliderHelper>(includeInactive: true).ForEach(relay => relay.RemoveNow());
        puppet.Require<AbstractUnit>().RemoveNow();
        puppet.InChildren<Line>(includeInactive: true)?.Clear();
        puppet.SetActive(true);

        animatorPlayer = puppet.Require<Animator>();
        // This must run while transformPlayer still points at the authored figure, whose
        // controller has the "Run" and "Jump" flags that RunAndJump sets. The next line repoints
        // the field.
        animatorPlayer.Controller = transformPlayer.Require<Animator>().Controller;
        transformPlayer = puppet.Transform;
    }

    private IEnumerable<Wait> MoveCameraTarget()
    {
        yield return Wait.Seconds(timeStart);
        yield return Evenly(transformTarget.MoveTo(positionTarget1, timeMoveToPositionTarget1));
        yield return Evenly(transformTarget.MoveTo(positionTarget2, timeMoveToPositionTarget2));
        Log.Info($"{timer}");
    }

    private IEnumerable<Wait> MoveLookAtTarget()
    {
        yield return Wait.Seconds(timeStartTargetLookAt);
        yield return Evenly(transformTargetLookAt.MoveLocalTo(positionTargetLookAt1, timeMoveToPositionTargetLookAt1));
        yield return Evenly(transformTargetLookAt.MoveLocalTo(positionTargetLookAt2, timeMoveToPositionTargetLookAt2));
    }

    /// <summary>
    /// The canvas appears after the start delay, the three moves and the final pause: with 1, 3, 2
    /// and 1 seconds authored, at 1 + 3 + 2 + 1 + 2 = 9 seconds.
    /// </summary>
    private IEnumerable<Wait> RunAndJump()
    {
        yield return Wait.Seconds(timeStartPlayer);
        goParticle.SetActive(true);
        animatorPlayer.SetBool("Run", true);
        // The shake loops and is not awaited, so it goes on under both runs until StopTweens ends
        // it.
        transformStairs.PunchPosition(new(0, 0.15f, 0), 0.2f).Looped(kind: LoopKind.Yoyo);
        yield return Evenly(transformPlayer.MoveTo(positionPlayer1, timeMoveToPositionPlayer1));
        yield return Evenly(transformPlayer.MoveTo(positionPlayer2, timeMoveToPositionPlayer2));

        goParticle.SetActive(false);
        transformStairs.StopTweens();
        // The turn is not awaited either: it plays during the jump, and its length does not delay
        // the canvas.
        transformPlayer.RotateTo(positionRotation3, timeMoveToRotationPlayer3).WithEase(Ease.Linear);
        animatorPlayer.SetBool("Run", false);
        animatorPlayer.SetBool("Jump", true);
        yield return Evenly(transformPlayer.JumpTo(positionPlayer3, height: 1, jumps: 1, timeMoveToPositionPlayer3));

        animatorPlayer.SetBool("Jump", false);
        yield return Wait.Seconds(SecondsAfterJump);
        canvas.SetActive(true);
    }
}

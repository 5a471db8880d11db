/*
 * Plays the intro as one routine that goes through five location routines in order, each ending
 * before the next begins. A location waits, starts its tweens and animators, and leaves its
 * objects for the next one to switch off with a cut. Camera shakes loop, so the following location
 * stops them, except in the last, which stops its own. The scene's music is muted for the whole
 * run while this object's own audio source plays.
 */
namespace Kindling.Game;

/// <summary>The intro: five locations, one after another. It ends on the black cover.</summary>
public sealed class VideoStartGameController : CinematicController
{
    private const float SoundDelay = 0.05f;

    /// <summary>The black cover, and the length of each of its fades.</summary>
    [Required]
    public Image imageBg = null!;
    public float timeBg;

    [Required]
    public SceneObject goLocation1 = null!;

    [Required]
    public Transform transformDoor = null!;
    /// <summary>
    /// Used as a rotation: it is the target of the door's RotateTo.
    /// </summary>
    public Vector3 positionDoor;
    public float timeOpenDoor;
    /// <summary>
    /// Counted from the moment the door is fully open, not from when it starts to move.
    /// </summary>
    public float timeWhenPlayerMoveAfterDoor;

    [Required]
    public Transform transformPlayerLocation1 = null!;

    [Required]
    public Animator animatorPlayerLocation1 = null!;
    public Vector3 position1PlayerLocation1;
    public float timeMoveToPosition1PlayerLocation1;
    public float timeCameraSwitch;

    [Required]
    public SceneObject goCamera1 = null!;

    [Required]
    public SceneObject goCamera2 = null!;
    public float timeWaitEndLocation1;

    [Required]
    public SceneObject goLocation2 = null!;
    public float timeWaitEndLocation2;

    [Required]
    public SceneObject goLocation3 = null!;
    public float time1Location3;

    [Required]
    public Animator animator1Location3 = null!;
    public float time2Location3;

    [Required]
    public Animator animator2Location3 = null!;

    [Required]
    public Transform transformAirplaneLocation3 = null!;
    public Vector3 rotationAirplaneLocation3;
    public float timeRotationAirplaneLocation3;

    [Required]
    public Transform transformCameraLocation3 = null!;
    public float timeWaitEndLocation3;

    [Required]
    public SceneObject goLocation4 = null!;

    [Required]
    public Transform transformCameraLocation4 = null!;
    public float timeWaitEndLocation4;

    [Required]
    public SceneObject goLocation5 = null!;

    [Required]
    public Transform transformCamera1Location5 = null!;

    [Required]
    public Transform transformCamera2Location5 = null!;
    public float time1Location5;

    [Required]
    public SceneObject goCamera1Location5 = null!;

    [Required]
    public SceneObject goCamera2Location5 = null!;
    public float time2Location5;

    [Required]
    public Animator animator1Location5 = null!;
    public float timeWaitEndLocation5;

    protected override void OnFirstFrame() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        // The scene may have no SoundMusic, in which case the intro plays without muting anything.
        var sound = Scene.Find<SoundMusic>();
        sound?.TemporaryMuteMusic(true);
        After(SoundDelay, Require<AudioSource>().Play);

        // These calls run nothing yet: an iterator's body starts only when the loop below first
        // asks it for a wait. The cut at the top of Location2 thus happens after Location1 has
        // ended, not here.
        IEnumerable<Wait>[] locations = [Location1(), Location2(), Location3(), Location4(), Location5()];
        foreach (var (index, location) in locations.Index())
        {
            // Passing on each inner wait makes the routine pause exactly where the location does.
            foreach (var wait in location)
                yield return wait;
            Log.Info($"Time end Location{index + 1} {timer}");
        }
        // Reached only when all five locations have played out, so the music stays muted through
        // the last fade.
        sound?.TemporaryMuteMusic(false);
    }

    private IEnumerable<Wait> Location1()
    {
        yield return Wait.Seconds(timeStart);
        yield return FadeCover(0);
        transformDoor.RotateTo(positionDoor, timeOpenDoor);
        // The door's turn is not awaited itself, so its length is added here. With 2 and 0.5
        // seconds, the player sets off 2.5 seconds after the door starts to move.
        yield return Wait.Seconds(timeOpenDoor + timeWhenPlayerMoveAfterDoor);
        animatorPlayerLocation1.SetBool("Run", true);
        yield return Evenly(
            transformPlayerLocation1.MoveTo(position1PlayerLocation1, timeMoveToPosition1PlayerLocation1)
        );
        animatorPlayerLocation1.SetBool("Run", false);
        yield return Wait.Seconds(timeCameraSwitch);
        Cut(goCamera1, goCamera2);
        yield return Wait.Seconds(timeWaitEndLocation1);
        // The cover is opaque when this ends, which hides the cut that opens Location2. Location2
        // then has to fade it out again, or the later locations would play behind it.
        yield return FadeCover(1);
    }

    private IEnumerable<Wait> Location2()
    {
        Cut(goLocation1, goLocation2);
        yield return FadeCover(0);
        yield return Wait.Seconds(timeWaitEndLocation2);
    }

    private IEnumerable<Wait> Location3()
    {
        // Location2 ends without a fade, so this cut and the next two are seen directly.
        Cut(goLocation2, goLocation3);
        yield return Wait.Seconds(time1Location3);
        animator1Location3.Enabled = true;
        yield return Wait.Seconds(time2Location3);
        animator2Location3.Enabled = true;
        // The airplane's turn and the shake start together with the second animator, and none of
        // them holds up the wait below.
        transformAirplaneLocation3.RotateTo(rotationAirplaneLocation3, timeRotationAirplaneLocation3);
        Shake(transformCameraLocation3);
        yield return Wait.Seconds(timeWaitEndLocation3);
    }

    private IEnumerable<Wait> Location4()
    {
        transformCameraLocation3.StopTweens();
        Cut(goLocation3, goLocation4);
        Shake(transformCameraLocation4);
        yield return Wait.Seconds(timeWaitEndLocation4);
    }

    private IEnumerable<Wait> Location5()
    {
        transformCameraLocation4.StopTweens();
        Cut(goLocation4, goLocation5);
        // Both cameras shake from the start, so the second is already moving when the cut reaches
        // it.
        Shake(transformCamera1Location5);
        Shake(transformCamera2Location5);
        yield return Wait.Seconds(time1Location5);
        Cut(goCamera1Location5, goCamera2Location5);
        yield return Wait.Seconds(time2Location5);
        animator1Location5.Enabled = true;
        yield return Wait.Seconds(timeWaitEndLocation5);
        yield return FadeCover(1);
        // Stopped only once the cover is opaque, so the shake is not seen to halt.
        transformCamera1Location5.StopTweens();
        transformCamera2Location5.StopTweens();
    }

    /// <summary>
    /// The fade starts with the call. Callers yield the result to hold the location until the cover
    /// has reached the opacity: 0 clears the view, 1 blacks it out.
    /// </summary>
    private Wait FadeCover(float opacity) => Evenly(imageBg.FadeTo(opacity, timeBg));

    private static void Shake(Transform camera) =>
        camera.PunchRotation(new(0, 0.2f, 0), 0.1f).WithEase(Ease.Linear).Looped(kind: LoopKind.Yoyo);
}

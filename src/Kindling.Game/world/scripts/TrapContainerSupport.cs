/*
 * Restore picks between two paths: a container already hacked gets its door set at the raised
 * height at once, while any other gets a listener that runs WindUp on opening and then
 * unsubscribes.
 */
namespace Kindling.Game;

/// <summary>Winds a trap's door up when its container is opened.</summary>
public sealed class TrapContainerSupport : ContainerScript
{
    private const float RaisedY = 2.37f;
    private const float WindSeconds = 3;

    [Required]
    public Transform wheelBig = null!;

    [Required]
    public Transform wheelSmall = null!;

    [Required]
    public Transform door = null!;

    protected override void Restore()
    {
        if (Container.IsHacked())
            door.Position = door.Position with { Y = RaisedY };
        else
            Container.OnContainerOpenedAction.AddListener(WindUp, unsubscribeAfterInvoke: true);
    }

    private void WindUp()
    {
        // Over the same 3 seconds the big wheel turns once and the small one twice, while the door
        // rises; its arrival stops the looping sound.
        wheelBig.RotateWorldBy(new(0, 360, 0), WindSeconds);
        wheelSmall.RotateWorldBy(new(0, 0, 720), WindSeconds);
        soundMusic.PlayStopLoopSound(SoundType.openTrap, true, Owner);
        door.MoveYTo(RaisedY, WindSeconds)
            .OnComplete(() => soundMusic.PlayStopLoopSound(SoundType.openTrap, false, Owner));
    }
}

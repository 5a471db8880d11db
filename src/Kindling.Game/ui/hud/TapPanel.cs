namespace Kindling.Game;

/// <summary>Lies under the whole screen and passes a tap on to the container under the pointer.</summary>
public sealed class TapPanel : MainRefs, IClickListener
{
    private const float Reach = 100;

    /// <summary>Taps pass through what ignores them, upper floors and units.</summary>
    private static readonly LayerMask Tappable = LayerMask.AllBut(2, 9, 10);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsDrag || Camera.Main is not { } camera)
            return;
        if (!Runtime.Physics.Raycast(camera.RayThrough(pointer.Position), Reach, out var hit, Tappable))
            return;
        if (hit.Collider.InParents<AbstractContainer>() is not { } container)
            return;
        container.OnPlayerTapObject();
        soundMusic.PlaySound(SoundType.clickBtn);
    }
}

namespace Kindling.Game;

/// <summary>Lies under the whole screen and passes a tap on to the container under the pointer.</summary>
public sealed class TapPanel : MainRefs, IClickListener
{
    private const float Reach = 100;

    /// <summary>Taps pass through what ignores them, upper floors and units.</summary>
    private static readonly LayerMask Tappable = new(~(1 << 2 | 1 << 9 | 1 << 10));

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.WasDragged)
            return;
        var hit = Runtime.Physics.Raycast(Camera.Main!.RayThrough(pointer.Position), Reach, Tappable);
        if (hit?.Collider.InParents<AbstractContainer>() is not { } container)
            return;
        container.OnPlayerTapObject();
        soundMusic.PlaySound(SoundType.clickBtn);
    }
}

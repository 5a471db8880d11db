namespace Kindling.Game;

/// <summary>Plays a sound when its object is clicked, unless that is a button which cannot be pressed.</summary>
public sealed class SoundHelper : MainRefs, IClickListener
{
    public SoundType soundType;

    public void OnPointerClick(PointerEvent click)
    {
        // A popup can be clicked before its first frame.
        SetRefs();
        if (Get<Button>() is not { IsInteractable: false })
            soundMusic.PlaySound(soundType);
    }
}

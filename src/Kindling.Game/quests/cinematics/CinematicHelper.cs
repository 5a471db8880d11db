/*
 * Fades the logo in while it slides past its authored height, then turns on the button by a timer
 * that does not wait for the slide.
 */
namespace Kindling.Game;

/// <summary>Slides the logo in as it appears, and then shows a button.</summary>
public sealed class CinematicHelper : MainRefs
{
    private const float logoStartOffset = 50;
    private const float SlideSeconds = 1.5f;
    private const float ButtonDelay = 2;

    [Required]
    public Image logo = null!;

    [Required]
    public Image btn = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var height = logo.Transform.Position.Y;
        logo.Color = Color.White with { A = 0 };
        // A logo authored at 300 starts at 350 and ends at 250.
        logo.Transform.MoveYTo(height + logoStartOffset, 0);
        btn.Owner.SetActive(false);

        logo.ColorTo(Color.White, SlideSeconds);
        logo.Transform.MoveYTo(height - logoStartOffset, SlideSeconds);
        After(ButtonDelay, () => btn.Owner.SetActive(true));
    }
}

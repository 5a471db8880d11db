namespace Kindling.Game;

/// <summary>Kicks at the barricade until it breaks, and then goes in to feed.</summary>
public sealed class MarketingZombie : MainRefs
{
    /// <summary>Where it goes from a point with "Door" in its name. From any other it goes for the player.</summary>
    [Required]
    public Transform finalTr = null!;

    private Animator animator = null!;
    private Transform? point;

    public void Init(MarketingScene_1 scene)
    {
        SetRefs();
        animator = Require<Animator>();
        After(Random.Value, () => Approach(scene));
        StartRoutine(main.ActionCoroutine(BreakIn, () => scene.isPoiBroken));
    }

    private void Approach(MarketingScene_1 scene)
    {
        animator.Enabled = true;
        point = Random.Pick(scene.poiList);
        StartRoutine(this.RunTo(point, () => animator.SetBool("kick", true)));
    }

    private void BreakIn()
    {
        animator.SetBool("kick", false);
        var prey = point?.Name.Contains("Door") == true ? finalTr : main.Player.Transform;
        StartRoutine(this.RunTo(prey, () => animator.SetBool("eat", true)));
    }
}

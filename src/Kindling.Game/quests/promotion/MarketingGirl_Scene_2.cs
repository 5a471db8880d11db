/*
 * Move sends her to the target, and arrival clears it, so later calls do nothing.
 */
namespace Kindling.Game;

/// <summary>Runs to her mark, once.</summary>
public sealed class MarketingGirl_Scene_2 : MainRefs
{
    public Transform? target;

    public void Move()
    {
        if (target.Exists())
            StartRoutine(this.RunTo(target, () => target = null));
    }
}

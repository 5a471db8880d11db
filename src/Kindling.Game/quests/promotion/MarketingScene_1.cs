/*
 * Plays the break-in at a barricade. On the first frame every MarketingZombie found is given this
 * scene; each runs to a point of poiList and kicks there until isPoiBroken is set. BrakePoi sets
 * that flag last, once the barricade's bodies are loose and its obstacles no longer block the way.
 */
namespace Kindling.Game;

/// <summary>A horde gathers at a barricade, and breaks through it.</summary>
public sealed class MarketingScene_1 : MarketingScene
{
    private const float BreakForce = 500;
    private const float BreakRadius = 5;
    private const float FatalDamage = 100;

    /// <summary>The points that the zombies run to first.</summary>
    [Required]
    public List<Transform> poiList = [];

    public List<Body> brakeObjectsList = [];
    public List<NavObstacle> navMeshObstaclesList = [];

    [Transient]
    public bool isPoiBroken;

    protected override void OnFirstFrame()
    {
        Scene.FindAll<MarketingZombie>().ForEach(zombie => zombie.Init(this));
        base.OnFirstFrame();
    }

    public void BrakePoi()
    {
        foreach (var body in brakeObjectsList)
        {
            // Forces leave a kinematic body unmoved, so it is released before the push, which
            // drives it away from world forward.
            body.IsKinematic = false;
            var centre = body.Transform.Position + Vector3.Forward;
            body.AddExplosionForce(BreakForce, centre, BreakRadius, 0, ForceMode.Acceleration);
        }
        navMeshObstaclesList.ForEach(obstacle => obstacle.Enabled = false);
        isPoiBroken = true;
    }

    public void PlayerDie()
    {
        ui.Owner.SetActive(false);
        main.Player.SetDamage(FatalDamage);
    }
}

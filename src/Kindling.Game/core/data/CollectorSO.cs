/*
 * Answers IUnitData from its authored health and stupor time, with a fixed speed of 0.
 */
namespace Kindling.Game;

/// <summary>A kind of unit that carries a backpack.</summary>
public sealed class CollectorSO : DataAsset, IUnitData
{
    public List<CollectorPrefs> levelCollectingList = [];
    public int health;
    public float stuporAfterHitTime;

    public void SetDefaults() => levelCollectingList = [];

    public float GetMoveSpeed() => 0;

    public int GetHealth() => health;

    /// <summary>
    /// Carries no authored need: each call makes a default one.
    /// </summary>
    public NeedOtherResource GetWeaponToDestroy() => new();

    public float GetStuporAfterHitTime() => stuporAfterHitTime;
}

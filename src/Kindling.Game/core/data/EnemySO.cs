/*
 * Answers IUnitData straight from its authored fields, which start from the defaults here.
 */
namespace Kindling.Game;

/// <summary>A kind of enemy.</summary>
public sealed class EnemySO : DataAsset, IUnitData
{
    public float moveSpeed = 4;
    public int health = 100;
    /// <summary>
    /// Not part of IUnitData, so a reader needs the EnemySO itself.
    /// </summary>
    public float watchingDistance = 10;
    public float stuporAfterHitTime;
    public NeedOtherResource weaponToDestroy = new();

    public float GetMoveSpeed() => moveSpeed;

    public int GetHealth() => health;

    public NeedOtherResource GetWeaponToDestroy() => weaponToDestroy;

    public float GetStuporAfterHitTime() => stuporAfterHitTime;
}

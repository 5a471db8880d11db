namespace Kindling.Game;

/// <summary>What every unit's data asset tells.</summary>
public interface IUnitData
{
    float GetMoveSpeed();
    int GetHealth();
    NeedOtherResource GetWeaponToDestroy();
    float GetStuporAfterHitTime();
}

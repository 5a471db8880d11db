namespace Kindling.Game;

/// <summary>A weapon that grows stronger with the level of its craft item.</summary>
public abstract class AbstractPlayerWeapon : AbstractWeapon
{
    public override float GetShootPause() => base.GetShootPause() * LevelFactor("AttackPause");

    public override float GetDamageCount() => base.GetDamageCount() * LevelFactor("Damage");

    protected float LevelFactor(string parameter) =>
        main.GetCraftItemImprovement(SOData.weaponType) is { } item
            ? 1 + sharedObjects.GetToolImprovement(ResourceType.weapon, item.level, parameter)
            : 1;
}

namespace Kindling.Game;

/// <summary>A kind of weapon, before any level improves it.</summary>
public sealed class WeaponSO : DataAsset
{
    public ResourceType weaponType;
    public float weaponShootPause = 0.5f;
    public float attackDistance = 10;
    public float damage = 1;
}

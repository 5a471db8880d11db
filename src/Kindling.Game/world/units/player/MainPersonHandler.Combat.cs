/*
 * Chooses what the player fights with, and takes them through death and revival. CheckUnitIsEnemy
 * runs CheckWeapon, which takes the strongest built weapon from weaponsPair, shows its model and
 * redraws the view circle. The held weapon also sets the watching distance and deals the damage
 * when EnterCollider meets another unit. DestroyUnit plays the death and opens the panel later;
 * Resurrect restores health, and its index decides what the player loses.
 */
namespace Kindling.Game;

// The player's weapons, death and revival.
public sealed partial class MainPersonHandler
{
    private const string RespawnTag = "Respawn";
    private const float UnarmedWatchingDistance = 5;
    private const float DeathPanelDelay = 2;
    private const float RevivalDelay = 0.1f;

    // The death panel's offers. The third, for diamonds, keeps both the place and the backpack.
    private const int RevivalForCoins = 0;
    private const int RevivalForAd = 1;

    /// <summary>
    /// Only flag 1 adds the headwear bonus: with health 100 and an increment of 20 it gives 120,
    /// and other flags give 100.
    /// </summary>
    public override float GetMaxHealth(int flag) => SOData.health + (flag == 1 ? main.dressHeadIncrement : 0);

    public override float GetWatchingDistance() => weapon?.SOData.attackDistance ?? UnarmedWatchingDistance;

    public override void DrawViewCircle(float radius)
    {
        if (weapon != null)
            base.DrawViewCircle(radius);
    }

    /// <summary>
    /// Asking about an AbstractEnemy can also change the held weapon, because CheckWeapon runs
    /// first. Without a weapon, not even an AbstractEnemy counts as an enemy.
    /// </summary>
    public override bool CheckUnitIsEnemy(AbstractUnit? unit)
    {
        if (unit is not AbstractEnemy)
            return false;
        CheckWeapon();
        return weapon != null;
    }

    /// <summary>Takes up the built weapon that deals the most damage.</summary>
    public override void CheckWeapon()
    {
        // With nothing built, the weapon held so far stays as it is.
        if (BestBuiltWeapon() is not { } best)
            return;

        // Only the weapon that began an attack can end it.
        if (best != weapon && isAttacking)
            Attack(false);
        weapon = best;
        ShowTools(best.SOData.weaponType, checkAvalability: false);
        DrawViewCircle(GetWatchingDistance());
        isApplyHit = true;
    }

    public void EnterCollider(Collider collider, Transform sender, Collision? collision)
    {
        if (collider.Get<AbstractUnit>() is { } other && other != this)
            weapon?.SetDamage(other);
    }

    public void StayCollider(Collider collider, Transform sender, Collision? collision) { }

    public void ExitCollider(Collider collider, Transform sender, Collision? collision) { }

    /// <summary>An event of the attack animations, which the player shares with the zombies.</summary>
    public void PlayAttackSound() { }

    /// <summary>The player's object stays, to be revived.</summary>
    public override void DestroyUnit()
    {
        PlayAnimation("Death", true);
        soundMusic.PlaySound(SoundType.playerDeath);
        After(DeathPanelDelay, ShowDeathPanel);
    }

    /// <summary>
    /// Index 0 empties the backpack and moves the player, 1 only moves them, and other values do
    /// neither.
    /// </summary>
    public override void Resurrect(int resurrectionIndex)
    {
        Revive(GetMaxHealth(1));
        if (resurrectionIndex == RevivalForCoins)
            LoseBackpackContents();
        if (resurrectionIndex is RevivalForCoins or RevivalForAd)
            ReturnToNearestRespawn();
        PlayAnimation("Death", false);
        DrawViewCircle(GetWatchingDistance());
        // Until this runs, OnFrame returns early, so neither the current action nor the camera is
        // updated there.
        After(RevivalDelay, () => isEnable = true);
    }

    /// <summary>
    /// EmptyBackpack clears the list first, then each kind it held is announced with a count of 0.
    /// </summary>
    private void LoseBackpackContents() =>
        EmptyBackpack().ConvertAll(kind => new CollectablesItemCount(kind, 0)).AnnounceTo(OnResourceObservableChanged);

    /// <summary>
    /// Nearest is measured from where the player lies. The count is tested because MinBy throws on
    /// an empty list of values; with no tagged point the player stays put.
    /// </summary>
    private void ReturnToNearestRespawn()
    {
        var places = Scene.FindTagged(RespawnTag).ConvertAll(point => point.Transform.Position);
        if (places.Count > 0)
            agent.Warp(places.MinBy(place => place.DistanceTo(Transform.Position)));
    }

    private void ShowDeathPanel()
    {
        ui.ShowHidePanel(ui.deathPanel.Owner);
        soundMusic.PlaySound(SoundType.showPlayerDeathPopup);
    }

    /// <summary>
    /// A kind without an improvement counts as not built. The comparison is strict, so on equal
    /// damage the first one met wins: of 10, 12 and 12, the first 12 is taken. Null when nothing is
    /// built.
    /// </summary>
    private AbstractWeapon? BestBuiltWeapon()
    {
        AbstractWeapon? best = null;
        foreach (var (kind, candidate) in weaponsPair)
        {
            var isBuilt = main.GetCraftItemImprovement(kind)?.IsEnable() ?? false;
            if (isBuilt && (best == null || candidate.GetDamageCount() > best.GetDamageCount()))
                best = candidate;
        }
        return best;
    }
}

/*
 * Checks fighting between the player and zombies: damage and death, health bars, pauses between
 * blows, pursuit, and what is left of a fight after a reload. Zombie writes the markup for one
 * zombie, and each test sets only the traits it needs, such as health, sight or damage. Fights run
 * in simulated time, so the results are read from health events, positions and animator flags.
 * Kills and deaths are followed through Restart, which opens the level again from what was saved.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class FightTests
{
    /// <summary>
    /// The traits follow the id after a comma, so at least one has to be given. The id also shows
    /// up in the key of the stored pockets, "zombie-pockets".
    /// </summary>
    private static string Zombie(string with, string at = "[4, 0]") =>
        $"- {{ template: units/zombie, at: {at}, with: {{ id: zombie, {with} }} }}";

    /// <summary>
    /// From 10 a damage of 2.7 leaves 7.3, cut to 7, and the change of -2.7 is reported as -2. A
    /// negative damage is reported but leaves the health at 10. A blow of 30 against 25 stops at 0
    /// and is still reported in full.
    /// </summary>
    [Theory]
    [InlineData(10, 2.7f, 7, -2)]
    [InlineData(10, -5, 10, 5)]
    [InlineData(25, 30, 0, -30)]
    public void Damage_is_cut_to_whole_health_and_never_heals(int health, float damage, int left, int reported)
    {
        using var game = TestLevel.With(Zombie($"health: {health}", at: "[20, 0]"));
        var changes = new List<(int, int)>();
        game.Zombie().OnHealthChanged += (change, now) => changes.Add((change, now));
        game.Zombie().SetDamage(damage);
        // Strikes the dead zombie once more. This must bring neither a second report nor a second
        // piece of loot.
        if (left == 0)
            game.Zombie().SetDamage(damage);
        Assert.Equal([(reported, left)], changes);
        Assert.Equal(left == 0 ? 1 : 0, game.Scene.FindAll<LootDestroyResource>().Count);
    }

    [Fact]
    public void A_marker_keeps_clear_of_a_zombie_s_head_until_it_falls()
    {
        using var game = TestLevel.With(Zombie("health: 10", at: "[20, 0]"));
        // The same list is read again after the kill, so it has to be the layer's live list and
        // not a copy.
        var keptClear = game.Scene.Find<WaypointLayer>()!.OthersKeptClear;
        Assert.Equal([game.Zombie().Transform], keptClear);
        game.Zombie().SetDamage(10);
        Assert.Empty(keptClear);
    }

    [Fact]
    public void A_zombie_s_health_bar_runs_under_the_markers()
    {
        using var game = TestLevel.With(Zombie("health: 10"));
        var bar = game.Zombie().healthBar!.Transform;
        var markers = game.Scene.Find<WaypointLayer>()!.Transform;
        var (barLine, markerLine) = (LineageOf(bar), LineageOf(markers));
        // Counts the ancestors the two have in common, from the root down. The first pair that
        // differs are siblings, and the one with the lower index is drawn first and so lies
        // beneath. With root/A/bar and root/B/markers the count is 1, and A is compared with B.
        var split = barLine.Zip(markerLine).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(barLine[split].SiblingIndex < markerLine[split].SiblingIndex);

        // Builds the path from the root down to the part itself.
        static List<Transform> LineageOf(Transform part) =>
            part.Parent == null ? [part] : [.. LineageOf(part.Parent), part];
    }

    // Emptied pockets hide their zombie as its level loads, after it has made its bar, when no units were kept for it.
    [Fact]
    public void A_zombie_s_health_bar_is_hidden_and_shown_with_the_zombie()
    {
        using var game = TestLevel.With(Zombie("health: 10"));
        var (zombie, bar) = (game.Zombie().Owner, game.Zombie().healthBar!.Owner);

        zombie.SetActive(false);
        // The bar follows its zombie only as frames run.
        game.RunFrames();
        Assert.False(bar.IsActive);

        zombie.SetActive(true);
        game.RunFrames();
        Assert.True(bar.IsActive);
    }

    [Fact]
    public void A_dead_zombie_that_the_story_wakes_stays_dead()
    {
        using var game = TestLevel.With(Zombie("health: 10", at: "[6, 0]"));
        var zombie = game.Zombie();
        zombie.SetDamage(10);
        game.RunSeconds(1);

        // The call a story makes to wake a zombie, here on one that has been dead for a second.
        zombie.SetUnitEnable(true);
        game.RunSeconds(1);

        Assert.Equal((false, UnitActionType.idler), (zombie.isEnable, zombie.unitActionType));
        Assert.False(zombie.healthBar.Exists());
    }

    [Fact]
    public void A_kill_still_counts_after_several_loads()
    {
        using var first = TestLevel.With(Zombie("health: 10", at: "[20, 0]"));
        first.Zombie().SetDamage(10);
        using var second = first.Restart();
        // The second load has only what the first one stored again, so a kill that is read but not
        // kept would be lost here.
        using var third = second.Restart();
        Assert.True(third.Container("Pockets").IsHacked());
        Assert.False(third.Object("Zombie").IsActive);
    }

    // Were the pockets' entry left out of what was stored, the body would stand there dead, and its kill never count.
    [Fact]
    public void A_kill_whose_pockets_were_not_stored_is_made_again()
    {
        using var first = TestLevel.With(Zombie("health: 10", at: "[20, 0]"));
        first.Zombie().SetDamage(10);
        first.Saving.containerSavingData.pairs.Remove("zombie-pockets");
        first.Saving.containerSavingData.SaveData(collectParams: false);
        using var second = first.Restart();

        var zombie = second.Zombie();
        // Without its pockets the kill is undone: the zombie is back with its full 10 health and
        // can be killed again.
        Assert.Equal((true, 10), (zombie.isEnable, zombie.health));
        zombie.SetDamage(10);
        Assert.True(second.Container("Pockets").IsHacked());
    }

    /// <summary>
    /// The frame rates differ from 20 to 144, since neither the damage nor the pause may depend on
    /// them.
    /// </summary>
    [Theory]
    [InlineData(human, 1, 60, 4, 1.07f)]
    [InlineData(bat, 1, 60, 11, 0.61f)]
    [InlineData(bat, 5, 20, 25, 0.44f)]
    [InlineData(shotgun, 2, 144, 32, 0.68f)]
    public void The_best_weapon_hits_once_for_each_swing_or_shot(
        ResourceType weapon,
        int level,
        int framesPerSecond,
        int damage,
        float pause
    )
    {
        // The zombie neither sees, strolls nor wakes, so it stays within reach until the listener
        // is in place. Its 1000 health outlasts nine hits of any weapon here, at most 9 * 32 =
        // 288.
        var post = Zombie("health: 1000, sight: 0, strolls: false, awake: false", at: "[0, 0.8]");
        using var game = new TestLevel(new() { World = post, FramesPerSecond = framesPerSecond });
        game.GiveTool(weapon, level);
        var hits = new List<(int Change, double At)>();
        game.Zombie().OnHealthChanged += (change, _) => hits.Add((change, Time.Elapsed));
        game.Zombie().SetUnitEnable(true);
        game.SecondsUntil(() => hits.Count == 9, limit: 12);
        Assert.All(hits, hit => Assert.Equal(-damage, hit.Change));
        // Nine hits enclose eight pauses. Their mean evens out the frames that single hits have to
        // wait for, and a swing that hit twice would shorten it.
        Assert.Equal(pause, (hits[8].At - hits[0].At) / 8, 0.02);

        // Walks away from the zombie. A swing that is still under way must not land from afar.
        game.Hold(Key.S, 2);
        Assert.Equal(9, hits.Count);
    }

    [Fact]
    public void A_zombie_chases_a_player_in_sight_strikes_and_gives_up_when_they_get_away()
    {
        using var game = TestLevel.With(Zombie("health: 500, damage: 9, strolls: false", at: "[8, 0]"));
        Assert.Equal(UnitActionType.randomIdler, game.Zombie().unitActionType);

        // The zombie stands at 8 and idles while the player is at the start, so the player has to
        // come nearer to be seen.
        game.WalkTo(new Vector3(3.5f, 0, 0));
        game.SecondsUntil(() => game.Player.health < 100, limit: 5);
        // One blow of 9 takes the health from 100 to 91.
        Assert.Equal((91, UnitActionType.stupor), (game.Player.health, game.State));

        game.WalkTo(new Vector3(-14, 0, 0));
        Assert.Equal(UnitActionType.randomIdler, game.Zombie().unitActionType);
        // The flags must be cleared as well, or the zombie would go on running or striking on the
        // spot.
        Assert.False(game.Zombie().animator.GetBool("Run") || game.Zombie().animator.GetBool("Attack"));
    }

    [Fact]
    public void A_crowd_is_felled_one_by_one_with_no_blow_lost_on_a_body_or_a_neighbour()
    {
        using var game = TestLevel.With(
            """
            - template: units/zombie
              with: { damage: 5, sight: 8 }
              each: [{ at: [5, 0], with: { id: a } }, { at: [5, 1], with: { id: b } }, { at: [5.5, 0.5], with: { id: c } }]
            """
        );
        game.GiveTool(bat);
        var zombies = game.Scene.FindAll<GeneralEnemy>();
        // Every change must be one whole bat blow of 11. The check sits in the handler, so it
        // covers each hit as it lands.
        zombies.ForEach(zombie => zombie.OnHealthChanged += (change, _) => Assert.Equal(-11, change));
        game.SecondsUntil(() => zombies.TrueForAll(zombie => zombie.health == 0), limit: 15);
        game.RunSeconds(4);
        foreach (var zombie in zombies)
        {
            var fallen = zombie.Require<RagdollHandler>().spine.Position;
            Assert.InRange(fallen.Y, 0, 0.5f);
            // The player fights near the origin, so a body that ends farther from it than its unit
            // stood has fallen away from the blow.
            Assert.InRange(fallen.Length() - zombie.Transform.Position.Length(), 0.2f, 5);
        }
        // The health bars of the dead must be gone from the screen too.
        Assert.Empty(game.Ui.gamePanelsFolder.Children);
    }

    [Fact]
    public void A_better_weapon_that_arrives_in_a_fight_takes_over_from_the_swing()
    {
        using var game = TestLevel.With(Zombie("health: 80, damage: 0"));
        // Waits until a swing has begun, because the weapon has to change in the middle of it.
        game.SecondsUntil(() => game.Player.isAttacking, limit: 4);
        game.GiveTool(shotgun);
        game.Player.CheckWeapon();
        // With 4 damage every 1.07 seconds, as in the human row above, 80 health would last about
        // 20 seconds. Only the shotgun can end it within 5.
        game.SecondsUntil(() => !game.Zombie().isEnable, limit: 5);
        game.RunFrames(2);
        Assert.False(game.Player.animator.GetBool("Attack") || game.Player.animator.GetBool("GunAttack"));
    }

    [Fact]
    public void A_zombie_strolls_about_its_post_and_no_further()
    {
        using var game = TestLevel.With(Zombie("roam: 3", at: "[20, 20]"));
        var farthest = 0f;
        // Looks once a second for five minutes and keeps the greatest distance from the post.
        for (var second = 0; second < 300; second++)
        {
            game.RunSeconds(1);
            farthest = MathF.Max(farthest, game.Zombie().Transform.Position.DistanceTo(new(20, 0, 20)));
        }
        // The lower bound proves that the zombie moved at all, and the upper one is its roam.
        Assert.InRange(farthest, 1, 3);
    }

    /// <summary>
    /// Offer 0 revives at the shelter, at 12, without the logs. Offer 1 keeps them but also moves
    /// the player there, and offer 2 keeps them and revives on the spot, at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(1, 12, 3)]
    [InlineData(2, 9, 3)]
    public void Each_revival_keeps_what_its_price_pays_for_even_after_a_restart(int offer, float x, float logs)
    {
        using var game = TestLevel.With("- { name: Shelter, tag: Respawn, at: [12, 0] }");
        game.Player.collectedList.AddTo(log, 3);
        game.Player.agent.Warp(new(9, 0, 0));
        game.Player.SetDamage(100);

        // Reloads while the player lies dead, so the place of death and the carried logs must come
        // from what was saved.
        using var again = game.Restart();
        Assert.False(again.Player.isEnable);

        again.SecondsUntil(() => again.Shows("DeathPanel"), limit: 2);
        // Raises the full health from 100 to 120, so the check shows that a revival fills it up
        // with the bonus of the clothes included.
        again.Main.dressHeadIncrement = 20;
        again.Player.Resurrect(offer);
        again.RunSeconds(0.2f);
        Assert.Equal((true, 120, logs), (again.Player.isEnable, again.Player.health, again.Carried(log)));
        Assert.Equal(x, again.Place.X, 0.1f);
    }
}

/*
 * Checks the life of a cob cannon from planting to landing: the first load, picking and aiming by
 * clicks, the shell, the reload and what the shell does to a zombie. A cannon must report
 * avaliable before it can be picked, so tests wait for that flag first. ClickAt then goes through
 * the pointer, one click to pick the cannon and one to aim, while the reload and super shot tests
 * call StartShoot and ReadySuperShoot directly. Firing clears avaliable and sets
 * attributeCountdown to the reload, and the shells are then found by their bullet type.
 */
namespace Lawnguard.Tests.Plants.Attack.Ground;

using Plant = Lawnguard.Plant;

/// <summary>Cob cannons on a drawn board: loading, the player's aim through the pointer, the shells and the super shot.</summary>
public sealed class CobCannonTests : IDisposable
{
    readonly GameWorld world = Drawn();

    // The drawn board with a screen, so that the pointer turns clicks into lawn points.
    static GameWorld Drawn()
    {
        // Built here and not with GameWorld.DrawnBoard, because the clicks need Screen to turn
        // them into lawn points.
        var world = new GameWorld(61).Screen().Tables().Art().Kinds();
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
        return world;
    }

    public void Dispose() => world.Dispose();

    const int Column = 1, Row = 2;

    [Theory]
    [InlineData(PlantType.CobCannon, typeof(CobCannon), 5f)]
    [InlineData(PlantType.FireCannon, typeof(FireCannon), 0.5f)]
    [InlineData(PlantType.IceCannon, typeof(IceCannon), 0.5f)]
    [InlineData(PlantType.MelonCannon, typeof(MelonCannon), 0.5f)]
    [InlineData(PlantType.UltimateCannon, typeof(UltimateCannon), 1f)]
    [InlineData(PlantType.UltimateExplodeCannon, typeof(UltimateExplodeCannon), 0.5f)]
    [InlineData(PlantType.UltimateMelonCannon, typeof(UltimateMelonCannon), 0.5f)]
    public void A_new_cannon_is_aimable_after_its_first_load_and_its_loading_clip(PlantType kind, Type type, float load)
    {
        var cannon = world.Plant<CobCannon>(kind, Column, Row);
        Assert.IsType(type, cannon);
        float planted = Time.time;

        world.RunUntil(() => cannon.avaliable, load + 3f, "the load");

        float loaded = Time.time - planted;
        // The load time is a lower bound and the 1.2 s above it is left for the loading clip. A
        // plain cob cannon must be ready between 5 and 6.2 s after planting.
        Assert.InRange(loaded, load, load + 1.2f);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.CobCannon, BulletType.Bullet_cannon)]
    [InlineData(PlantType.FireCannon, BulletType.Bullet_fireCannon)]
    [InlineData(PlantType.IceCannon, BulletType.Bullet_iceCannon)]
    [InlineData(PlantType.MelonCannon, BulletType.Bullet_melonCannon)]
    [InlineData(PlantType.UltimateCannon, BulletType.Bullet_ultimateCannon)]
    [InlineData(PlantType.UltimateMelonCannon, BulletType.Bullet_melonCannon2)]
    public void A_loaded_cannon_picked_and_aimed_by_two_clicks_fires_its_shell_where_clicked(PlantType kind, BulletType shell)
    {
        var cannon = world.Plant<CobCannon>(kind, Column, Row);
        world.RunUntil(() => cannon.avaliable, 8f, "the load");
        // Row 4 is not the cannon's row 2, so the row checked on the shell shows that it follows
        // the click and not the cannon.
        var target = GameWorld.CellPoint(7, 4);

        // The first click picks the cannon, and is raised by 0.4 to land on its body rather than
        // at its base; the second sets the target and fires.
        world.ClickAt(cannon.transform.position + new Vector3(0f, 0.4f, 0f));
        world.ClickAt(target);

        // The cannon is spent as soon as the second click lands, before any shell exists, so it
        // cannot be picked again in between.
        Assert.False(cannon.avaliable);
        Assert.Equal(cannon.thePlantAttackInterval, cannon.attributeCountdown, 1);
        world.RunUntil(() => world.BulletsOf(shell).Count > 0, 2f, "the shell");
        var fired = world.BulletsOf(shell)[0];
        Assert.Equal(BulletMoveWay.Cannon, fired.moveWay);
        Assert.Equal(4, fired.theBulletRow);
        Assert.Equal((target.X, target.Y), (fired.cannonPos.X, fired.cannonPos.Y));
        Assert.Equal((cannon.attackDamage, kind), (fired.Damage, fired.fromType));
    }

    [Fact]
    public void A_cannon_still_loading_is_not_picked_and_a_click_off_the_lawn_fires_nothing()
    {
        var cannon = world.Plant<CobCannon>(PlantType.CobCannon, Column, Row);
        world.ClickAt(cannon.transform.position + new Vector3(0f, 0.4f, 0f));
        Assert.Null(Mouse.Instance!.cannonPlant);

        world.RunUntil(() => cannon.avaliable, 8f, "the load");
        world.ClickAt(cannon.transform.position + new Vector3(0f, 0.4f, 0f));
        // The cannon is loaded and picked this time, so only the target is at fault. The click
        // drops the pick, and the cannon keeps its load.
        world.ClickAt(new Vector3(-7f, 0f, 0f));

        Assert.True(cannon.avaliable);
        Assert.Null(Mouse.Instance.cannonPlant);
    }

    [Theory]
    [InlineData(PlantType.UltimateCannon, true)]
    [InlineData(PlantType.UltimateMelonCannon, true)]
    [InlineData(PlantType.UltimateExplodeCannon, false)]
    public void With_its_buff_a_top_tier_cannon_reloads_in_a_third(PlantType kind, bool faster)
    {
        TravelMgr.Instance.GetUltiBuff(UltiBuff.兵贵神速, false);
        var cannon = world.Plant<CobCannon>(kind, Column, Row);
        world.RunUntil(() => cannon.avaliable, 4f, "the load");

        cannon.StartShoot();

        // An interval of 36 s would become 12 with the buff. The exploding cannon is the control
        // that keeps its full reload although the buff is held.
        Assert.Equal(faster ? cannon.thePlantAttackInterval / 3f : cannon.thePlantAttackInterval, cannon.attributeCountdown, 2);
    }

    [Fact]
    public void The_super_shot_fires_every_loaded_exploding_cannon_and_leaves_a_loading_one()
    {
        var first = world.Plant<UltimateExplodeCannon>(PlantType.UltimateExplodeCannon, Column, 0);
        var second = world.Plant<UltimateExplodeCannon>(PlantType.UltimateExplodeCannon, Column, 4);
        world.RunUntil(() => first.avaliable && second.avaliable, 4f, "the loads");
        // Planted only once the other two are ready, so it is still loading when the super shot is
        // called.
        var loading = world.Plant<UltimateExplodeCannon>(PlantType.UltimateExplodeCannon, Column, Row);

        first.ReadySuperShoot();
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_cannon_jalaNut).Count >= 2, 2f, "the super shells");

        // One shell in row 0 and one in row 4 show that the call on the first cannon also fired
        // the second, and that the loading one in row 2 stayed silent.
        Assert.Equal(new[] { 0, 4 }, world.BulletsOf(BulletType.Bullet_cannon_jalaNut).Select(b => b.theBulletRow).Order());
        Assert.All(world.BulletsOf(BulletType.Bullet_cannon_jalaNut), b => Assert.Equal(first.attackDamage * 80, b.Damage));
        Assert.False(loading.avaliable);
    }

    [Fact]
    public void An_ultimate_cannon_lobs_kernels_only_while_a_zombie_is_ahead_in_its_row()
    {
        var cannon = world.Plant<UltimateCannon>(PlantType.UltimateCannon, Column, Row);
        // A whole interval with no zombie on the lawn must pass without a kernel, so that the one
        // seen later is owed to the zombie placed below.
        world.Run(cannon.thePlantAttackInterval);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_ultimateKernal));

        world.Tough(Row, 8f);
        // The first sub-shot waits for the factory's first countdown, a part of the reload.
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_ultimateKernal).Count > 0,
            cannon.thePlantAttackInterval, "a kernel");
        // A kernel carries a fifth of the attack with the fraction cut off: 302 would give 60.
        Assert.Equal((int)(cannon.attackDamage * 0.2f), world.BulletsOf(BulletType.Bullet_ultimateKernal)[0].Damage);
    }

    /// <summary>
    /// The shares worked out: 3,333 gives 999.9, cut to 999, and 16,777,217 gives 5,033,165.1, cut
    /// to 5,033,165. That middle health is 2^24 + 1, the first whole number a 32-bit float cannot
    /// hold.
    /// </summary>
    [Theory]
    // The full health of a still normal zombie, and three tenths of it, truncated.
    [InlineData(100_000_000, 30_000_000)]
    [InlineData(16_777_217, 5_033_165)]
    [InlineData(3_333, 999)]
    public void The_ultimate_cannon_shell_burns_its_target_and_its_ice_doom_adds_three_tenths_of_each_full_health(int health, int share)
    {
        var cannon = world.Plant<CobCannon>(PlantType.UltimateCannon, Column, Row);
        var zombie = world.Tough(3, Mouse.GetBoxXFromColumn(7), health);
        world.RunUntil(() => cannon.avaliable, 8f, "the load");

        world.ClickAt(cannon.transform.position + new Vector3(0f, 0.4f, 0f));
        world.ClickAt(zombie.transform.position);
        world.RunUntil(() => zombie.theHealth < health, 6f, "the landing");
        // The wait above ends at the first loss of health, and the doom's part may come later. The
        // extra second lets both land before the exact sum of twice the attack plus the share is
        // compared.
        world.Run(1f);

        // The shell's burning blow, then the ice doom's own damage with the share.
        Assert.Equal(cannon.attackDamage * 2 + share, health - zombie.theHealth);
        Assert.Empty(world.Log.Errors);
    }
}

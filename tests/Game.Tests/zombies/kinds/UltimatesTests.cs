namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The ultimate kinds' shared rules and the ultimate footballer, made by the factory on a level board.</summary>
public sealed class UltimatesTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    static long Pools(Zombie z) => (long)z.theHealth + z.theFirstArmorHealth + z.theSecondArmorHealth;

    Zombie Football(int row = 2, float x = -1f)
    {
        var zombie = world.Zombie(row, x < 0 ? X(9) : x, still: true, kind: ZombieType.UltimateFootballZombie);
        world.Step();
        return zombie;
    }

    [Theory]
    [InlineData(DmgType.MaxDamage, 5000)]
    [InlineData(DmgType.Explode, 8000)]
    public void A_max_damage_hit_takes_at_most_5000_and_other_kinds_pass_whole(DmgType type, int dealt)
    {
        var zombie = Football();
        zombie.theHealth = zombie.theMaxHealth = 20_000;
        long before = Pools(zombie);
        zombie.TakeDamage(type, 8000, PlantType.Nothing, true);
        Assert.Equal(dealt, before - Pools(zombie));
    }

    [Fact]
    public void A_lethal_blast_is_taken_as_damage_with_no_ash_and_no_report()
    {
        var zombie = Football();
        zombie.theFirstArmorHealth = 1;
        zombie.theHealth = 100;
        zombie.Charred(1_000_000, PlantType.CherryBomb, false, DmgType.Normal);
        world.Run(0.5f);
        Assert.True(GameWorld.Gone(zombie));
        Assert.DoesNotContain(world.Board.GetComponentsInChildren<Transform>(), t => t.name.Contains("Charred", StringComparison.Ordinal));
        Assert.Empty(world.Board.damageReporter.ReportDic);
    }

    [Fact]
    public void The_footballer_doubles_its_bite_every_three_seconds_up_to_a_million_and_its_pace_settles_at_3()
    {
        var zombie = Football();
        zombie.theAttackDamage = 300;
        zombie.theOriginSpeed = 2.9f;
        zombie.attributeCountDown = 3f;
        world.Run(3.05f);
        Assert.Equal(600, zombie.theAttackDamage);
        Assert.Equal(3.2f, zombie.theOriginSpeed, 3);
        world.Run(3f);
        Assert.Equal(1200, zombie.theAttackDamage);
        Assert.Equal(3f, zombie.theOriginSpeed, 3);

        zombie.theAttackDamage = 800_000;
        zombie.attributeCountDown = 0.05f;
        world.Run(0.1f);
        Assert.Equal(UltimateFootballZombie.MaxBite, zombie.theAttackDamage);
    }

    [Fact]
    public void Its_helmet_mends_by_6000_each_interval_and_a_fallen_one_is_not_regrown()
    {
        var zombie = Football();
        zombie.theOriginSpeed = 1f;
        zombie.theFirstArmorHealth = 1000;
        zombie.attributeCountDown = 0.1f;
        world.Run(0.2f);
        Assert.Equal(Math.Min(7000, zombie.theFirstArmorMaxHealth), zombie.theFirstArmorHealth);

        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth + 10, PlantType.Nothing, true);
        world.Step();
        Assert.Null(zombie.theFirstArmor);
        zombie.attributeCountDown = 0.1f;
        world.Run(0.2f);
        Assert.Null(zombie.theFirstArmor);
    }

    [Fact]
    public void Hypnosis_and_pushes_leave_it_where_it_is()
    {
        var zombie = Football();
        float x = zombie.transform.position.X;
        zombie.SetMindControl(1);
        zombie.KnockBack(2f, default);
        world.Step();
        Assert.False(zombie.isMindControlled);
        Assert.Equal(x, zombie.transform.position.X, 3);
    }

    [Fact]
    public void A_bitten_peashooter_becomes_a_black_footballer_while_a_wall_nut_is_only_bitten()
    {
        var pea = world.Plant(PlantType.Peashooter, 5, 1);
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        world.Zombie(1, X(6), kind: ZombieType.UltimateFootballZombie);
        world.Zombie(3, X(6), kind: ZombieType.UltimateFootballZombie);
        world.RunUntil(() => !pea.Exists() || pea.thePlantHealth <= 0, 15f, "the peashooter is bitten");
        world.Step(2);
        Assert.Contains(world.Board.GetComponentsInChildren<Zombie>(), z => z.theZombieType == ZombieType.BlackFootball && z.theZombieRow == 1);
        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 15f, "the nut is bitten");
        Assert.True(nut.Exists());
        Assert.DoesNotContain(world.Board.GetComponentsInChildren<Zombie>(), z => z.theZombieType == ZombieType.BlackFootball && z.theZombieRow == 3);
    }

    [Fact]
    public void On_a_rogue_board_body_and_helmet_start_doubled()
    {
        world.Board.AddRules((b, below) => new RogueRules(b, below));
        var zombie = world.Zombie(2, X(9), still: true, kind: ZombieType.UltimateFootballZombie);
        var row = ZombieDataManager.zombieDataDic[ZombieType.UltimateFootballZombie];
        world.Step();
        Assert.Equal(2 * row.theMaxHealth, zombie.theMaxHealth);
        Assert.Equal(2 * row.theFirstArmorMaxHealth, zombie.theFirstArmorMaxHealth);
    }

    [Fact]
    public void The_ultimate_machine_nut_takes_every_hit_meant_for_the_others_within_its_level_cap()
    {
        var guard = world.Zombie(1, X(9), still: true, kind: ZombieType.UltimateMachineNutZombie);
        var other = world.Zombie(3, X(8), still: true);
        world.Step();
        guard.level = 3;
        guard.theHealth = guard.theMaxHealth = 100_000;
        long guardBefore = Pools(guard), otherBefore = Pools(other);

        guard.TakeDamage(DmgType.Normal, 10_000, PlantType.Nothing, true);
        Assert.Equal(900, guardBefore - Pools(guard));

        // The passed hit is an ordinary one, scaled as a direct hit of the same size would be.
        long mid = Pools(guard);
        guard.TakeDamage(DmgType.Normal, 150);
        long direct = mid - Pools(guard);
        other.TakeDamage(DmgType.Normal, 150, PlantType.Nothing, true);
        Assert.Equal(1, otherBefore - Pools(other));
        Assert.Equal(900 + 2 * direct, guardBefore - Pools(guard));
    }

    sealed class RogueRules(Board board, BoardRules below) : BoardRules(board, below)
    {
        public override bool RogueLevels => true;
    }
}

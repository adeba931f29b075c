/*
 * Makes each scaredy on a pool level, places zombies far off or close by, and reads hiding from
 * the animator's NearZombie flag. The shared theory covers shooting and hiding for the kinds in
 * Kinds, and the later tests cover what single kinds add: paid shots, freezing, shoving and
 * feeding. Zombies get large health so that they outlast the checks. The world must be stepped
 * after a zombie is placed, since the flag follows the plant's own update.
 */
namespace Lawnguard.Tests.Plants.Attack.Scaredies;

/// <summary>
/// The scaredies on a pool level's land rows, each made as a player makes it: they puff their own shots at a
/// far zombie, hide from a near one (the rows beside count), and each fused kind does its own thing while hiding.
/// </summary>
public sealed class ScaredyTests : IDisposable
{
    readonly GameWorld world = new GameWorld(404).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public ScaredyTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Column = 2, Row = 1;

    static bool Hiding(Plant plant) => plant.anim!.GetBool("NearZombie");

    /// <summary>
    /// A new kind joins the shared theory by adding a row with its type, its class and the shot it
    /// must fire.
    /// </summary>
    public static TheoryData<PlantType, Type, BulletType> Kinds => new()
    {
        { PlantType.ScaredyShroom, typeof(ScaredyShroom), BulletType.Bullet_puff },
        { PlantType.CherryScaredy, typeof(CherryScaredy), BulletType.Bullet_puff_cherry },
        { PlantType.IceScaredyShroom, typeof(IceScaredyShroom), BulletType.Bullet_snowPuff },
        { PlantType.ScaredyHypno, typeof(ScaredyHypno), BulletType.Bullet_puffRandomColor },
        { PlantType.ScaredyPotato, typeof(ScaredyPotato), BulletType.Bullet_puffPotato },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_puffs_its_own_shot_far_and_hides_from_a_zombie_of_the_next_row_in_its_box(PlantType kind,
        Type type, BulletType shot)
    {
        var plant = world.MakeAsPlayer(kind, Column, Row);
        Assert.IsType(type, plant);
        var far = world.ZombieAt(plant, Row, 6f);
        far.SetFullHealth(100000);
        bool fired = false;
        world.RunUntil(() => fired |= world.Bullets.Any(b => b.fromType == kind && b.theBulletType == shot), 4f, "its shot");
        Assert.False(Hiding(plant));

        // Row - 1 is row 0, next to the plant's row 1. The far zombie stays in the plant's own
        // row, where it alone did not cause hiding.
        var beside = world.ZombieAt(plant, Row - 1, 0.5f);
        beside.SetFullHealth(100000);
        world.Step(2);

        Assert.True(Hiding(plant), $"{kind}: did not hide from a zombie of the next row");
        world.Run(1f);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.ScaredyShroom, false)]
    [InlineData(PlantType.ScaredyPotato, true)]
    public void A_bungee_zombie_beside_it_hides_only_a_scaredy_potato(PlantType kind, bool hides)
    {
        var plant = world.MakeAsPlayer(kind, Column, Row);
        var bungee = world.ZombieAt(plant, Row, 0.3f);
        // The status is set by hand, so the zombie counts as a descending bungee without playing
        // out its arrival.
        bungee.theStatus = ZombieStatus.Bungi_down;

        world.Step(2);

        Assert.Equal(hides, Hiding(plant));
    }

    [Fact]
    public void A_scaredy_potato_pays_75_health_a_shot_for_its_first_20_seconds_then_shoots_a_tenth_for_free()
    {
        var potato = world.MakeAsPlayer(PlantType.ScaredyPotato, Column, Row);
        var far = world.ZombieAt(potato, Row, 6f);
        far.SetFullHealth(1000000);
        int health = potato.thePlantHealth;
        // The wait ends at the first loss of health, so the difference checked below is the price
        // of exactly one shot.
        world.RunUntil(() => potato.thePlantHealth < health, 3f, "a costly shot");
        Assert.Equal(health - ScaredyPotato.ShotCost, potato.thePlantHealth);
        // Refilled so that the potato can afford its shots until the costly phase is over.
        potato.SetFullHealth(100000);

        world.RunUntil(() => potato.attributeCountdown <= 0f, 21f, "the costly phase ends");
        // A known value set after the phase ends: had the free shot still cost health, the final
        // check would find less than 10000.
        potato.thePlantHealth = 10000;
        world.RunUntil(() => world.Bullets.Any(b => b.fromType == PlantType.ScaredyPotato
            && b.Damage == potato.attackDamage / 10), 4f, "a free shot at a tenth of the damage");

        Assert.Equal(10000, potato.thePlantHealth);
    }

    [Fact]
    public void An_ice_scaredy_freezes_the_zombie_it_hides_from()
    {
        var ice = world.MakeAsPlayer(PlantType.IceScaredyShroom, Column, Row);
        var near = world.ZombieAt(ice, Row, 0.5f);
        near.SetFullHealth(100000);

        world.Run(1f);

        Assert.True(near.HasBuff(EffectType.Freeze), "the near zombie was not frozen");
    }

    [Fact]
    public void A_scaredy_nut_that_hides_over_ten_seconds_shoves_the_zombies_then_stands_at_full_damage()
    {
        var nut = Assert.IsType<ScaredyNut>(world.MakeAsPlayer(PlantType.ScaredyNut, Column, Row));
        var near = world.ZombieAt(nut, Row, 0.4f);
        near.SetFullHealth(100000);
        float x = near.FootPoint.X;
        world.Step(2);
        Assert.True(Hiding(nut));

        // A positive timer2 marks the shove as due; the 0.6 s after it lets the push play out
        // before the zombie's position is read.
        world.RunUntil(() => nut.timer2 > 0f, 11f, "the shove is due");
        world.Run(0.6f);

        // Compared with the foot point taken before hiding, so the zombie must end more than one
        // unit to the right of where it began.
        Assert.True(near.FootPoint.X > x + 1f, "the zombie was not shoved back");
        Assert.False(Hiding(nut));
    }

    [Fact]
    public void A_sea_scaredy_stays_low_until_fed_stands_and_shoots_for_ten_seconds_and_refuses_a_second_feeding()
    {
        world.Board.SetSun(9000);
        var plant = Assert.IsType<SeaScaedyshroom>(world.MakeAsPlayer(PlantType.SeaScaredyshroom, Column, 2));
        var far = world.ZombieAt(plant, 2, 6f);
        far.SetFullHealth(100000);
        world.Run(2f);
        // The flag is up although the only zombie stands 6 units away: this kind stays low until
        // it is fed, whatever the distance.
        Assert.True(Hiding(plant));

        Assert.True(IFedSeaShroom.FeedCell(Column, 2));
        // The first feeding is still in effect, so the cell must refuse another.
        Assert.False(IFedSeaShroom.FeedCell(Column, 2));
        world.RunUntil(() => far.theHealth < 100000, 6f, "a puff while fed");
        Assert.False(Hiding(plant));
        // These ten seconds start after the first hit, so together with the wait before it they
        // outlast the feeding, and the plant must be low again with its default status.
        world.Run(10f);
        Assert.Equal(PlantStatus.Defalut, plant.theStatus);
        Assert.True(Hiding(plant));
        Assert.Empty(world.Log.Errors);
    }
}

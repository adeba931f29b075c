/*
 * Runs the three-row shooters, and two nut plants that roll their shots, on one day lawn set up by
 * the constructor. Each test places its plant, puts sturdy zombies in chosen rows and runs the
 * world until a shot or a loss of health shows up. Shots are told apart by the plant type they
 * came from, their row and their way of moving. The last two tests remove the plant instead and
 * look at which rows lost health and what was left behind.
 */
namespace Lawnguard.Tests.Plants.Attack.Threepeaters;

/// <summary>
/// The three-peater on a day lawn, made through its card: its volley covers its row and the rows beside, and in
/// an edge row the missing side shot comes as a second straight shot 0.2 s later.
/// </summary>
public sealed class ThreePeaterTests : IDisposable
{
    readonly GameWorld world = new GameWorld(909).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public ThreePeaterTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// Builds a new array on each read, so a stored result stays as it was while later reads show
    /// the bullets then in flight.
    /// </summary>
    Bullet[] Shots => [.. world.Bullets.Where(b => b.fromType == PlantType.ThreePeater)];

    [Fact]
    public void A_top_row_three_peater_fires_ahead_down_and_ahead_again_a_fifth_of_a_second_later()
    {
        var plant = world.MakeAsPlayer(PlantType.ThreePeater, 1, 0);
        Assert.IsType<ThreePeater>(plant);
        // The zombie stands in row 1, so a neighbouring row alone is enough to start the volley.
        // It also leaves row 0 empty, and the first straight pea flies on to be counted later.
        var target = world.ZombieAt(plant, 1, 5f);
        target.SetFullHealth(100000);

        world.RunUntil(() => Shots.Length >= 2, 5f, "the volley");
        var first = Shots;
        // A top-row plant has no row above, so just two shots leave at first: one ahead and one
        // down.
        Assert.Equal(2, first.Length);
        Assert.Contains(first, b => b.theBulletRow == 0 && b.moveWay == BulletMoveWay.MoveRight);
        Assert.Contains(first, b => b.theBulletRow == 1 && b.moveWay == BulletMoveWay.Three_down);

        // The late shot is bracketed: at 0.15 s there are still two shots, and by 0.25 s the
        // second straight one must be out.
        world.Run(0.15f);
        Assert.Equal(2, Shots.Length);
        world.Run(0.1f);
        Assert.Equal(2, Shots.Count(b => b.theBulletRow == 0 && b.moveWay == BulletMoveWay.MoveRight));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_middle_row_three_peater_hits_a_zombie_of_the_row_above()
    {
        var plant = world.MakeAsPlayer(PlantType.ThreePeater, 1, 1);
        var above = world.ZombieAt(plant, 0, 4f);
        int health = above.theHealth;

        world.RunUntil(() => above.theHealth < health, 6f, "a hit in the row above");
        // No zombie was placed in row 2, so the downward shot is still in flight when the upper
        // one lands.
        Assert.Contains(Shots, b => b.theBulletRow == 2 && b.moveWay == BulletMoveWay.Three_down);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cracked_three_nut_heals_only_to_its_stage_and_rolls_three_times_its_damage_through_five()
    {
        var nut = Assert.IsType<ThreeNut>(world.MakeAsPlayer(PlantType.ThreeNut, 1, 1));
        // Losing six tenths leaves the nut at 40 percent, between one third and two thirds of its
        // health.
        nut.TakeDamage(nut.thePlantMaxHealth * 6 / 10);
        Assert.Equal(CrackStatus.Normal, nut.crack);
        nut.Recover(nut.thePlantMaxHealth);
        // Healing by the full maximum stops at two thirds: a nut with a maximum of 4000 would go
        // from 1600 to 2666, not to 4000.
        Assert.Equal(2 * nut.thePlantMaxHealth / 3, nut.thePlantHealth);

        var target = world.ZombieAt(nut, 1, 4f);
        target.SetFullHealth(100000);
        Bullet? roll = null;
        // The condition stores the bullet as it finds it, so the checks below read that same roll.
        world.RunUntil(() => (roll = world.Bullets.FirstOrDefault(b => b.fromType == PlantType.ThreeNut)) != null, 5f, "a roll");
        Assert.Equal(BulletType.Bullet_nut, roll!.theBulletType);
        Assert.Equal(3 * nut.attackDamage, roll.Damage);
        Assert.Equal(5, roll.penetrationTimes);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_pea_nut_rolls_nuts_of_its_damage_down_its_row_and_shows_its_cracks_as_it_is_hurt()
    {
        var nut = Assert.IsType<NutShooter>(world.MakeAsPlayer(PlantType.PeaNut, 1, 1));
        var target = world.ZombieAt(nut, 1, 4f);
        target.SetFullHealth(100000);

        Bullet? roll = null;
        world.RunUntil(() => (roll = world.Bullets.FirstOrDefault(b => b.fromType == PlantType.PeaNut)) != null, 5f, "a roll");
        Assert.Equal((BulletType.Bullet_nut, BulletMoveWay.Roll, nut.attackDamage), (roll!.theBulletType, roll.moveWay, roll.Damage));
        world.RunUntil(() => target.theHealth < target.theMaxHealth, 5f, "the nut's hit");

        var shown = new List<string>();
        // At exactly a third it still looks healthy; below, badly cracked.
        foreach (int health in new[] { nut.thePlantMaxHealth / 2, nut.thePlantMaxHealth / 3, nut.thePlantMaxHealth / 4 })
        {
            // Starting 10 higher and taking 10 lands on the exact health through TakeDamage, so
            // the look is judged after a real hit.
            nut.thePlantHealth = health + 10;
            nut.TakeDamage(10);
            // Single throws if no head or more than one is showing, so this also checks that the
            // three looks exclude each other.
            shown.Add(new[] { "Head", "HeadCracked1", "HeadCracked2" }.Single(n => nut.transform.Find(n)!.gameObject.activeSelf));
        }
        Assert.Equal(new[] { "HeadCracked1", "Head", "HeadCracked2" }, shown);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.CherryThreePeater, BulletType.Bullet_pea_threeCherry)]
    [InlineData(PlantType.GarlicThreePeater, BulletType.Bullet_pea_garlic)]
    [InlineData(PlantType.DarkThreePeater, BulletType.Bullet_pea)]
    [InlineData(PlantType.AshThreePeater, BulletType.Bullet_pea)]
    public void Each_member_fires_its_own_shot_into_the_row_below(PlantType kind, BulletType shot)
    {
        var plant = world.MakeAsPlayer(kind, 1, 0);
        var below = world.ZombieAt(plant, 1, 4f);
        below.SetFullHealth(100000);
        // Every condition must hold for one and the same bullet; a straight shot of the right type
        // does not count.
        world.RunUntil(() => world.Bullets.Any(b => b.fromType == kind && b.theBulletType == shot
            && b.theBulletRow == 1 && b.moveWay == BulletMoveWay.Three_down), 5f, "its side shot");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(Plant.DieReason.ByShovel, true)]
    [InlineData(Plant.DieReason.Default, true)]
    [InlineData(Plant.DieReason.ByMix, false)]
    public void A_super_three_peater_gone_burns_every_row_unless_it_went_into_a_fusion(Plant.DieReason reason, bool burns)
    {
        var plant = Assert.IsType<SuperThreePeater>(world.MakeAsPlayer(PlantType.SuperThreePeater, 1, 0));
        world.Step(2);
        // Near, neighbouring and far rows are sampled. All three must lose health when a burn is
        // due, and none of them may when the plant went into a fusion.
        var far = new[] { world.Tough(0, 6f, 5000), world.Tough(1, 6f, 5000), world.Tough(4, 6f, 5000) };
        plant.Die(reason);
        world.Step(3);
        Assert.All(far, z => Assert.Equal(burns, z.theHealth < 5000));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_shovelled_flying_three_peater_burns_its_row_and_the_next_and_leaves_a_free_super_three_peater_card()
    {
        GameWorld.GameDroppedCards();
        var plant = Assert.IsType<FlyingThreePeater>(world.MakeAsPlayer(PlantType.FlyingThreePeater, 1, 0));
        world.Step(2);
        var own = world.Tough(0, 6f, 5000);
        var next = world.Tough(1, 6f, 5000);
        // Row 4 is the control: its zombie must keep exactly 5000 while rows 0 and 1 burn.
        var far = world.Tough(4, 6f, 5000);
        plant.Die(Plant.DieReason.ByShovel);
        world.Step(3);
        Assert.True(own.theHealth < 5000 && next.theHealth < 5000, "its rows did not burn");
        Assert.Equal(5000, far.theHealth);
        var card = Assert.Single(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.Exists());
        // A seed cost of 0 is what makes the card free.
        Assert.Equal((PlantType.SuperThreePeater, 0), (card.thePlantType, card.theSeedCost));
        Assert.Empty(world.Log.Errors);
    }
}

/*
 * Puts the player's and the zombies' endo flames on a drawn board and checks what incoming shots
 * and passing time do to them. xUnit builds a new instance for each test, so each one gets its own
 * world, a HUD from the constructor, and disposal at the end. ShotAt lays a pea on a plant, the
 * test then steps the world so the hit can land, and the result is read from attributeCount,
 * health or the sun purse. The last two tests leave shots aside and measure when zombies are
 * released and how strong the girl's own shot is.
 */
namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>The endo flames eat shots: the player's flame for sun until its energy is spent, the zombies' flame to its cost.</summary>
public sealed class EndoFlameTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    public EndoFlameTests() => world.NewHud();

    CreateBullet Bullets => world.Board.GetComponent<CreateBullet>()!;

    /// <summary>
    /// Places the pea over the plant's own foot point and in its row, so it hits within the next
    /// steps without having to fly there. The caller must step the world afterwards, because
    /// nothing is eaten during this call.
    /// </summary>
    Bullet ShotAt(Plant plant, bool enemy, int damage = 20)
    {
        var at = plant.FootPoint;
        var shot = Bullets.SetBullet(at.X, at.Y + 0.4f, plant.thePlantRow, BulletType.Bullet_pea, BulletMoveWay.MoveRight, enemy)!;
        shot.Damage = damage;
        return shot;
    }

    [Fact]
    public void An_unstarred_endo_flame_pays_a_sun_a_shot_and_burns_out_on_its_sixth_friend_or_foe()
    {
        var flame = (EndoFlame)world.MakeAsPlayer(PlantType.EndoFlame, 3, 2);
        world.Step();
        int sun = world.Board.boardPurse.theSun;

        // Odd turns fire an enemy shot and even turns a player's, so both sides are shown to cost
        // one energy each. Five shots leave attributeCount at 1, and the sixth spends it.
        for (int i = 0; i < 5; i++)
        {
            ShotAt(flame, enemy: i % 2 == 1);
            world.Step(2);
        }
        Assert.Equal(1, flame.attributeCount);
        Assert.True(flame.Exists());
        ShotAt(flame, enemy: false);
        world.Step(2);
        Assert.False(flame.Exists());

        // The purse is read only after four more seconds, which gives the sun time to be credited.
        // Six shots at 25 each make 150.
        world.Run(4f);
        Assert.Equal(sun + 6 * 25, world.Board.boardPurse.theSun);
    }

    [Fact]
    public void A_starred_endo_flame_fertilises_the_plants_around_it_on_its_twentieth_shot()
    {
        var flame = (EndoFlame)world.MakeAsPlayer(PlantType.EndoFlame, 3, 2);
        // This plant is one column and one row away from the flame, so it lies inside the
        // fertilised area. The other, two columns away in the same row, lies outside it and must
        // stay 100 short of full health.
        var near = world.MakeAsPlayer(PlantType.Peashooter, 4, 1);
        var far = world.MakeAsPlayer(PlantType.Peashooter, 5, 2);
        flame.StarUp();
        near.TakeDamage(100);
        far.TakeDamage(100);

        for (int i = 0; i < EndoFlame.FertiliseAt; i++)
        {
            ShotAt(flame, enemy: i % 2 == 1);
            world.Step(2);
        }
        Assert.True(flame.Exists());
        // The count is back at zero after the twentieth shot while the flame still stands, so a
        // starred flame starts a new round instead of burning out.
        Assert.Equal(0, flame.attributeCount);
        world.Run(4f);

        Assert.Equal(near.thePlantMaxHealth, near.thePlantHealth);
        Assert.Equal(far.thePlantMaxHealth - 100, far.thePlantHealth);
    }

    [Fact]
    public void The_zombies_endo_flame_loses_a_tenth_of_its_health_for_each_player_shot_whatever_its_damage()
    {
        var flame = world.TryPlant(PlantType.ZombieEndoFlame, 5, 2)!;
        Assert.IsType<ZombieEndoFlame>(flame);
        world.Step();
        int full = flame.thePlantMaxHealth;

        // Aims at the plant's shoot point if it has one, otherwise at half a unit above its foot.
        var at = flame.shoot != null ? flame.shoot.position : flame.FootPoint + new Vector3(0f, 0.5f, 0f);
        Bullets.SetBullet(at.X, at.Y, 2, BulletType.Bullet_pea, BulletMoveWay.MoveRight)!.Damage = 5000;
        Bullets.SetBullet(at.X, at.Y, 2, BulletType.Bullet_pea, BulletMoveWay.MoveRight, true)!.Damage = 0;
        world.Step(2);

        // Only the player's shot counts, and its 5000 damage is replaced by a tenth of full health
        // in whole numbers: a maximum of 305 would lose 30. The enemy shot must take nothing.
        Assert.Equal(full - full / 10, flame.thePlantHealth);
    }

    [Fact]
    public void The_zombies_endo_flame_sends_a_zombie_ten_seconds_after_it_rises_and_then_every_fifteen()
    {
        world.Zombie(2, Mouse.GetBoxXFromColumn(9), kind: ZombieType.EndoFlameZombie);
        world.Step(2);
        var flame = Lawnf.GetAllPlants().Single(p => p.Exists() && p.thePlantType == PlantType.ZombieEndoFlame);
        // Zombies already on the board go in first. Add returns true only for a newcomer, so each
        // released zombie is timed once, in the step where it first appears.
        var seen = world.Board.zombieArray.Where(z => z.Exists()).ToHashSet();
        var released = new List<float>();

        // With releases at about 10 and 25 seconds, 26 seconds takes in the second one and stops
        // well before a third at about 40.
        for (float t = 0f; t < 26f; t += GameWorld.Frame)
        {
            world.Step();
            foreach (var zombie in world.Board.zombieArray.Where(z => z.Exists() && seen.Add(z!)))
            {
                released.Add(t);
            }
        }

        Assert.True(flame.Exists(), "the flame's own zombies walk past it");
        Assert.Equal(2, released.Count);
        Assert.InRange(released[0], ZombieEndoFlame.FirstRelease - 0.5f, ZombieEndoFlame.FirstRelease + 0.5f);
        Assert.InRange(released[1] - released[0], ZombieEndoFlame.ReleaseCycle - 0.5f, ZombieEndoFlame.ReleaseCycle + 0.5f);
    }

    [Fact]
    public void The_endo_flame_girl_is_half_again_as_strong_for_each_top_tier_kind_on_the_lawn()
    {
        var girl = (EndoFlameGirl)world.TryPlant(PlantType.EndoFlameGirl, 1, 2)!;
        world.Plant(PlantType.UltimateSunflower, 1, 0);
        world.Plant(PlantType.UltimateSunflower, 2, 0);
        world.Plant(PlantType.UltimateBamboo, 1, 4);
        world.Tough(3, Mouse.GetBoxXFromColumn(8));

        var shot = girl.Shoot1();

        Assert.NotNull(shot);
        // Three top-tier plants stand here but only two kinds, as the second sunflower adds
        // nothing: 1 + 2 × 0.5 = 2 times the base damage.
        Assert.Equal(girl.attackDamage * 2, shot!.Damage);
        Assert.Equal(BulletStatus.Endoflame_sun, shot.theStatus);
        Assert.Equal(BulletMoveWay.Convolute, shot.moveWay);
    }
}

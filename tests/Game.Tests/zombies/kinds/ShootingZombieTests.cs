namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Zombies that shoot: the doom reader once its rage is over, the plant-headed shooters while they bite.</summary>
public sealed class ShootingZombieTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>Steps the seconds and notes the time each new bullet of the kind was first seen.</summary>
    List<float> ShotTimes(BulletType kind, float seconds)
    {
        var seen = new HashSet<Bullet>();
        var times = new List<float>();
        for (float t = 0; t < seconds; t += GameWorld.Frame)
        {
            world.Step();
            foreach (var b in world.BulletsOf(kind))
            {
                if (seen.Add(b))
                {
                    times.Add(Time.time);
                }
            }
        }
        return times;
    }

    [Fact]
    public void A_doom_reader_whose_book_is_torn_rages_then_fires_a_doom_shot_every_half_second()
    {
        var doom = world.Zombie(2, X(8), kind: ZombieType.DoomPaper);
        world.Step();
        Assert.Empty(ShotTimes(BulletType.Bullet_doom_ulti, 2f));

        // A blow the book cannot stand: the rest of it is lost on a reading zombie.
        doom.TakeDamage(DmgType.Normal, 5000);
        Assert.Equal(doom.theMaxHealth, doom.theHealth);
        world.RunUntil(() => doom.theStatus == ZombieStatus.Paper_angry, 3f, "the rage");
        var times = ShotTimes(BulletType.Bullet_doom_ulti, 3.2f);

        Assert.InRange(times.Count, 5, 7);
        for (int i = 1; i < times.Count; i++)
        {
            Assert.Equal(0.5f, times[i] - times[i - 1], 0.1f);
        }
        var shot = world.BulletsOf(BulletType.Bullet_doom_ulti).Last();
        Assert.Equal((int)(doom.theAttackDamage * 2.5f), shot.Damage);
        Assert.True(shot.fromEnermy);
        Assert.True(doom.transform.Find("Rig/Body/" + DoomPaper.AngryHeadName)!.gameObject.activeSelf, "the doom reader lost its head");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.PeaShooterZombie, 40)]
    [InlineData(ZombieType.CherryShooterZombie, 80)]
    [InlineData(ZombieType.IronPeaZombie, 160)]
    public void A_plant_headed_shooter_keeps_shooting_every_1_5_s_while_it_bites_a_plant(ZombieType kind, int shot)
    {
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        nut.SetFullHealth(100000);
        var shooter = world.Zombie(2, nut.FootPoint.X + 0.8f, kind: kind);
        Assert.Equal(100, shooter.theAttackDamage);
        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 8f, "the bite");
        Assert.True(shooter.anim!.GetBool("isAttacking"));

        // Its shots leave from its head into the nut it bites: each lands as the shot's damage beside its bites of 100.
        var times = new List<float>();
        int health = nut.thePlantHealth;
        for (float t = 0; t < 6.1f; t += GameWorld.Frame)
        {
            world.Step();
            int lost = health - nut.thePlantHealth;
            health = nut.thePlantHealth;
            if (lost % 100 != 0)
            {
                Assert.Equal(shot, lost % 100 + (shot >= 100 ? 100 : 0));
                times.Add(Time.time);
            }
        }

        Assert.True(shooter.anim.GetBool("isAttacking"), "it stopped biting");
        Assert.InRange(times.Count, 4, 5);
        for (int i = 1; i < times.Count; i++)
        {
            Assert.Equal(1.5f, times[i] - times[i - 1], 0.1f);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hypnotising_peas_kill_raises_a_pea_shooter_in_the_charmed_head_that_shoots_hypnotising_peas()
    {
        var shooter = world.Plant(PlantType.HypnoPeashooter, 1, 2);
        var walker = world.Zombie(2, X(6));
        world.RunUntil(() => GameWorld.Gone(walker), 60f, "the hypnotising pea's kill");
        world.Step();
        var charmed = Assert.IsType<PeaShooterZ>(Assert.Single(world.ZombiesOf(ZombieType.PeaShooterZombie)), exactMatch: true);
        Assert.True(charmed.isMindControlled);

        var head = charmed.transform.FindDeep(PeaShooterZ.HypnoHeadName);
        Assert.True(head != null, "no charmed head in the pea shooter zombie's look");
        Assert.NotNull(head.GetComponent<SpriteRenderer>()?.sprite);
        Assert.True(head.gameObject.activeInHierarchy, "the charmed head is not shown");
        // With the plant gone, a new hypnotising pea can only be the charmed zombie's.
        world.Kill(shooter);
        var before = world.BulletsOf(BulletType.Bullet_hypnoPea);
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_hypnoPea).Except(before).Any(), 4f, "its own hypnotising pea");

        // One walking in from the factory wears its plain head.
        var plain = world.Zombie(4, X(8), kind: ZombieType.PeaShooterZombie);
        Assert.False(plain.transform.FindDeep(PeaShooterZ.HypnoHeadName)!.gameObject.activeInHierarchy);
        Assert.Empty(world.Log.Errors);
    }
}

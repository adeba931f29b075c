namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The ultimate buffs of the blasting and lighting top-tier plants, each taken in the choice between rounds and seen
/// on the next round's lawn beside a run that took a buff leaving the plant alone. The aimed plants are aimed by the
/// player's two clicks: the plant, then the point on the lawn.
/// </summary>
public sealed class TravelUltimateBlastTests
{
    // A buff that changes none of the plants here.
    const AdvBuff Plain = AdvBuff.聚光盆;

    // The same look at a fresh next round: once without the buff, once with it.
    static (T plain, T granted) Both<T>(object buff, Func<MenuWorld, T> look) => (On(Plain, look), On(buff, look));

    static T On<T>(object grant, Func<MenuWorld, T> look)
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, grant);
        return look(world);
    }

    // The health each hit takes from the zombie, until the board says stop.
    static List<int> Hits(MenuWorld world, Zombie zombie, Func<List<int>, bool> stop, float seconds) =>
        EveryTravelIdTableTests.HitsOn(world, zombie, stop, seconds);

    // The player picks the aimed plant with a click on it, then clicks the point it is to fire at.
    static void Aim(MenuWorld world, Plant plant, Vector3 at)
    {
        world.ClickAt(plant.transform.position + new Vector3(0f, 0.4f, 0f));
        Assert.Same(plant, Mouse.Instance!.cannonPlant);
        world.ClickAt(at);
    }

    // ---- the cannons ----

    [Theory]
    [InlineData(PlantType.UltimateCannon)]
    [InlineData(PlantType.UltimateMelonCannon)]
    public void The_central_blast_quadruples_the_shell_of_the_ultimate_cannon_and_each_melon_of_its_subspecies(PlantType kind)
    {
        (int damage, List<int> hits) Shot(MenuWorld w)
        {
            var cannon = (CobCannon)w.Plant(kind, 1, 2);
            var zombie = w.Tough(3, Lawnf.GetBoxXFromColumn(7), 100_000_000);
            w.RunUntil(() => cannon.avaliable, 10, "the load");
            Aim(w, cannon, zombie.transform.position);
            float end = Time.time + 6f;
            return (cannon.attackDamage, Hits(w, zombie, _ => Time.time >= end, 7));
        }
        var ((damage, plain), (_, granted)) = Both(UltiBuff.中心爆破, Shot);
        Assert.NotEmpty(plain);
        if (kind == PlantType.UltimateCannon)
        {
            // One landing: the shell's burning blow, then the board-wide ice doom, which the buff leaves alone.
            Assert.Equal(plain.Select(h => h + 3 * damage), granted);
        }
        else
        {
            Assert.Equal(plain.Select(h => 4 * h), granted);
        }
    }

    // The seconds from the aim to the moment the cannon may be aimed again.
    static (float interval, float reload) Reload(MenuWorld w, PlantType kind)
    {
        float interval = PlantDataManager.GetPlantData(kind)!.attackInterval;
        var cannon = (CobCannon)w.Plant(kind, 1, 2);
        var zombie = w.Tough(3, Lawnf.GetBoxXFromColumn(7), 100_000_000);
        w.RunUntil(() => cannon.avaliable, 10, "the load");
        Aim(w, cannon, zombie.transform.position);
        Assert.False(cannon.avaliable);
        return (interval, w.RunUntil(() => cannon.avaliable, 40, "the reload"));
    }

    [Theory]
    // The plain cannon waits for its loading clip after the count; the melon cannon is ready at the count's end.
    [InlineData(PlantType.UltimateCannon, 1.2f)]
    [InlineData(PlantType.UltimateMelonCannon, 0.1f)]
    public void Swift_troops_reload_the_ultimate_cannon_and_its_subspecies_in_a_third(PlantType kind, float clip)
    {
        var ((interval, plain), (_, granted)) = Both(UltiBuff.兵贵神速, w => Reload(w, kind));
        // The reload starts at the click, a frame or two before the pointer hands back.
        Assert.InRange(plain, interval - 0.1f, interval + clip);
        Assert.InRange(granted, interval / 3f - 0.1f, interval / 3f + clip);
    }

    [Fact]
    public void A_melon_cannon_aimed_the_moment_it_is_ready_waits_its_whole_reload()
    {
        // The aim comes while its loading clip still plays: the clip's end must not make it ready again.
        var (interval, reload) = On(Plain, w => Reload(w, PlantType.UltimateMelonCannon));
        Assert.InRange(reload, interval - 0.1f, interval + 0.1f);
    }

    // ---- the spring ----

    [Fact]
    public void The_fire_of_an_aimed_spring_melon_burns_five_seconds_instead_of_two()
    {
        // The strip lives 6 s instead of 3; its last second only fades.
        float Burning(MenuWorld w)
        {
            var spring = w.Plant(PlantType.UltimateSpring, 1, 2);
            var zombie = w.Tough(3, Lawnf.GetBoxXFromColumn(6), 100_000_000);
            w.RunUntil(() => spring.theStatus == PlantStatus.Melonfume_charge, 30, "the charge");
            Aim(w, spring, zombie.transform.position);
            FireOcean? fire = null;
            w.RunUntil(() => (fire = w.Board.GetComponentsInChildren<FireOcean>().FirstOrDefault()) != null, 10, "the fire");
            float laid = Time.time, lastHit = 0f;
            int last = zombie.theHealth;
            w.RunUntil(() =>
            {
                if (zombie.theHealth != last)
                {
                    last = zombie.theHealth;
                    lastHit = Time.time - laid;
                }
                return !fire.Exists();
            }, 10, "the fire's end");
            return lastHit;
        }
        var (plain, granted) = Both(UltiBuff.僵尸试图在火海中游泳, Burning);
        Assert.InRange(plain, 1.8f, 2.05f);
        Assert.InRange(granted, 4.8f, 5.05f);
    }

    // ---- the blasts on the gloom and the lantern ----

    [Theory]
    [InlineData(PlantType.UltimateGloom)]
    [InlineData(PlantType.UltimatePlantern)]
    public void Blast_for_blast_banks_a_jack_blast_and_sets_off_a_doom_of_1800(PlantType kind)
    {
        // A jack-in-the-box pops beside the plant: its blast of a million would kill it. With the buff the plant
        // takes nothing, banks the blast, and its full bank goes off as a doom that chars a zombie two rows away,
        // which the jack's blast does not reach.
        (bool standing, int health, bool charred) Pop(MenuWorld w)
        {
            var plant = w.Plant(kind, 3, 2);
            int health = plant.thePlantHealth;
            var aside = w.Tough(0, Lawnf.GetBoxXFromColumn(3), 100_000);
            var jack = (JackboxZombie)w.Zombie(2, Lawnf.GetBoxXFromColumn(4) + 0.5f, kind: ZombieType.JackboxZombie);
            jack.SetFuse(0.5f);
            int after = -1;
            var hits = Hits(w, aside, _ => !jack.Exists() && ++after >= 3, 10);
            return (plant.Exists() && plant.thePlantHealth > 0, plant.Exists() ? health - plant.thePlantHealth : health, hits.Contains(1800));
        }
        var (plain, granted) = Both(UltiBuff.以爆制爆, Pop);
        Assert.False(plain.standing);
        Assert.Equal((true, 0, true), granted);
    }

    // ---- the big gatling ----

    [Fact]
    public void The_berserker_keeps_fifty_thousand_energy_after_the_big_shot()
    {
        int After(MenuWorld w)
        {
            var gatling = w.Plant(PlantType.UltimateBigGatling, 1, 2);
            w.Tough(2, 7f, 100_000_000);
            w.RunUntil(() => gatling.theStatus == PlantStatus.BigGatling_raised, 10, "raised");
            // Nearly full: the tenth of its health each volley costs brings the big shot.
            gatling.attributeCount = 149_000;
            w.RunUntil(() => gatling.theStatus == PlantStatus.Defalut, 20, "the big shot");
            return gatling.attributeCount;
        }
        Assert.Equal((0, 50000), Both(UltiBuff.狂战士, After));
    }

    // ---- the sky ----

    [Fact]
    public void The_artificial_sun_triples_the_suns_strike_and_the_moons_heal()
    {
        // The sun of one ultimate cabbage strikes every zombie of the lawn for 40 + 60; the moon of one lunar
        // cabbage heals each hurt plant by 50 and the most hurt by twice that more.
        int Strike(MenuWorld w)
        {
            w.Plant(PlantType.UltimateCabbage, 1, 0);
            var zombie = w.Tough(4, 7f, 100_000_000);
            return Hits(w, zombie, h => h.Count >= 3, 60).Distinct().Single();
        }
        int Heal(MenuWorld w)
        {
            w.Plant(PlantType.UltimateLunarCabbage, 1, 0);
            var nut = w.Plant(PlantType.TallNut, 5, 4);
            nut.thePlantHealth = 10;
            w.RunUntil(() => nut.thePlantHealth != 10, 60, "the heal");
            return nut.thePlantHealth - 10;
        }
        Assert.Equal((100, 300), Both(UltiBuff.人造太阳, Strike));
        Assert.Equal((150, 450), Both(UltiBuff.人造太阳, Heal));
    }

    // ---- the lasers ----

    [Theory]
    // The laser pumpkin's fly rays a zombie ahead with the pumpkin's damage.
    [InlineData(PlantType.UltimatePumpkin, ZombieType.NormalZombie)]
    // The ultimate fly strikes every flying zombie of its row: an airship that comes after its blow (a balloon would drop at the first strike).
    [InlineData(PlantType.UltimateFly, ZombieType.KirovZombie)]
    public void The_laser_triples_each_strike_of_the_pumpkins_fly_and_of_the_ultimate_fly(PlantType kind, ZombieType target)
    {
        List<int> Strikes(MenuWorld w)
        {
            w.Plant(kind, 2, 2);
            w.Step(3);
            var zombie = w.Tough(2, 7f, 100_000_000, target);
            return Hits(w, zombie, h => h.Count >= 4, 20);
        }
        var (plain, granted) = Both(UltiBuff.镭射激光, Strikes);
        Assert.Equal(4, plain.Count);
        // The airship takes a share off each strike and drops the fraction after it: three times, to within 2.
        Assert.All(plain.Zip(granted), p => Assert.InRange(p.Second, 3 * p.First, 3 * p.First + 2));
    }

    // ---- the healers ----

    [Fact]
    public void Lasting_life_gives_every_plant_of_the_spruces_block_the_whole_heal_and_doubles_the_bamboos()
    {
        // At 101 energy the spruce heals 0.7 of it and shields 0.3, shared among the plants of its block (itself
        // and three nuts): a nut gets a quarter, or the whole with the buff.
        (int heal, int shield) Spruce(MenuWorld w)
        {
            var spruce = w.Plant(PlantType.UltimateSpruce, 2, 2);
            var nuts = new[] { w.Plant(PlantType.TallNut, 1, 1), w.Plant(PlantType.TallNut, 3, 3), w.Plant(PlantType.TallNut, 1, 3) };
            foreach (var nut in nuts)
            {
                nut.thePlantHealth = 10;
            }
            spruce.attributeCount = 100;
            w.RunUntil(() => nuts[0].thePlantHealth != 10, 10, "the heal");
            return (nuts[0].thePlantHealth - 10, nuts[0].theShieldHealth);
        }
        // The bamboo mends a tenth of its maximum of 8000 each cycle, and shields as much.
        (int heal, int shield) Bamboo(MenuWorld w)
        {
            var bamboo = w.Plant(PlantType.UltimateBamboo, 2, 2);
            w.Step(2);
            bamboo.thePlantHealth = 10;
            w.RunUntil(() => bamboo.thePlantHealth != 10, 10, "the heal");
            return (bamboo.thePlantHealth - 10, bamboo.theShieldHealth);
        }
        Assert.Equal(((17, 7), (70, 30)), Both(UltiBuff.生机永驻, Spruce));
        Assert.Equal(((800, 800), (1600, 1600)), Both(UltiBuff.生机永驻, Bamboo));
    }

    // ---- the big chomper ----

    [Fact]
    public void The_radiance_lights_the_five_by_five_cells_around_a_chewing_big_chomper()
    {
        // A plant two columns and two rows off stands in light 2 while the chomper chews, and the chomper,
        // lit too, chews 1.6 times as fast.
        (int aside, float speed) Chew(MenuWorld w)
        {
            var chomper = w.Plant(PlantType.UltimateBigChomper, 1, 2);
            var aside = w.Plant(PlantType.Peashooter, 3, 4);
            var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(1) + 1.5f);
            w.RunUntil(() => GameWorld.Gone(zombie), 20, "the swallow");
            w.Step(2);
            return (aside.currentLightLevel, chomper.attributeSpeed);
        }
        var (plain, granted) = Both(UltiBuff.光芒四射, Chew);
        Assert.Equal((0, 1f), plain);
        Assert.Equal(2, granted.aside);
        Assert.Equal(1.6f, granted.speed, 3);
    }

    // ---- the golden holes of the ultimate corn ----

    // The shots a golden hole of the ultimate corn pulls in, each with its distance from the hole when first
    // pulled; peashooters fire down the corn's row and the row two above it.
    static List<(BulletType kind, float distance)> Pulled(MenuWorld w)
    {
        w.Plant(PlantType.UltimateCorn, 1, 2);
        w.Plant(PlantType.Peashooter, 0, 2);
        w.Plant(PlantType.Peashooter, 0, 0);
        w.Tough(2, Lawnf.GetBoxXFromColumn(6), 100_000_000);
        w.Tough(0, Lawnf.GetBoxXFromColumn(6), 100_000_000);
        BlackHole? hole = null;
        w.RunUntil(() => (hole = w.Board.blackHoles.FirstOrDefault(h => h.gold && h.main)) != null, 60, "a golden hole");
        var pulled = new Dictionary<Bullet, float>();
        w.RunUntil(() =>
        {
            foreach (var shot in w.Board.GetComponentsInChildren<Bullet>())
            {
                if (hole.Exists() && shot.blackHole == hole && !pulled.ContainsKey(shot))
                {
                    var gap = shot.transform.position - hole!.transform.position;
                    pulled[shot] = new Vector2(gap.X, gap.Y).Length();
                }
            }
            return !hole.Exists();
        }, 20, "the burst");
        return pulled.Select(p => (p.Key.theBulletType, p.Value)).ToList();
    }

    [Fact]
    public void Endless_greed_lets_a_golden_hole_pull_the_peas_in()
    {
        var (plain, granted) = Both(UltiBuff.无尽贪婪, Pulled);
        Assert.NotEmpty(plain);
        Assert.DoesNotContain(plain, p => p.kind == BulletType.Bullet_pea);
        Assert.Contains(granted, p => p.kind == BulletType.Bullet_pea);
    }

    [Fact]
    public void No_return_doubles_the_reach_of_a_golden_holes_pull_from_three_to_six()
    {
        // A shot is pulled once its body touches the circle: its centre may lie a little outside.
        var (plain, granted) = Both(UltiBuff.万劫不复, Pulled);
        Assert.All(plain, p => Assert.InRange(p.distance, 0f, 3.5f));
        Assert.Contains(granted, p => p.distance > 4.5f);
        Assert.All(granted, p => Assert.InRange(p.distance, 0f, 7f));
    }
}

/*
 * Runs one scenario over a table of zombie kinds, each paired with a phrase naming the move it
 * must be seen to make. That phrase selects both the setup (position, ice, early damage) and the
 * condition in Shown that counts as proof. Each frame first records short-lived events in flags
 * and then asks Shown, until it holds or 40 seconds pass. A separate test covers the splash when
 * water giants crush a plant.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// Every zombie kind of the air, the water, the vehicles, throwers and shooters built so far, spawned by the
/// factory on the first pool level against a few plants, shows its defining move within some seconds and logs no
/// error. Land kinds come in row 1, water kinds in the water row 2.
/// </summary>
public sealed class EveryAirAndWaterKindTests : IDisposable
{
    readonly GameWorld world = WaterVehicleTests.PoolBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The phrases are keys, not just descriptions: they must match the comparisons and switch arms
    /// of the test below letter for letter. A phrase with no arm throws an ArgumentException in the
    /// first frame.
    /// </summary>
    public static TheoryData<ZombieType, string> Kinds => new()
    {
        { ZombieType.BalloonZombie, "flying over" },
        { ZombieType.IronBalloonZombie, "flying over" },
        { ZombieType.IronBalloonZombie2, "shooting" },
        { ZombieType.LevatationZombie, "flying over" },
        { ZombieType.DrownZombie, "throwing" },
        { ZombieType.SnowDrownZombie, "throwing" },
        { ZombieType.Drown_a, "throwing" },
        { ZombieType.Drown_b, "throwing" },
        { ZombieType.Drown_c, "throwing" },
        { ZombieType.PeaShooterZombie, "shooting" },
        { ZombieType.CherryShooterZombie, "shooting" },
        { ZombieType.IronPeaZombie, "shooting" },
        { ZombieType.SuperCherryShooterZombie, "shooting" },
        { ZombieType.CatapultZombie, "lobbing at the rearmost plant" },
        { ZombieType.CherryCatapultZombie, "lobbing at the rearmost plant" },
        { ZombieType.DrownpultZombie, "throwing" },
        { ZombieType.Drownpult_a, "throwing" },
        { ZombieType.Drownpult_b, "throwing" },
        { ZombieType.Drownpult_c, "throwing" },
        { ZombieType.KirovZombie, "bombing from above" },
        { ZombieType.SuperKirov, "bombing from above" },
        { ZombieType.SuperBombThrower, "bombing from above" },
        { ZombieType.Kirov_a, "bombing from above" },
        { ZombieType.Kirov_b, "bombing from above" },
        { ZombieType.Kirov_c, "bombing from above" },
        { ZombieType.BungiZombie, "dragging a plant away" },
        { ZombieType.GoldBungiZombie, "dragging a plant away" },
        { ZombieType.SubmarineZombie, "crushing" },
        { ZombieType.SuperSubmarine, "crushing" },
        { ZombieType.CherrySubmarine, "crushing" },
        { ZombieType.LandSubmarine, "crushing" },
        { ZombieType.Submarine_a, "crushing" },
        { ZombieType.Submarine_b, "bombing from below" },
        { ZombieType.Submarine_b2, "crushing" },
        { ZombieType.Submarine_c, "diving and firing" },
        { ZombieType.Submarine_c2, "crushing" },
        { ZombieType.DriverZombie, "laying ice" },
        { ZombieType.SuperDriver, "crushing" },
        { ZombieType.JacksonDriver, "crushing" },
        { ZombieType.Driver_a, "crushing" },
        { ZombieType.Driver_b, "crushing" },
        { ZombieType.Driver_c, "crushing" },
        { ZombieType.PenguinZombie, "skating" },
        { ZombieType.EternalZombie_a, "bursting" },
        { ZombieType.EternalZombie_b, "dashing" },
        { ZombieType.EternalZombie_c, "hopping over a row" },
        { ZombieType.QingZombie, "dashing" },
        { ZombieType.SnorkleZombie, "diving" },
        { ZombieType.Dolphinrider, "jumping over" },
        { ZombieType.SnowDolphinrider, "jumping over" },
        { ZombieType.DolphinPeaZombie, "shooting" },
        { ZombieType.DolphinGatlingZombie, "shooting" },
        { ZombieType.BoatImp, "launching an imp" },
        { ZombieType.SnowConeZombie, "armour cracking" },
        { ZombieType.SnowZombie, "turning back" },
        { ZombieType.SnowGunZombie, "throwing snowballs" },
        { ZombieType.MiniSnowMonster, "bursting on a plant" },
        { ZombieType.MiniSandMonster, "slipping through or bursting" },
        { ZombieType.SnowShieldZombie, "bouncing shots back" },
        { ZombieType.SnowMonsterZombie, "crushing" },
        { ZombieType.SuperSnowMonsterZombie, "crushing" },
        { ZombieType.SnowMonsterRider, "shoving" },
        { ZombieType.DrownGargantuar, "throwing when hurt" },
        { ZombieType.FootballDrown, "throwing" },
    };

    [Theory]
    [InlineData(ZombieType.DrownGargantuar)]
    [InlineData(ZombieType.UltiWaterGargantuar)]
    public void A_water_giants_smash_sends_the_plant_it_crushes_down_with_a_splash(ZombieType kind)
    {
        // The lily pad goes first because the nut in the water row stands on it.
        world.Plant(PlantType.LilyPad, 4, 2);
        var nut = world.Plant(PlantType.WallNut, 4, 2);
        var giant = world.Zombie(2, X(6), kind: kind);
        int Splashes() => board.GetComponentsInChildren<Transform>().Count(t => t.name.Contains("WaterSplash"));
        // Counted before the smash so that splashes already on the board do not pass for the new
        // one.
        int before = Splashes();

        world.RunUntil(() => !nut.Exists() || nut.thePlantHealth <= 0, 40f, $"{kind} smashing the nut");
        world.Step();

        Assert.True(giant.Exists());
        Assert.True(Splashes() > before, $"{kind} crushed the nut with no splash");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_defining_move_against_a_few_plants(ZombieType kind, string move)
    {
        bool water = TypeMgr.WaterZombie(kind);
        int row = water ? 2 : 1;
        // The plant at column 0 is the rearmost target for the lobbing kinds. On land it is a
        // peashooter, which also supplies the shots that crack armour or get bounced back.
        var rear = world.Plant(water ? PlantType.LilyPad : PlantType.Peashooter, 0, row);
        if (water)
        {
            world.Plant(PlantType.LilyPad, 4, row);
        }
        var nut = world.Plant(PlantType.WallNut, 4, row);
        // A copy taken now keeps hold of plants that later vanish from the board, so their loss
        // can still be noticed.
        var plants = board.boardEntity.plantArray.Where(p => p.Exists()).ToList();
        if (move == "skating")
        {
            // Ice from column 3 rightwards lies under both the nut at column 4 and the zombie that
            // starts at column 6.
            board.IceRoadOf(row)!.Lay(X(3));
        }
        bool overhead = move == "bombing from above";
        // The land submarine wastes away from its first frame: it starts right beside the nut.
        bool beside = kind == ZombieType.LandSubmarine || move == "bursting";
        // Bombers start almost above the nut, 0.3 to its right; those that must act beside it
        // start 0.9 away; the others have two columns to approach, which leaves room for a jump, a
        // dash or a dive.
        float x = overhead ? X(4) + 0.3f : beside ? X(4) + 0.9f : X(6);
        var zombie = world.Zombie(row, x, kind: kind);
        if (move == "turning back")
        {
            // It turns after 13 to 23 s: the peas must not end it first.
            zombie.SetFullHealth(100000);
        }
        if (move == "bursting")
        {
            // The burst happens on death, so the zombie gets one frame on the board and is then
            // killed by a hit far above its health.
            world.Step();
            zombie.TakeDamage(DmgType.Normal, 1000000, PlantType.Nothing, true);
        }
        Assert.Equal(kind, zombie.theZombieType);
        if (move == "throwing when hurt")
        {
            world.Step();
            // Takes three fifths of its full health, for example 1800 of 3000, which leaves it
            // hurt but alive to throw.
            zombie.BodyTakeDamage(zombie.theMaxHealth * 3 / 5);
        }
        if (zombie is DrownZombie drown)
        {
            world.Step();
            // Set after the first step so that the throw comes early in the run instead of after
            // the zombie's own wait.
            drown.throwTime = 1f;
        }
        // These flags are only ever switched on, so a projectile or status that lasts a few frames
        // still counts when the rest of its condition comes true later.
        bool thrown = false, shot = false, bombed = false, fired = false, dived = false, dashed = false, hopped = false, jumped = false;

        // Several arms need an event together with its outcome. A jump or hop counts only once the
        // zombie is back in Default status, and flying or jumping over also needs an unhurt nut,
        // so eating through it does not pass. Where && and || are mixed, && binds first: a dying
        // zombie counts only together with a plant that still exists and has lost health.
        bool Shown() => move switch
        {
            "flying over" => zombie.Exists() && zombie.theStatus == ZombieStatus.Flying && zombie.FootPoint.X < nut.FootPoint.X - 0.5f
                && nut.thePlantHealth == nut.thePlantMaxHealth,
            "throwing" => thrown,
            "shooting" => shot,
            "lobbing at the rearmost plant" => rear.thePlantHealth < rear.thePlantMaxHealth && nut.thePlantHealth == nut.thePlantMaxHealth,
            "bombing from above" => bombed,
            "dragging a plant away" => plants.Any(p => !p.Exists() || p.transform.parent == zombie.transform),
            "crushing" => !nut.Exists() || nut.thePlantHealth <= 0,
            "bombing from below" => bombed,
            "diving and firing" => dived && fired,
            "laying ice" => board.IceRoadOf(row)!.HasIce && (!nut.Exists() || nut.thePlantHealth <= 0),
            "bursting" => !zombie.Exists() && nut.thePlantHealth < nut.thePlantMaxHealth,
            "dashing" => dashed,
            "armour cracking" => zombie.theFirstArmorHealth < zombie.theFirstArmorMaxHealth,
            "turning back" => zombie.Exists() && zombie.towards == Towards.Right,
            "throwing snowballs" => shot,
            "slipping through or bursting" => zombie is MiniSandMonster { restIgnore: < 3 }
                || zombie.theStatus == ZombieStatus.Dying && plants.Any(p => p.Exists() && p.thePlantHealth < p.thePlantMaxHealth),
            "bursting on a plant" => zombie.theStatus == ZombieStatus.Dying && plants.Any(p => p.Exists() && p.thePlantHealth < p.thePlantMaxHealth),
            "diving" => dived && nut.thePlantHealth < nut.thePlantMaxHealth,
            "jumping over" => jumped && zombie.theStatus == ZombieStatus.Default && nut.thePlantHealth == nut.thePlantMaxHealth,
            "launching an imp" => !zombie.Exists() && board.zombieArray.Any(z => z is ImpZombie && z.Exists()),
            "hopping over a row" => hopped && zombie.theStatus == ZombieStatus.Default,
            "bouncing shots back" => shot && world.Bullets.Any(b => b.theBulletType == BulletType.Bullet_snowBall && b.moveWay == BulletMoveWay.Left),
            "shoving" => !nut.Exists() || nut.thePlantColumn < 4,
            "throwing when hurt" => thrown,
            "skating" => zombie.theStatus == ZombieStatus.Raised && (!nut.Exists() || nut.thePlantHealth <= 0),
            _ => throw new ArgumentException(move),
        };

        // All flags are updated before Shown is called, so an event and its outcome in the same
        // frame are both seen.
        bool done = world.StepUntil(() =>
        {
            thrown |= board.GetComponentsInChildren<DrownProjectile>().Length > 0;
            // Checking the shooter keeps the plants' own shots, and those of any other zombie,
            // from counting as this one's.
            shot |= world.Bullets.Any(b => b.shootByZombie && b.from_zombie == zombie);
            bombed |= board.GetComponentsInChildren<KirovBomb>().Length > 0 || board.GetComponentsInChildren<SpiderWeapon>().Length > 0;
            fired |= board.zombieArray.Any(z => z is ProjectileZombie);
            // The zombie may already be gone in later frames, so Exists() guards the read of its
            // status.
            dived |= zombie.Exists() && zombie.theStatus == ZombieStatus.Snokle_inWater;
            dashed |= zombie is EternalZombie_b { quickmove: true } or QingZombie { quickmove: true };
            hopped |= zombie.Exists() && zombie.theStatus == ZombieStatus.Eternal_moving;
            jumped |= zombie.Exists() && zombie.theStatus == ZombieStatus.Dolphinrider_jump;
            return Shown();
        }, 40f);

        // StepUntil gives false when the 40 seconds run out, and the message then names the kind
        // and the move that was missed.
        Assert.True(done, $"{kind} was not seen {move}");
        Assert.Empty(world.Log.Errors);
    }
}

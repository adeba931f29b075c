namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>
/// Every declared bullet kind, fired through the bullet factory on a real level board at a few zombies (a chilled
/// one, one in a bucket, a plain one, and a flyer for the shots that seek one) or, for a zombie's shot, at a plant
/// that fires nothing of its own: in some seconds it shows an effect a
/// player would see, the one of its family where it has one (a splash, butter, a chill, sun or coins, a hurt
/// plant …), and nothing is logged as an error.
/// </summary>
public sealed class EveryShotKindTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2, ShotDamage = 40;

    /// <summary>Zombies' shots: they are fired at plants.</summary>
    static readonly HashSet<BulletType> s_zombieShots = new() { BulletType.Bullet_basketball, BulletType.Bullet_iceSword };

    public static TheoryData<BulletType> Kinds()
    {
        KindDeclarations.RegisterAll();
        var data = new TheoryData<BulletType>();
        foreach (var kind in KindClassTable<BulletType, Bullet>.Declared.Keys.Order())
        {
            data.Add(kind);
        }
        return data;
    }

    static BulletMoveWay WayOf(Bullet shot) => shot switch
    {
        Bullet_cabbage or Bullet_sunCabbage or Bullet_squashMelon or Bullet_squashCabbage or Bullet_melon_small
            or Bullet_butter_ulti or Bullet_doom_throw or Bullet_smallGoldCannon => BulletMoveWay.Throw,
        Bullet_cannon => BulletMoveWay.Cannon,
        Bullet_fireTrack or Bullet_magicTrack or Bullet_iceTrack or Bullet_ultimateCattail => BulletMoveWay.Track,
        Bullet_nut => BulletMoveWay.Roll,
        Bullet_star or Bullet_starFume => BulletMoveWay.Free,
        _ => BulletMoveWay.MoveRight,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_shot_of_the_kind_shows_its_effect_on_the_lawn_without_an_error(BulletType kind)
    {
        // A plant that fires nothing of its own, so that every change the zombies show is the shot's.
        var plant = shots.World.Plant(PlantType.WallNut, 1, Row);
        plant.thePlantHealth = plant.thePlantMaxHealth / 2;
        var zombies = new List<Zombie>
        {
            shots.Still(Row, ShotWorld.X(4), health: 500),
            // Close behind the first, inside a splash about it.
            shots.Still(Row, ShotWorld.X(4) + 1f, ZombieType.BucketZombie, health: 500),
            shots.Still(Row, ShotWorld.X(6), health: 500),
        };
        int errors = shots.World.Log.Errors.Count();
        var shot = Fire(kind, plant);
        var family = FamilyOf(shot);
        // The first zombie stands chilled, as a frost shot finds one, except for frost shots, whose chill must show.
        if (family != Family.Chill)
        {
            zombies[0].SetCold(10f, 0, false);
        }
        Zombie? flyer = null;
        if (family == Family.AntiAir)
        {
            // Behind the walkers, in the air: only a shot that seeks flyers reaches it.
            flyer = shots.Still(Row, ShotWorld.X(7), ZombieType.BalloonZombie, health: 500);
            shot.MoveWay = shot is Bullet_ironPea_air ? BulletMoveWay.Track_air_singleRow : BulletMoveWay.Track;
        }
        var before = zombies.Select(Snapshot).ToList();
        var flyerBefore = flyer != null ? Snapshot(flyer) : default;
        int plantHealth = plant.thePlantHealth, items = shots.Board.boardCounts.theTotalNumOfCoin, money = shots.Board.boardPurse.theMoney;
        int sun = shots.Board.boardPurse.theSun;
        var suns = shots.World.Suns.ToHashSet();

        bool buttered = false, chilled = false;
        for (int frame = 0; frame < 200; frame++)
        {
            shots.World.Step();
            foreach (var z in zombies)
            {
                buttered |= z.Exists() && z.HasBuff(EffectType.Butter);
                chilled |= z.Exists() && (z.HasBuff(EffectType.Cold) || z.HasBuff(EffectType.Freeze) || z.freezeLevel > 0);
            }
        }

        Assert.Empty(shots.World.Log.Errors.Skip(errors));
        bool zombiesChanged = zombies.Select(Snapshot).Zip(before).Any(p => p.First != p.Second)
            || (flyer != null && Snapshot(flyer) != flyerBefore);
        bool lawnChanged = plant.thePlantHealth != plantHealth || plant.disableCount > 0
            || shots.Board.boardCounts.theTotalNumOfCoin != items || shots.Board.boardPurse.theMoney != money;
        Assert.True(zombiesChanged || lawnChanged, $"{kind} showed no effect");

        // The effect of its family, as a player tells one shot from another.
        int hurt = zombies.Select(Snapshot).Zip(before).Count(p => p.First.health < p.Second.health);
        switch (family)
        {
            case Family.Splash:
                Assert.True(hurt >= 2, $"{kind} splashed {hurt} zombies");
                break;
            case Family.Butter:
                Assert.True(buttered, $"{kind} buttered nobody");
                break;
            case Family.Chill:
                Assert.True(chilled, $"{kind} chilled nobody");
                break;
            case Family.SunOrCoin:
                Assert.True(shots.Board.boardPurse.theSun != sun || shots.Board.boardPurse.theMoney != money || shots.Board.boardCounts.theTotalNumOfCoin != items
                    || shots.World.NewSuns(suns).Count > 0, $"{kind} dropped no sun nor coin");
                break;
            case Family.Shrink:
                Assert.True(zombies.Any(z => z.Exists() && z.isSmall), $"{kind} shrank nobody");
                break;
            case Family.ReadsFrost:
                Assert.True(zombies[0].HasBuff(EffectType.Freeze) || before[0].health - zombies[0].CurrentAllHealth > ShotDamage,
                    $"{kind} took no note of the chill");
                break;
            case Family.HealsPlants:
                Assert.True(plant.thePlantHealth > plantHealth, $"{kind} healed nothing");
                break;
            case Family.TimeBomb:
                Assert.True(zombies.Any(z => z.Exists() && TimeBomb.Of(z) != null), $"{kind} stuck no bomb");
                break;
            case Family.AntiAir:
                Assert.True(!flyer!.Exists() || flyer.CurrentAllHealth < flyerBefore.health, $"{kind} left the flyer alone");
                Assert.True(hurt == 0, $"{kind} hurt {hurt} walkers on its way to the flyer");
                break;
            case Family.HurtsPlants:
                Assert.True(plant.thePlantHealth < plantHealth || !plant.Exists() || plant.disableCount > 0, $"{kind} left the plant alone");
                break;
        }
    }

    [Theory]
    [InlineData(BulletType.Bullet_pea)]
    [InlineData(BulletType.Bullet_ironPea)]
    [InlineData(BulletType.Bullet_cherry)]
    [InlineData(BulletType.Bullet_superCherry)]
    [InlineData(BulletType.Bullet_snowBall)]
    [InlineData(BulletType.Bullet_portalPea)]
    [InlineData(BulletType.Bullet_hypnoPea)]
    [InlineData(BulletType.Bullet_doom_ulti)]
    public void A_zombies_shot_of_a_kind_zombies_fire_hurts_the_plant_it_meets(BulletType kind)
    {
        var plant = shots.World.Plant(PlantType.WallNut, 1, Row);
        int health = plant.thePlantHealth, errors = shots.World.Log.Errors.Count();

        shots.Fire(kind, ShotWorld.X(5), Row, 30, BulletMoveWay.Left, enemy: true, lift: 0.6f);
        shots.World.Run(4f);

        Assert.Empty(shots.World.Log.Errors.Skip(errors));
        Assert.True(!plant.Exists() || plant.thePlantHealth < health || plant.disableCount > 0, $"{kind} left the plant alone");
    }

    enum Family { Other, Splash, Butter, Shrink, Chill, ReadsFrost, SunOrCoin, AntiAir, TimeBomb, HurtsPlants, HealsPlants }

    // Zombies' shots hurt plants; frost shots chill; melons splash the zombie beside their target (the snowball and
    // the ultimate puffs hit one); butters hold a zombie, the small one shrinks it and the portal one opens a hole
    // instead; sun and coin shots leave sun or money behind; homing ice and the special sparks strike a chilled
    // zombie harder or freeze it; the mending ice block heals the plant it lands on; the anti-air pea, the cactus
    // star and the top-tier stars seek out a flyer (and pass the walkers); the cherry peas stick time bombs.
    static Family FamilyOf(Bullet shot)
    {
        var kind = shot.theBulletType;
        var name = kind.ToString().ToLowerInvariant();
        if (s_zombieShots.Contains(kind))
        {
            return Family.HurtsPlants;
        }
        return shot switch
        {
            Bullet_smallButter => Family.Shrink,
            Bullet_iceTrack or Bullet_smallIceSpark_sp => Family.ReadsFrost,
            Bullet_iceBlock_recover => Family.HealsPlants,
            Bullet_ironPea_air or Bullet_cactusStar or Bullet_ultimateStar => Family.AntiAir,
            Bullet_pea_threeCherry => Family.TimeBomb,
            _ when name.Contains("snow") || name.Contains("ice") || name.Contains("winter") => Family.Chill,
            Bullet_ultimatePuff => Family.Other,
            Bullet_melon => Family.Splash,
            Bullet_butter_portal => Family.Other,
            Bullet_butter or Bullet_bigButter => Family.Butter,
            _ when name.Contains("sun") || name.Contains("coin") => Family.SunOrCoin,
            _ => Family.Other,
        };
    }

    Bullet Fire(BulletType kind, Plant plant)
    {
        if (s_zombieShots.Contains(kind))
        {
            var foot = plant.transform.position;
            var enemy = shots.Fire(kind, ShotWorld.X(5), Row, 30, kind == BulletType.Bullet_basketball ? BulletMoveWay.Throw : BulletMoveWay.Left,
                enemy: true, lift: 0.6f);
            if (enemy.MoveWay == BulletMoveWay.Throw)
            {
                Aim(enemy, foot.X);
            }
            return enemy;
        }
        var shot = shots.Fire(kind, ShotWorld.X(2), Row, ShotDamage);
        if (shot is Bullet_cannon_jalaNut)
        {
            // Seven such shells before it vanished without a trace; the eighth calls the giant nut down.
            shots.Board.combat.cannonNutCount = 7;
        }
        if (shot is Bullet_smallSun)
        {
            // As the sun plants fire it: the shot drops a little sun where it hits.
            shot.theStatus = BulletStatus.Endoflame_sun;
        }
        var way = WayOf(shot);
        if (way != BulletMoveWay.MoveRight)
        {
            shot.MoveWay = way;
        }
        if (way == BulletMoveWay.Cannon)
        {
            var landing = new Vector2(ShotWorld.X(4), Mouse.GetLandY(ShotWorld.X(4), Row) + 0.5f);
            shot.cannonPos = landing;
        }
        if (way == BulletMoveWay.Throw)
        {
            Aim(shot, kind == BulletType.Bullet_iceBlock_recover ? ShotWorld.X(1) : ShotWorld.X(4));
        }
        return shot;
    }

    static void Aim(Bullet shot, float landX)
    {
        var from = shot.Position2D;
        var arc = Lawnf.CalculateProjectileWithSpeed(from, Vector2.Zero, new Vector2(landX, Mouse.GetLandY(landX, Row) + 0.5f), 0.8f);
        shot.Vx = arc[1];
        shot.Vy = arc[2];
        shot.detaVy = -arc[3];
    }

    // What a player sees of a zombie: its health and armour, its effects, its side, its size, a bomb stuck on it,
    // where it stands.
    static (int health, int effects, bool charmed, bool small, bool bomb, float x, bool gone) Snapshot(Zombie z) => z.Exists()
        ? (z.CurrentAllHealth, z.effects.Count, z.isMindControlled, z.isSmall, TimeBomb.Of(z) != null, MathF.Round(z.transform.position.X, 3), false)
        : (0, 0, false, false, false, 0f, true);
}

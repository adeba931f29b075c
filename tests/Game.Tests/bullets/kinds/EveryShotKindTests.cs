namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>
/// Every declared bullet kind, fired through the bullet factory on a real level board at a few zombies (a chilled
/// one, one in a bucket, a plain one) or, for a zombie's shot, at a plant: in some seconds it shows an effect a
/// player would see, and nothing is logged as an error.
/// </summary>
public sealed class EveryShotKindTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;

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
        var plant = shots.World.Plant(PlantType.Peashooter, 1, Row);
        plant.thePlantHealth = plant.thePlantMaxHealth / 2;
        var zombies = new List<Zombie>
        {
            shots.Still(Row, ShotWorld.X(4), health: 500),
            shots.Still(Row, ShotWorld.X(5), ZombieType.BucketZombie, health: 500),
            shots.Still(Row, ShotWorld.X(6), health: 500),
        };
        zombies[0].SetCold(10f, 0, false);
        var before = zombies.Select(Snapshot).ToList();
        int plantHealth = plant.thePlantHealth, items = shots.Board.theTotalNumOfCoin, money = shots.Board.theMoney;
        int errors = shots.World.Log.Errors.Count();

        Fire(kind, plant);
        shots.World.Run(4f);

        Assert.Empty(shots.World.Log.Errors.Skip(errors));
        bool zombiesChanged = zombies.Select(Snapshot).Zip(before).Any(p => p.First != p.Second);
        bool lawnChanged = plant.thePlantHealth != plantHealth || plant.disableCount > 0
            || shots.Board.theTotalNumOfCoin != items || shots.Board.theMoney != money;
        Assert.True(zombiesChanged || lawnChanged, $"{kind} showed no effect");
    }

    void Fire(BulletType kind, Plant plant)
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
            return;
        }
        var shot = shots.Fire(kind, ShotWorld.X(2), Row, 40);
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
    }

    static void Aim(Bullet shot, float landX)
    {
        var from = shot.Position2D;
        var arc = Lawnf.CalculateProjectileWithSpeed(from, Vector2.Zero, new Vector2(landX, Mouse.GetLandY(landX, Row) + 0.5f), 0.8f);
        shot.Vx = arc[1];
        shot.Vy = arc[2];
        shot.detaVy = -arc[3];
    }

    // What a player sees of a zombie: its health and armour, its effects, its side, its size, where it stands.
    static (int health, int effects, bool charmed, bool small, float x, bool gone) Snapshot(Zombie z) => z.Exists()
        ? (z.CurrentAllHealth, z.effects.Count, z.isMindControlled, z.isSmall, MathF.Round(z.transform.position.X, 3), false)
        : (0, 0, false, false, 0f, true);
}

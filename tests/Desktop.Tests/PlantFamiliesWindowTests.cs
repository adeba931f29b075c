using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// One night fog pool level in the window, planted four times over: the holders and their helpers in the fog
/// (lily pads, pumpkins, a lantern clearing the fog, an umbrella turning a lob, a magnet holding a bucket, a kelp
/// dragging a zombie); the nut and pumpkin fusions (a rolling big nut, pumpkin flies, a laser umbrella pair, an
/// ultimate lantern's sphere); the beams (lantern and sniper beams, homing cattail spikes, the winter cloud); and
/// sun, coins, torches, an onion chain and a dragon's breath.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlantFamiliesWindowTests
{
    readonly WindowFixture _window;

    public PlantFamiliesWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static Zombie Still(int row, ZombieType kind, float x, int health = 1_000_000)
    {
        var z = Board.Instance!.createZombie.SetZombie(row, kind, x)!;
        z.theHealth = z.theMaxHealth = health;
        z.theOriginSpeed = 0f;
        return z;
    }

    static void ClearLawn(GameInWindow game, Board board)
    {
        foreach (var plant in board.boardEntity.plantArray.ToList())
        {
            if (plant.Exists())
            {
                plant.Die(Plant.DieReason.Default);
            }
        }
        foreach (var zombie in board.zombieArray.ToList())
        {
            if (zombie.Exists())
            {
                zombie.Die(2);
            }
        }
        game.RunSeconds(1.5f);
    }

    [SkippableFact]
    public void Holders_fusions_beams_and_producers_on_a_night_fog_pool_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 2326, "plant-families");
        var board = ScreensWindowAuditTests.EnterCalmLevel(game, 30);
        var plants = Board.Instance!.createPlant;
        Plant Set(int column, int row, PlantType kind) => plants.SetPlant(column, row, kind, isFreeSet: true)!;

        // The holders in the fog.
        Set(2, 2, PlantType.LilyPad);
        Set(2, 2, PlantType.Peashooter);
        Set(2, 2, PlantType.Pumpkin);
        Set(5, 3, PlantType.LilyPad);
        Set(5, 3, PlantType.Plantern);
        Set(1, 0, PlantType.Peashooter);
        Set(1, 0, PlantType.Pumpkin);
        var umbrella = (Umbrellaleaf)Set(2, 1, PlantType.Umbrellaleaf);
        var covered = Set(1, 1, PlantType.Peashooter);
        var magnet = (Magnetshroom)Set(3, 4, PlantType.Magnetshroom);
        Set(6, 2, PlantType.Tanglekelp);
        Still(4, ZombieType.BucketZombie, Mouse.GetBoxXFromColumn(6));
        var duck = Still(2, ZombieType.ZombieDuck, Mouse.GetBoxXFromColumn(6) + 0.4f, 270);
        duck.theOriginSpeed = 1f;
        Board.Instance!.createZombie.SetZombie(1, ZombieType.CatapultZombie, Mouse.GetBoxXFromColumn(8));
        game.RunSeconds(3f);
        // A lob falling on the plant beside the umbrella, turned back.
        var at = covered.FootPoint;
        var lob = Board.Instance!.createBullet.SetBullet(at.X + 0.6f, at.Y + 2f, 1, BulletType.Bullet_basketball, BulletMoveWay.Throw,
            fromEnermy: true)!;
        lob.Damage = 75;
        lob.Vx = -1f;
        lob.Vy = -3f;
        game.RunUntil(() => umbrella.blocking, 120, "the umbrella's block");
        game.RunSeconds(0.25f);
        Assert.NotNull(magnet.targetItem);
        Assert.Contains(FogMgr.Instance!.fogList, b => b.fading);
        Screens.Shoot(game.Host, "plantfam-holders");

        ClearLawn(game, board);
        // A blow clears the fog for the next pictures.
        FogMgr.Instance!.Blown();

        // The nut and pumpkin fusions.
        var sunNut = (SuperSunNut)Set(0, 1, PlantType.UltimateSunNut);
        Set(2, 0, PlantType.Peashooter);
        Set(2, 0, PlantType.UltimatePumpkin);
        Set(4, 0, PlantType.Peashooter);
        Set(4, 0, PlantType.CherryUltimatePumpkin);
        var upper = (LaserUmbrella)Set(4, 4, PlantType.LaserUmbrella);
        Set(4, 5, PlantType.LaserUmbrella);
        Set(2, 3, PlantType.LilyPad);
        var lantern = (UltimatePlantern)Set(2, 3, PlantType.UltimatePlantern);
        foreach (var (row, x) in new[] { (0, 6f), (1, 7.5f), (4, 6.5f), (5, 7f), (3, 8f) })
        {
            Still(row, row is 2 or 3 ? ZombieType.ZombieDuck : ZombieType.ConeZombie, x);
        }
        game.RunSeconds(1f);
        board.boardPurse.theSun = 5000;
        sunNut.SummonAndRecover();
        lantern.attributeCount = 60000;
        lantern.OnSuperCharge();
        game.RunSeconds(2.5f);
        Assert.True(upper.main && upper.lightBall.Exists(), "the laser pair's ball");
        Assert.True(lantern.ultimateLight!.activeSelf, "the lantern's sphere");
        Screens.Shoot(game.Host, "plantfam-fusions");

        ClearLawn(game, board);

        // The beams.
        var gatling = (LanternGatling)Set(1, 1, PlantType.LanternGatling);
        gatling.attributeCount = 300;
        Set(0, 4, PlantType.UltimateBigSniper);
        Set(5, 2, PlantType.LilyPad);
        Set(5, 2, PlantType.UltimateCattail);
        var melon = (UltimateWinterMelon)Set(0, 0, PlantType.UltimateWinterMelon);
        melon.attributeCount = 80;
        foreach (var x in new[] { 3.5f, 4.5f, 5.5f })
        {
            Still(1, ZombieType.NormalZombie, x);
        }
        Still(4, ZombieType.ConeZombie, 5f);
        Still(3, ZombieType.ZombieDuck, -1.5f);
        Still(0, ZombieType.ConeZombie, 6f);
        game.RunSeconds(1f);
        melon.TrySummon();
        game.RunSeconds(2.5f);
        Assert.NotNull(UltimateWinterCloud.Instance);
        Assert.True(gatling.targets.Count(t => t.laser.gameObject.activeSelf) >= 2, "the lantern gatling's beams");
        Screens.Shoot(game.Host, "plantfam-beams");

        ClearLawn(game, board);

        // Sun, coins, torches, the onion chain and the dragon.
        Set(0, 0, PlantType.GoldSunflower);
        Set(1, 0, PlantType.Marigold);
        Set(0, 1, PlantType.Peashooter);
        Set(1, 1, PlantType.Peashooter);
        Set(3, 1, PlantType.TorchWood);
        foreach (var (c, r) in new[] { (1, 4), (4, 5), (2, 5) })
        {
            Set(c, r, PlantType.PinkOnion);
        }
        Set(0, 5, PlantType.BambooDragon);
        Still(1, ZombieType.ConeZombie, 7f);
        Still(5, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(5));
        Still(5, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(6));
        Still(4, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(6));
        Still(0, ZombieType.ConeZombie, 6.5f);
        game.RunSeconds(6f);
        Assert.Contains(board.GetComponentsInChildren<Bullet>(), b => b.theBulletType == BulletType.Bullet_firePea_yellow);
        Screens.Shoot(game.Host, "plantfam-producers");
    }
}

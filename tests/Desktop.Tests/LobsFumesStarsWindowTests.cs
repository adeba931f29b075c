using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>
/// A pool level in play in the window with pults lobbing and splashing, a zombie in butter, cactus needles piercing,
/// fume-shrooms and a gloom puffing, starfruit volleys and a cob cannon's shell falling: two pictures, one while the
/// volleys fly and one with the shell on its way down.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LobsFumesStarsWindowTests
{
    readonly WindowFixture _window;

    public LobsFumesStarsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_pool_lawn_of_lobs_fumes_star_volleys_and_a_falling_shell_draws()
    {
        using var game = new GameInWindow(_window.Require(), 2223, "lobs-fumes-stars");
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 19);
        var board = Board.Instance!;
        plant(0, 0, PlantType.Cabbagepult);
        plant(1, 0, PlantType.Melonpult);
        plant(3, 0, PlantType.FumeShroom);
        plant(0, 1, PlantType.Cornpult);
        plant(1, 1, PlantType.WinterMelon);
        plant(4, 1, PlantType.GloomShroom);
        plant(2, 1, PlantType.Cactus);
        plant(2, 4, PlantType.StarFruit);
        plant(3, 5, PlantType.StarFruit);
        plant(4, 4, PlantType.FumeShroom);
        plant(0, 5, PlantType.CobCannon);
        var factory = Board.Instance!.createZombie;
        // Those in reach of a lob, a fume or the gloom; the rest stand further back for the stars and the shell.
        var inReach = new List<Zombie>();
        foreach (var (row, kind, x, reached) in new[]
        {
            (0, ZombieType.ConeZombie, 6.5f, true), (0, ZombieType.NormalZombie, 8f, true), (1, ZombieType.BucketZombie, 5.5f, true),
            (1, ZombieType.NormalZombie, 7.5f, true), (4, ZombieType.ConeZombie, 6f, true), (4, ZombieType.NormalZombie, 8.5f, false),
            (5, ZombieType.BucketZombie, 7f, false),
        })
        {
            var zombie = factory.SetZombie(row, kind, x)!;
            zombie.theHealth = zombie.theMaxHealth = 100000;
            zombie.theOriginSpeed = 0f;
            if (reached)
            {
                inReach.Add(zombie);
            }
        }

        // Past the level's opening hint (ten seconds), with the volleys in the air and a zombie in butter.
        game.RunSeconds(10.5f);
        game.RunUntil(() => inReach.Any(z => z.HasBuff(EffectType.Butter)), 6000, "a buttered zombie");
        Screens.Shoot(game.Host, "lobs-fumes-stars-volleys");

        var cannon = Lawnf.GetPlants(PlantType.CobCannon, board, true).OfType<CobCannon>().Single();
        game.RunUntil(() => cannon.avaliable, 6000, "the cannon's load");
        var target = inReach[2].transform.position;
        cannon.cannonTarget = new Vector3(target.X, target.Y, 0f);
        cannon.StartShoot();
        // The shell rises off the screen for a second, then falls onto its target: caught on its way down.
        game.RunUntil(() => board.boardEntity.bulletArray.Any(b => b.Exists() && b!.theBulletType == BulletType.Bullet_cannon
            && b.theExistTime > 1f && b.transform.position.Y < b.cannonPos.Y + 2.6f), 6000, "the shell's fall");
        Screens.Shoot(game.Host, "lobs-fumes-stars-shell");

        Assert.All(inReach, z => Assert.True(z.theHealth < 100000 || z.theFirstArmorHealth < z.theFirstArmorMaxHealth,
            $"the {z.theZombieType} of row {z.theZombieRow} took nothing"));
    }
}

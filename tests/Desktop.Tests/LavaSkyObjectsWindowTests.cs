namespace Lawnguard.Tests;

/// <summary>
/// The lava pool in play in the window with an eruption's warning glowing, the solar object striking, a black hole
/// a butter shot opened, the winter cloud's shower, a pet and an ice block with its plant: two pictures of one level,
/// each made by the level's own makers, that must show more than a blank.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LavaSkyObjectsWindowTests
{
    readonly WindowFixture _window;

    public LavaSkyObjectsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_lava_pool_with_its_warning_the_solar_object_a_black_hole_the_winter_cloud_a_pet_and_an_ice_block_draws()
    {
        using var game = new GameInWindow(_window.Require(), 1717, "lava-sky-objects");
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.LavaPool, -1, null);
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        board.boardPurse.theSun = 100000;
        var lava = Assert.IsType<LavaEnvironment>(board.boardMap.boardEnvironment);
        var plants = board.GetComponent<CreatePlant>()!;
        foreach (int row in lava.lavaRows)
        {
            plants.SetPlant(0, row, PlantType.LilyPad, null, default, true, false);
        }
        plants.SetPlant(0, 0, PlantType.UltimateCabbage, null, default, true, false);
        var melon = Assert.IsType<UltimateWinterMelon>(plants.SetPlant(0, 1, PlantType.UltimateWinterMelon, null, default, true, false));
        plants.SetPlant(0, 4, PlantType.Peashooter, null, default, true, false);
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 2, 4, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.Peashooter);

        var factory = Board.Instance!.createZombie;
        var walkers = new[]
        {
            factory.SetZombie(0, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(7)),
            factory.SetZombie(1, ZombieType.ConeZombie, Mouse.GetBoxXFromColumn(6)),
            factory.SetZombie(2, ZombieType.BucketZombie, Mouse.GetBoxXFromColumn(5)),
            factory.SetZombie(4, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(8)),
        };
        foreach (var z in walkers)
        {
            z!.theHealth = z.theMaxHealth = 1_000_000;
            z.theOriginSpeed = 0f;
        }
        game.Run(2);

        // The sky's solar object over the top-tier cabbage, the winter melon's summoned cloud, a pet, and a black
        // hole from a butter shot on the bucket zombie.
        board.boardSky.CreateSolar();
        melon.attributeCount = 60;
        melon.UpdateStage();
        melon.TrySummon();
        MiniPet.SetPet(board, Mouse.GetBoxXFromColumn(1), Mouse.GetLandY(Mouse.GetBoxXFromColumn(1), 3), PetType.PetSnowBoss);
        var butter = Board.Instance!.createBullet.SetBullet(Mouse.GetBoxXFromColumn(2), Mouse.GetBoxYFromRow(2), 2,
            BulletType.Bullet_butter_portal, BulletMoveWay.MoveRight, false)!;
        butter.damage = 300;
        game.RunUntil(() => board.blackHoles.Any(h => h.Exists()) && UltimateWinterCloud.Instance.Exists(), 600, "the hole and the cloud");
        lava.explodeGrid = board.gridSystem.GetGrid(5, 3);
        lava.explodeTimer = 0.05f;
        game.RunSeconds(0.8f);

        Assert.True(Solar.Instance.Exists(), "no solar object");
        Assert.Contains(board.GetComponentsInChildren<MiniPet>(), p => p.Exists());
        Assert.True(block.Exists(), "the ice block went");
        Screens.Shoot(game.Host, "lava-sky-objects");

        // A little later the cloud has crossed further and its shower is falling.
        game.RunSeconds(1.2f);
        Screens.Shoot(game.Host, "lava-sky-objects-shower");
    }
}

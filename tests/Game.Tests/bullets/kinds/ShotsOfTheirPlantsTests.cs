namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>
/// Shot kinds that no plant table fires, each fired here by the plant that fires it in play: the plant made as a
/// player makes it (its card, or its parents fused from the recipe catalogue) on a level of the terrain it needs,
/// a tough zombie ahead in its row; a shot of the kind, credited to the plant where it should be, flies and the
/// zombie is hurt, with nothing logged as an error.
/// </summary>
public sealed class ShotsOfTheirPlantsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2121).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    const int Column = 2, Row = 2;

    // Each row: the plant, its shot, whether it needs water, how far ahead its zombie stands, a plant it needs beside
    // it (the nut fume shoots by eating a puff-nut of the cells around), and whether the shot is credited to it (the
    // kelp puff's burst of lobs is credited to nobody).
    public static TheoryData<PlantType, BulletType, bool, float, PlantType, bool> Cases => new()
    {
        { PlantType.LanternCactus, BulletType.Bullet_lanternCactus_dark, false, 3f, PlantType.Nothing, true },
        { PlantType.IcePeach, BulletType.Bullet_icePeach, false, 3f, PlantType.Nothing, true },
        { PlantType.PassionFruit, BulletType.Bullet_passionFruit, false, 3f, PlantType.Nothing, true },
        { PlantType.KelpPuff, BulletType.Bullet_kelp, true, 0.5f, PlantType.Nothing, false },
        { PlantType.NutFume, BulletType.Bullet_puffNut, false, 3f, PlantType.PuffNut, true },
        { PlantType.Twinshulk, BulletType.Bullet_shulkLeaf, false, 3f, PlantType.Nothing, true },
        { PlantType.SpruceShulk, BulletType.Bullet_spruceShulk, false, 3f, PlantType.Nothing, true },
        { PlantType.UltimateCattail, BulletType.Bullet_ultimateCattail, true, 3f, PlantType.Nothing, true },
        { PlantType.CattailGirl, BulletType.Bullet_magicTrack, true, 3f, PlantType.Nothing, true },
        { PlantType.PeaNut, BulletType.Bullet_nut, false, 3f, PlantType.Nothing, true },
        { PlantType.ThreeNut, BulletType.Bullet_nut, false, 3f, PlantType.Nothing, true },
        { PlantType.ThreeSpike, BulletType.Bullet_threeSpike, false, 3f, PlantType.Nothing, true },
        { PlantType.GatlingDoomScaredy, BulletType.Bullet_doom, false, 3f, PlantType.Nothing, true },
        { PlantType.UltimateDoomScaredy, BulletType.Bullet_doom_ulti, false, 3f, PlantType.Nothing, true },
        { PlantType.UltimatePoisonFume, BulletType.Bullet_poisonSpark, false, 3f, PlantType.Nothing, true },
        { PlantType.SuperFume, BulletType.Bullet_iceDoom, false, 3f, PlantType.Nothing, true },
        { PlantType.PeaSunFlower, BulletType.Bullet_smallSun, false, 3f, PlantType.Nothing, true },
        { PlantType.UltimateSpruce, BulletType.Bullet_shulkLeaf_ultimate, false, 3f, PlantType.Nothing, true },
        { PlantType.UltimateSeaShroom, BulletType.Bullet_seaShroom, true, 3f, PlantType.Nothing, true },
        { PlantType.SquashSpike, BulletType.Bullet_squash, false, 0.1f, PlantType.Nothing, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_plant_that_fires_the_kind_sends_it_into_a_zombie_of_its_row(PlantType kind, BulletType shot, bool water,
        float distance, PlantType beside, bool credited)
    {
        // The pool lawn's third row is water; the day lawn is dry all over.
        world.Enter(LevelType.Advanture, water ? 20 : 4);
        world.Quiet().Play();
        world.Step();
        world.Board.theSun = 90000;
        InGameText.Instance.TimeOver();
        if (beside != PlantType.Nothing)
        {
            world.MakeAsPlayer(beside, Column - 1, Row);
        }
        var plant = world.MakeAsPlayer(kind, Column, Row);
        var zombie = world.ZombieAt(plant, Row, distance);
        zombie.theHealth = zombie.theMaxHealth = 100000;

        var seen = new HashSet<BulletType>();
        bool Hurt() => zombie.CurrentAllHealth < zombie.TotalAllHealth || GameWorld.Gone(zombie);
        for (float t = 0f; t < 15f && !(seen.Contains(shot) && Hurt()); t += 0.1f)
        {
            world.Run(0.1f);
            foreach (var b in world.Bullets)
            {
                if (!credited || b.fromType == kind)
                {
                    seen.Add(b.theBulletType);
                }
            }
        }
        Assert.True(seen.Contains(shot) && Hurt(), $"{kind} fired {string.Join(", ", seen)}; the zombie hurt: {Hurt()}");
        Assert.Empty(world.Log.Errors);
    }
}

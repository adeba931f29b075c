namespace Lawnguard.Tests.Plants;

using Plant = Lawnguard.Plant;

/// <summary>
/// Looks and steps a kind asks its animator for, each from a card played on a pool level, with zombies from the
/// factory: a fed sea scaredy-shroom swallows its sea-shroom, which goes under with a splash; a road squash nut
/// jumps; the cacti and the cactus nut stretch up at a balloon; a death mine goes in; a doom torch glows charged;
/// the later fire sun-shrooms flicker; a grave buster bites into its grave; a fed hamburger grows a size; a laser
/// umbrella beams; the magnet clover and the ring magnet pull; the charged melons charge; the potato doom waits
/// buried and rises; a sniper puff gathers; the super gatlings spray; a three-nut's nuts fall; a road three-mine
/// sinks after its blast; the zombies' endo flame comes up out of the ground.
/// </summary>
public sealed class PlantHeldLooksTests : IDisposable
{
    readonly GameWorld world = new GameWorld(62).Screen().Tables().Art().Kinds()
        .Sounds(SoundType.PlantWater, SoundType.GraveBusterChomp, SoundType.GargantuarThump);

    public void Dispose() => world.Dispose();

    public PlantHeldLooksTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Land = 1, Pool = 2, Column = 3;

    static string State(Plant p, int layer) => p.anim!.GetCurrentAnimatorStateInfo(layer).name;

    public static TheoryData<PlantType, int, string, float, int, string> Looks => new()
    {
        // kind, row, what brings the look on, seconds allowed, the animator layer, the state a player sees
        { PlantType.SeaScaredyshroom, Pool, "fed", 2f, 0, "sea" },
        { PlantType.Tower_squashNut, Land, "zombie", 2f, 0, "jump" },
        { PlantType.Cactus, Land, "balloon", 20f, 0, "rise" },
        { PlantType.DoomCactus, Land, "balloon", 20f, 0, "rise" },
        { PlantType.LanternCactus, Land, "balloon", 20f, 0, "rise" },
        { PlantType.MagnetCactus, Land, "balloon", 20f, 0, "rise" },
        { PlantType.UltimateCactus, Land, "balloon", 20f, 0, "rise" },
        { PlantType.CactusNut, Land, "balloon", 20f, 0, "rise" },
        { PlantType.DeathMine, Land, "planted", 0.1f, 0, "in" },
        { PlantType.DoomTorch, Land, "planted", 3f, 0, "active" },
        { PlantType.FireSunshroom_a, Land, "planted", 1f, 1, "idleType0" },
        { PlantType.FireSunshroom_b, Land, "planted", 1f, 1, "idleType1" },
        { PlantType.FireSunshroom_c, Land, "planted", 1f, 1, "idleType1" },
        { PlantType.Gravebuster, Land, "grave", 1f, 0, "bust" },
        { PlantType.Tower_gravebuster, Land, "grave", 1f, 0, "bust" },
        { PlantType.Hamburger, Land, "fed", 1f, 1, "stage1" },
        { PlantType.LaserUmbrella, Land, "tough", 10f, 0, "beaming" },
        { PlantType.MagnetBlover, Land, "bucket", 10f, 0, "attrack" },
        { PlantType.MagnetBlover, Land, "bucket then time", 30f, 0, "recover" },
        { PlantType.UltimateMagnet, Land, "bucket", 10f, 0, "attracking" },
        { PlantType.MelonFume, Land, "planted", 2f, 0, "charge" },
        { PlantType.UltimateSpring, Land, "planted", 2f, 0, "charge" },
        { PlantType.PotatoDoom, Land, "planted", 0.1f, 0, "unrised" },
        { PlantType.PotatoDoom, Land, "time", 17f, 0, "rise" },
        { PlantType.PotatoDoom, Land, "tough", 30f, 0, "flash" },
        { PlantType.SniperPuff, Land, "tough", 60f, 0, "gather" },
        { PlantType.SuperGatling, Land, "tough", 300f, 0, "shooting" },
        { PlantType.SuperSnowGatling, Land, "tough", 300f, 0, "shooting" },
        { PlantType.SuperHypnoGatling, Land, "tough", 300f, 0, "shooting" },
        { PlantType.SuperCherryGatling, Land, "tough", 300f, 0, "shooting" },
        { PlantType.UltimateHelmetGatling, Land, "tough", 300f, 0, "shooting" },
        { PlantType.SuperThreeGatling, Land, "tough", 300f, 0, "shooting" },
        { PlantType.ThreeNut, Land, "bitten", 120f, 1, "fall1" },
        { PlantType.Tower_threeMine, Land, "zombie", 20f, 0, "down" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_planted_kind_shows_the_look_it_asks_for(PlantType kind, int row, string cause, float seconds, int layer, string state)
    {
        if (cause == "grave")
        {
            Assert.NotNull(GridItem.SetGridItem(Board.Instance, Column, row, GridItemType.Grave));
        }
        var plant = world.PlantByCard(kind, Column, row);
        switch (cause)
        {
            case "fed" when kind == PlantType.SeaScaredyshroom:
                world.PlantByCard(PlantType.SeaShroom, Column, row, becomes: kind);
                break;
            case "fed":
                world.PlantByCard(PlantType.Cactus, Column, row, becomes: kind);
                break;
            case "zombie":
                world.ZombieAt(plant, row, 0.5f).theHealth = 100000;
                break;
            case "balloon":
                // After the top-tier cactus's sweep on placement, which would pop the balloon.
                world.Run(5f);
                world.Zombie(row, plant.FootPoint.X + 4f, kind: ZombieType.BalloonZombie).theHealth = 100000;
                break;
            case "bucket":
            case "bucket then time":
                world.ZombieAt(plant, row, 1.5f, ZombieType.BucketZombie).theHealth = 100000;
                break;
            case "tough":
                // Enough of them that the sniper's kill shots leave it a target.
                for (int i = 0; i < 4; i++)
                {
                    world.Tough(row, plant.FootPoint.X + 2.5f + i * 0.5f);
                }
                break;
            case "bitten":
                for (int i = 0; i < 6; i++)
                {
                    world.Zombie(row, plant.FootPoint.X + 1f).theHealth = 100000;
                }
                break;
        }
        if (cause == "bucket then time")
        {
            world.RunUntil(() => State(plant, 0) == "attrack", 10f, "the pull");
        }
        world.RunUntil(() => plant.Exists() && State(plant, layer) == state, seconds, $"{kind}: {state} after {cause}");
        Assert.Empty(world.Log.Errors);
    }

    static bool SplashedSince(float time) =>
        SoundManager.currentSoundCount.TryGetValue(SoundType.PlantWater, out var e) && e.lastStart > time;

    [Fact]
    public void A_fed_sea_scaredy_shroom_splashes_as_its_sea_shroom_goes_under_and_stands_to_shoot()
    {
        var plant = world.PlantByCard(PlantType.SeaScaredyshroom, Column, Pool);
        world.Run(1f);
        Assert.True(plant.isShort, "low under water at rest");

        world.PlantByCard(PlantType.SeaShroom, Column, Pool, becomes: PlantType.SeaScaredyshroom);
        // Planting into water splashes too; the sea clip's splash comes after the feeding.
        float fed = Time.unscaledTime;
        world.RunUntil(() => SplashedSince(fed), 2f, "the splash of the sea clip");
        world.RunUntil(() => State(plant, 0) == "idle", 2f, "standing after the swallow");
        Assert.False(plant.isShort);
    }

    [Fact]
    public void A_grave_buster_bites_into_its_grave_from_its_clip_and_eats_it_as_it_sinks()
    {
        var grave = GridItem.SetGridItem(Board.Instance, Column, Land, GridItemType.Grave)!;
        var buster = (Gravebuster)world.PlantByCard(PlantType.Gravebuster, Column, Land);
        float top = buster.transform.position.Y;

        world.RunUntil(() => buster.bust != null, 1f, "the bite of the bust clip");
        Assert.True(GameWorld.Played(SoundType.GraveBusterChomp));
        world.Run(1f);
        Assert.True(buster.transform.position.Y < top - 0.1f, "it sinks");
        world.RunUntil(() => !grave.Exists(), Gravebuster.BustSeconds + 1f, "the grave eaten");
        Assert.False(buster.Exists());
    }

    [Fact]
    public void The_zombies_endo_flame_comes_up_out_of_the_ground_where_its_zombie_turned()
    {
        world.Zombie(Land, GameWorld.CellPoint(9, Land).X, kind: ZombieType.EndoFlameZombie);
        Plant? flame = null;
        world.RunUntil(() => (flame = Lawnf.GetAllPlants().FirstOrDefault(p => p.Exists()
            && p.thePlantType == PlantType.ZombieEndoFlame)) != null, 1f, "the flame");

        world.RunUntil(() => State(flame!, 0) == "enter", 0.1f, "coming up");
        world.RunUntil(() => State(flame!, 0) == "idle", 1f, "standing");
    }

    [Fact]
    public void A_road_squash_nut_jumps_on_the_zombie_beside_it_and_crushes_it_as_it_lands()
    {
        var nut = world.PlantByCard(PlantType.Tower_squashNut, Column, Land);
        var zombie = world.ZombieAt(nut, Land, 0.5f);
        zombie.theHealth = zombie.theMaxHealth = 100000;

        world.RunUntil(() => State(nut, 0) == "jump", 1f, "the jump");
        Assert.Equal(100000, zombie.theHealth);
        world.RunUntil(() => zombie.theHealth < 100000, ArtControllers.SquashNutJumpSeconds, "the landing");
        Assert.True(GameWorld.Played(SoundType.GargantuarThump));
        int once = zombie.theHealth;
        Assert.Equal(PlantStatus.Defalut, nut.theStatus);
        // One blow a jump: the zombie still there is jumped on again.
        world.RunUntil(() => zombie.theHealth < once, 2f * ArtControllers.SquashNutJumpSeconds, "the next jump");
        Assert.Equal(100000 - once, once - zombie.theHealth);
    }
}

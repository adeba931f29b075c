namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>
/// Shot kinds that no plant table fires, each fired here by the plant that fires it in play: the plant made as a
/// player makes it (its card, or its parents fused from the recipe catalogue) on a level of the terrain it needs,
/// a tough zombie ahead in its row; a shot of the kind, credited to the plant where it should be, flies and the
/// zombie is hurt, with nothing logged as an error.
/// </summary>
public sealed class ShotsOfTheirPlantsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2121).Screen().Tables().Art().Kinds();

    public void Dispose()
    {
        // The award record is the test's own: the next test starts with none.
        AdvantureConfig.LoadData(new AdvantureData());
        world.Dispose();
    }

    const int Column = 2, Row = 2;

    /// <summary>How far ahead of a catapult's foot its ball leaves the basket, and what a ball deals.</summary>
    const float CatapultRelease = 0.7f;
    const int CatapultBall = 60;

    // Long enough for a sunflower's third production: shots must pass its head as it makes sun; a shot of a seeded
    // roll gets some hundred volleys.
    static float Seconds(Needs needs) => needs is Needs.Chance or Needs.Feeding ? 600f : 60f;

    /// <summary>What else a kind's play needs before it fires.</summary>
    public enum Needs
    {
        Nothing,

        /// <summary>A sea-shroom card played on its cell: a fed sea-shroom throws.</summary>
        Fed,

        /// <summary>A zombie in its jaws first: a chomper shoots only while it chews.</summary>
        Swallow,

        /// <summary>An imp in its jaws first: small enough for one strong bite of the super chomper.</summary>
        Imp,

        /// <summary>A walker that bites it first, and is charmed: the star hypno's charmed biter fires its stars.</summary>
        Charmed,

        /// <summary>Its zombie a flyer arriving after it: the blow of its arrival carries earlier flyers off.</summary>
        Flyer,

        /// <summary>
        /// Shots past it at every moment: a second plant like the one behind it, a cell further back and out of step
        /// with it by half its volley.
        /// </summary>
        Stream,

        /// <summary>Its zombie walks up and bites it: the damage nuts throw back what their bites bank.</summary>
        Bitten,

        /// <summary>A click on it: the corn fume lobs its butter when clicked (or bitten).</summary>
        Click,

        /// <summary>A gold bean, taken from the money bank with coins and spent on it: its super skill fires.</summary>
        Bean,

        /// <summary>
        /// Only time: the shot comes by the game's own seeded roll (a super mode at 2 % a volley, one bolt or one butter
        /// in several), so it is given many volleys to come.
        /// </summary>
        Chance,

        /// <summary>Its other look, chosen at the almanac's skin arrow before it is planted: that look fires its own kind.</summary>
        Skin,

        /// <summary>
        /// The Travel buff 小小作战 held and the other top-tier puff on its own cell: the two top-tier puffs then fire their
        /// stronger kinds.
        /// </summary>
        SharedCell,

        /// <summary>
        /// Zombies set in its jaws one after another, each once the last is gone and a chunk was spat: every bite
        /// rolls which chunk the super chomper spits next.
        /// </summary>
        Feeding,

        /// <summary>
        /// A star-adventure level with the record of the umbrella mission's first result won, and a catapult lobbing
        /// at it: the umbrella throws each lob back the way it came, and it comes down on its zombie.
        /// </summary>
        Award,

        /// <summary>The squash it holds, set in its cell before it: the little squashes it launches lob the squash's own shots.</summary>
        Inside,
    }

    // Each row: the plant, its shot, whether it needs water, how far ahead its zombie stands (behind it for the
    // starfruits, whose stars never fly straight ahead), a plant it needs behind it (the nut fume shoots by eating a
    // puff-nut of the cells around, the ice blover turns the snow peas that fly past it, the top-tier sunflower turns
    // the peas about its head into the sun it fires, a plantern's light makes the lantern kinds' lit shots, the
    // ice-shroom's freeze charges the water aloe and spruces with ice, the torches light the shots of the shooter
    // behind them), whether the shot is credited to it (the kelp volleys and the sea stars are credited to nobody; a
    // torch's lit shot stays its shooter's; a squash pumpkin's lobs are the squash's it holds), and what else its play needs (the sun starfruit fires on a click).
    public static TheoryData<PlantType, BulletType, bool, float, PlantType, bool, Needs> Cases => new()
    {
        { PlantType.LanternCactus, BulletType.Bullet_lanternCactus_dark, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IcePeach, BulletType.Bullet_icePeach, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.PassionFruit, BulletType.Bullet_passionFruit, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.KelpPuff, BulletType.Bullet_kelp, true, 0.5f, PlantType.Nothing, false, Needs.Nothing },
        { PlantType.NutFume, BulletType.Bullet_puffNut, false, 3f, PlantType.PuffNut, true, Needs.Nothing },
        { PlantType.Twinshulk, BulletType.Bullet_shulkLeaf, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SpruceShulk, BulletType.Bullet_spruceShulk, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateCattail, BulletType.Bullet_ultimateCattail, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.CattailGirl, BulletType.Bullet_magicTrack, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.PeaNut, BulletType.Bullet_nut, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.ThreeNut, BulletType.Bullet_nut, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.ThreeSpike, BulletType.Bullet_threeSpike, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.GatlingDoomScaredy, BulletType.Bullet_doom, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateDoomScaredy, BulletType.Bullet_doom_ulti, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimatePoisonFume, BulletType.Bullet_poisonSpark, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperFume, BulletType.Bullet_iceDoom, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.PeaSunFlower, BulletType.Bullet_smallSun, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateSpruce, BulletType.Bullet_shulkLeaf_ultimate, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateSeaShroom, BulletType.Bullet_seaShroom, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SquashSpike, BulletType.Bullet_squash, false, 0.1f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.DoomSeaShroom, BulletType.Bullet_doom_throw, true, 3f, PlantType.Nothing, true, Needs.Fed },
        { PlantType.PeaChomper, BulletType.Bullet_zombieBlock, false, 3f, PlantType.Nothing, true, Needs.Swallow },
        { PlantType.IceBlover, BulletType.Bullet_extremeSnowPea, false, 3f, PlantType.SnowPeaShooter, true, Needs.Nothing },
        { PlantType.CactusBlover, BulletType.Bullet_cactus, false, 3f, PlantType.Nothing, true, Needs.Flyer },
        { PlantType.GoldIceShroom, BulletType.Bullet_iceTrack, false, 2f, PlantType.Nothing, true, Needs.Bean },
        { PlantType.UltimateSunflower, BulletType.Bullet_ultimateSun, false, 3f, PlantType.GatlingPea, true, Needs.Stream },
        { PlantType.DoomGatling, BulletType.Bullet_doom_big, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateDoomGatling, BulletType.Bullet_doom_big_ulti, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IceLaserUmbrella, BulletType.Bullet_iceTrack_big, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.KelpTorch, BulletType.Bullet_fireKelp, true, 3f, PlantType.Threekelp, false, Needs.Nothing },
        { PlantType.TorchSpike, BulletType.Bullet_firePea_small, false, 3f, PlantType.PeaPuff, false, Needs.Nothing },
        { PlantType.GoldCorn, BulletType.Bullet_smallGoldCannon, false, 3f, PlantType.Nothing, true, Needs.Bean },
        { PlantType.GoldMelon, BulletType.Bullet_goldMelonCannon, false, 3f, PlantType.Nothing, true, Needs.Bean },
        { PlantType.WaterSpruce, BulletType.Bullet_water_big, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.WaterSpruce, BulletType.Bullet_iceBlock_big, false, 3f, PlantType.IceShroom, true, Needs.Nothing },
        { PlantType.SuperSpruce, BulletType.Bullet_shulkLeaf_water, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperSpruce, BulletType.Bullet_shulkLeaf_ice, false, 3f, PlantType.IceShroom, true, Needs.Nothing },
        { PlantType.DoomTorch, BulletType.Bullet_firePea_purple, false, 3f, PlantType.Peashooter, false, Needs.Nothing },
        { PlantType.GoldThreeTorch, BulletType.Bullet_goldCoin, false, 3f, PlantType.Peashooter, false, Needs.Nothing },
        { PlantType.UltimateTorch, BulletType.Bullet_normalSun, false, 3f, PlantType.PeaSunFlower, false, Needs.Nothing },
        { PlantType.EndoFlameGirl, BulletType.Bullet_smallSun, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateGatling, BulletType.Bullet_superCherry, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateStar, BulletType.Bullet_ultimateStar, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperThreePeater, BulletType.Bullet_firePea_super, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateHypno, BulletType.Bullet_puffLove, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateGatlingBlover, BulletType.Bullet_superCherry, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.FlyingThreePeater, BulletType.Bullet_firePea_super, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IFVStar, BulletType.Bullet_star_ifv, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateHelmetGatling, BulletType.Bullet_helmetPea_black, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperCherryShooter, BulletType.Bullet_superCherry, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.PeaMine, BulletType.Bullet_potato, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.ThreeSquash, BulletType.Bullet_squash, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IceCattail, BulletType.Bullet_iceTrack, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.JalaStar, BulletType.Bullet_jalaStar, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.HypnoGatling, BulletType.Bullet_hypnoPea, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.JalaDoubleshooter, BulletType.Bullet_pea_jala, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.JalaGatling, BulletType.Bullet_pea_jala, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperCherryGatling, BulletType.Bullet_pea_threeCherry, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.CabbageCannon, BulletType.Bullet_cabbage, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.GarlicRepeater, BulletType.Bullet_pea_garlic, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.MelonNut, BulletType.Bullet_melon, false, 1f, PlantType.Nothing, true, Needs.Bitten },
        { PlantType.CabbageNut, BulletType.Bullet_cabbage, false, 1f, PlantType.Nothing, true, Needs.Bitten },
        { PlantType.SunStar, BulletType.Bullet_star, false, -3f, PlantType.Nothing, true, Needs.Click },
        { PlantType.ScaredyStar, BulletType.Bullet_star, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.PeaBlover, BulletType.Bullet_pea, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperGatling, BulletType.Bullet_pea, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.BigGatling, BulletType.Bullet_pea, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.CornFume, BulletType.Bullet_butter, false, 2f, PlantType.Nothing, true, Needs.Click },
        { PlantType.SpruceShooter, BulletType.Bullet_spruce, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.WaterAloes, BulletType.Bullet_iceBlock, false, 3f, PlantType.IceShroom, true, Needs.Nothing },
        { PlantType.Thorns, BulletType.Bullet_snowBall, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SwordStar, BulletType.Bullet_sword, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SolarSunflower, BulletType.Bullet_cannon_sun, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateCannon, BulletType.Bullet_ultimateKernal, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperChomper, BulletType.Bullet_zombieBlock, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateChomper, BulletType.Bullet_superCherry, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.GarlicUltimateChomper, BulletType.Bullet_garlicBomb, false, 3f, PlantType.Nothing, false, Needs.Nothing },
        { PlantType.CattailLour, BulletType.Bullet_lourCactus, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateBigGatling, BulletType.Bullet_steelPea, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateCactus, BulletType.Bullet_ultimateCactus, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IFVIronPuff, BulletType.Bullet_ironPea_air, false, 3f, PlantType.Nothing, true, Needs.Flyer },
        { PlantType.UltimateWinterMelon, BulletType.Bullet_winterMelon_ultimate, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.NuclearDoomCherry, BulletType.Bullet_nuclear, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateCabbageCannon, BulletType.Bullet_cabbage_explode, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.ScaredyDoom, BulletType.Bullet_blackPuff, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperKelp, BulletType.Bullet_squashKelp, true, 3f, PlantType.Nothing, false, Needs.Nothing },
        { PlantType.UltimateKelp, BulletType.Bullet_goldSquashKelp, true, 3f, PlantType.Nothing, false, Needs.Nothing },
        { PlantType.FireCattail, BulletType.Bullet_fireTrack, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.LanternStar, BulletType.Bullet_lanternStar, false, -3f, PlantType.Plantern, true, Needs.Nothing },
        { PlantType.SeaStarfruit, BulletType.Bullet_seaStar, true, -3f, PlantType.Nothing, false, Needs.Nothing },
        { PlantType.CacstusStar, BulletType.Bullet_cactusStar, false, -3f, PlantType.Nothing, true, Needs.Flyer },
        { PlantType.MagnetStar, BulletType.Bullet_magnetStar, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.JackboxStar, BulletType.Bullet_jackboxStar, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.PickaxeStar, BulletType.Bullet_pickaxeStar, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IronStar, BulletType.Bullet_ironStar, false, -3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperStar, BulletType.Bullet_superStar, false, -3f, PlantType.Plantern, true, Needs.Nothing },
        { PlantType.LanternCactus, BulletType.Bullet_lanternCactus_glow, false, 3f, PlantType.Plantern, true, Needs.Nothing },
        { PlantType.MagnetCactus, BulletType.Bullet_magnetCactus, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.CornCabbage, BulletType.Bullet_bigButter, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.GarlicCorn, BulletType.Bullet_garlicButter, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.CornMelon, BulletType.Bullet_butterMelon, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.DoomCactus, BulletType.Bullet_doomCactus, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.CornPuff, BulletType.Bullet_smallButter, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.MagnetCorn, BulletType.Bullet_butter_magnet, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IronCorn, BulletType.Bullet_butter_iron, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.LotusSpruce, BulletType.Bullet_lotusSpruce, true, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.BambooSpruce, BulletType.Bullet_spruce_bamboo, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.HelmetGatling, BulletType.Bullet_helmetPea, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.StarFume, BulletType.Bullet_starFume, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SquashCorn, BulletType.Bullet_butter_squash, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.IceCorn, BulletType.Bullet_butter_ice, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.JalaCorn, BulletType.Bullet_butter_jala, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.WaterBallista, BulletType.Bullet_waterBallista, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateGarlicSplit, BulletType.Bullet_shadow_poison, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SuperCherryGatling, BulletType.Bullet_pea_bombCherry, false, 3f, PlantType.Nothing, true, Needs.Chance },
        { PlantType.UltimateCorn, BulletType.Bullet_BlackHole_gold, false, 3f, PlantType.Nothing, true, Needs.Chance },
        { PlantType.WaterBallista, BulletType.Bullet_waterBallista2, false, 3f, PlantType.Nothing, true, Needs.Chance },
        { PlantType.SuperChomper, BulletType.Bullet_zombieBlock3, false, 3f, PlantType.Nothing, true, Needs.Imp },
        { PlantType.UltimateSnowGatlingPuff, BulletType.Bullet_smallIceSpark_sp, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.UltimateSunGatlingPuff, BulletType.Bullet_sunSpike_sp, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.SunBlover, BulletType.Bullet_smallSun, false, 3f, PlantType.Nothing, true, Needs.Nothing },
        { PlantType.StarHypno, BulletType.Bullet_star, false, 3f, PlantType.Nothing, true, Needs.Charmed },
        { PlantType.SnowGatlingPuff, BulletType.Bullet_smallIceSpark_skin2, false, 3f, PlantType.Nothing, true, Needs.Skin },
        { PlantType.CattailLour, BulletType.Bullet_lourCactus1, true, 3f, PlantType.Nothing, true, Needs.Skin },
        { PlantType.IceTorch, BulletType.Bullet_snowPea, false, 3f, PlantType.Peashooter, false, Needs.Nothing },
        { PlantType.UltimateSnowGatlingPuff, BulletType.Bullet_smallIceSpark2, false, 3f, PlantType.UltimateMelonPuff, true, Needs.SharedCell },
        { PlantType.UltimateSnowGatlingPuff, BulletType.Bullet_smallIceSpark_sp2, false, 3f, PlantType.UltimateMelonPuff, true, Needs.SharedCell },
        { PlantType.UltimateMelonPuff, BulletType.Bullet_ultimatePuff2, false, 3f, PlantType.UltimateSnowGatlingPuff, true, Needs.SharedCell },
        { PlantType.SuperChomper, BulletType.Bullet_zombieBlock2, false, 3f, PlantType.Nothing, true, Needs.Feeding },
        { PlantType.Umbrellaleaf, BulletType.Bullet_basketball, false, 4f, PlantType.Nothing, true, Needs.Award },
        { PlantType.SquashPumpkin, BulletType.Bullet_melon, false, 3f, PlantType.SquashMelon, true, Needs.Inside },
        { PlantType.SquashPumpkin, BulletType.Bullet_butter, false, 3f, PlantType.SquashCorn, true, Needs.Inside },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_plant_that_fires_the_kind_sends_it_into_a_zombie_of_its_row(PlantType kind, BulletType shot, bool water,
        float distance, PlantType beside, bool credited, Needs needs)
    {
        // The pool lawn's third row is water; the day lawn is dry all over.
        if (needs == Needs.Award)
        {
            AdvantureConfig.LoadData(new AdvantureData());
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Roof5, MissionResult.First);
            world.EnterInPlay(LevelType.StarAdvanture, (int)AdvantureLevel.Day1);
        }
        else
        {
            world.EnterInPlay(LevelType.Advanture, water ? 20 : 4);
        }
        if (needs == Needs.Stream)
        {
            world.MakeAsPlayer(beside, Column - 2, Row);
            world.Run(0.75f);
        }
        if (needs == Needs.SharedCell)
        {
            TravelMgr.Instance.GetNormalBuff(AdvBuff.小小作战);
            world.MakeAsPlayer(beside, Column, Row);
        }
        else if (beside != PlantType.Nothing)
        {
            world.MakeAsPlayer(beside, needs == Needs.Inside ? Column : Column - 1, Row);
        }
        if (needs == Needs.Skin)
        {
            ChooseSkin(kind, 1);
        }
        var plant = world.MakeAsPlayer(kind, Column, Row);
        if (needs is Needs.Swallow or Needs.Imp)
        {
            world.ZombieAt(plant, Row, 1f, needs == Needs.Imp ? ZombieType.ImpZombie : ZombieType.NormalZombie);
        }
        else if (needs == Needs.Charmed)
        {
            world.Zombie(Row, plant.FootPoint.X + 1f);
        }
        else if (needs == Needs.Flyer)
        {
            world.Step();
        }
        else if (needs == Needs.Award)
        {
            // A ball thrown back comes down where the catapult let it go, just behind it: there its zombie stands.
            world.Zombie(Row, plant.FootPoint.X + distance - CatapultRelease, kind: ZombieType.CatapultZombie);
        }
        var zombie = needs == Needs.Bitten ? world.Zombie(Row, plant.FootPoint.X + distance)
            : world.ZombieAt(plant, Row, distance, needs == Needs.Flyer ? ZombieType.BalloonZombie : ZombieType.NormalZombie);
        zombie.SetFullHealth(100000);
        if (needs == Needs.Flyer)
        {
            // A tough balloon as well: a strong hit of the plant's other guns must not bring the flyer down first.
            zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = 100000;
        }
        if (needs == Needs.Fed)
        {
            world.ClickAt(BankCard(PlantType.SeaShroom).transform.position);
            world.ClickCell(Column, Row);
        }
        else if (needs == Needs.Click)
        {
            ClickOn(plant);
        }
        else if (needs == Needs.Bean)
        {
            SpendBean(plant);
        }

        var seen = new HashSet<BulletType>();
        bool Hurt() => zombie.CurrentAllHealth < zombie.TotalAllHealth || GameWorld.Gone(zombie);
        // The lobs of a held squash are that squash's.
        var creditedTo = needs == Needs.Inside ? beside : kind;
        Zombie? fed = null;
        int spat = 0;
        float startX = zombie.transform.position.X;
        bool buttered = false;
        // What tells some kinds from their family's plain shot: the heavy block knocks back, a thrown-back lob
        // hits 200 harder than it came, a butter holds its zombie.
        bool OwnMark() => shot switch
        {
            BulletType.Bullet_zombieBlock2 => zombie.transform.position.X > startX,
            BulletType.Bullet_basketball => zombie.TotalAllHealth - zombie.CurrentAllHealth >= CatapultBall + 200,
            BulletType.Bullet_butter => buttered,
            _ => true,
        };
        // Every frame: a shot fired into a zombie it already touches (the kelp puff's burst) lives one frame only.
        for (float t = 0f; t < Seconds(needs) && !(seen.Contains(shot) && Hurt() && OwnMark()); t += GameWorld.Frame)
        {
            if (needs == Needs.Feeding && (fed == null || GameWorld.Gone(fed)) && spat > 0)
            {
                fed = world.ZombieAt(plant, Row, 1f);
                spat = 0;
            }
            world.Step();
            buttered |= zombie.Exists() && zombie.HasBuff(EffectType.Butter);
            foreach (var b in world.Bullets)
            {
                if (!credited || b.fromType == creditedTo)
                {
                    seen.Add(b.theBulletType);
                    spat++;
                }
            }
        }
        Assert.True(seen.Contains(shot) && Hurt() && OwnMark(),
            $"{kind} fired {string.Join(", ", seen)}; the zombie hurt: {Hurt()}, marked as the kind marks: {OwnMark()}");
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>The level entered as a menu does, in play, with sun to spare and no timer left to wait for.</summary>
    /// <summary>A card of the kind in the HUD's bank, ready and paid for.</summary>
    CardUI BankCard(PlantType kind)
    {
        var hud = Board.Instance.Hud ?? world.NewHud();
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, kind);
        Assert.True(hud.AddCardToBank(card, true));
        world.Step(30);
        card.CD = card.fullCD;
        world.Step();
        return card;
    }

    [Fact]
    public void An_aloe_lotus_charged_by_an_ice_shroom_played_on_the_land_lobs_a_mending_ice_block_onto_itself()
    {
        world.EnterInPlay(LevelType.Advanture, 20);
        var lotus = Assert.IsType<LotusAloes>(world.MakeAsPlayer(PlantType.LotusAloes, Column, Row));
        lotus.thePlantHealth = lotus.thePlantMaxHealth / 2;
        int hurt = lotus.thePlantHealth;
        // No ice-shroom stands on water beside it: the board freeze of one on a land row charges it all the same.
        world.MakeAsPlayer(PlantType.IceShroom, Column, 0);

        Bullet? block = null;
        world.RunUntil(() => (block = world.BulletsOf(BulletType.Bullet_iceBlock_recover).FirstOrDefault()) != null, 20f,
            "the mending block");
        Assert.Equal(Row, block!.theBulletRow);
        world.RunUntil(() => lotus.thePlantHealth > hurt, 5f, "the lotus mended");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_ice_cherry_fires_nothing_of_its_own_but_drinks_the_cherries_shot_past_it_and_pays_a_cherry_bomb_card()
    {
        world.EnterInPlay(LevelType.Advanture, 4);
        world.MakeAsPlayer(PlantType.SuperCherryShooter, Column - 1, Row);
        var cherry = Assert.IsType<IceCherry>(world.MakeAsPlayer(PlantType.IceCherry, Column, Row));
        var zombie = world.ZombieAt(cherry, Row, 3f);
        zombie.SetFullHealth(100000);
        bool fired = false;

        world.RunUntil(() =>
        {
            fired |= world.Bullets.Any(b => b.fromType == PlantType.IceCherry);
            return GameWorld.DroppedCards.Any(c => c.thePlantType == PlantType.CherryBomb);
        }, 60f, "the cherry-bomb card");

        Assert.False(fired, "the ice cherry fired a shot");
        // Every cherry of its row was drunk: none reached the zombie beyond it.
        Assert.Equal(zombie.TotalAllHealth, zombie.CurrentAllHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>The kind's skin chosen as the almanac's plant window chooses it: shown there, then its arrow pressed.</summary>
    static void ChooseSkin(PlantType kind, int skin)
    {
        var window = AlmanacPlantWindow.Create(GameAPP.canvasUp!, Vector2.Zero);
        window.InitWindow(kind);
        for (int i = 0; i < skin; i++)
        {
            window.RightSkin();
        }
        Assert.Equal(skin, Services.App.Resources!.GetSkin(kind));
    }

    /// <summary>A click on the plant's body.</summary>
    void ClickOn(Plant plant)
    {
        var body = plant.GetComponent<Collider2D>()!.bounds.center;
        world.ClickAt(new Vector3(body.X, body.Y, 0f));
    }

    /// <summary>
    /// Coins as a zombie drops them show the money bank; with the money collected, a click on the bank takes a bean
    /// and a click on the plant spends it there.
    /// </summary>
    void SpendBean(Plant plant)
    {
        var hud = Board.Instance.Hud ?? world.NewHud();
        world.Items.SetCoin(Column + 3, Row, (int)ItemType.GoldCoin, 0);
        world.Step(2);
        world.Board.SetMoney(90000);
        world.ClickAt(hud.MoneyBank!.transform.position);
        Assert.Equal(MouseItemType.Bean, Mouse.Instance!.mouseItemType);
        ClickOn(plant);
        Assert.Null(Mouse.Instance.theItemOnMouse);
        Assert.True(world.Board.boardPurse.theMoney < 90000, $"the bean was not spent: \"{GameWorld.Message}\"");
    }
}

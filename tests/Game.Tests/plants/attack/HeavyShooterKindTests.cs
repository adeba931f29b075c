/*
 * Makes shooter kinds through the player's route and proves that each one hurts a zombie. The
 * theory takes a row of Kinds, enters a dry or a water level, makes the plant, checks its class,
 * and places a zombie where the row's Need says the effect reaches. It then advances the world in
 * half seconds until Hurt sees a sign of harm. A separate fact opens a snow gift and checks the
 * ice block that comes out. Both end by requiring an empty error log.
 */
namespace Lawnguard.Tests.Plants.Attack;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every starfruit, cactus, sniper, heavy gatling, three-peater member, scaredy, gloom and puff kind of this lot,
/// made as a player makes it (its card, or its parents fused from the recipe catalogue) on a level of the terrain
/// it needs, then run some seconds against a zombie with what its effect needs (a flyer for the flyer hunters, sun
/// for the sun starfruit, a sea-shroom for the sea scaredy): it runs its own class, the zombie is hurt, and nothing
/// is logged as an error.
/// </summary>
public sealed class HeavyShooterKindTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each theory row, so every kind gets its own world and an
    /// earlier row's plants cannot stand on its board.
    /// </summary>
    readonly GameWorld world = new GameWorld(2222).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    /// <summary>What the kind's effect needs besides a zombie of its row.</summary>
    public enum Need
    {
        /// <summary>
        /// Handled by the default arm of the switch: a zombie in the plant's own row, the row's
        /// distance ahead.
        /// </summary>
        Walker,
        Flyer,

        /// <summary>A flyer arriving after its blow: the blover shooters blow off the flyers there when they come.</summary>
        LateFlyer,
        /// <summary>
        /// The zombie's place is worked out from the row height, so the distance given in the row
        /// is not used.
        /// </summary>
        Diagonal,
        /// <summary>
        /// Placed as for Diagonal, but the test also calls Shoot itself while it waits.
        /// </summary>
        Sun,
        /// <summary>
        /// Placed as for Walker; the plant's cell is then fed a sea-shroom before time runs on.
        /// </summary>
        SeaShroom,
    }

    const int Column = 2;

    /// <summary>
    /// The columns are the kind, the exact class it must run, whether it needs the water level, its
    /// Need, and the zombie's distance ahead of the plant's foot. A new row needs the concrete
    /// class, as Assert.IsType rejects a base or derived one. The distance must suit the reach of
    /// the effect: the sword stars have 1.5 where most rows have 4.
    /// </summary>
    public static TheoryData<PlantType, Type, bool, Need, float> Kinds => new()
    {
        { PlantType.StarFruit, typeof(StarFruit), false, Need.Diagonal, 4f },
        { PlantType.StarPuff, typeof(StarPuff), false, Need.Diagonal, 4f },
        { PlantType.IronStar, typeof(StarFruitIron), false, Need.Diagonal, 4f },
        { PlantType.JackboxStar, typeof(StarfruitJackbox), false, Need.Diagonal, 4f },
        { PlantType.MagnetStar, typeof(StarfruitMagnet), false, Need.Diagonal, 4f },
        { PlantType.PickaxeStar, typeof(StarfruitPickaxe), false, Need.Diagonal, 4f },
        { PlantType.CacstusStar, typeof(CactusStar), false, Need.Flyer, 4f },
        { PlantType.IFVStar, typeof(IFVStar), false, Need.Diagonal, 4f },
        { PlantType.SeaStarfruit, typeof(SeaStarfruit), true, Need.Diagonal, 4f },
        { PlantType.LanternStar, typeof(LanternStarFruit), false, Need.Diagonal, 4f },
        { PlantType.SuperStar, typeof(SuperStarfruit), false, Need.Diagonal, 4f },
        { PlantType.SwordStar, typeof(SwordStarfruit), false, Need.Walker, 1.5f },
        { PlantType.AbyssSwordStar, typeof(AbyssSwordStar), false, Need.Walker, 1.5f },
        { PlantType.UltimateStar, typeof(UltimateStar), false, Need.Walker, 4f },
        { PlantType.JalaStar, typeof(JalaStar), false, Need.Walker, 4f },
        { PlantType.DoomStar, typeof(DoomStar), false, Need.Walker, 4f },
        { PlantType.SunStar, typeof(SunStar), false, Need.Sun, 4f },
        { PlantType.Cactus, typeof(Cactus), false, Need.Walker, 4f },
        { PlantType.MagnetCactus, typeof(MagnetCactus), false, Need.Walker, 4f },
        { PlantType.LanternCactus, typeof(LanternCactus), false, Need.Walker, 4f },
        { PlantType.SeaCactus, typeof(SeaCactus), true, Need.Walker, 4f },
        { PlantType.UltimateCactus, typeof(UltimateCactus), false, Need.Walker, 4f },
        { PlantType.DoomCactus, typeof(DoomCactus), false, Need.Walker, 4f },
        { PlantType.SniperPea, typeof(SniperPea), false, Need.Walker, 4f },
        { PlantType.FireSniper, typeof(FireSniper), false, Need.Walker, 4f },
        { PlantType.GarlicSniper, typeof(GarlicSniper), false, Need.Walker, 4f },
        { PlantType.UltimatePortalSniper, typeof(PortalSniper), false, Need.Walker, 4f },
        { PlantType.DoomSniper, typeof(DoomSniper), false, Need.Walker, 4f },
        { PlantType.SniperPuff, typeof(SniperPuff), false, Need.Walker, 4f },
        { PlantType.UltimateBigSniper, typeof(UltimateBigSniper), false, Need.Walker, 4f },
        { PlantType.SuperSnowGatling, typeof(SuperSnowGatling), false, Need.Walker, 4f },
        { PlantType.SuperGatling, typeof(SuperGatling), false, Need.Walker, 4f },
        { PlantType.SuperHypnoGatling, typeof(SuperHypnoGatling), false, Need.Walker, 4f },
        { PlantType.SuperCherryGatling, typeof(CherrySuperGatling), false, Need.Walker, 4f },
        { PlantType.UltimateHelmetGatling, typeof(UltimateHelmetGatling), false, Need.Walker, 4f },
        { PlantType.SuperCherryShooter, typeof(SuperCherryShooter), false, Need.Walker, 4f },
        { PlantType.UltimateGatling, typeof(UltimateGatling), false, Need.Walker, 4f },
        { PlantType.UltimateMinigun, typeof(UltimateMinigun), false, Need.Walker, 4f },
        { PlantType.DoomGatling, typeof(DoomGatling), false, Need.Walker, 4f },
        { PlantType.UltimateDoomGatling, typeof(UltimateDoomGatling), false, Need.Walker, 4f },
        { PlantType.BigGatling, typeof(BigGatling), false, Need.Walker, 4f },
        { PlantType.UltimateBigGatling, typeof(UltimateBigGatling), false, Need.Walker, 4f },
        { PlantType.SuperThreePeater, typeof(SuperThreePeater), false, Need.Walker, 4f },
        { PlantType.FlyingThreePeater, typeof(FlyingThreePeater), false, Need.Walker, 4f },
        { PlantType.ThreeSquash, typeof(ThreeSquash), false, Need.Walker, 4f },
        { PlantType.SuperThreeGatling, typeof(SuperThreeGatling), false, Need.Walker, 4f },
        { PlantType.SeaScaredyshroom, typeof(SeaScaedyshroom), true, Need.SeaShroom, 4f },
        { PlantType.ScaredyStar, typeof(StarScaredyShroom), false, Need.Diagonal, 4f },
        { PlantType.UltimateGloom, typeof(IceDoomGloom), false, Need.Walker, 2f },
        { PlantType.PuffSeaShroom, typeof(PuffSeaShroom), true, Need.Walker, 3f },
        { PlantType.UltimateGarlicSplit, typeof(UltimateGarlicSplit), false, Need.Walker, 4f },
        { PlantType.CattailPlant, typeof(CattailPlant), true, Need.Walker, 4f },
        { PlantType.FireCattail, typeof(FireCattail), true, Need.Walker, 4f },
        { PlantType.IceCattail, typeof(IceCattail), true, Need.Walker, 4f },
        { PlantType.UltimateCattail, typeof(UltimateCattail), true, Need.Walker, 4f },
        { PlantType.CattailGirl, typeof(CattailGirl), true, Need.Walker, 4f },
        { PlantType.CattailLour, typeof(CattailLour), true, Need.Walker, 4f },
        { PlantType.BigSeaShroom, typeof(SuperSeaShroom), true, Need.Walker, 4f },
        { PlantType.UltimateSeaShroom, typeof(UltimateSeaShroom), true, Need.Walker, 4f },
        { PlantType.IFVIronPuff, typeof(IFVIronPuff), false, Need.Flyer, 4f },
        { PlantType.CactusBlover, typeof(CactusBlover), false, Need.LateFlyer, 4f },
        { PlantType.UltimateFly, typeof(UltimateFly), false, Need.LateFlyer, 4f },
        { PlantType.SpruceBallista, typeof(SpruceBallista), false, Need.Walker, 4f },
        { PlantType.DoomPeashooter, typeof(DoomPeashooter), false, Need.Walker, 4f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_made_by_the_player_hurts_a_zombie_with_its_own_class(PlantType kind, Type type, bool water,
        Need need, float distance)
    {
        // The pool lawn's third row is water; the day lawn is dry all over.
        world.Enter(LevelType.Advanture, water ? 20 : 4);
        world.Quiet().Play();
        world.Step();
        // The sun is set before anything is made, because cards and fusions are used as a player
        // would use them, and a price should not decide the outcome.
        world.Board.SetSun(90000);
        InGameText.OnScreen.TimeOver();
        // Rows count from zero, so 2 is the third row, the water one on the pool level. It also
        // leaves row 1 free above it for the diagonal zombies.
        int row = 2;
        if (kind == PlantType.SpruceBallista)
        {
            // The ballista's card goes onto two spruce shooters side by side.
            world.MakeAsPlayer(PlantType.SpruceShooter, Column + 1, row);
        }
        var plant = world.MakeAsPlayer(kind, Column, row);
        // Checked before the fight, so a kind wired to the wrong class fails here even if it could
        // hurt the zombie.
        Assert.IsType(type, plant);
        if (need == Need.LateFlyer)
        {
            // This second has to pass before the balloon zombie is made. With the two swapped, the
            // flyer would be there for the first blow, which is the plain Flyer case.
            world.Run(1f);
        }

        // A starfruit's lines miss its own row ahead: its zombie stands a row up, on the rising diagonal.
        var zombie = need switch
        {
            Need.Flyer or Need.LateFlyer => world.Zombie(row, plant.FootPoint.X + distance, still: true, ZombieType.BalloonZombie),
            Need.Diagonal or Need.Sun => world.ZombieAt(plant, row - 1,
                2f * (GameWorld.CellPoint(0, row - 1).Y - GameWorld.CellPoint(0, row).Y)),
            _ => world.ZombieAt(plant, row, distance),
        };
        // Hurt compares theHealth with theMaxHealth, so the zombie must start the wait at full
        // health. The large amount also leaves room for a heavy hit to show as a wound.
        zombie.SetFullHealth(100000);
        if (need == Need.SeaShroom)
        {
            // A refused feeding stops the test here with its own message, instead of appearing
            // later as a zombie that was not hurt.
            Assert.True(IFedSeaShroom.FeedCell(Column, row), $"{kind} took no sea-shroom");
        }
        // A flyer's balloon takes the hits first: its loss is what a player sees of them.
        int balloon = zombie.theFirstArmorHealth;
        // Gone is asked first, so the health of a removed zombie is not read. Mind control counts
        // as an effect because a charmed zombie may have lost no health. Balloon loss counts for
        // LateFlyer only: a plain Flyer row needs lost health, a charm or a zombie that is gone.
        bool Hurt() => GameWorld.Gone(zombie) || zombie.theHealth < zombie.theMaxHealth || zombie.isMindControlled
            || (need == Need.LateFlyer && zombie.theFirstArmorHealth < balloon);
        // Hurt is asked before each half second, so the wait ends at the first sign and takes at
        // most 40 steps, which is 20 seconds.
        for (float t = 0f; t < 20f && !Hurt(); t += 0.5f)
        {
            if (need == Need.Sun && plant is SunStar star)
            {
                // Firing is forced once per half second, so this row tests what the shot does and
                // not when the plant chooses to shoot.
                star.Shoot();
            }
            world.Run(0.5f);
        }
        Assert.True(Hurt(), $"{kind}: the zombie was not hurt");
        // Read last, so that errors logged while making the plant, placing the zombie or fighting
        // all fail the row.
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_snow_gift_opens_into_an_ice_block_holding_a_basic_plant_as_strong_as_ten_times_its_price()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(90000);
        // The gift is made in row 1 of the dry level, and its class is checked before the wait,
        // while it is still unopened.
        var gift = world.MakeAsPlayer(PlantType.SnowPresent, Column, 1);
        Assert.IsType<SnowPresent>(gift);
        FreezedPlant? block = null;
        // The condition stores the block it finds, so the checks below read that same object
        // without searching again. The limit is 5 seconds.
        world.RunUntil(() => (block = world.Board.GetComponentsInChildren<FreezedPlant>().FirstOrDefault()) != null, 5f,
            "the ice block");
        // Basic is decided by the number of the enum value: kinds numbered below
        // Present.BasicKinds pass.
        Assert.True((int)block!.thePlantType < Present.BasicKinds, $"{block.thePlantType} is no basic kind");
        int cost = PlantDataManager.GetPlantData(block.thePlantType)!.cost;
        // Ten times the price is held between 2000 and 10000. A cost of 100 gives 1000 and is
        // raised to 2000, 325 gives 3250, and 1200 gives 12000 and is cut to 10000.
        Assert.Equal(Math.Clamp(cost * 10, 2000, 10000), (int)block.maxHealth);
        Assert.Empty(world.Log.Errors);
    }
}

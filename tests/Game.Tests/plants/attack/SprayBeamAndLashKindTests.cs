/*
 * Makes fumes, blover shooters, lanterns, spruces and other kinds as a player would and checks
 * that each reaches a zombie with its effect. The constructor prepares the level, and the main
 * theory then makes the plant, adds the neighbour or click named in its row, and waits for the
 * zombie's health to drop. Two further tests cover effects that a wounded zombie would not show:
 * plants that split over two cells, and a cabbage fume that sends a lob back.
 */
namespace Lawnguard.Tests.Plants.Attack;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every all-peater, blover shooter, fused fume, doom scaredy, lantern pea, shulk, spruce, cabbage cannon and the
/// ultimate winter melon, each made as a player makes it (its card, or its parents fused) on a night lawn, run its own class and,
/// against a tough zombie placed where its effect reaches, with the click or neighbour its effect needs, do what
/// its kind names within some seconds, logging no error.
/// </summary>
public sealed class SprayBeamAndLashKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(2323).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// xUnit runs this before every theory row and fact, after the world field is filled. Enter
    /// comes first because the sun is set on the board of that level, and the sun must be there
    /// before a test makes a plant.
    /// </summary>
    public SprayBeamAndLashKindTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Board.SetSun(100_000);
        world.Step();
    }

    const int Column = 2, Row = 2;

    // kind, class, zombie distance ahead, seconds, what to do first
    public static TheoryData<PlantType, Type, float, float, string> Kinds => new()
    {
        { PlantType.AllPeater, typeof(AllPeater), 5f, 6f, "" },
        { PlantType.PeaBlover, typeof(PeaBlover), 5f, 6f, "" },
        { PlantType.UltimateGatlingBlover, typeof(UltimateGatlingBlover), 5f, 6f, "" },
        { PlantType.CabbageBlover, typeof(CabbageBlover), 1f, 8f, "" },
        { PlantType.CornBlover, typeof(CornBlover), 1f, 8f, "" },
        { PlantType.MelonBlover, typeof(MelonBlover), 1f, 8f, "" },
        { PlantType.ThreeMine, typeof(ThreeMine), 3f, 22f, "" },
        { PlantType.PeaFume, typeof(PeaFume), 5f, 6f, "" },
        { PlantType.StarFume, typeof(StarFume), 5f, 6f, "" },
        { PlantType.NutFume, typeof(NutFume), 5f, 6f, "puffnut" },
        { PlantType.LanternFume, typeof(LanternFume), 3f, 6f, "" },
        { PlantType.ScaredFume, typeof(ScaredFume), 4f, 6f, "" },
        { PlantType.DoomFume, typeof(DoomFume), 9f, 4f, "click" },
        { PlantType.CornFume, typeof(CornFume), 1.5f, 4f, "click" },
        { PlantType.SuperFume, typeof(IceDoomFume), 8f, 6f, "" },
        { PlantType.UltimateFume, typeof(UltimateFume), 5f, 6f, "" },
        { PlantType.UltimatePoisonFume, typeof(UltimatePoisonFume), 5f, 6f, "" },
        { PlantType.ScaredyDoom, typeof(ScaredyDoom), 6f, 6f, "" },
        { PlantType.GatlingDoomScaredy, typeof(SuperDoomScaredy), 6f, 6f, "" },
        { PlantType.UltimateDoomScaredy, typeof(UltimateDoomScared), 6f, 6f, "" },
        { PlantType.LanternPea, typeof(LanternPea), 4f, 6f, "" },
        { PlantType.LanternRepeater, typeof(LanternRepeater), 4f, 6f, "" },
        { PlantType.LanternGatling, typeof(LanternGatling), 4f, 6f, "" },
        { PlantType.LanternSplit, typeof(LanternSplit), 4f, 6f, "" },
        { PlantType.UltimateLanternSplit, typeof(UltimateLanternSplit), 4f, 6f, "" },
        { PlantType.Shulkflower, typeof(Shulkflower), 0.5f, 3f, "" },
        { PlantType.WaterShulk, typeof(WaterShulk), 0.5f, 3f, "" },
        { PlantType.Twinshulk, typeof(TwinShulk), 0.5f, 3f, "" },
        { PlantType.UltimateWinterMelon, typeof(UltimateWinterMelon), 5f, 8f, "" },
        { PlantType.SpruceShooter, typeof(SpruceShooter), 5f, 6f, "" },
        { PlantType.BambooSpruce, typeof(BambooSpruce), 5f, 6f, "" },
        { PlantType.WaterSpruce, typeof(WaterSpruce), 5f, 6f, "" },
        { PlantType.SuperSpruce, typeof(SuperSpruce), 5f, 6f, "" },
        { PlantType.SpruceShulk, typeof(SpruceShulk), 5f, 6f, "" },
        { PlantType.WaterBallista, typeof(WaterBallista), 5f, 6f, "" },
        { PlantType.UltimateSpruce, typeof(UltimateSpruce), 5f, 6f, "" },
        { PlantType.CabbageCannon, typeof(CabbageCannon), 4f, 8f, "" },
        { PlantType.UltimateCabbageCannon, typeof(UltimateCabbageCannon), 4f, 8f, "" },
    };

    /// <summary>
    /// The row's number of seconds is a limit and not a fixed length: the wait ends as soon as
    /// health is lost. The set-up text is matched exactly, and an empty one adds nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_made_as_a_player_hurts_the_zombie_its_effect_reaches(PlantType kind, Type runs, float ahead, float seconds, string setUp)
    {
        var plant = world.MakeAsPlayer(kind, Column, Row);
        Assert.IsType(runs, plant);
        if (setUp == "puffnut")
        {
            // The neighbour goes into column 1, directly left of the plant, and stands there
            // before the zombie does.
            world.Plant(PlantType.PuffNut, Column - 1, Row);
        }
        var zombie = world.ZombieAt(plant, Row, ahead);
        // The wait below reads the zombie's health without asking whether it still exists, so it
        // has to outlive the first hit. Ten million leaves it wounded and readable.
        zombie.SetFullHealth(10_000_000);
        world.Step();
        if (setUp == "click")
        {
            // The click comes after the zombie is placed and a step has run, so the effect it sets
            // off has its target on the board. It lands 0.4 above the plant's position.
            world.ClickAt(plant.transform.position + new Vector3(0f, 0.4f, 0f));
        }
        world.RunUntil(() => zombie.theHealth < zombie.theMaxHealth, seconds, $"{kind} hurting the zombie {ahead} ahead");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.SpreadFume, PlantType.FumeShroom)]
    [InlineData(PlantType.SpreadScaredyShroom, PlantType.ScaredyShroom)]
    public void A_spreading_plant_leaves_its_plain_kind_and_a_small_puff_to_its_right(PlantType kind, PlantType left)
    {
        world.Board.SetSun(10_000);
        // The returned plant is not kept, because this kind is expected to be replaced within the
        // three steps that follow.
        world.MakeAsPlayer(kind, Column, Row);
        world.Step(3);
        Assert.Contains(GameWorld.Cell(Column, Row), p => p.thePlantType == left);
        // Finding the plain kind is not enough: the spreading plant must also have left the cell,
        // or both would be standing there.
        Assert.DoesNotContain(GameWorld.Cell(Column, Row), p => p.thePlantType == kind);
        Assert.Contains(GameWorld.Cell(Column + 1, Row), p => p.thePlantType == PlantType.SmallPuff);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cabbage_fume_turns_back_a_lob_aimed_at_it()
    {
        var fume = Assert.IsType<CabbageFume>(world.MakeAsPlayer(PlantType.CabbageFume, Column, Row));
        // The muzzle is used when the plant has one, otherwise its own position, so the lob starts
        // beside the point the fume shoots from.
        var at = fume.shoot != null ? fume.shoot.position : fume.transform.position;
        var lob = Board.Instance!.createBullet.SetBullet(at.X + 0.1f, at.Y, Row, BulletType.Bullet_cabbage, BulletMoveWay.Throw, false)!;
        // These values make the lob an incoming one: it is aimed at the fume and moves left and
        // down. They must be set before AnimShoot, which is called directly here and needs no
        // zombie.
        lob.targetPlant = fume;
        lob.Vx = -3f;
        lob.Vy = -1f;
        world.Step();
        fume.AnimShoot();
        // Turned back means three things together: the lob has lost its target, is credited to the
        // cabbage fume, and moves right where its speed was -3.
        Assert.Null(lob.targetPlant);
        Assert.Equal(PlantType.CabbageFume, lob.fromType);
        Assert.True(lob.Vx > 0f);
    }
}

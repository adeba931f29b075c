/*
 * Clicks plants that react to an empty hand and checks the result on the plant, the pointer and
 * the sun. The nuts act at once and are paid for in sun or health, and the split shooters fuse on
 * the spot. The blover and the ultimate ice doom need two clicks: the first puts a reticle in the
 * pointer's hand and stores the plant as cannonPlant, the second picks the target cell and empties
 * the hand.
 */
namespace Lawnguard.Tests.PlayerInput;

using Plant = Lawnguard.Plant;

/// <summary>Empty-hand clicks on the kinds that answer a click themselves: the summoning nuts, the wingman blover and the split shooters.</summary>
public sealed class KindClickTests : IDisposable
{
    readonly GameWorld world = GameWorld.DayLevelInPlay(31);


    public void Dispose() => world.Dispose();

    static Mouse Pointer => Mouse.Instance!;

    /// <summary>
    /// Aims a little above the plant's base position, so the click lands on its body.
    /// </summary>
    static Vector3 On(Plant plant) => plant.transform.position + new Vector3(0f, 0.4f, 0f);

    [Fact]
    public void A_click_on_a_super_sun_nut_pays_in_sun_and_heals_it()
    {
        var b = world.Board;
        var nut = world.MakeAsPlayer(PlantType.SuperSunNut, 3, 2);
        world.Step();
        // Half health leaves room for the heal to show; at full health the check below would pass
        // without one.
        nut.thePlantHealth = nut.thePlantMaxHealth / 2;
        b.SetSun(5000);
        world.ClickAt(On(nut));
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.True(b.boardPurse.theSun < 5000, "the summon is paid");
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_click_on_a_super_jalapeno_nut_pays_with_its_own_health_and_keeps_the_sun()
    {
        var b = world.Board;
        var nut = world.MakeAsPlayer(PlantType.SuperJalaNut, 3, 2);
        world.Step();
        // Read before the click, since the price is measured as the health lost.
        int health = nut.thePlantHealth;
        b.SetSun(5000);
        world.ClickAt(On(nut));
        Assert.True(nut.thePlantHealth < health, "the summon is paid with health");
        Assert.Equal(5000, b.boardPurse.theSun);
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Needs an item in hand. A missing child or renderer gives null instead of an exception.
    /// </summary>
    static Sprite? ReticleSprite() => Pointer.theItemOnMouse!.transform.Find("Sprite")?.GetComponent<SpriteRenderer>()?.sprite;

    [Theory]
    [InlineData(PlantType.IFVBlover, Mouse.WingmanReticle)]
    [InlineData(PlantType.UltimateIceDoom, Mouse.IceDoomReticle)]
    public void The_blover_and_the_ultimate_ice_doom_aim_with_their_own_reticle_not_the_cannons(PlantType kind, string reticle)
    {
        var plant = world.MakeAsPlayer(kind, 2, 1);
        world.Step(30);
        world.ClickAt(On(plant));
        Assert.Equal(Mouse.ReticleName, Pointer.theItemOnMouse!.name);
        Assert.Same(plant, Pointer.cannonPlant);
        var own = ReticleSprite();
        Assert.Same(ItemTemplates.SpriteOf(reticle), own);
        // The plant shares the name of the cannon's reticle object, so the sprite is what tells
        // the two apart.
        Assert.NotSame(ItemTemplates.SpriteOf(GameAPP.ItemPaths[Mouse.CannonReticle]), own);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_ultimate_ice_doom_takes_the_cell_of_the_aim_click_for_its_portal()
    {
        var doom = (UltimateIceDoom)world.MakeAsPlayer(PlantType.UltimateIceDoom, 2, 1);
        world.Step(30);
        world.ClickAt(On(doom));
        world.ClickCell(6, 3);
        Assert.Equal((6, 3), (doom.targetColumn, doom.targetRow));
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_click_on_the_blover_aims_its_wingman_at_the_next_cell_clicked()
    {
        var blover = (IFVBlover)world.MakeAsPlayer(PlantType.IFVBlover, 2, 1);
        // The wingman appears some time after planting, so the test waits for it before aiming.
        world.RunUntil(() => blover.wingman.Exists(), 10f, "the wingman");
        world.ClickAt(On(blover));
        Assert.Equal(Mouse.ReticleName, Pointer.theItemOnMouse!.name);
        Assert.Same(blover, Pointer.cannonPlant);

        world.ClickCell(7, 3);
        Assert.Equal((7, 3), blover.wingman!.targetGrid);
        Assert.Null(Pointer.theItemOnMouse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_control_held_the_aim_click_sends_every_blovers_wingman_and_without_only_the_aimed_one(bool control)
    {
        var aimed = (IFVBlover)world.MakeAsPlayer(PlantType.IFVBlover, 2, 1);
        var other = (IFVBlover)world.MakeAsPlayer(PlantType.IFVBlover, 1, 3);
        world.RunUntil(() => aimed.wingman.Exists() && other.wingman.Exists(), 10f, "the wingmen");
        // Kept before the click, so that without control the other wingman can be shown not to
        // have moved.
        var otherHome = other.wingman!.targetGrid;
        world.ClickAt(On(aimed));
        if (control)
        {
            // Control goes down after the reticle has been picked up, so it affects just the click
            // that chooses the cell.
            world.Input.Press(KeyCode.LeftControl);
        }
        world.ClickCell(6, 4);
        world.Input.Release(KeyCode.LeftControl);
        world.Step();

        Assert.Equal((6, 4), aimed.wingman!.targetGrid);
        Assert.Equal(control ? (6, 4) : otherHome, other.wingman!.targetGrid);
        Assert.Null(Pointer.theItemOnMouse);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.UltimateSunNut, true)]
    [InlineData(PlantType.UltimateJalaNut, false)]
    public void A_click_on_an_ultimate_summoning_nut_summons_and_heals_it_paid_in_sun_or_in_its_health(PlantType kind, bool paysSun)
    {
        var nut = world.MakeAsPlayer(kind, 3, 2);
        world.Step();
        int half = nut.thePlantMaxHealth / 2;
        nut.thePlantHealth = half;
        world.Board.SetSun(5000);
        world.ClickAt(On(nut));
        Assert.Equal(paysSun, world.Board.boardPurse.theSun < 5000);
        // The sun is untouched for the nut that pays in health, and its health both falls and is
        // healed. The final figure is therefore not fixed here; it just has to differ from the
        // half it started with.
        Assert.NotEqual(half, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.DoubleCherry)]
    [InlineData(PlantType.DoubleSnow)]
    [InlineData(PlantType.SnowSplit)]
    [InlineData(PlantType.CherrySplit)]
    [InlineData(PlantType.HypnoRepeater)]
    [InlineData(PlantType.HypnoSplit)]
    [InlineData(PlantType.JalaDoubleshooter)]
    [InlineData(PlantType.JalaSplit)]
    [InlineData(PlantType.GarlicRepeater)]
    [InlineData(PlantType.GarlicSplit)]
    public void A_click_on_a_spent_split_shooter_fuses_it_with_a_peashooter(PlantType kind)
    {
        var split = world.MakeAsPlayer(kind, 3, 2);
        world.Step();
        // A countdown of 0 makes the shooter count as spent, the state in which a click fuses it.
        split.attributeCountdown = 0;
        world.ClickAt(On(split));
        world.Step(2);
        // The old plant may linger for a moment while dying, so either state counts as gone, and
        // the cell check below skips dying plants for the same reason.
        Assert.True(!split.Exists() || split.dying, "the split gives way to the fusion");
        Assert.DoesNotContain(GameWorld.Cell(3, 2), p => p.thePlantType == kind && !p.dying);
        // Without this, a click that merely removed the shooter would pass as well.
        Assert.NotEmpty(GameWorld.Cell(3, 2));
        Assert.Empty(world.Log.Errors);
    }
}

/*
 * Plays lantern plants on a real board and checks how stored light, held in attributeCount, is
 * gained, spent and passed on. The tests set that counter by hand, place a zombie or a second
 * lantern, then step the world until a hit or a charge shows up. Expected values are exact, so
 * health is raised to a million first and light is kept out where a gain would blur the sum. Each
 * test builds its own world, which Dispose tears down.
 */
namespace Lawnguard.Tests.Plants.Attack.Lanternpeas;

/// <summary>
/// The lantern peas on a night lawn, made from their recipes: a beam's tick spends a tenth of the energy and adds
/// it to the hit, a gatling holds a beam on each of three zombies, and a lantern split two columns right is
/// charged instead of the zombies.
/// </summary>
public sealed class LanternPeaTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(1373, 12);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, LanternPea.EnergyCap)]
    [InlineData(1, LanternPea.BoostedCap)]
    [InlineData(2, LanternPea.TopCap)]
    public void The_light_it_stores_stops_at_1000_or_at_2000_and_10000_with_the_sail_buff_at_its_levels(int level, int cap)
    {
        // Level 0 runs without the buff. Level 1 takes it plain and level 2 takes it with upgrade
        // set, so each row meets its own cap.
        if (level > 0)
        {
            TravelMgr.Instance.GetUltiBuff(UltiBuff.蓄能帆, upgrade: level == 2);
        }
        // A lantern beside it lights its cell.
        world.Plant(PlantType.Plantern, 2, 2);
        var pea = Assert.IsType<LanternPea>(world.MakeByCard(PlantType.LanternPea, 1, 2));
        world.Run(1f);
        Assert.True(pea.currentLightLevel > 0, "the cell is lit");
        int gained = pea.attributeCount;
        Assert.True(gained > 0, "light is stored");

        // Just below the cap the next gains stop at it.
        pea.attributeCount = cap - 1;
        // The first second proved that light comes in, so three more seconds from cap - 1 must
        // reach the cap. Without the clamp the count would run past it and the equality would
        // fail.
        world.Run(3f);
        Assert.Equal(cap, pea.attributeCount);
        Assert.Equal(cap.ToString(System.Globalization.CultureInfo.InvariantCulture), pea.transform.FindDeep("energy")!.GetComponent<TextRenderer>()!.text);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_tick_with_a_hundred_energy_deals_twelve_shots_and_leaves_eighty_nine()
    {
        var pea = Assert.IsType<LanternPea>(world.MakeAsPlayer(PlantType.LanternPea, 1, 2));
        // In the dark nothing refills the store, so the energy left after the tick is purely what
        // the tick spent.
        Assert.Equal(0, pea.currentLightLevel);
        pea.attributeCount = 100;
        var zombie = world.ZombieAt(pea, 2, 4f);
        zombie.SetFullHealth(1_000_000);

        world.RunUntil(() => zombie.theHealth < zombie.theMaxHealth, 6f, "the first tick");
        // The tick takes 100 - 89 = 11 energy, a tenth plus one, and the hit is one shot plus one
        // more for each energy spent: 1 + 11 = 12. RunUntil stops at the first loss of health,
        // before a second tick can add to it.
        Assert.Equal(12 * pea.attackDamage, zombie.theMaxHealth - zombie.theHealth);
        Assert.Equal(89, pea.attributeCount);
        Assert.True(pea.targets[0].laser.gameObject.activeSelf);
        Assert.Same(zombie, pea.targets[0].zombie);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_lantern_gatling_holds_three_zombies_with_three_beams_and_hides_the_fourth()
    {
        var gatling = Assert.IsType<LanternGatling>(world.MakeAsPlayer(PlantType.LanternGatling, 1, 1));
        var zombies = new[] { 3f, 4.5f, 6f }.Select(d =>
        {
            var z = world.ZombieAt(gatling, 1, d);
            z.SetFullHealth(1_000_000);
            return z;
        }).ToList();

        world.RunUntil(() => zombies.All(z => z.theHealth < z.theMaxHealth), 6f, "three held zombies");
        var held = gatling.targets.Where(t => t.zombie != null).ToList();
        // Distinct matters here: three beams on the same zombie would also give three held
        // targets.
        Assert.Equal(3, held.Select(t => t.zombie).Distinct().Count());
        Assert.Single(gatling.targets, t => t.zombie == null && !t.laser.gameObject.activeSelf);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_lantern_split_two_columns_right_is_charged_and_the_zombies_are_left_alone()
    {
        var pea = Assert.IsType<LanternPea>(world.MakeAsPlayer(PlantType.LanternPea, 1, 3));
        var split = Assert.IsType<LanternSplit>(world.MakeAsPlayer(PlantType.LanternSplit, 3, 3));
        pea.attributeCount = 200;
        split.attributeCount = 0;
        var zombie = world.ZombieAt(pea, 3, 7f);
        zombie.SetFullHealth(1_000_000);
        // With no walking speed the zombie keeps its distance while the charge builds up.
        zombie.theOriginSpeed = 0f;

        // The split starts at 0 and stands at column 3, two right of the pea at column 1, so its
        // first energy marks the charge.
        world.RunUntil(() => split.attributeCount > 0, 6f, "the charge");
        Assert.Same(split, pea.targetPlant);
        Assert.True(pea.attributeCount < 200);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_click_on_the_ultimate_lantern_split_puts_the_cob_cannon_marker_on_the_pointer_and_the_marked_lantern_is_charged()
    {
        var split = Assert.IsType<UltimateLanternSplit>(world.MakeByCard(PlantType.UltimateLanternSplit, 1, 2));
        var lantern = world.Plant(PlantType.UltimatePlantern, 4, 2);
        split.attributeCount = 500;
        lantern.attributeCount = 0;
        world.Step();

        world.ClickAt(split.transform.position + new Vector3(0, 0.4f, 0));
        var marker = Mouse.Instance!.theItemOnMouse;
        Assert.NotNull(marker);
        Assert.Equal(Mouse.ReticleName, marker!.name);
        // The pointer remembers which plant is aiming, and the next click on a cell needs that to
        // know whose target to set.
        Assert.Same(split, Mouse.Instance.cannonPlant);
        // The cob cannons' marker: a drawn target, not a bare point.
        Assert.NotEmpty(marker.GetComponentsInChildren<SpriteRenderer>());

        // This second click ends the aiming: it empties the pointer and hands the lantern on that
        // cell to the split as targetPlant.
        world.ClickCell(4, 2);
        Assert.Null(Mouse.Instance.theItemOnMouse);
        Assert.Same(lantern, split.targetPlant);
        world.RunUntil(() => lantern.attributeCount > 0, 6f, "the charge");
        Assert.True(split.attributeCount < 500);
        Assert.Empty(world.Log.Errors);
    }
}

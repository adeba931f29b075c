/*
 * Checks that a plant's visible parts switch with its state in play. Each case plants a kind on a
 * fresh drawn board, fetches the named child objects through Part, then drives the world until the
 * condition arises and reads the part's own active flag, its emission or its sorting layer. Parts
 * are fetched before the condition is brought on, so the same object is compared before and after.
 * Most cases finish by requiring an empty error log, so a look that switches while logging an
 * error still fails.
 */
namespace Lawnguard.Tests.Plants;

using Plant = Lawnguard.Plant;

/// <summary>
/// The looks some kinds switch on a condition in play, each a part of the kind's own drawn template: the frost of
/// the ice-charged kinds after a freeze, the lanterns' shine in a bright cell, the kelp nut's fronds as it is
/// eaten, the sea mine's blinking light, the squash corn's butter in hand, the pink onion's main mark and the
/// bamboo dragon's embers on its breath's layer.
/// </summary>
public sealed class KindLookPartsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no plants, light or freeze carry
    /// over from one to the next.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>
    /// Searches below the plant's transform and also returns parts that are switched off, which the
    /// tests rely on for looks that start hidden. The failure message names the kind, which tells
    /// theory cases apart.
    /// </summary>
    static GameObject Part(Plant plant, string name)
    {
        var part = plant.transform.FindDeep(name);
        Assert.True(part != null, $"{plant.thePlantType}: no \"{name}\" in its look");
        return part!.gameObject;
    }

    /// <summary>
    /// Passes only if the part has a renderer with a sprite in it; a missing renderer yields null
    /// and fails as well. Without this check, an active flag could flip on a part that draws
    /// nothing.
    /// </summary>
    static void Drawn(GameObject part) => Assert.NotNull(part.GetComponent<SpriteRenderer>()?.sprite);

    [Theory]
    [InlineData(PlantType.WaterSpruce)]
    [InlineData(PlantType.SuperSpruce)]
    [InlineData(PlantType.WaterBamboo)]
    public void An_ice_charged_kind_shows_its_frost_once_a_freeze_charges_it(PlantType kind)
    {
        var plant = world.Plant(kind, 2, Row);
        var ice = Part(plant, "ice");
        Drawn(ice);
        world.Run(0.5f);
        Assert.False(ice.activeSelf, "uncharged: no frost");

        // The shroom stands in another row and column, so the charge has to come from its freeze
        // and not from contact. The extra step after the charge count rises gives the plant an
        // update in which to switch its part.
        world.Plant(PlantType.IceShroom, 6, 0);
        world.RunUntil(() => plant.attributeCount > 0, 5f, "the freeze's charges");
        world.Step();
        Assert.True(ice.activeSelf, "charged: the frost shows");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.LanternCactus)]
    [InlineData(PlantType.LanternStar)]
    [InlineData(PlantType.SuperStar)]
    [InlineData(PlantType.LanternMagnet)]
    [InlineData(PlantType.UltimateMagnet)]
    public void A_lantern_kind_lets_its_shine_loose_only_in_a_bright_cell(PlantType kind)
    {
        var plant = world.Plant(kind, 3, Row);
        var shine = Part(plant, "LanternShine").GetComponent<ParticleSystem>();
        Assert.NotNull(shine);
        world.Run(1f);
        // Light level 1 still counts as dim and only 2 or more as bright. Reading the level along
        // with the emission proves that the cell really was dim while the shine was off.
        Assert.True(plant.currentLightLevel <= 1 && !shine.emission.enabled, "a dim cell: no shine");

        world.Plant(PlantType.ThreePlantern, 4, Row);
        world.RunUntil(() => shine.emission.enabled, 3f, "the shine in the lit cell");
        Assert.True(plant.currentLightLevel > 1);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_kelp_nut_loses_one_frond_when_hurt_and_the_other_when_badly_hurt()
    {
        var nut = Assert.IsType<KelpNut>(world.Plant(PlantType.KelpNut, 3, Row));
        var front = Part(nut, "arm1");
        var back = Part(nut, "arm2");
        Drawn(front);
        Drawn(back);
        Assert.True(front.activeSelf && back.activeSelf, "whole: both fronds");
        // Four zombies at 0.8, 1.0, 1.2 and 1.4 from the nut's foot keep eating it, with health
        // high enough to last through both long waits.
        for (int i = 0; i < 4; i++)
        {
            world.Zombie(Row, nut.FootPoint.X + 0.8f + 0.2f * i).SetFullHealth(1_000_000);
        }

        world.RunUntil(() => !front.activeSelf, 300f, "the first frond lost");
        // The + 1 lets health at exactly the threshold pass: with a maximum of 300, a health of
        // 200 satisfies 200 < 201. The back frond must still be there, which fixes the order of
        // loss.
        Assert.True(back.activeSelf && nut.thePlantHealth < nut.thePlantMaxHealth * 2 / 3 + 1);
        world.RunUntil(() => !back.activeSelf, 300f, "the second frond lost");
        Assert.True(nut.thePlantHealth < nut.thePlantMaxHealth / 3 + 1);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sea_mine_blinks_its_bright_light_for_a_tenth_of_a_second_in_place_of_its_steady_one()
    {
        var mine = Assert.IsType<SeaMine>(world.Plant(PlantType.SeaMine_land, 3, Row));
        var steady = Part(mine, "light1");
        var bright = Part(mine, "light2");
        Drawn(steady);
        Drawn(bright);
        Assert.True(steady.activeSelf && !bright.activeSelf);

        world.RunUntil(() => bright.activeSelf, 5f, "a blink");
        Assert.False(steady.activeSelf);
        // This wait has to outlast the blink yet end before the next one begins, or the bright
        // light would be found on again.
        world.Run(0.2f);
        Assert.True(steady.activeSelf && !bright.activeSelf, "after the blink: the steady light again");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_squash_corn_holds_up_its_butter_from_the_roll_until_it_throws_it()
    {
        var corn = Assert.IsType<SquashCorn>(world.Plant(PlantType.SquashCorn, 1, Row));
        var butter = Part(corn, "butter");
        Drawn(butter);
        Assert.False(butter.activeSelf);
        world.Tough(Row, Mouse.GetBoxXFromColumn(7), 1_000_000);

        // The butter depends on a roll, hence the long limit here and the short one for the throw.
        // The bullet is looked for right after the hand empties, while it is still in the world.
        world.RunUntil(() => butter.activeSelf, 120f, "the butter in hand");
        world.RunUntil(() => !butter.activeSelf, 5f, "the butter thrown");
        Assert.Contains(world.Bullets, b => b.theBulletType == BulletType.Bullet_butter_squash);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_newest_pink_onion_wears_the_main_mark()
    {
        var first = Assert.IsType<PinkOnion>(world.Plant(PlantType.PinkOnion, 2, 1));
        var firstMark = Part(first, "electric");
        Drawn(firstMark);
        world.Step(2);
        Assert.True(firstMark.activeSelf, "the only onion: marked");

        // Planted in the same column but two rows away, so both onions stand at once and the mark
        // has to move from one to the other.
        var second = Assert.IsType<PinkOnion>(world.Plant(PlantType.PinkOnion, 2, 3));
        var secondMark = Part(second, "electric");
        world.Step(2);
        Assert.True(!firstMark.activeSelf && secondMark.activeSelf, "the newest onion takes the mark");

        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_breathing_bamboo_dragon_puts_its_embers_on_its_rows_breath_layer()
    {
        var dragon = Assert.IsType<BambooDragon>(world.Plant(PlantType.BambooDragon, 1, Row));
        var embers = dragon.particle;
        Assert.NotNull(embers);
        Assert.NotNull(embers.GetComponent<ParticleSystem>());
        world.ZombieAt(dragon, Row, 3f).SetFullHealth(1_000_000);

        // The layer is read only once the status shows the breath under way; for row 2 the
        // expected name is "particle2".
        world.RunUntil(() => dragon.theStatus == PlantStatus.Raised, 5f, "the breath");
        Assert.Equal("particle" + Row, embers.sortingLayerName);
        Assert.Empty(world.Log.Errors);
    }
}

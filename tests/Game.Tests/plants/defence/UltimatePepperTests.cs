/*
 * Checks the limit on ultimate jalapenos and the two rescues from death: the jalapeno's, open to
 * another plant on the board, and the jala puff's, given to the plant it is bound to. Both rescues
 * spend attributeCount, so the tests read or set that charge before dealing a deadly blow and
 * expect zero afterwards. The steps after each blow let the board settle before the result is
 * read.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>The ultimate obsidian jalapeno and its jala puff on a five-row adventure lawn in play.</summary>
public sealed class UltimatePepperTests : IDisposable
{
    readonly GameWorld world = new GameWorld(977).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public UltimatePepperTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    [Fact]
    public void The_eighth_ultimate_jalapeno_on_five_rows_is_refused_with_its_message_and_its_card_comes_back()
    {
        Assert.Equal(5, board.rowNum);
        // The seven land on separate cells, from (1,0) through (5,4) to (6,0) and (7,1), which
        // leaves columns 8 and 9 free for the attempts below.
        var peppers = Enumerable.Range(0, 7).Select(i => world.MakeAsPlayer(PlantType.UltimateJalapeno, 1 + i % 7, i % 5)).ToList();
        world.Step();
        Assert.All(peppers, p => Assert.True(p.Exists()));

        // The level's welcome covers other messages until it goes.
        world.RunUntil(() => GameWorld.Message == "", 15f, "the welcome goes");

        // Set down by the factory (as a dropped card or a level does), the eighth gives its card back.
        var eighth = world.Plant(PlantType.UltimateJalapeno, 8, 2);
        world.Step(2);

        Assert.False(eighth.Exists());
        Assert.Equal(UltimateJalapeno.LimitText, GameWorld.Message);
        var card = Assert.Single(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.thePlantType == PlantType.UltimateJalapeno);
        Assert.Equal(0, card.theSeedCost);
        Assert.Equal(7, Lawnf.GetPlantCount(PlantType.UltimateJalapeno, board));

        // Fused from two obsidian jalapenos, the eighth is refused before it is made.
        world.Plant(PlantType.ObsidianJalapeno, 9, 3);
        // The same kind goes onto the obsidian jalapeno already in this cell, so success would
        // mean a fusion. Null and an unchanged count of 7 show that it was turned down without a
        // card or plant being used to make it.
        Assert.Null(world.TryPlant(PlantType.ObsidianJalapeno, 9, 3, free: false));
        Assert.Equal(7, Lawnf.GetPlantCount(PlantType.UltimateJalapeno, board));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_charged_jalapeno_saves_a_plant_falling_to_zero_heals_the_board_by_half_and_spends_its_charge()
    {
        var pepper = (UltimateJalapeno)world.MakeAsPlayer(PlantType.UltimateJalapeno, 1, 1);
        var nut = world.Plant(PlantType.WallNut, 4, 2);
        var other = world.Plant(PlantType.Peashooter, 5, 3);
        world.Step();
        Assert.Equal(1, pepper.attributeCount);
        // Hurt beforehand so that the board-wide heal has something to show on a plant that was
        // not struck.
        other.thePlantHealth = 10;

        // Health plus 100 is deadly whatever the nut's current health.
        nut.TakeDamage(nut.thePlantHealth + 100);
        world.Step(2);

        Assert.True(nut.Exists());
        // Brought back at about 1 and then healed by half its maximum; the odd point is slack for
        // rounding.
        Assert.True(nut.thePlantHealth >= 1 + nut.thePlantMaxHealth / 2 - 1);
        // The heal is capped at the maximum: were that 300, 10 would become 160.
        Assert.Equal(Math.Min(other.thePlantMaxHealth, 10 + other.thePlantMaxHealth / 2), other.thePlantHealth);
        Assert.Equal(0, pepper.attributeCount);

        // With the charge at zero, the same blow now kills.
        nut.TakeDamage(nut.thePlantHealth + 100);
        world.Step(2);
        Assert.False(nut.Exists());
    }

    [Fact]
    public void A_bound_jala_puff_revives_only_its_plant_to_full_and_its_shield_moves_onto_it()
    {
        var puff = (UltimateJalaPuff)world.MakeAsPlayer(PlantType.UltimateJalaPuff, 1, 2);
        var nut = world.Plant(PlantType.WallNut, 4, 2);
        world.Step(2);
        Assert.Equal(0, puff.attributeCount);
        Assert.Equal(0.7f, puff.shield!.transform.localScale.X, 3);

        puff.Bind(nut);
        // The charge is given by hand, and the step that follows lets the shield grow from 0.7 to
        // full size.
        puff.attributeCount = 1;
        world.Step();
        Assert.Equal(1f, puff.shield.transform.localScale.X, 3);
        Assert.Same(puff, nut.jalapuff);

        nut.TakeDamage(nut.thePlantHealth + 100);
        world.Step(2);
        Assert.True(nut.Exists());
        // Full health, unlike the jalapeno's half.
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Equal(0, puff.attributeCount);
    }
}

/*
 * Links vector plants to one another by click, by aim or by SetTarget, and checks which links
 * hold, what the player is told and where zombies go. A link is the next reference from one
 * plant's corner to another's, so the tests compare corners. The constructor waits until the
 * message line is empty, because two tests read their refusal from it. Aiming by click needs a
 * plant whose status is Raised, which the tests set by hand.
 */
namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>Vector plants link route nodes by the player's aim; the link is kept when the plant is saved.</summary>
public sealed class VectorPlantTests : IDisposable
{
    readonly GameWorld world = new GameWorld(219).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public VectorPlantTests()
    {
        // A level past the lessons, whose messages would hold the message line.
        world.Enter(LevelType.Advanture, 11);
        world.Quiet().Play();
        world.NewHud();
        world.Step(2);
        world.RunUntil(() => GameWorld.Message == "", 20f, "the greeting ends");
    }

    /// <summary>
    /// Plants one and steps the world twice before handing it over, as the callers use its corner
    /// straight away.
    /// </summary>
    VectorPlant Vector(int column, int row)
    {
        var plant = (VectorPlant)world.TryPlant(PlantType.VectorPlant, column, row)!;
        world.Step(2);
        return plant;
    }

    [Fact]
    public void Aimed_at_itself_it_refuses_with_a_buzz_and_keeps_its_link()
    {
        var target = Vector(3, 0);
        var vector = Vector(3, 2);
        vector.SetTarget(target);
        // In this status a click starts aiming. Without it OnClicked returns false, as the
        // ordinary-play test shows.
        vector.theStatus = PlantStatus.Raised;

        var mouse = Mouse.Instance!;
        Assert.True(vector.OnClicked(mouse));
        // The mouse holds the plant being aimed as cannonPlant until the target click arrives.
        Assert.Same(vector, mouse.cannonPlant);
        // The aimed click on the plant's own cell, as the pointer hands it on.
        mouse.theMouseColumn = 3;
        mouse.theMouseRow = 2;
        vector.SetTargetByMouse(mouse);
        world.Step();

        Assert.Equal(VectorPlant.SelfText, GameWorld.Message);
        // The refused aim must leave the earlier link to the target in row 0 untouched.
        Assert.Same(target.corner, vector.corner!.next);
    }

    [Fact]
    public void Clicked_and_aimed_by_a_click_on_another_it_is_walked_over_and_sends_zombies_to_that_ones_row()
    {
        var target = Vector(5, 0);
        var vector = Vector(5, 2);
        vector.theStatus = PlantStatus.Raised;

        world.ClickAt(vector.transform.position + new Vector3(0f, 0.4f, 0f));
        Assert.Same(vector, Mouse.Instance!.cannonPlant);
        world.ClickCell(5, 0);
        world.Step();

        Assert.Same(target.corner, vector.corner!.next);
        // Set in the arrow's row two columns to its right, so it has to walk onto the arrow before
        // it can change from row 2 to row 0.
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(7));
        // The zombie walks onto the arrow rather than eating it, and is sent up two rows.
        world.RunUntil(() => zombie.theZombieRow == 0, 30f, "the zombie sent up two rows");
        Assert.True(vector.Exists() && vector.thePlantHealth == vector.thePlantMaxHealth);
    }

    [Fact]
    public void In_ordinary_play_a_click_does_not_start_aiming_and_off_line_targets_are_refused()
    {
        var vector = Vector(2, 1);
        // Two columns and two rows away, so it shares neither row nor column with the first plant.
        // The link is refused with a message and next stays null.
        var off = Vector(4, 3);

        Assert.False(vector.OnClicked(Mouse.Instance!));
        vector.SetTarget(off);

        Assert.Equal(VectorPlant.LineText, GameWorld.Message);
        Assert.Null(vector.corner!.next);
    }

    [Fact]
    public void A_link_to_the_first_cell_survives_saving_and_a_link_off_the_lawn_is_dropped()
    {
        // The target is the cell at column 0, row 0, the one most easily mistaken for no target.
        // Since an attributeCount of 0 stands for no link, the saved value for this cell must
        // differ from 0.
        var first = Vector(0, 0);
        var vector = Vector(0, 2);
        vector.SetTarget(first);
        Assert.Same(first.corner, vector.corner!.next);
        var saved = new SavePlantData(vector);
        Assert.NotEqual(0, saved.theAttributeCount);

        // The old plant has to go before another can take its cell. The link must then come from
        // the saved data alone.
        world.Kill(vector);
        world.Step();
        var restored = (VectorPlant)world.TryPlant(PlantType.VectorPlant, 0, 2)!;
        saved.LoadData(restored);
        world.Step(2);
        Assert.Same(first.corner, restored.corner!.next);

        // Forty times the row factor points far below the last row. Loading such a value must
        // clear both the link and the count.
        restored.attributeCount = 40 * VectorPlant.RowFactor + 1;
        restored.LoadTargetInfo();
        Assert.Null(restored.corner!.next);
        Assert.Equal(0, restored.attributeCount);
    }
}

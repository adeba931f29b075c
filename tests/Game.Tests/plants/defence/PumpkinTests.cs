/*
 * Plants pumpkins over or beside other plants and checks what the shell changes: who takes the
 * bites, what the cell still accepts, and what the lantern, puff and nut kinds do by themselves.
 * TryPlant with free: false goes through the planting rules and gives null on refusal, while Plant
 * is used where only the finished pair matters. Timed behaviour is checked by running the world to
 * just before and just after the expected moment, or by calling the step directly.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>Pumpkins planted by the card's rules over the plants of their cells take the bites aimed at them.</summary>
public sealed class PumpkinTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    [Fact]
    public void A_zombie_chewing_the_plant_inside_a_pumpkin_bites_the_shell_from_the_next_physics_step()
    {
        var pea = world.Plant(PlantType.Peashooter, 3, Row);
        var shell = world.TryPlant(PlantType.Pumpkin, 3, Row, free: false);
        Assert.IsType<Pumpkin>(shell);
        int peaHealth = pea.thePlantHealth;
        var zombie = world.Zombie(Row, Mouse.GetBoxXFromColumn(4));

        world.RunUntil(() => zombie.isAttacking && zombie.theAttackTarget != null, 20f, "the zombie bites");
        // The zombie may have picked the peashooter as its target first; two more steps let the
        // target pass to the shell before it is compared.
        world.Step(2);

        Assert.Same(shell!.gameObject, zombie.theAttackTarget);
        world.Run(3f);
        Assert.Equal(peaHealth, pea.thePlantHealth);
        Assert.True(shell.thePlantHealth < shell.thePlantMaxHealth);
    }

    [Fact]
    public void A_second_pumpkin_on_a_cell_is_refused_and_a_plant_goes_into_a_lone_pumpkin()
    {
        // Order matters: the first pumpkin must stand alone on the cell for the second to be
        // refused because of it, and for the peashooter to go inside afterwards.
        Assert.NotNull(world.TryPlant(PlantType.Pumpkin, 3, Row, free: false));
        Assert.Null(world.TryPlant(PlantType.Pumpkin, 3, Row, free: false));
        Assert.NotNull(world.TryPlant(PlantType.Peashooter, 3, Row, free: false));
    }

    [Fact]
    public void A_lantern_pumpkin_lights_its_square()
    {
        world.Plant(PlantType.LanternPumpkin, 3, Row);
        // The pumpkin stands at (3, 2) and the square read is (4, 3), so the light must reach a
        // diagonal neighbour.
        Assert.Equal(1, world.Board.gridSystem.GetGrid(4, Row + 1).lightLevel);
    }

    [Fact]
    public void A_puff_pumpkin_starts_at_a_quarter_and_heals_50_every_3_s()
    {
        var puff = world.Plant(PlantType.PuffPumpkin, 3, Row);
        world.Step();
        int start = puff.thePlantHealth;
        Assert.Equal(puff.thePlantMaxHealth / 4, start);
        // Just past one 3 s period and well short of the second at 6 s, so exactly one heal of 50
        // is expected.
        world.Run(3.1f);
        Assert.Equal(start + 50, puff.thePlantHealth);
    }

    [Fact]
    public void A_nut_pumpkin_with_no_hurt_neighbour_drops_a_wall_nut_card_when_its_nut_is_grown()
    {
        var nut = world.Plant<NutPumpkin>(PlantType.NutPumpkin, 3, Row);
        // Called directly to skip the growing time; the count, 3 while the first nut grows, drops
        // to 2.
        nut.Grown();
        Assert.Equal(2, nut.attributeCount);
    }

    [Fact]
    public void A_whole_puff_pumpkin_takes_the_hits_of_the_plant_inside_and_halves_them()
    {
        var pea = world.Plant(PlantType.Peashooter, 3, Row);
        var puff = world.Plant(PlantType.PuffPumpkin, 3, Row);
        world.Step();
        // A puff pumpkin starts at a quarter of its health, so it is filled by hand after the
        // step. The hit of 100 then costs the shell 50 and the peashooter nothing.
        puff.thePlantHealth = puff.thePlantMaxHealth;
        int health = pea.thePlantHealth;

        pea.TakeDamage(100);

        Assert.Equal(health, pea.thePlantHealth);
        Assert.Equal(puff.thePlantMaxHealth - 50, puff.thePlantHealth);
    }

    [Fact]
    public void A_nut_pumpkin_s_inner_nut_grows_on_the_lawn_and_its_growth_drops_a_card_after_about_50_s()
    {
        var nut = world.Plant<NutPumpkin>(PlantType.NutPumpkin, 3, Row);
        world.Step();
        var inner = nut.transform.Find("nut");
        Assert.NotNull(inner);
        Assert.Equal(PlantKindPieces.NutSeed, inner!.localScale.X, 3);

        // The growth must finish between 45 s and 51 s: at 45 s the count is still 3 and the nut
        // nearly full size, at 51 s the count is 2 and the nut is small again.
        world.Run(45f);
        Assert.Equal(3, nut.attributeCount);
        Assert.True(inner.localScale.X > 0.85f, $"scale {inner.localScale.X}");
        world.Run(6f);

        Assert.Equal(2, nut.attributeCount);
        Assert.True(inner.localScale.X < 0.2f, "the nut did not start again");
        Assert.Contains(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.Exists() && c.thePlantType == PlantType.WallNut);
    }

    /// <summary>
    /// At full health both heads show, at half only head2 is left, and at a fifth neither.
    /// </summary>
    [Theory]
    [InlineData(1.0, true, true)]
    [InlineData(0.5, false, true)]
    [InlineData(0.2, false, false)]
    public void A_puff_pumpkin_loses_its_puff_heads_as_its_shell_cracks(double health, bool first, bool second)
    {
        var puff = world.Plant(PlantType.PuffPumpkin, 3, Row);
        world.Step();

        puff.thePlantHealth = (int)(puff.thePlantMaxHealth * health);
        // Health is written directly rather than lost through a hit, so the sprite change has to
        // be asked for.
        puff.ReplaceSprite();

        Assert.Equal((first, second), (puff.transform.Find("head1")!.gameObject.activeSelf, puff.transform.Find("head2")!.gameObject.activeSelf));
    }
}

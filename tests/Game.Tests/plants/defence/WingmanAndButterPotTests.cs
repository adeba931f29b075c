/*
 * Tests helpers that a plant sends out: the blover's wingman, which lives as long as its owner and
 * is replaced by the next one, and the caltrop pot's little squashes, released on a timer. Plants
 * are made the way a player makes them, because what happens on planting is part of the test.
 * Counts of live objects on the board show that no second helper is left over.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The armoured blover's wingman and the super caltrop pot's little squashes, made as a player makes them.</summary>
public sealed class WingmanAndButterPotTests : IDisposable
{
    readonly GameWorld world = new GameWorld(7).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public WingmanAndButterPotTests()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
    }

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void An_armoured_blover_keeps_standing_after_its_blow_and_its_wingman_shells_a_zombie_below_its_cell()
    {
        var blover = Assert.IsType<IFVBlover>(world.MakeAsPlayer(PlantType.IFVBlover, 2, Row));
        // Where its line of fire, down and to the right from above and left of its cell, meets the ground.
        var zombie = world.Zombie(Row, X(2) + 1.6f, still: true);
        zombie.SetFullHealth(100000);

        // Six seconds must cover the blow, the wingman's flight to its hover point and at least
        // one shell.
        world.Run(6f);

        Assert.True(blover.blown, "it never blew");
        Assert.True(blover.Exists(), "it withered");
        var wingman = blover.wingman;
        Assert.NotNull(wingman);
        Assert.True(wingman!.nearTarget, "the wingman never reached its hover point");
        // The wingman is tied to the blover's own cell, not to that of the zombie it shells.
        Assert.Equal((2, Row), wingman.targetGrid);
        Assert.True(zombie.theHealth < 100000, "no shell hit the zombie");
        Assert.Empty(world.Log.Errors);

        // Removing the blover must take its wingman with it.
        blover.Die(Plant.DieReason.ByShovel);
        world.Step(2);
        Assert.False(wingman.Exists());
    }

    [Fact]
    public void A_second_blow_replaces_the_wingman()
    {
        var blover = Assert.IsType<IFVBlover>(world.MakeAsPlayer(PlantType.IFVBlover, 2, Row));
        // Time enough for the first blow, so that a wingman exists to be replaced.
        world.Run(2f);
        var first = blover.wingman;

        // Called directly in place of a second blow; the step after it lets the old wingman go.
        blover.SetWingman();
        world.Step();

        Assert.False(first.Exists());
        Assert.True(blover.wingman.Exists());
        // Searches the whole board, which would also catch a wingman that blover no longer refers
        // to.
        Assert.Single(EngineObject.FindObjectsOfType<IFVWingman>(), w => w.Exists());
    }

    [Fact]
    public void A_super_caltrop_pot_sends_a_little_squash_at_once_and_every_8_s_that_butters_and_crushes_its_row()
    {
        var pot = Assert.IsType<SuperCaltropPot>(world.TryPlant(PlantType.SuperCaltropPot, 3, Row, free: false));
        var zombie = world.Zombie(Row, X(4), still: true);
        zombie.SetFullHealth(100000);
        var otherRow = world.Zombie(Row + 1, X(4), still: true);
        int otherHealth = otherRow.theHealth;

        world.Step(2);
        // The first squash is out after two steps, without waiting for the interval.
        Assert.Single(EngineObject.FindObjectsOfType<LittleSquash>(), s => s.Exists());
        world.StepUntil(() => zombie.theHealth < 100000, 2f);

        Assert.True(zombie.HasBuff(EffectType.Butter), "not buttered");
        // Exactly one crush: a second would take attackDamage off again.
        Assert.Equal(100000 - pot.attackDamage, zombie.theHealth);
        // The squash has to be gone before the next release, or the count of one below could be
        // the old squash.
        world.Run(4f);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<LittleSquash>(), s => s.Exists());
        Assert.InRange(pot.timer, 0f, SuperCaltropPot.ReleaseInterval);
        // The timer holds the seconds left until the next release, so at 3.5 the run lasts 3.7 and
        // ends just after it.
        world.Run(pot.timer + 0.2f);
        Assert.Single(EngineObject.FindObjectsOfType<LittleSquash>(), s => s.Exists());
        // The zombie in the next row stood in the same column through both releases and kept its
        // health.
        Assert.Equal(otherHealth, otherRow.theHealth);
    }

    [Fact]
    public void A_shovelled_super_caltrop_pot_gives_a_free_super_caltrop_card()
    {
        var pot = world.TryPlant(PlantType.SuperCaltropPot, 3, Row, free: false)!;

        pot.Die(Plant.DieReason.ByShovel);
        world.Step();

        var card = Assert.Single(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.Exists());
        // The card is for the caltrop and not for the pot, and it costs nothing.
        Assert.Equal((PlantType.SuperCaltrop, 0), (card.thePlantType, card.theSeedCost));
    }
}

/*
 * Lets a zombie bite a plant once and compares both sides before and after. The tests share a
 * pattern: the world plants a kind at column 3 of row 2, a tough zombie is set just beside it, and
 * AttackPlant is called directly, so exactly one bite lands without waiting for an animation.
 * Buffs and lost health are read straight after the bite, while removals and conversions are read
 * after one more step of the world. xUnit builds a new instance for each case, so each gets its
 * own board and Dispose closes it.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// A bite on a plant of a kind with a row in the bite table: the biter suffers the row's reaction, and the row says
/// whether the ordinary bite still lands. Plants come from the factory, the bite is the one the eating animation
/// deals.
/// </summary>
public sealed class BiteTableTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The last value marks the garlic kinds, which cost the plant 15 instead of the zombie's
    /// attack damage and set eatGarlic on the biter.
    /// </summary>
    public static TheoryData<PlantType, EffectType, bool> Reactions => new()
    {
        { PlantType.IceNut, EffectType.Cold, false },
        { PlantType.TallIceNut, EffectType.Cold, false },
        { PlantType.CornNut, EffectType.Butter, false },
        { PlantType.KelpNut, EffectType.Kelp, false },
        { PlantType.GarlicNut, EffectType.Poison, true },
        { PlantType.DoomGarlic, EffectType.Poison, true },
    };

    [Theory]
    [MemberData(nameof(Reactions))]
    public void The_biter_suffers_the_kinds_reaction_and_bites_on_unless_it_ate_garlic(
        PlantType kind, EffectType effect, bool garlic)
    {
        var plant = world.Plant<Plant>(kind, 3, 2);
        // Taken before the bite, as the loss is checked as a difference from it.
        int health = plant.thePlantHealth;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(3) + 0.2f);

        zombie.AttackPlant(plant);

        Assert.True(zombie.HasBuff(effect), $"{kind} gave no {effect}");
        // Garlic replaces the bite with its own small loss; the other reactions come on top of the ordinary bite.
        Assert.Equal(health - (garlic ? 15 : zombie.theAttackDamage), plant.thePlantHealth);
        Assert.Equal(garlic, zombie.eatGarlic);
    }

    [Fact]
    public void A_hypno_puff_converts_the_biter_shrinks_it_and_is_used_up()
    {
        var puff = world.Plant<Plant>(PlantType.HypnoPuff, 3, 2);
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(3) + 0.2f);
        // The kind's own scale is not assumed; the test asks only that the bite made it smaller.
        float scale = zombie.transform.localScale.X;

        zombie.AttackPlant(puff);
        // The plant is used up by the bite, and a step is played before asking whether it still
        // exists.
        world.Step();

        Assert.True(zombie.isMindControlled);
        Assert.False(puff.Exists());
        Assert.True(zombie.transform.localScale.X < scale);
    }

    [Theory]
    [InlineData(PlantType.HypnoFume, PlantType.FumeShroom)]
    [InlineData(PlantType.ScaredyHypno, PlantType.ScaredyShroom)]
    [InlineData(PlantType.SuperHypno, PlantType.ScaredFume)]
    [InlineData(PlantType.HypnoMagnet, PlantType.Magnetshroom)]
    [InlineData(PlantType.HypnoGarlic, PlantType.Garlic)]
    [InlineData(PlantType.HypnoMelon, PlantType.Melonpult)]
    [InlineData(PlantType.HypnoChomper, PlantType.Chomper)]
    [InlineData(PlantType.HypnoPot, PlantType.Pot)]
    public void A_fused_hypno_plant_hypnotises_its_biter_and_leaves_its_plain_parent_on_its_cell(PlantType kind, PlantType left)
    {
        var plant = world.Plant<Plant>(kind, 3, 2);
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(3) + 0.2f);

        zombie.AttackPlant(plant);
        world.Step();

        Assert.True(zombie.isMindControlled);
        Assert.False(plant.Exists());
        // Single also proves that the fused plant has left the cell and that its parent was
        // planted once, not twice.
        Assert.Equal(left, Assert.Single(GameWorld.Cell(3, 2)).thePlantType);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.IceHypno, ZombieType.TallIceNutZombie, true)]
    [InlineData(PlantType.CherryHypno, ZombieType.SuperCherryShooterZombie, false)]
    public void An_ice_or_cherry_hypno_is_used_up_and_its_biter_gives_way_to_a_hypnotised_zombie_of_its_kind(PlantType kind,
        ZombieType comes, bool freezes)
    {
        var plant = world.Plant<Plant>(kind, 3, 2);
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(3) + 0.2f);
        // A bystander one column to the right. It shows whether the bite freezes others, which the
        // ice kind does and the cherry kind does not.
        var near = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        // Kept now because the biter is gone after the step; the newcomer must appear at this x,
        // compared to one decimal.
        float x = zombie.transform.position.X;

        zombie.AttackPlant(plant);
        world.Step();

        Assert.False(plant.Exists());
        Assert.True(GameWorld.Gone(zombie));
        // Exactly one hypnotised zombie may be on the board, so the bystander must not have been
        // converted too.
        var charmed = Assert.Single(board.zombieArray, z => z.Exists() && z!.isMindControlled)!;
        Assert.Equal((comes, 2), (charmed.theZombieType, charmed.theZombieRow));
        Assert.Equal(x, charmed.transform.position.X, 1);
        Assert.Equal(freezes, near.HasBuff(EffectType.Freeze));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_kind_without_a_row_takes_the_ordinary_bite()
    {
        var plant = world.Plant<Plant>(PlantType.Peashooter, 3, 2);
        int health = plant.thePlantHealth;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(3) + 0.2f);

        zombie.AttackPlant(plant);

        // Guards the premise: if this kind ever got a row in the table, the case would no longer
        // test the plain bite.
        Assert.DoesNotContain(PlantType.Peashooter, BiteTable.Kinds);
        Assert.Equal(health - zombie.theAttackDamage, plant.thePlantHealth);
        Assert.False(zombie.isMindControlled);
    }
}

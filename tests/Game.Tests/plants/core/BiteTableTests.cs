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
        float scale = zombie.transform.localScale.X;

        zombie.AttackPlant(puff);
        world.Step();

        Assert.True(zombie.isMindControlled);
        Assert.False(puff.Exists());
        Assert.True(zombie.transform.localScale.X < scale);
    }

    [Fact]
    public void A_kind_without_a_row_takes_the_ordinary_bite()
    {
        var plant = world.Plant<Plant>(PlantType.Peashooter, 3, 2);
        int health = plant.thePlantHealth;
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(3) + 0.2f);

        zombie.AttackPlant(plant);

        Assert.DoesNotContain(PlantType.Peashooter, BiteTable.Kinds);
        Assert.Equal(health - zombie.theAttackDamage, plant.thePlantHealth);
        Assert.False(zombie.isMindControlled);
    }
}

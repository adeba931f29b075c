using Lawnguard.Tests.BombsAndBiters;

namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// A bite on a plant of a kind with a row in the bite table: the biter suffers the row's reaction, and the row says
/// whether the ordinary bite still lands. Plants come from the factory, the bite is the one the eating animation
/// deals.
/// </summary>
public class BiteTableTests : FamiliesTest
{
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
        var plant = Place<Plant>(kind, 3, 2);
        int health = plant.thePlantHealth;
        var zombie = Tough(2, CellX(3) + 0.2f);

        zombie.AttackPlant(plant);

        Assert.True(zombie.HasBuff(effect), $"{kind} gave no {effect}");
        // Garlic replaces the bite with its own small loss; the other reactions come on top of the ordinary bite.
        Assert.Equal(health - (garlic ? 15 : zombie.theAttackDamage), plant.thePlantHealth);
        Assert.Equal(garlic, zombie.eatGarlic);
    }

    [Fact]
    public void A_hypno_puff_converts_the_biter_shrinks_it_and_is_used_up()
    {
        var puff = Place<Plant>(PlantType.HypnoPuff, 3, 2);
        var zombie = Tough(2, CellX(3) + 0.2f);
        float scale = zombie.transform.localScale.X;

        zombie.AttackPlant(puff);
        Step();

        Assert.True(zombie.isMindControlled);
        Assert.False(puff.Exists());
        Assert.True(zombie.transform.localScale.X < scale);
    }

    [Fact]
    public void A_kind_without_a_row_takes_the_ordinary_bite()
    {
        var plant = Place<Plant>(PlantType.Peashooter, 3, 2);
        int health = plant.thePlantHealth;
        var zombie = Tough(2, CellX(3) + 0.2f);

        zombie.AttackPlant(plant);

        Assert.DoesNotContain(PlantType.Peashooter, BiteTable.Kinds);
        Assert.Equal(health - zombie.theAttackDamage, plant.thePlantHealth);
        Assert.False(zombie.isMindControlled);
    }
}

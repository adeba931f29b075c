/*
 * Lets the imitating wheat's timer run out beside chosen neighbours and checks what stands in its
 * cell afterwards. The wheat waits 3 seconds and a copy waits 30; the Imitate effect travels from
 * plant to plant, and its count rises by one with each turn. Runs stop just before and just after
 * those moments, so the order of placing and running decides which neighbours a turn can choose
 * from.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>The imitating wheat turning into boosted copies of its strong neighbours.</summary>
public class ImitateEffectTests : PlantBaseTest
{
    static ImitateEffect Effect(Plant plant) =>
        Assert.IsType<ImitateEffect>(plant.effects[EffectType.Imitate]);

    [Fact]
    public void The_wheat_turns_into_a_neighbour_and_each_copy_turns_again_30_s_later_stronger()
    {
        Place<Plant>(PlantType.Peashooter, 2, 2);
        var wheat = Place<Plant>(PlantType.ImitateWheat, 3, 2);
        Assert.IsType<ImitateWheat>(wheat);
        Run(2.9f);
        Assert.Equal(PlantType.ImitateWheat, KindIn(3, 2));

        Run(0.2f);
        var pea = Assert.Single(Cell(3, 2));
        Assert.Equal(PlantType.Peashooter, pea.thePlantType);
        // The first copy: damage modifier 1 (20 × 2) and half as much health again.
        Assert.Equal((40, 450, 450), (pea.attackDamage, pea.thePlantHealth, pea.thePlantMaxHealth));
        Assert.Equal(1, Effect(pea).count);
        Assert.False(wheat.Exists());

        // The second copy may not be a peashooter again: the nut beside it is the only choice.
        Place<Plant>(PlantType.WallNut, 4, 2);
        // The copy appeared about 0.1 s before the last run ended, so this stops near 29.9 s of
        // its wait and the next 0.4 s carries it past 30.
        Run(29.8f);
        Assert.Same(pea, Assert.Single(Cell(3, 2)));
        Run(0.4f);
        var nut = Assert.Single(Cell(3, 2));
        Assert.Equal(PlantType.WallNut, nut.thePlantType);
        // 6800 is 4000 × (1 + 0.7), the health factor of the second turn.
        Assert.Equal((6800, 6800), (nut.thePlantHealth, nut.thePlantMaxHealth));
        Assert.Equal(2, Effect(nut).count);
    }

    /// <summary>
    /// The modifiers are added to one: 30 × (1 + 1.3) = 69 damage and 300 × (1 + 0.7) = 510 health.
    /// </summary>
    [Fact]
    public void A_copy_gets_the_damage_modifier_of_its_generation()
    {
        Place<Plant>(PlantType.Peashooter, 2, 2);
        Place<Plant>(PlantType.ImitateWheat, 3, 2);
        Run(3.1f);
        // The gatling is placed only after the first turn, which therefore had just the peashooter
        // to copy. The second turn may not repeat that kind.
        Place<Plant>(PlantType.GatlingPea, 3, 3);
        Run(30.2f);
        var gatling = Assert.Single(Cell(3, 2));
        Assert.Equal(PlantType.GatlingPea, gatling.thePlantType);
        // count 1: damage modifier 1.3 on 30, health factor 0.7 on 300
        Assert.Equal((69, 510), (gatling.attackDamage, gatling.thePlantMaxHealth));
    }

    [Theory]
    [InlineData(PlantType.Nothing)]
    [InlineData(PlantType.SunFlower)]
    [InlineData(PlantType.Pot)]
    [InlineData(PlantType.Pumpkin)]
    [InlineData(PlantType.PineFurnace)]
    [InlineData(PlantType.ImitateWheat)]
    [InlineData(PlantType.ObsidianWheat)]
    public void Without_a_strong_ground_neighbour_of_another_kind_the_wheat_keeps_waiting(PlantType neighbour)
    {
        if (neighbour != PlantType.Nothing)
        {
            Place<Plant>(neighbour, 2, 2);
        }
        var wheat = Place<Plant>(PlantType.ImitateWheat, 3, 2);
        // Ten seconds span three full waits. The timer must still lie between 0 and 3, so a failed
        // turn starts the wait over instead of letting it grow.
        Run(10f);
        Assert.Same(wheat, Cell(3, 2).Single(p => p.thePlantType == PlantType.ImitateWheat));
        Assert.InRange(Effect(wheat).timer, 0f, 3f);
    }
}

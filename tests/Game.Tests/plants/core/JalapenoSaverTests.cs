/*
 * Drops plants to zero health and checks whether a charge on a jalapeno or a bound puff keeps them
 * alive. Fell deals the blow and waits two steps, after which a plant is either healed or dying. A
 * bound puff is asked first and the board's jalapeno second. The PlantZeroHealth listener fills
 * _announced, which tells a rescue (no event) from a real fall.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>A plant falling to zero health is saved by a charged jalapeno instead of dying.</summary>
public class JalapenoSaverTests : PlantBaseTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    readonly List<Plant> _announced = new();

    public JalapenoSaverTests() =>
        EventManager.AddListener(GameEvent.PlantZeroHealth, data => _announced.Add((Plant)data));

    UltimateJalapeno Jalapeno(int charges)
    {
        var jalapeno = Place<UltimateJalapeno>(PlantType.UltimateJalapeno, 5, 3);
        jalapeno.attributeCount = charges;
        return jalapeno;
    }

    Plant Fell(Plant plant)
    {
        // The damage is taken from the current health, so a second fall after a partial heal is
        // still deadly by 50.
        plant.TakeDamage(plant.thePlantHealth + 50);
        Step(2);
        return plant;
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void A_charged_jalapeno_on_the_board_saves_a_plant_at_zero_health(int charges, bool saved)
    {
        var jalapeno = Jalapeno(charges);
        var pea = Fell(Place<Plant>(PlantType.Peashooter, 1, 1));

        Assert.Equal(saved, pea.Exists() && !pea.dying);
        // With a maximum of 300 the saved pea ends at min(300, 1 + 150) = 151, and exactly one
        // charge is gone.
        if (saved)
        {
            // Raised to 1, then healed by half its maximum with every plant of the board.
            Assert.Equal(Math.Min(pea.thePlantMaxHealth, 1 + pea.thePlantMaxHealth / 2), pea.thePlantHealth);
            Assert.Equal(charges - 1, jalapeno.attributeCount);
            Assert.Empty(_announced);
        }
        else
        {
            Assert.Equal(new[] { pea }, _announced);
        }
    }

    [Fact]
    public void Each_fall_spends_a_charge_until_none_is_left()
    {
        var jalapeno = Jalapeno(2);
        var pea = Place<Plant>(PlantType.Peashooter, 1, 1);

        Fell(pea);
        Fell(pea);
        Assert.True(pea.Exists() && !pea.dying);
        Assert.Equal(0, jalapeno.attributeCount);

        // The third fall finds no charge, so only this one is announced although the plant fell
        // three times.
        Fell(pea);
        Assert.True(pea.dying);
        Assert.Equal(new[] { pea }, _announced);
    }

    [Fact]
    public void A_bound_puff_with_a_charge_saves_its_plant_before_the_board_jalapeno()
    {
        // The jalapeno is charged on purpose: its untouched charge proves that the puff was spent
        // first.
        var jalapeno = Jalapeno(1);
        var pea = Place<Plant>(PlantType.Peashooter, 1, 1);
        var puff = Bind(Place<UltimateJalaPuff>(PlantType.UltimateJalaPuff, 2, 1), pea, 1);

        Fell(pea);

        // A puff restores the full maximum, unlike the half given by the board's jalapeno. It also
        // stays bound after using its last charge.
        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        Assert.Equal((0, 1), (puff.attributeCount, jalapeno.attributeCount));
        Assert.Same(puff, pea.jalapuff);
        Assert.Empty(_announced);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_spent_puff_is_told_to_let_go_and_the_board_jalapeno_may_still_save(int boardCharges, bool saved)
    {
        var jalapeno = Jalapeno(boardCharges);
        var pea = Place<Plant>(PlantType.Peashooter, 1, 1);
        var puff = Bind(Place<UltimateJalaPuff>(PlantType.UltimateJalaPuff, 2, 1), pea, 0);

        Fell(pea);

        // Both sides must be cleared, whether or not the board then saves the plant.
        Assert.Null(pea.jalapuff);
        Assert.Null(puff.targetPlant);
        Assert.Equal(saved, pea.Exists() && !pea.dying);
        // Both rows expect 0 here: a charge of 1 is spent, and an empty jalapeno does not go below
        // zero.
        Assert.Equal(saved ? 0 : boardCharges, jalapeno.attributeCount);
    }

    // The player's two clicks bind a puff to a plant: both sides know each other.
    static UltimateJalaPuff Bind(UltimateJalaPuff puff, Plant plant, int charges)
    {
        // Charges are set before the two links. Setting only one link would leave a half-bound
        // pair, which the game's own binding does not produce.
        puff.attributeCount = charges;
        puff.targetPlant = plant;
        plant.jalapuff = puff;
        return puff;
    }
}

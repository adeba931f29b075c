/*
 * Checks what a star-adventure board gives for won missions and bought talents. The tests fill the
 * adventure record, enter a stage and plant through the board, then read the plant, the sun or the
 * award counters. Plant bonuses are measured against a second game with an empty record, so no
 * base damage or health is written down here.
 */
namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>The lasting bonuses a star-adventure board gives its new plants and its fusions.</summary>
public class AdventureBonusTests
{
    /// <summary>
    /// Runs a whole game per call: the record is filled before the stage is entered, and the
    /// peashooter is planted last, so it meets the given number of standing plants.
    /// </summary>
    static (int damage, int health) Made(Action<AdvantureData> record, int standing)
    {
        using var game = StarStage.World();
        record(AdvantureConfig.data);
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        // Starting at column 3 keeps the sunflowers off column 0, where the measured peashooter
        // goes.
        game.PlantRows(PlantType.SunFlower, standing, firstColumn: 3);
        var plant = game.Plant(PlantType.Peashooter, 0, 0);
        return (plant.attackDamage, plant.thePlantMaxHealth);
    }

    /// <summary>
    /// The two floats multiply base damage and health. The Pool3 award marks a limit: 1.2 times the
    /// damage with 12 plants standing, nothing with 13.
    /// </summary>
    public static TheoryData<string, Action<AdvantureData>, int, float, float> Bonuses => new()
    {
        { "nothing won", _ => { }, 0, 1f, 1f },
        { "Pool3 first with 12 standing", d => d.MissonComplete(AdvantureLevel.Pool3, MissionResult.First), 12, 1.2f, 1f },
        { "Pool3 first with 13 standing", d => d.MissonComplete(AdvantureLevel.Pool3, MissionResult.First), 13, 1f, 1f },
        { "Pool4 first on a land plant", d => d.MissonComplete(AdvantureLevel.Pool4, MissionResult.First), 13, 1f, 1f },
        { "two strength talents", d => { d.GetTalent(TalentType.绝对力量); d.GetTalent(TalentType.绝对力量II); }, 13, 1.25f, 1f },
        { "a health talent", d => d.GetTalent(TalentType.坚不可摧), 13, 1f, 1.1f },
        { "basic-plant talents", d => { d.GetTalent(TalentType.返璞归真II); d.GetTalent(TalentType.返璞归真III); }, 13, 3f, 4f },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void A_new_plant_takes_the_damage_and_health_of_won_awards_and_talents(string what, Action<AdvantureData> record,
        int standing, float damage, float health)
    {
        var (baseDamage, baseHealth) = Made(_ => { }, standing);
        Assert.True(baseDamage > 0 && baseHealth > 0);
        var (d, h) = Made(record, standing);
        // The small addition keeps a float product that lands just under a whole number from being
        // cut down to the one below.
        Assert.True((int)(baseDamage * damage + 0.001f) == d, $"{what}: damage {d}, base {baseDamage}");
        Assert.True((int)(baseHealth * health + 0.001f) == h, $"{what}: health {h}, base {baseHealth}");
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void Only_the_first_fusion_of_a_board_gives_sun_once_the_day1_second_award_is_won(bool won, int sun)
    {
        using var game = StarStage.World();
        if (won)
        {
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Day1, MissionResult.Second);
        }
        game.EnterStage(AdvantureLevel.Day3).PlayStage();
        int before = game.Board.boardPurse.theSun;
        for (int row = 0; row < 2; row++)
        {
            game.Plant(PlantType.Peashooter, 4, row);
            // Planting the same kind on an occupied cell fuses the two; a null result would mean
            // the fusion was refused.
            Assert.NotNull(Board.Instance!.createPlant.SetPlant(4, row, PlantType.Peashooter));
        }
        Assert.Equal(PlantType.DoubleShooter, Assert.Single(Lawnf.Get1x1Plants(4, 1)).thePlantType);
        // Two fusions were made, so 50 and not 100 shows that only the first one paid.
        Assert.Equal(before + sun, game.Board.boardPurse.theSun);
        // Fusions are counted whether or not the award is won.
        Assert.Equal(2, AdvantureManager.Instance!.award.mixCount);
    }

    [Fact]
    public void A_first_plant_in_a_pot_or_on_a_lily_pad_does_not_use_up_the_first_planting()
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        var award = AdvantureManager.Instance!.award;
        game.Plant(PlantType.Pot, 2, 2);
        // The pot must leave the flag unset, so the peashooter planted next still counts as the
        // first.
        Assert.False(award.firstPlant);
        game.Plant(PlantType.Peashooter, 3, 3);
        Assert.True(award.firstPlant);
    }

    [Fact]
    public void A_super_fusion_is_refused_on_star_adventure_boards_until_its_talent_is_bought()
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        // MixFail returns true for a refusal; buying the talent changes the answer on the same
        // board, without entering it again.
        Assert.True(Board.Instance!.createPlant.MixFail(2, 2, PlantType.SuperChomper));
        Assert.Equal("在星级奖励中获取", StarStage.Toast);
        AdvantureConfig.data.GetTalent(TalentType.超级_白天);
        Assert.False(Board.Instance?.createPlant.MixFail(2, 2, PlantType.SuperChomper));
    }
}

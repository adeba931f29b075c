/*
 * Plays the single-plant challenge level by clicking its cards and follows the steered plant from
 * Peashooter through DoubleShooter, SplitPea and GatlingPea to CherryGatling. Each click is
 * followed by one step, after which the plant is read again from controledPlant, because an
 * upgrade changes which plant is steered. The clicks build on each other, so their order matters.
 */
namespace Lawnguard.Tests.Levels;

/// <summary>The single-plant level: its card upgrades the one steered plant instead of planting a second.</summary>
public class SingleCardsTests
{
    [Fact]
    public void The_peashooter_card_upgrades_the_steered_plant_along_the_route_and_plants_nothing_new()
    {
        using var world = new MenuWorld(9);
        GameWorld.SkipLevelTutor();
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Single);
        world.Step();
        var first = board.boardExtras.controledPlant!;
        Assert.Equal(PlantType.Peashooter, first.thePlantType);
        // The next wave is pushed far away so that no attack changes the health figures checked
        // below.
        board.NextWaveIn(1e6f);
        // The three paid upgrades cost 250, 850 and 2000, together 3100, so sun never runs short.
        board.SetSun(10000);
        var card = Board.Instance.Hud!.Cards.Single();

        world.Click(card);
        world.Step();
        var steered = board.boardExtras.controledPlant!;
        Assert.Equal(PlantType.DoubleShooter, steered.thePlantType);
        Assert.Equal((first.thePlantColumn, first.thePlantRow), (steered.thePlantColumn, steered.thePlantRow));
        Assert.Equal((2000, 2000, 80, 0.4f), (steered.thePlantHealth, steered.thePlantMaxHealth, steered.attackDamage, steered.thePlantAttackInterval));
        Assert.True(steered.dieMeansLose);
        // Plants already dying are left out, because the replaced one may still be listed.
        Assert.Single(Lawnf.GetAllPlants(), p => !p.dying);
        // The card now shows the type just reached together with the price of the next upgrade.
        Assert.Equal((PlantType.DoubleShooter, 850), (card.thePlantType, card.theSeedCost));
        Assert.Equal(10000 - 250, board.boardPurse.theSun);
        // The upgrade happens on the click itself, so no card is left in hand waiting for a cell.
        Assert.Null(Mouse.Instance!.theCardOnMouse);

        world.Click(card);
        world.Step();
        Assert.Equal((PlantType.SplitPea, 4000), (board.boardExtras.controledPlant!.thePlantType, board.boardExtras.controledPlant.thePlantHealth));
        Assert.Equal(2000, card.theSeedCost);
        world.Click(card);
        world.Step();
        Assert.Equal((PlantType.GatlingPea, 8000), (board.boardExtras.controledPlant!.thePlantType, board.boardExtras.controledPlant.thePlantHealth));
        // The route's end hands out the next choice for free.
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.CherryBomb && c.theSeedCost == 0);
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.IceShroom && c.theSeedCost == 0);

        var cherry = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.CherryBomb);
        // The card is free but still has to recharge, so it is clicked only once CD has reached
        // fullCD.
        world.RunUntil(() => cherry.CD >= cherry.fullCD, 120, "the cherry card ready");
        world.RunFor(1f);
        world.Click(cherry);
        world.Step();
        var gun = board.boardExtras.controledPlant!;
        Assert.Equal((PlantType.CherryGatling, 16000, 300, 0.5f), (gun.thePlantType, gun.thePlantHealth, gun.attackDamage, gun.thePlantAttackInterval));
        Assert.Single(Lawnf.GetAllPlants(), p => !p.dying);
        Assert.Empty(world.Log.Errors);
    }
}

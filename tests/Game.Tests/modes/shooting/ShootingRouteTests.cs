namespace Lawnguard.Tests.Modes.Shooting;

using P = PlantType;
using Plant = Lawnguard.Plant;

/// <summary>The upgrade-route levels: a seed card click upgrades the plants of its stage by the level's table.</summary>
public sealed class ShootingRouteTests : IDisposable
{
    readonly GameWorld world = new GameWorld(159).Screen().Tables().Art().Kinds();

    public void Dispose()
    {
        FunctionCardServices.Reset();
        world.Dispose();
    }

    CardUI RouteLevel(ChallengeLevel level, P kind, int cost, int sun, params (P kind, int column, int row)[] plants) =>
        world.CardLevel((int)level, kind, cost, sun, plants);

    // The pointer's card click (the hit test aside: the pool scene's bank slides in above the view).
    static void Click(CardUI card) => Mouse.Instance!.ClickOnCard(card);

    List<Plant> Standing(P kind) => Lawnf.GetAllPlants().Where(p => !p.dying && p.thePlantType == kind).ToList();

    [Fact]
    public void On_the_cannon_route_level_a_peashooter_card_over_two_peashooters_makes_two_double_shooters()
    {
        var card = RouteLevel(ChallengeLevel.Shooting7, P.Peashooter, 100, 500, (P.Peashooter, 2, 1), (P.Peashooter, 3, 2));
        int damage = PlantDataManager.GetPlantData(P.DoubleShooter)!.attackDamage;
        Click(card);
        world.Step(2);

        var doubles = Standing(P.DoubleShooter);
        Assert.Equal(2, doubles.Count);
        Assert.All(doubles, d => Assert.Equal((1f, damage * 4), (d.thePlantAttackInterval, d.attackDamage)));
        Assert.Empty(Standing(P.Peashooter));
        Assert.Equal(400, world.Board.boardPurse.theSun);
        Assert.Equal((P.DoubleShooter, 300), (card.thePlantType, card.theSeedCost));
        Assert.Null(Mouse.Instance!.theCardOnMouse);
        Assert.Empty(world.Log.Errors);
    }

    public static TheoryData<ChallengeLevel, P, int, int, P, P, int, int> Routes => new()
    {
        // level, card, price, sun, standing, after, card price after, sun after
        // One stage before the last: the last stage, and the card keeps its price.
        { ChallengeLevel.Shooting7, P.FireCannon, 2000, 2500, P.FireCannon, P.UltimateExplodeCannon, 2000, 500 },
        // The last stage on the lawn: nothing happens.
        { ChallengeLevel.Shooting7, P.UltimateExplodeCannon, 0, 500, P.UltimateExplodeCannon, P.UltimateExplodeCannon, 0, 500 },
        // Nothing of the stage left: the base comes back for 100 and the card costs the second stage's price or 100.
        { ChallengeLevel.Shooting6, P.SplitPea, 250, 500, P.Nothing, P.Peashooter, 100, 400 },
        { ChallengeLevel.Shooting6, P.PortalNut, 500, 500, P.Nothing, P.WallNut, 100, 400 },
        { ChallengeLevel.Shooting6, P.Melonpult, 100, 500, P.Nothing, P.Melonpult, 500, 400 },
        // The cannon level's floor of 2000 health.
        { ChallengeLevel.Shooting8, P.Caltrop, 100, 500, P.Caltrop, P.CornCaltrop, 1500, 400 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_route_card_click_acts_by_its_levels_table(ChallengeLevel level, P kind, int price, int sun, P standing,
        P after, int priceAfter, int sunAfter)
    {
        var plants = standing == P.Nothing ? Array.Empty<(P, int, int)>() : new[] { (standing, 4, 2) };
        var card = RouteLevel(level, kind, price, sun, plants);
        Click(card);
        world.Step(2);
        var made = Assert.Single(Lawnf.GetAllPlants(), p => !p.dying);
        Assert.Equal(after, made.thePlantType);
        Assert.Equal(priceAfter, card.theSeedCost);
        Assert.Equal(sunAfter, world.Board.boardPurse.theSun);
        if (level == ChallengeLevel.Shooting8)
        {
            Assert.True(made.thePlantHealth >= ShootingData.Shooting8HealthFloor);
        }
        Assert.Empty(world.Log.Errors);
    }
}

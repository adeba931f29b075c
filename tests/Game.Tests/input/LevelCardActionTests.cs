namespace Lawnguard.Tests.PlayerInput;

using P = PlantType;
using Plant = Lawnguard.Plant;

/// <summary>Levels whose seed cards act at once: route upgrades, revivals, and the cards that still get picked up.</summary>
public sealed class LevelCardActionTests : IDisposable
{
    readonly GameWorld world = new GameWorld(105).Screen().Tables().Art().Kinds();

    public void Dispose()
    {
        FunctionCardServices.Reset();
        world.Dispose();
    }

    CardUI Level(int level, P kind, int cost, int sun, params (P kind, int column, int row)[] plants) =>
        world.CardLevel(level, kind, cost, sun, plants);

    List<P> Lawn() => Lawnf.GetAllPlants().Where(p => !p.dying).Select(p => p.thePlantType).OrderBy(k => k).ToList();

    public static TheoryData<int, P, int, int, P[], P[], P, int, bool> Cases => new()
    {
        // level, card, price, sun, plants (column 3 upward from row 0), lawn after, card after, price after, carried
        // A route step turns every plant of the kind (iron peas go with peashooters) and shows the step after next.
        { 40, P.Peashooter, 100, 500, new[] { P.Peashooter, P.IronPea, P.WallNut }, new[] { P.WallNut, P.DoubleShooter, P.DoubleShooter }, P.DoubleShooter, 200, false },
        // On level 88 the three tables run in turn; only the first knows the peashooter, so the card moves once.
        { 88, P.Peashooter, 100, 500, new[] { P.Peashooter }, new[] { P.DoubleShooter }, P.DoubleShooter, 200, false },
        { 72, P.WallNut, 100, 500, new[] { P.WallNut, P.IronNut }, new[] { P.TallNut, P.TallNut }, P.TallNut, 500, false },
        // The armoured nuts go with wall-nuts, whatever their own kind.
        { 72, P.WallNut, 100, 500, new[] { P.TallNutFootball, P.MachineNut }, new[] { P.TallNut, P.TallNut }, P.TallNut, 500, false },
        // Nothing of the kind left: the route's first kind comes back at column 0 for 100 sun.
        { 40, P.GatlingPea, 300, 300, new[] { P.WallNut }, new[] { P.Peashooter, P.WallNut }, P.Peashooter, 100, false },
        { 84, P.HypnoNut, 300, 300, new P[0], new[] { P.HypnoShroom }, P.HypnoShroom, 100, false },
        // An end kind still on the lawn does nothing.
        { 40, P.UltimateStar, 0, 500, new[] { P.UltimateStar }, new[] { P.UltimateStar }, P.UltimateStar, 0, false },
        // A kind the table does not know counts as handled and is not carried; a board without card actions carries it.
        { 84, P.Peashooter, 100, 500, new P[0], new P[0], P.Peashooter, 100, false },
        { 1, P.Peashooter, 100, 500, new P[0], new P[0], P.Peashooter, 100, true },
        // A brick ball card short of sun does nothing and is not carried.
        { 156, P.CherryNut, 300, 200, new P[0], new P[0], P.CherryNut, 300, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_card_click_acts_by_the_levels_table(int level, P kind, int price, int sun, P[] plants, P[] after,
        P cardAfter, int priceAfter, bool carried)
    {
        var card = Level(level, kind, price, sun, plants.Select((k, i) => (k, 3, i)).ToArray());
        int sunBefore = world.Board.boardPurse.theSun;
        world.ClickAt(card.transform.position);
        world.Step(2);

        Assert.Equal(after.OrderBy(k => k), Lawn());
        Assert.Equal(cardAfter, card.thePlantType);
        Assert.Equal(priceAfter, card.theSeedCost);
        Assert.Equal(carried, Mouse.Instance!.theCardOnMouse == card);
        if (!carried && after.SequenceEqual(plants))
        {
            Assert.Equal(sunBefore, world.Board.boardPurse.theSun);
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_route_step_sets_the_new_plants_stats_and_pays_the_price()
    {
        var card = Level(40, P.SplitPea, 300, 500, (P.SplitPea, 3, 1), (P.SplitPea, 4, 2));
        world.ClickAt(card.transform.position);
        var gatlings = Lawnf.GetAllPlants().Where(p => p.thePlantType == P.GatlingPea && !p.dying).ToList();
        Assert.Equal(2, gatlings.Count);
        Assert.All(gatlings, g => Assert.Equal(0.5f, g.thePlantAttackInterval));
        Assert.Equal(200, world.Board.boardPurse.theSun);
        Assert.Equal(500, card.theSeedCost);
    }

    [Fact]
    public void A_revival_needs_its_hundred_sun()
    {
        var card = Level(40, P.GatlingPea, 0, 60);
        world.ClickAt(card.transform.position);
        Assert.Empty(Lawn());
        Assert.Equal(60, world.Board.boardPurse.theSun);
        Assert.Equal(P.GatlingPea, card.thePlantType);
    }
}

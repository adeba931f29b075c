/*
 * Plays sea-shroom cards onto fed sea-shrooms through the mouse, as a player would, and checks
 * what each feeding does. Feed drops a card, picks it up and plays it on a cell; the tests then
 * run the world for a second so the effect can show. The constructor enters a pool level and sets
 * it in play first, because the plants stand in water row 2.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The fed sea-shrooms on a pool level act when a sea-shroom card is played on their cell.</summary>
public sealed class SeaShroomTests : IDisposable
{
    readonly GameWorld world = new GameWorld(93).Screen().Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public SeaShroomTests()
    {
        GameWorld.GameDroppedCards();
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Pool = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>A free sea-shroom card dropped on the lawn, taken and played on the cell.</summary>
    void Feed(int column, int row)
    {
        // The card falls at column 1, row 0, away from the cell being fed, so picking it up cannot
        // click the plant.
        var card = Lawnf.SetDroppedCard(Board.Instance, new Vector2(X(1), Mouse.GetLandY(X(1), 0) + 0.5f), PlantType.SeaShroom, 0)!;
        world.Run(1f);
        world.ClickAt(card.transform.position);
        // Proves the click took the card; the null check at the end proves the cell accepted it
        // and the cursor is empty again.
        Assert.Equal(PlantType.SeaShroom, Mouse.Instance!.thePlantTypeOnMouse);
        world.ClickCell(column, row);
        world.Step();
        Assert.Null(Mouse.Instance!.theItemOnMouse);
    }

    [Fact]
    public void A_sea_shroom_card_fed_to_an_ice_sea_shroom_is_spent_and_freezes_the_zombies_near_it()
    {
        var ice = world.Plant(PlantType.IceSeashroom, 4, Pool);
        // One row and one column from the plant, against four columns away in its own row for the
        // other: the freeze goes by distance, not by row.
        var near = world.Tough(Pool + 1, X(5));
        var far = world.Tough(Pool, X(8));

        Feed(4, Pool);
        world.Run(1f);

        Assert.DoesNotContain(GameWorld.Cell(4, Pool), p => p.thePlantType == PlantType.SeaShroom);
        Assert.True(near.HasBuff(EffectType.Freeze));
        Assert.False(far.HasBuff(EffectType.Freeze));
        Assert.True(ice.Exists());
    }

    [Fact]
    public void Each_feeding_of_a_sea_hypno_adds_one_hypnotised_duck()
    {
        world.Plant(PlantType.SeaHypno, 4, Pool);
        Feed(4, Pool);
        world.Run(1f);
        Feed(4, Pool);
        world.Run(1f);

        // Two feedings must leave two ducks alive together, so the first is not replaced by the
        // second.
        Assert.Equal(2, board.zombieArray.Count(z => z.Exists() && z.isMindControlled && z.theZombieType == ZombieType.ZombieDuck));
    }
}

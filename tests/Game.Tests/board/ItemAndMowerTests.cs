/*
 * Checks how items and mowers are placed on a plain board: position, drawing order, names and the
 * cases that yield null. Items go through `SetCoin`, which also raises the board's item count that
 * their sorting order is derived from. Mowers go through `CreateMower`, which picks a template by
 * terrain, so that test registers its templates before asking for the mowers.
 */
namespace Lawnguard.Tests.Boards;

public sealed class ItemAndMowerTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    CreateItem Items => board.GetComponent<CreateItem>()!;

    [Fact]
    public void A_sun_lies_one_unit_above_its_cell_and_carries_its_kind()
    {
        var sun = world.Items.SetCoin(3, 2, (int)ItemType.NormalSun, 1)!;

        // The ground height is looked up at the column's own x, then raised by one.
        Assert.Equal(new Vector3(Mouse.GetBoxXFromColumn(3), Mouse.GetLandY(Mouse.GetBoxXFromColumn(3), 2) + 1, 0),
            sun.transform.position);
        Assert.Equal((1, 0), (sun.GetComponent<CoinSun>()!.theMoveType, sun.GetComponent<CoinSun>()!.theCoinType));
        Assert.Equal(1, board.boardCounts.theTotalNumOfCoin);
        // The order is 1 + 5 × the item count, which this first sun has just raised to 1, giving
        // 6.
        Assert.Equal(1 + 5, sun.transform.GetChild(0).GetComponent<SpriteRenderer>()!.sortingOrder);
    }

    [Fact]
    public void A_zombie_placing_board_refuses_sun_unless_it_is_set_freely()
    {
        board.SetFlags(f => f with { isIZ = true });

        // The flag alone does not forbid sun: `freeSet` gets past it, so callers without it must
        // be ready for null.
        Assert.Null(world.Items.SetCoin(3, 2, (int)ItemType.NormalSun, 0));
        Assert.NotNull(world.Items.SetCoin(3, 2, (int)ItemType.NormalSun, 0, default, freeSet: true));
    }

    [Fact]
    public void Item_orders_wrap_after_a_thousand_items()
    {
        board.boardCounts.theTotalNumOfCoin = 1499;

        var sun = world.Items.SetCoin(0, 0, (int)ItemType.NormalSun, 0)!;

        // The count goes from 1499 to 1500, which wraps to 500, so the order is 1 + 5 × 500 = 2501
        // and not 7501.
        Assert.Equal(1 + 5 * 500, sun.transform.GetChild(0).GetComponent<SpriteRenderer>()!.sortingOrder);
    }

    [Fact]
    public void A_position_overrides_the_cell()
    {
        // The cell (3, 2) is still passed but has no say in where the sun lies.
        var sun = world.Items.SetCoin(3, 2, (int)ItemType.NormalSun, 0, new Vector3(1, 1, 0))!;

        Assert.Equal(new Vector3(1, 1, 0), sun.transform.position);
    }

    [Fact]
    public void Mowers_guard_every_row_by_its_terrain()
    {
        world.StillBoard(rows: 6);
        Resources.RegisterTemplate("Mower/lawn/LawnMowerPrefab", () => GameWorld.Figure("LawnMowerPrefab", PlainLook.DrawnShadow));
        Resources.RegisterTemplate("Mower/pool/PoolCleanerPrefab", () => GameWorld.Figure("PoolCleanerPrefab", PlainLook.DrawnShadow));

        // One terrain entry per row, matching the six rows of the board: grass rows get the lawn
        // mower and water rows the pool cleaner.
        CreateMower.Instance.SetMowers(Board.Instance, new[]
        {
            BoxType.Grass, BoxType.Grass, BoxType.Water, BoxType.Water, BoxType.Grass, BoxType.Grass,
        });

        var mowers = board.mowerArray.Select(m => m!).ToList();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, mowers.Select(m => m.theMowerRow));
        Assert.Equal(new[] { "LawnMowerPrefab_0", "LawnMowerPrefab_1", "PoolCleanerPrefab_2", "PoolCleanerPrefab_3",
            "LawnMowerPrefab_4", "LawnMowerPrefab_5" }, mowers.Select(m => m.gameObject.name));
        Assert.All(mowers, m => Assert.Equal(CreateMower.MowerX, m.transform.position.X, 4));
        // The sorting layer carries the row number, so row 3 is drawn in "zombie3", at the highest
        // order a 16-bit value allows.
        Assert.Equal(("zombie3", 32767), (mowers[3].sortingGroup!.sortingLayerName, mowers[3].sortingGroup!.sortingOrder));
        // The mower's axis, not its root object, is what sits 0.1 above the ground of its row.
        Assert.Equal(Mouse.GetLandY(CreateMower.MowerX, 4) + 0.1f, mowers[4].axis!.position.Y, 4);
    }

    [Fact]
    public void A_mower_kind_without_a_template_gives_none()
    {
        Assert.Null(CreateMower.Instance.SetMower(Board.Instance, MowerType.SolarMower, -6.6f, 0));
        // A failed placement must not leave an empty entry in the board's mower list.
        Assert.Empty(board.mowerArray);
    }
}

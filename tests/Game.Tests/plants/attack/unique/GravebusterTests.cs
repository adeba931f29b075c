/*
 * Plants grave busters on real levels and checks what becomes of the grave, the buster and its
 * card. Each test calls Start first, because the constructor enters no level, and then places
 * graves of its own where it needs them. Graves and Cards search the live objects again on each
 * call, so their results are snapshots that do not follow later changes.
 */
namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>The grave buster eats graves, keeps the last one on boards whose zombies rise from graves, and refunds itself.</summary>
public sealed class GravebusterTests : IDisposable
{
    readonly GameWorld world = new GameWorld(77).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    static List<DroppedCard> Cards() => EngineObject.FindObjectsOfType<DroppedCard>().Where(c => c.Exists()).ToList();

    List<GridItem> Graves() => world.Board.griditemArray
        .Where(g => g.Exists() && g!.theItemType == GridItemType.Grave).Select(g => g!).ToList();

    void Start(LevelType type, int level)
    {
        world.Enter(type, level);
        world.Quiet().Play();
        world.NewHud();
        world.Step(2);
    }

    [Fact]
    public void On_a_hammer_board_the_last_grave_is_kept_and_the_buster_refunded_with_a_warning()
    {
        Start(LevelType.Challenge, (int)ChallengeLevel.HammerZombie);
        var graves = Graves();
        // The test needs at least one grave, so it sets one itself if the level has laid none.
        if (graves.Count == 0)
        {
            graves.Add(GridItem.SetGridItem(Board.Instance, 5, 2, GridItemType.Grave)!);
        }
        // Thins the graves down to one. The local list is a snapshot, so each entry is removed by
        // hand along with its grave, or the loop would never end.
        while (graves.Count > 1)
        {
            graves[^1].Die();
            graves.RemoveAt(graves.Count - 1);
        }
        world.Step();
        var last = Assert.Single(Graves());

        var buster = world.MakeAsPlayer(PlantType.Gravebuster, last.theItemColumn, last.theItemRow);
        world.Run(5f);

        Assert.False(buster.Exists());
        Assert.True(last.Exists());
        Assert.Equal(Gravebuster.LastGraveText, GameWorld.Message);
        Assert.Contains(Cards(), c => c.thePlantType == PlantType.Gravebuster);
    }

    [Fact]
    public void On_an_ordinary_board_the_buster_eats_its_grave_after_its_sinking_and_without_one_gives_its_card_back()
    {
        Start(LevelType.Advanture, 11);
        var grave = GridItem.SetGridItem(Board.Instance, 5, 2, GridItemType.Grave)!;
        world.Step();
        var buster = world.TryPlant(PlantType.Gravebuster, 5, 2)!;
        // This second buster stands on a cell without a grave, to show the refund beside the
        // ordinary meal.
        var empty = world.TryPlant(PlantType.Gravebuster, 3, 1)!;
        float y = buster.transform.position.Y;

        // The meal must end between 4.3 and 4.8 seconds: at 4.3 the grave still stands though the
        // buster has sunk more than half a unit, and half a second later both are gone.
        world.Run(4.3f);
        Assert.True(grave.Exists());
        Assert.True(buster.transform.position.Y < y - 0.5f);
        world.Run(0.5f);

        Assert.False(grave.Exists());
        Assert.False(buster.Exists());
        Assert.False(empty.Exists());
        // Exactly one card for two busters: the one without a grave is refunded, and the one that
        // ate is not.
        Assert.Single(Cards(), c => c.thePlantType == PlantType.Gravebuster);
    }

    [Theory]
    [InlineData(PlantType.Gravebuster)]
    [InlineData(PlantType.Tower_gravebuster)]
    public void A_buster_throws_up_its_splash_of_earth_as_it_starts_on_its_grave(PlantType kind)
    {
        Start(LevelType.Advanture, 11);
        GridItem.SetGridItem(Board.Instance, 5, 2, GridItemType.Grave);
        world.Step();
        var buster = world.TryPlant(kind, 5, 2)!;
        var splash = buster.transform.FindDeep("GraveSplat")!.gameObject;
        Assert.NotNull(splash.GetComponent<SpriteRenderer>()?.sprite);
        // The splash object has to start inactive, since its becoming active is the signal the
        // test waits for.
        Assert.False(splash.activeSelf);

        world.RunUntil(() => splash.activeSelf, 2f, "the splash");
        Assert.True(buster.Exists());
    }
}

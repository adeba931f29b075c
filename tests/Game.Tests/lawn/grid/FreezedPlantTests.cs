/*
 * Checks ice blocks on running boards, both those a snow level lays out itself and those a test
 * places through GridItem.SetGridItem. A placed block may be given its plant with
 * InitFreezedPlant, then takes harm directly, from a shot, a bite or a blast. The damage figures
 * are built around a full health of 2000. The side that deals the breaking blow decides the
 * outcome: the player's frees the plant into the cell, while the other side's puts the matching
 * zombie in the block's row.
 */
namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>Ice blocks with frozen plants: the snow lawn's first frame, cracking, and what comes out for each side.</summary>
public class FreezedPlantTests
{
    /// <summary>
    /// OfType drops empty slots and other kinds of item; Exists then drops blocks that are already
    /// destroyed but still listed.
    /// </summary>
    static List<FreezedPlant> Blocks(Board board) => board.griditemArray.OfType<FreezedPlant>().Where(b => b.Exists()).ToList();

    [Fact]
    public void A_snow_level_starts_with_five_blocks_in_the_last_five_columns_holding_the_level_s_plants()
    {
        using var world = new MenuWorld(seed: 21);
        GameWorld.SkipLevelTutor();
        var board = GridItemTests.EnterLevel(world, 1, LevelType.NewAdvanture);
        Assert.Equal(SceneType.Snow, board.sceneType);
        var blocks = Blocks(board);
        Assert.Equal(BoardSetUp.FrozenPlantCount, blocks.Count);
        Assert.All(blocks, b => Assert.InRange(b.theItemColumn, board.columnNum - 5, board.columnNum - 1));
        // Counting distinct cells proves that no two blocks share one: any overlap would make this
        // number smaller than blocks.Count.
        Assert.Equal(blocks.Count, blocks.Select(b => (b.theItemColumn, b.theItemRow)).Distinct().Count());
        // Sorting makes this a comparison of contents with repeats, so it holds whichever cell a
        // plant was dealt to.
        Assert.Equal(
            new[] { PlantType.Peashooter, PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.WallNut },
            blocks.Select(b => b.thePlantType).Order());
        // Each block shows its plant standing inside it.
        Assert.All(blocks, b => Assert.Contains(b.GetComponentsInChildren<Transform>(true), t => t.CompareTag("Preview")));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The data gives level before index, but GetPlantType takes the index first. Levels 0 and 9
    /// check that level numbers outside 1 to 8 still give a plant, and index 5 lies past the five
    /// blocks of a level, where the answer is a peashooter.
    /// </summary>
    [Theory]
    [InlineData(1, 0, PlantType.WallNut)]
    [InlineData(7, 4, PlantType.Present)]
    [InlineData(8, 2, PlantType.Wheat)]
    [InlineData(0, 1, PlantType.SunFlower)]
    [InlineData(9, 1, PlantType.SunFlower)]
    [InlineData(3, 5, PlantType.Peashooter)]
    public void The_frozen_plants_follow_the_new_adventure_level_and_past_the_list_a_peashooter(int level, int index, PlantType kind) =>
        Assert.Equal(kind, FreezedPlant.GetPlantType(index, level));

    [Fact]
    public void Blows_crack_the_block_by_thirds_and_the_player_s_last_blow_frees_the_plant_with_a_cloud()
    {
        using var world = GameWorld.DrawnBoard();
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 6, 2, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.Peashooter);
        world.Step();
        var own = block.g!.GetComponent<SpriteRenderer>()!;
        var first = block.g.transform.Find(FreezedPlant.FirstCrack)!.gameObject;
        var second = block.g.transform.Find(FreezedPlant.SecondCrack)!.gameObject;

        // A third of 2000 is about 667. The first blow brings the loss to 600, so the whole sprite
        // stays; the next makes it 700 and shows the first crack.
        block.TakeDamage(600, Team.Player);
        Assert.True(own.enabled);
        block.TakeDamage(100, Team.Player);
        Assert.Equal((false, true, false, true), (own.enabled, first.activeSelf, second.activeSelf, block.iceTrap!.activeSelf));
        // Read before another frame runs, so the flash timer still holds the full value the blow
        // gave it.
        Assert.Equal(0.2f, block.lightCountDown);
        // The loss is now 1400, past two thirds (about 1333), so the second crack replaces the
        // first. 600 health is left, and the plant is not yet in the cell.
        block.TakeDamage(700, Team.Player);
        Assert.Equal((false, true, true), (first.activeSelf, second.activeSelf, block.iceTrap2!.activeSelf));
        Assert.Empty(GameWorld.Cell(6, 2));

        // The third 700 exceeds the 600 left and breaks the block; the frame after it lets the
        // removal finish before Exists is read.
        block.TakeDamage(700, Team.Player);
        world.Step();
        Assert.False(block.Exists());
        Assert.Equal(PlantType.Peashooter, Assert.Single(GameWorld.Cell(6, 2)).thePlantType);
        // A block broken by the player must not also release the matching zombie.
        Assert.DoesNotContain(world.Board.zombieArray, z => z.Exists());
        // Another blow on the broken block frees nothing more.
        block.TakeDamage(700, Team.Player);
        Assert.Single(GameWorld.Cell(6, 2));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void When_the_zombies_break_it_the_matching_zombie_climbs_out_in_its_row()
    {
        using var world = GameWorld.DrawnBoard();
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 7, 3, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.WallNut);
        world.Step();
        // One blow equal to the full health, dealt by the zombies' side, skips the crack stages
        // and goes straight to the release.
        block.TakeDamage(2000, Team.AI);
        world.Step();
        var zombie = Assert.Single(world.Board.zombieArray, z => z.Exists())!;
        Assert.Equal((ZombieType.WallNutZombie, 3), (zombie.theZombieType, zombie.theZombieRow));
        Assert.Empty(GameWorld.Cell(7, 3));
        // The broken block must also give up its hold on the cell, or planting here would be
        // refused.
        Assert.NotNull(world.TryPlant(PlantType.Peashooter, 7, 3, free: false));
    }

    [Fact]
    public void A_zombie_of_its_row_stops_at_the_block_and_bites_it()
    {
        using var world = GameWorld.DrawnBoard();
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 5, 2, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.Peashooter);
        // Starts the zombie to the right of the block in the same row, so that it has to walk up
        // to it.
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(5) + 1.5f);
        // The first loss of health marks the moment the zombie has arrived and bitten; 15 is the
        // limit before the wait fails.
        world.RunUntil(() => block.health < block.maxHealth, 15, "a bite on the block");
        Assert.Same(block.gameObject, zombie.theAttackTarget);
        float x = zombie.transform.position.X;
        world.Run(2);
        // Compared to one decimal place, so a tiny drift passes but two seconds of walking would
        // not.
        Assert.Equal(x, zombie.transform.position.X, 1);
        Assert.True(block.Exists());
    }

    [Fact]
    public void An_ice_doom_hits_every_block_on_the_board_and_a_doom_or_a_cherry_those_in_reach()
    {
        using var world = GameWorld.DrawnBoard();
        var near = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 5, 2, GridItemType.IceBlock));
        var far = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 9, 0, GridItemType.IceBlock));
        world.Step();
        // The blast is centred two columns from the near block, which drops from 2000 to 1500. The
        // far block, at column 9 and row 0, is out of reach and keeps 2000.
        world.Board.boardAction.SetDoom(3, 2, false, false, default, 500, 0, null, false, PlantType.DoomShroom);
        Assert.Equal((1500f, 2000f), (near.health, far.health));
        // The fourth argument makes this an ice doom. Both blocks lose 500 more wherever they
        // stand: 1500 to 1000 and 2000 to 1500.
        world.Board.boardAction.SetDoom(1, 4, false, true, default, 500, 0, null, false, PlantType.IceShroom);
        Assert.Equal((1000f, 1500f), (near.health, far.health));
        // A cherry blast reaches a block of its row; a shot's small blast leaves it alone.
        world.Board.boardAction.CreateCherryExplode(GameWorld.At(near), 2, CherryBombType.Bullet, 300, PlantType.Peashooter, null, true);
        Assert.Equal(1000f, near.health);
        // Same place, row and damage as the blast before; only the type differs, so the drop from
        // 1000 to 700 comes from CherryBombType.Normal alone.
        world.Board.boardAction.CreateCherryExplode(GameWorld.At(near), 2, CherryBombType.Normal, 300, PlantType.CherryBomb, null, true);
        Assert.Equal(700f, near.health);
    }

    /// <summary>
    /// The block stands in row 2. Straight and rolling shots need that row, the two free ways hit
    /// from rows 1 and 3, and a lobbed shot passes over even in the block's own row. The last case
    /// is a zombie's shot flying left.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.MoveRight, 2, false, 20)]
    [InlineData(BulletMoveWay.MoveRight, 1, false, 0)]
    [InlineData(BulletMoveWay.Roll, 2, false, 20)]
    [InlineData(BulletMoveWay.Free, 1, false, 20)]
    [InlineData(BulletMoveWay.Right_free, 3, false, 20)]
    [InlineData(BulletMoveWay.Throw, 2, false, 0)]
    [InlineData(BulletMoveWay.Left, 2, true, 20)]
    public void Shots_hit_the_block_by_their_way_and_row_and_end_on_it(BulletMoveWay way, int row, bool fromZombie, float damage)
    {
        using var world = GameWorld.DrawnBoard();
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 6, 2, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.Peashooter);
        world.Step();
        var at = block.transform.position;
        // The shot starts on top of the block, so three frames are enough for contact and a miss
        // can only come from its way or row, not from distance.
        var bullet = Board.Instance!.createBullet.SetBullet(at.X, at.Y + 0.5f, row, BulletType.Bullet_pea, way, fromZombie)!;
        bullet.Damage = 20;
        world.Step(3);
        Assert.Equal(damage, block.maxHealth - block.health);
        // A shot that hit is either gone or marked as hit; one that did no damage must still exist
        // and be unmarked.
        Assert.Equal(damage > 0, !bullet.Exists() || bullet.hit);
    }

    [Fact]
    public void A_zombie_shot_that_breaks_the_block_lets_the_matching_zombie_out()
    {
        using var world = GameWorld.DrawnBoard();
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 6, 2, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.WallNut);
        world.Step();
        // Leaves 10 health, so the shot of 20 below is what breaks the block. The player did
        // nearly all the damage, yet the zombie still comes out: the last blow counts, not the
        // larger share.
        block.TakeDamage(1990, Team.Player);
        var at = block.transform.position;
        Board.Instance!.createBullet.SetBullet(at.X, at.Y + 0.5f, 2, BulletType.Bullet_pea, BulletMoveWay.Left, true)!.Damage = 20;
        world.Step(3);
        Assert.False(block.Exists());
        Assert.Equal(ZombieType.WallNutZombie, Assert.Single(world.Board.zombieArray, z => z.Exists())!.theZombieType);
        Assert.Empty(GameWorld.Cell(6, 2));
    }
}

/*
 * Runs effect nodes one at a time on a played custom level and checks the board and the log after
 * each. Nodes and their constant inputs must be added before `Enter`, because the level is saved
 * there and played from a copy of the graph. Targets are placed afterwards, and
 * `CustomLevelBoard.Run` starts the running copy of a node directly, with no event source. Blasts
 * are given a few frames through `World.Step` before their results are read. Inputs that are not
 * fed fall back to the node's defaults, which is why many effects land on column 0 or row 0.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>The area effects and lawn objects the graph sets off on a custom level's board, each with its defaults.</summary>
public class BlastNodeTests
{
    /// <summary>
    /// Finds the first live item of a kind on a cell, or null. The `Exists` test comes first
    /// because the array can hold empty or destroyed entries.
    /// </summary>
    static GridItem? ItemAt(Board board, GridItemType kind, int column, int row) =>
        board.griditemArray.FirstOrDefault(i => i.Exists() && i!.theItemType == kind && i.theItemColumn == column && i.theItemRow == row);

    [Fact]
    public void The_freeze_fire_line_and_doom_hit_enemy_zombies_and_the_doom_leaves_a_crater()
    {
        using var level = new CustomLevelBoard();
        var ice = level.Add<CreateIceShroomEffectNode>();
        var fire = level.Add<CreateJalapenoEffectNode>();
        var doom = level.Add<CreateDoomShroomEffectNode>();
        // The counterpart to `doom`: moved to column 6, row 3 and told to leave no crater. The
        // other three nodes run purely on defaults.
        var spared = level.Add<CreateDoomShroomEffectNode>();
        level.Feed(spared, "列", 6);
        level.Feed(spared, "行", 3);
        level.Feed(spared, "创建弹坑", false);
        level.Enter();
        // Zombies are placed by row and then x position, plants by column and then row, so the
        // first number means different things in the two calls.
        var frozen = level.World.Tough(4, 2f);
        CustomLevelBoard.Run(ice);
        Assert.True(frozen.HasBuff(EffectType.Freeze));
        Assert.Contains("[CreateIceShroomEffectNode] 创建寒冰菇效果，冻结时间: 4秒", level.Lines);

        var burnt = level.World.Tough(0, 3f);
        int health = burnt.theHealth;
        var sheltered = level.World.Plant(PlantType.TallNut, 2, 0);
        CustomLevelBoard.Run(fire);
        level.World.Step(5);
        // A zombie may either survive with at least 1800 less health or be gone, and both count as
        // burnt.
        Assert.True(burnt.theHealth <= health - 1800 || GameWorld.Gone(burnt), "the fire line chars the row");
        // The nut stands in the burning row, so its survival shows that the fire spares plants.
        Assert.True(sheltered.Exists());
        Assert.Contains("[CreateJalapenoEffectNode] 创建火爆辣椒效果，行: 0，伤害: 1800", level.Lines);

        // With no inputs the doom strikes column 0, row 0. The nut sits on that very cell and the
        // zombie one column to the right.
        var corner = level.World.Plant(PlantType.WallNut, 0, 0);
        var near = level.World.Zombie(0, Mouse.GetBoxXFromColumn(1), still: true);
        level.World.Step();
        CustomLevelBoard.Run(doom);
        level.World.Step(3);
        Assert.True(GameWorld.Gone(near));
        Assert.False(corner.Exists() && corner.thePlantHealth > 0, "the blasted cell's plant dies");
        Assert.True(level.Board.gridSystem.GetGrid(0, 0).pitNum > 0, "a crater stays behind");
        Assert.Contains("[CreateDoomShroomEffectNode] 创建毁灭菇效果，位置: (0, 0)，伤害: 1800，创建弹坑: True", level.Lines);

        // Planted on the centre of the second blast. Without a crater the plant lives and the
        // cell's `pitNum` stays 0, the opposite of the first blast on both counts.
        var kept = level.World.Plant(PlantType.WallNut, 6, 3);
        CustomLevelBoard.Run(spared);
        level.World.Step(3);
        Assert.True(kept.Exists());
        Assert.Equal(0, level.Board.gridSystem.GetGrid(6, 3).pitNum);
    }

    [Fact]
    public void The_cherry_hurts_zombies_and_the_jack_in_the_box_blast_flattens_plants_but_spares_enemies()
    {
        using var level = new CustomLevelBoard();
        var cherry = level.Add<CreateCherryExplodeNode>();
        level.Feed(cherry, "列", 5);
        level.Feed(cherry, "行", 1);
        // Left without inputs, so it goes off at column 0, row 0, well away from the cherry's cell
        // at column 5, row 1.
        var jack = level.Add<CreateZombieExplodeNode>();
        level.Enter();
        var hit = level.World.Tough(1, Mouse.GetBoxXFromColumn(5));
        int health = hit.theHealth;
        level.World.Step();
        CustomLevelBoard.Run(cherry);
        level.World.Step(2);
        Assert.True(hit.theHealth <= health - 1800, "the cherry blast hurts the zombie on its cell");
        Assert.Contains("[CreateCherryExplodeNode] 创建樱桃爆炸，位置: (5, 1)，伤害: 1800", level.Lines);

        var flattened = level.World.Plant(PlantType.TallNut, 0, 0);
        // One column from the blast cell and in the same row. Its health has to stay exactly
        // equal, so even slight damage fails the test.
        var enemy = level.World.Tough(0, Mouse.GetBoxXFromColumn(1));
        int enemyHealth = enemy.theHealth;
        level.World.Step();
        CustomLevelBoard.Run(jack);
        level.World.Step(2);
        Assert.True(!flattened.Exists() || flattened.thePlantHealth <= 0);
        Assert.Equal(enemyHealth, enemy.theHealth);
        Assert.Contains("[CreateZombieExplodeNode] 在 (0, 0) 创建了小丑爆炸", level.Lines);
    }

    [Fact]
    public void Lawn_objects_go_into_their_cells_one_grave_a_cell_and_the_night_crater_on_a_night_board()
    {
        using var level = new CustomLevelBoard();
        var ladder = level.Add<CreateLadderNode>();
        level.Feed(ladder, "列", 4);
        var crater = level.Add<CreateCraterNode>();
        level.Feed(crater, "列", 2);
        level.Feed(crater, "行", 3);
        var grave = level.Add<CreateGraveNode>();
        level.Feed(grave, "列", 6);
        level.Feed(grave, "行", 1);
        var block = level.Add<CreateIceBlockNode>();
        level.Feed(block, "列", 7);
        level.Feed(block, "行", 2);
        level.Enter();
        // Stands where the day crater will go. A crater node only puts its item in the cell, so
        // this plant must live, whereas the doom blast kills the one on its cell.
        var cratered = level.World.Plant(PlantType.WallNut, 2, 3);

        CustomLevelBoard.Run(ladder);
        Assert.NotNull(ItemAt(level.Board, GridItemType.Ladder, 4, 0));
        CustomLevelBoard.Run(crater);
        Assert.NotNull(ItemAt(level.Board, GridItemType.CraterDay, 2, 3));
        Assert.True(cratered.Exists());
        level.Board.SetFlags(f => f with { isNight = true });
        // Cuts the row input in the running graph, so the row falls back to 0 while the column
        // stays 2. The night crater then lands on a fresh cell, apart from the day crater at row
        // 3.
        EventNodeManager.Instance.currentGraph!.Rewire(null, "", crater, "行");
        CustomLevelBoard.Run(crater);
        Assert.NotNull(ItemAt(level.Board, GridItemType.CraterNight, 2, 0));

        CustomLevelBoard.Run(grave);
        CustomLevelBoard.Run(grave);
        Assert.Single(level.Board.griditemArray, i => i.Exists() && i!.theItemType == GridItemType.Grave);
        // The node logs its line on both runs although the cell holds one grave, so the log alone
        // does not tell how many graves were made.
        Assert.Equal(2, level.Lines.Count(l => l == "[CreateGraveNode] 在 (6, 1) 创建了墓碑"));

        CustomLevelBoard.Run(block);
        // No plant type was fed, so the frozen plant is the node's default, a Peashooter.
        var ice = Assert.IsType<FreezedPlant>(ItemAt(level.Board, GridItemType.IceBlock, 7, 2));
        Assert.Equal(PlantType.Peashooter, ice.thePlantType);
        Assert.Contains("[CreateIceBlockNode] 在 (7, 2) 创建了冰块，冻住的植物: Peashooter", level.Lines);
        Assert.Empty(level.Errors);
    }
}

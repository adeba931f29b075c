/*
 * Exercises the nodes that plant, move, shield, heal, damage and strengthen plants, and checks the
 * lawn together with the log. Each test builds a graph, enters the level and then either runs a
 * node by hand or places a plant so that OnPlantCreateNode fires its chain. That node also
 * supplies the plant to nodes run later, so the plant has to be placed before they run. Counters
 * and log lines show the success or failure branch, and the last two tests cover chains that throw
 * or trigger themselves.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>The plant action nodes on a custom level's board, through the plant factory and the plant's own operations.</summary>
public class PlantActionNodeTests
{
    [Fact]
    public void An_unconnected_plant_node_plants_a_peashooter_at_the_corner_fuses_a_second_and_fails_on_a_kind_without_recipe()
    {
        using var level = new CustomLevelBoard();
        var set = level.Add<SetPlantNode>();
        var failed = level.Add<CounterNode>();
        level.Link(set, "创建失败", failed, "触发");
        // Hooks the node to the level's start, so the first peashooter already stands when Enter
        // returns.
        level.AtStart(set);
        level.Enter();
        Assert.Equal(PlantType.Peashooter, Assert.Single(GameWorld.Cell(0, 0)).thePlantType);
        Assert.Contains("[SetPlantNode] 成功创建植物 Peashooter 在 (0, 0)", level.Lines);

        // Two peashooters on one cell are the lawn's double shooter.
        CustomLevelBoard.Run(set);
        Assert.Equal(PlantType.DoubleShooter, Assert.Single(GameWorld.Cell(0, 0)).thePlantType);

        // Empties the cell and lets the removal take effect before the tall-nut goes in. A
        // peashooter has no recipe with it, so the third run takes the failure branch and leaves
        // the nut alone.
        level.World.Kill(GameWorld.Cell(0, 0)[0]);
        level.World.Step();
        level.World.Plant(PlantType.TallNut, 0, 0);
        CustomLevelBoard.Run(set);
        Assert.Contains("[SetPlantNode] 创建植物失败 在 (0, 0)", level.Lines);
        Assert.Equal(1, CustomLevelBoard.Running(failed).currentCount);
        Assert.Equal(PlantType.TallNut, Assert.Single(GameWorld.Cell(0, 0)).thePlantType);
        Assert.Empty(level.Errors);
    }

    /// <summary>
    /// The rows probe the edges of the lawn: columns -1 and 10 and row 5 are refused, while column
    /// 9 and row 4 are accepted, there with force. A plant of kind Nothing is refused even on a
    /// free cell.
    /// </summary>
    public static TheoryData<int, int, PlantType, bool, bool> Placements => new()
    {
        // column, row, kind, force, placed
        { 3, 2, PlantType.SunFlower, false, true },
        { 9, 4, PlantType.TallNut, true, true },
        { -1, 0, PlantType.Peashooter, false, false },
        { 10, 0, PlantType.Peashooter, false, false },
        { 2, 5, PlantType.Peashooter, false, false },
        { 3, 2, PlantType.Nothing, false, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_factory_decides_where_a_plant_node_plants(int column, int row, PlantType kind, bool force, bool placed)
    {
        using var level = new CustomLevelBoard();
        var set = level.Add<SetPlantNode>();
        level.Feed(set, "列", column);
        level.Feed(set, "行", row);
        level.Feed(set, "植物编号", kind);
        level.Feed(set, "强制种植", force);
        // The shield hangs on the success trigger and takes the new plant from the port, so a
        // shield of 100 proves both outputs at once.
        var shield = level.Add<GivePlantShieldNode>();
        level.Link(set, "创建成功", shield, "触发");
        level.Link(set, "植物", shield, "植物");
        level.AtStart(set);
        level.Enter();
        // After a refusal the port gives the null fallback, so this one value tells both cases
        // apart.
        var made = CustomLevelBoard.Running(set).GetPortValue<Plant?>("植物", null);
        Assert.Equal(placed, made != null);
        if (placed)
        {
            Assert.Equal((kind, column, row, 100), (made!.thePlantType, made.thePlantColumn, made.thePlantRow, made.theShieldHealth));
        }
        else
        {
            Assert.Contains($"[SetPlantNode] 创建植物失败 在 ({column}, {row})", level.Lines);
        }
    }

    [Fact]
    public void A_forced_plant_shares_an_occupied_cell_and_a_move_needs_force_onto_one()
    {
        using var level = new CustomLevelBoard();
        var set = level.Add<SetPlantNode>();
        level.Feed(set, "植物编号", PlantType.Caltrop);
        level.Feed(set, "强制种植", true);
        var moveOnto = level.Add<MovePlantNode>();
        level.Link(set, "植物", moveOnto, "植物");
        // Row and force stay unconnected, so the target is (4, 0) and the first attempt is made
        // without force.
        level.Feed(moveOnto, "列", 4);
        var moved = level.Add<CounterNode>();
        level.Link(moveOnto, "移动成功", moved, "触发");
        // Left without a plant on purpose, for the null case at the end.
        var missing = level.Add<MovePlantNode>();
        level.Enter();
        var nut = level.World.Plant(PlantType.TallNut, 0, 0);
        level.World.Plant(PlantType.TallNut, 4, 0);

        CustomLevelBoard.Run(set);
        // Force puts the caltrop beside the tall-nut instead of failing, and the cell lists the
        // older plant first.
        Assert.Equal([PlantType.TallNut, PlantType.Caltrop], GameWorld.Cell(0, 0).Select(p => p.thePlantType));

        CustomLevelBoard.Run(moveOnto);
        // Without force the occupied target refuses the move, the success trigger stays silent and
        // both plants remain where they were.
        Assert.Contains("[MovePlantNode] 移动植物失败 Caltrop 到 (4, 0)", level.Lines);
        Assert.Equal(0, CustomLevelBoard.Running(moved).currentCount);
        Assert.Equal(2, GameWorld.Cell(0, 0).Count);

        // Changes the graph in play, as editing the built one would have no effect now. It looks
        // up the constant that feeds the planting node's force input, which is true, and connects
        // it to the move's force input too.
        var running = EventNodeManager.Instance.currentGraph!;
        running.Rewire(running.GetSourceNodes(set.nodeId, "强制种植")[0].sourceNode, "值", moveOnto, "强制");
        CustomLevelBoard.Run(moveOnto);
        Assert.Equal(1, CustomLevelBoard.Running(moved).currentCount);
        Assert.Equal([PlantType.TallNut], GameWorld.Cell(0, 0).Select(p => p.thePlantType));
        Assert.Equal([PlantType.TallNut, PlantType.Caltrop], GameWorld.Cell(4, 0).Select(p => p.thePlantType));
        Assert.Same(nut, GameWorld.Cell(0, 0)[0]);

        // Without a plant the node logs a warning and moves nothing.
        CustomLevelBoard.Run(missing);
        Assert.Contains("[MovePlantNode] 植物对象为 null，无法移动", level.World.Log.Warnings);
    }

    [Fact]
    public void Shield_heal_and_damage_act_on_the_planted_plant_with_their_lines()
    {
        using var level = new CustomLevelBoard();
        var planted = level.Add<OnPlantCreateNode>();
        var shield = level.Add<GivePlantShieldNode>();
        var heal = level.Add<HealPlantNode>();
        var damage = level.Add<DamagePlantNode>();
        // Only the shield follows the planting trigger. Healing and damage are linked for their
        // plant alone and wait to be run by hand.
        level.Link(planted, "触发", shield, "触发");
        level.Link(planted, "植物", shield, "植物");
        level.Feed(shield, "护盾值", 12.7f);
        foreach (var node in new EventNodeBase[] { heal, damage })
        {
            level.Link(planted, "植物", node, "植物");
        }
        level.Feed(damage, "伤害值", 30);
        level.Enter();
        var plant = level.World.Plant(PlantType.TallNut, 2, 2);
        // The shield is kept as a whole number, so 12.7 becomes 12, while the log names the amount
        // as fed.
        Assert.Equal(12, plant.theShieldHealth);
        Assert.Contains("[GivePlantShieldNode] 给植物增加 12.7 护盾值", level.Lines);

        // The damage of 30 exceeds the shield of 12, so the shield is used up and some of the blow
        // reaches the plant's health.
        CustomLevelBoard.Run(damage);
        int hurt = plant.thePlantHealth;
        Assert.Equal(0, plant.theShieldHealth);
        Assert.InRange(hurt, 1, plant.thePlantMaxHealth - 1);
        Assert.True(plant.lightCountDown > 0, "the hurt plant flashes");
        CustomLevelBoard.Run(heal);
        // No healing amount is connected, so the node runs, logs 0 and changes nothing.
        Assert.Contains("[HealPlantNode] 为植物回血 0 点", level.Lines);
        Assert.Equal(hurt, plant.thePlantHealth);

        // The trigger node saw this plant earlier, but once it is dead the damage node treats its
        // input as empty and warns instead of failing.
        level.World.Kill(plant);
        level.World.Step();
        CustomLevelBoard.Run(damage);
        Assert.Contains("[DamagePlantNode] 植物对象为空，无法造成伤害", level.World.Log.Warnings);
        Assert.Empty(level.Errors);
    }

    [Fact]
    public void Event_bonuses_replace_each_other_and_health_keeps_its_share()
    {
        using var level = new CustomLevelBoard();
        var planted = level.Add<OnPlantCreateNode>();
        var attack = level.Add<ModifyPlantAttackNode>();
        var health = level.Add<ModifyPlantHealthNode>();
        // Shared as a variable input: the test changes the running copy between two runs of the
        // attack node.
        var attackRatio = level.Add<FloatValueNode>();
        level.Link(planted, "植物", attack, "植物");
        level.Link(attackRatio, "值", attack, "攻击力加成x100%");
        level.Link(planted, "植物", health, "植物");
        level.Feed(health, "血量加成x100%", 1f);
        // Has a plant but no bonus, for the check at the end that such a node leaves everything
        // alone.
        var unfed = level.Add<ModifyPlantAttackNode>();
        level.Link(planted, "植物", unfed, "植物");
        level.Enter();
        var plant = level.World.Plant(PlantType.Peashooter, 1, 1);
        var table = PlantDataManager.GetPlantData(PlantType.Peashooter)!;

        // Bonuses of 1 and then 0.5 give 1.5 times the table's attack. Adding them up would give
        // 2.5 times and multiplying them 3 times, so the later bonus replaces the earlier.
        CustomLevelBoard.Running(attackRatio).value = 1f;
        CustomLevelBoard.Run(attack);
        CustomLevelBoard.Running(attackRatio).value = 0.5f;
        CustomLevelBoard.Run(attack);
        Assert.Equal((int)(table.attackDamage * 1.5f), plant.attackDamage);
        Assert.Contains("[ModifyPlantAttackNode] 修改植物攻击力加成0.5%", level.Lines);

        // Halved first to show that health keeps its share of the maximum. For example, 150 of 300
        // would become 300 of 600.
        plant.thePlantHealth = plant.thePlantMaxHealth / 2;
        CustomLevelBoard.Run(health);
        Assert.Equal((table.maxHealth * 2, table.maxHealth), (plant.thePlantMaxHealth, plant.thePlantHealth));
        // The health bonus leaves the attack bonus in place.
        Assert.Equal((int)(table.attackDamage * 1.5f), plant.attackDamage);

        // No bonus connected: nothing changes and nothing is written.
        int lines = level.Lines.Count;
        CustomLevelBoard.Run(unfed);
        Assert.Equal((int)(table.attackDamage * 1.5f), plant.attackDamage);
        Assert.Equal(lines, level.Lines.Count);
    }

    [Fact]
    public void A_dropped_card_falls_over_the_cell_free_and_its_kind_is_handed_out()
    {
        using var level = new CustomLevelBoard();
        var card = level.Add<CreatePlantCardNode>();
        var done = level.Add<CounterNode>();
        level.Link(card, "创建成功", done, "触发");
        level.Enter();
        // Before the node has dropped a card, its kind port returns whatever fallback the caller
        // passes.
        Assert.Equal(PlantType.SunFlower, CustomLevelBoard.Running(card).GetPortValue("植物类型", PlantType.SunFlower));

        CustomLevelBoard.Run(card);
        var dropped = Assert.Single(EngineObject.FindObjectsOfType<DroppedCard>());
        // The card costs no sun, and its kind is the node's default since nothing is connected.
        Assert.Equal((PlantType.Peashooter, 0), (dropped.thePlantType, dropped.theSeedCost));
        Assert.Equal(-4.8f, dropped.transform.position.X, 2);
        Assert.Equal(1, CustomLevelBoard.Running(done).currentCount);
        // After the drop the port holds the card's kind. Asked for as a number, the peashooter
        // comes back as 0 and not as the fallback of -1.
        Assert.Equal(0, CustomLevelBoard.Running(card).GetPortValue("植物类型", -1));
    }

    [Fact]
    public void A_plant_asked_as_a_number_fails_its_own_chain_and_the_factory_call_completes()
    {
        using var level = new CustomLevelBoard();
        var planted = level.Add<OnPlantCreateNode>();
        var wrong = level.Add<DamagePlantNode>();
        level.Link(planted, "触发", wrong, "触发");
        // Links a plant to an input that wants a number, so reading the amount throws an invalid
        // cast while the planting is still being handled.
        level.Link(planted, "植物", wrong, "伤害值");
        // A second listener for the same planting; its shield shows that the first chain's failure
        // does not stop the others.
        var second = level.Add<OnPlantCreateNode>();
        var shield = level.Add<GivePlantShieldNode>();
        level.Link(second, "触发", shield, "触发");
        level.Link(second, "植物", shield, "植物");
        level.Enter();
        var plant = level.World.Plant(PlantType.WallNut, 3, 3);
        // Exactly one error is logged, and the plant still ends up both in its cell and in the
        // board's list.
        Assert.Single(level.Errors, e => e.Contains("InvalidCast"));
        Assert.Equal(100, plant.theShieldHealth);
        Assert.Same(plant, Assert.Single(GameWorld.Cell(3, 3)));
        Assert.Contains(plant, level.Board.boardEntity.plantArray);
    }

    [Fact]
    public void A_plant_placed_chain_that_force_plants_stops_at_a_full_stack_and_play_goes_on()
    {
        using var level = new CustomLevelBoard();
        var planted = level.Add<OnPlantCreateNode>();
        // The chain feeds itself: each caltrop it plants at (5, 0) fires the planting trigger
        // again, and force lets the next one share the cell.
        var again = level.Add<SetPlantNode>();
        level.Feed(again, "列", 5);
        level.Feed(again, "强制种植", true);
        level.Feed(again, "植物编号", PlantType.Caltrop);
        level.Link(planted, "触发", again, "触发");
        level.Enter();
        var first = level.World.Plant(PlantType.TallNut, 1, 1);
        Assert.Empty(level.Errors);
        // The limit per cell ends the loop with a single warning once 3 plants stand there, and no
        // error is logged.
        Assert.Equal(["[EventNodeManager] 事件节点 SetPlantNode 创建的植物超过上限，已停止: 格子 (5, 0) 已有 3 株植物"],
            level.World.Log.Warnings.Where(w => w.Contains("上限", StringComparison.Ordinal)));
        Assert.Same(first, Assert.Single(GameWorld.Cell(1, 1)));
        int caltrops = GameWorld.Cell(5, 0).Count;
        Assert.Equal(SerializedLevelData.MaxPlantsPerCell, caltrops);
        // Further steps show that the stopped chain does not start again and that the level is
        // still in play.
        level.World.Step(5);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(caltrops, GameWorld.Cell(5, 0).Count);
    }
}

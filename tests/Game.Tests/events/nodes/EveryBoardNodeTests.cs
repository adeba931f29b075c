/*
 * Checks the board-acting nodes from one table, where each row wires a node, prepares the lawn and
 * tests for the effect. For each row the test builds a template graph, registers a copy of it,
 * prepares the lawn, steps the world, runs the node and then clears the lawn. Registration comes
 * before preparation because plant and zombie inputs come from event nodes that must be listening
 * when the plant or zombie appears. The rows share one board, so some results carry over and the
 * two level-ending rows stand last. A final comparison with the node registry keeps the table
 * complete.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>
/// Every board-acting node class (catalogue places 10 to 58), each run in a small graph of its own on one custom
/// level's board as play registers graphs, showing its own effect; nothing logs an error.
/// </summary>
public class EveryBoardNodeTests
{
    /// <summary>How one row wires its node, what it puts on the lawn once the graph runs, and what shows it acted.</summary>
    sealed record Row(Type Node, Action<Wiring> Wire, Action<Lawn> Prepare, Func<Lawn, bool> Acted);

    /// <summary>
    /// Edits the template graph. It has to finish before the graph is registered, since play works
    /// on a copy and later changes to the template would not reach it.
    /// </summary>
    sealed class Wiring(EventNodeGraph graph, EventNodeBase node)
    {
        public readonly EventNodeBase Node = node;

        public T Add<T>() where T : EventNodeBase, new() => graph.Add<T>();

        public void Link(EventNodeBase from, string fromPort, EventNodeBase to, string toPort) => graph.Link(from, fromPort, to, toPort);

        /// <summary>
        /// Connects a constant to an input, choosing the value node by the runtime type of the
        /// value. So 100 and 100f make different nodes, and the literal has to suit the port. A
        /// type without a case, such as a zombie type, throws. Without a target the row's own node
        /// is fed.
        /// </summary>
        public void Feed(string port, object value, EventNodeBase? to = null)
        {
            EventNodeBase source = value switch
            {
                int i => new IntValueNode { value = i },
                float f => new FloatValueNode { value = f },
                bool b => new BoolValueNode { value = b },
                PlantType p => new PlantTypeValueNode { value = p },
                _ => throw new ArgumentException("no constant for " + value),
            };
            // The node is already constructed, so it goes straight into the list instead of
            // through Add. Plant type constants name their output differently from the other
            // constants.
            graph.nodes.Add(source);
            graph.Link(source, source is PlantTypeValueNode ? "植物类型" : "值", to ?? Node, port);
        }

        /// <summary>The plant placed while the row prepares the lawn feeds the input.</summary>
        public void PlantFrom(string port = "植物", EventNodeBase? to = null) => Link(Add<OnPlantCreateNode>(), "植物", to ?? Node, port);

        /// <summary>The zombie spawned while the row prepares the lawn feeds the input.</summary>
        public void ZombieFrom(string port = "僵尸") => Link(Add<OnZombieSpawnNode>(), "僵尸", Node, port);

        /// <summary>
        /// Gives list inputs a source that holds exactly one kind, which makes lengths and random
        /// picks predictable.
        /// </summary>
        public SinglePlantTypeListNode Kinds(PlantType kind)
        {
            var list = Add<SinglePlantTypeListNode>();
            list.plantType = kind;
            return list;
        }
    }

    /// <summary>The board, the running copy of the row's node, and what the row noted before it ran.</summary>
    sealed class Lawn(CustomLevelBoard level)
    {
        /// <summary>
        /// One level serves the whole table, while the fields below are set anew for each row.
        /// </summary>
        public readonly CustomLevelBoard Level = level;
        public EventNodeBase Node = null!;
        public Plant? Plant;
        public Zombie? Zombie;
        public int Before;

        public Board Board => Level.Board;

        /// <summary>
        /// Places a plant and remembers it for the row's check. Returning it as well lets a row
        /// adjust it in the same expression: the healing row sets health to 100, heals 100 and
        /// expects 200.
        /// </summary>
        public Plant Set(PlantType kind, int column, int row) => Plant = Level.World.Plant(kind, column, row);

        /// <summary>
        /// Turns the column into a world position and remembers the zombie. The default health of
        /// 270 is what the doubling row relies on when it expects a maximum of 540; rows with
        /// explosions pass 5000 so that the zombie outlives the blow and the damage can be
        /// measured.
        /// </summary>
        public Zombie Spawn(int row, int column = 4, int health = 270)
        {
            Zombie = Level.World.Tough(row, Mouse.GetBoxXFromColumn(column), health);
            return Zombie;
        }

        /// <summary>
        /// Reads an output port of the running node; rows pass a fallback that differs from the
        /// expected answer, so a port that yields nothing fails the check.
        /// </summary>
        public T Pull<T>(string port, T fallback) => Node.GetPortValue(port, fallback);

        /// <summary>
        /// Returns null when no living item of that kind lies on the cell; entries that no longer
        /// exist are skipped.
        /// </summary>
        public GridItem? Item(GridItemType kind, int column, int row) => Board.griditemArray
            .FirstOrDefault(i => i.Exists() && i!.theItemType == kind && i.theItemColumn == column && i.theItemRow == row);
    }

    /// <summary>
    /// For rows that run the node with no connected inputs, and so on its own defaults.
    /// </summary>
    static readonly Action<Wiring> Bare = _ => { };
    static readonly Action<Lawn> Nothing = _ => { };

    /// <summary>
    /// The type argument names the node class, and the test later creates the instance from that
    /// type.
    /// </summary>
    static Row R<T>(Action<Wiring> wire, Action<Lawn> prepare, Func<Lawn, bool> acted) where T : EventNodeBase => new(typeof(T), wire, prepare, acted);

    /// <summary>
    /// Builds the table afresh on each call; the test calls it once to run the rows and once to
    /// compare their types. Order matters for rows that change shared state: the Peashooter card is
    /// deleted before a card is added, and the level's end comes last.
    /// </summary>
    static IEnumerable<Row> Rows() =>
    [
        R<SetPlantNode>(Bare, Nothing, l => GameWorld.Cell(0, 0).Any(p => p.thePlantType == PlantType.Peashooter)),
        R<MovePlantNode>(w => { w.PlantFrom(); w.Feed("列", 4); w.Feed("行", 1); }, l => l.Set(PlantType.WallNut, 0, 1),
            l => GameWorld.Cell(4, 1).Contains(l.Plant!)),
        R<CreatePlantCardNode>(Bare, l => l.Before = EngineObject.FindObjectsOfType<DroppedCard>().Count,
            l => EngineObject.FindObjectsOfType<DroppedCard>().Count == l.Before + 1),
        R<HealPlantNode>(w => { w.PlantFrom(); w.Feed("回血量", 100f); }, l => l.Set(PlantType.WallNut, 1, 2).thePlantHealth = 100,
            l => l.Plant!.thePlantHealth == 200),
        R<DamagePlantNode>(w => { w.PlantFrom(); w.Feed("伤害值", 100); }, l => l.Set(PlantType.WallNut, 1, 2),
            l => l.Plant!.thePlantHealth < l.Plant.thePlantMaxHealth),
        R<GivePlantShieldNode>(w => w.PlantFrom(), l => l.Set(PlantType.WallNut, 1, 2), l => l.Plant!.theShieldHealth == 100),
        R<ModifyPlantAttackNode>(w => { w.PlantFrom(); w.Feed("攻击力加成x100%", 1f); }, l => l.Set(PlantType.Peashooter, 1, 2),
            l => l.Plant!.attackDamage == 2 * PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage),
        R<ModifyPlantHealthNode>(w => { w.PlantFrom(); w.Feed("血量加成x100%", 1f); }, l => l.Set(PlantType.WallNut, 1, 2),
            l => l.Plant!.thePlantMaxHealth == 2 * PlantDataManager.GetPlantData(PlantType.WallNut)!.maxHealth),
        R<PlantSplitNode>(w => w.PlantFrom(), l => l.Set(PlantType.WallNut, 3, 2), l => l.Pull("列", -1) == 3 && l.Pull("行", -1) == 2),
        R<GetPlantsInCellNode>(w => { w.Feed("行", 2); w.Feed("列", 3); }, l => l.Set(PlantType.WallNut, 3, 2),
            l => l.Pull<List<Plant>?>("植物列表", null)?.Single(p => p.Exists()) == l.Plant),
        R<ForEachPlantNode>(w =>
        {
            // Only the row of the cell is fed. The plant stands at column 0, row 2, so the check
            // also relies on the unconnected column reading as 0. The loop hands each plant to the
            // shield node.
            var cell = w.Add<GetPlantsInCellNode>();
            w.Feed("行", 2, cell);
            w.Link(cell, "植物列表", w.Node, "植物列表");
            var shield = w.Add<GivePlantShieldNode>();
            w.Link(w.Node, "循环体", shield, "触发");
            w.Link(w.Node, "当前植物", shield, "植物");
        }, l => l.Set(PlantType.WallNut, 0, 2), l => l.Plant!.theShieldHealth == 100),
        R<ForEachPlantTypeNode>(w =>
        {
            // The loop body plants the current kind. Column and row stay unconnected, so the
            // sunflower is expected at (0, 0).
            w.Link(w.Kinds(PlantType.SunFlower), "植物类型列表", w.Node, "植物类型列表");
            var set = w.Add<SetPlantNode>();
            w.Link(w.Node, "循环体", set, "触发");
            w.Link(w.Node, "当前类型", set, "植物编号");
        }, Nothing, l => GameWorld.Cell(0, 0).Any(p => p.thePlantType == PlantType.SunFlower)),
        R<PlantTypeValueNode>(w => ((PlantTypeValueNode)w.Node).value = PlantType.SunFlower, Nothing,
            l => l.Pull("植物类型", PlantType.Nothing) == PlantType.SunFlower),
        R<ComparePlantTypeNode>(w => w.Feed("植物类型B", PlantType.SunFlower), Nothing, l => !l.Pull("相同", true)),
        R<SinglePlantTypeListNode>(w => ((SinglePlantTypeListNode)w.Node).plantType = PlantType.SunFlower, Nothing,
            l => l.Pull<List<PlantType>?>("植物类型列表", null)!.SequenceEqual([PlantType.SunFlower])),
        R<PlantTypeListStorageNode>(w => w.Link(w.Kinds(PlantType.SunFlower), "植物类型列表", w.Node, "列表"), Nothing,
            l => l.Pull("列表长度", 0) == 1),
        R<MergePlantTypeListsNode>(w =>
        {
            // Two lists of one kind each merge into a length of 2.
            w.Link(w.Kinds(PlantType.SunFlower), "植物类型列表", w.Node, "列表A");
            w.Link(w.Kinds(PlantType.Peashooter), "植物类型列表", w.Node, "列表B");
        }, Nothing, l => l.Pull("列表长度", 0) == 2),
        R<GetRandomPlantTypeNode>(w => w.Link(w.Kinds(PlantType.SunFlower), "植物类型列表", w.Node, "植物类型列表"), Nothing,
            l => l.Pull("随机植物类型", PlantType.Nothing) == PlantType.SunFlower),
        R<RemovePlantTypeNode>(w =>
        {
            // The list's one kind is the kind to remove, so success comes with an empty result.
            w.Link(w.Kinds(PlantType.SunFlower), "植物类型列表", w.Node, "植物类型列表");
            w.Feed("要删除的类型", PlantType.SunFlower);
        }, Nothing, l => l.Pull("是否成功", false) && l.Pull<List<PlantType>?>("结果列表", null)!.Count == 0),
        R<CreateZombieNode>(w => w.Feed("行", 3), Nothing, l => l.Board.zombieArray.Any(z => z.Exists() && z!.theZombieRow == 3)),
        R<DamageZombieNode>(w => { w.ZombieFrom(); w.Feed("伤害值", 50); }, l => l.Spawn(1, health: 1000), l => l.Zombie!.theHealth < 1000),
        R<SetZombieMindControlledNode>(w => w.ZombieFrom(), l => l.Spawn(1), l => l.Zombie!.isMindControlled),
        R<GetNearestZombieNode>(w => w.Feed("行", 1), l => l.Spawn(1), l => l.Pull<Zombie?>("僵尸", null) == l.Zombie),
        R<ModifyZombieHealthNode>(w => { w.ZombieFrom(); w.Feed("血量倍率", 2f); }, l => l.Spawn(1), l => l.Zombie!.theMaxHealth == 540),
        R<ZombieSplitNode>(w => w.ZombieFrom(), l => l.Spawn(3), l => l.Pull("行", -1) == 3),
        R<ZombieTypeValueNode>(w => ((ZombieTypeValueNode)w.Node).value = ZombieType.ConeZombie, Nothing,
            l => l.Pull("僵尸类型", ZombieType.Nothing) == ZombieType.ConeZombie),
        R<CompareZombieTypeNode>(Bare, Nothing, l => l.Pull("相同", false)),
        R<ShowTextNode>(w => ((ShowTextNode)w.Node).displayText = "开始了", Nothing, l => GameWorld.Message == "开始了"),
        R<GetTravelEntryNode>(w => ((GetTravelEntryNode)w.Node).entryIndex = (int)AdvBuff.枕戈待旦, Nothing,
            l => TravelMgr.Instance.data.advBuffs.Contains(AdvBuff.枕戈待旦) && GameWorld.Message.StartsWith(GetTravelEntryNode.GainedText, StringComparison.Ordinal)),
        R<CreateGraveNode>(w => { w.Feed("列", 8); w.Feed("行", 4); }, Nothing, l => l.Board.gridSystem.GetGrid(8, 4).graveNum == 1),
        R<GetSunNode>(Bare, l => l.Board.SetSun(100), l => l.Board.boardPurse.theSun > 100),
        R<UseSunNode>(Bare, l => l.Board.SetSun(100), l => l.Board.boardPurse.theSun == 50),
        R<GetMoneyNode>(Bare, l => l.Board.SetMoney(0), l => l.Board.boardPurse.theMoney > 0),
        R<UseMoneyNode>(Bare, l => l.Board.SetMoney(100), l => l.Board.boardPurse.theMoney == 50),
        R<ShowMultipleChoiceMenuNode>(Bare, Nothing, l =>
        {
            // The menu needs a step before its three windows are there to count. It is cancelled
            // even when the count is wrong, since an open menu would keep the game paused for the
            // rows that follow.
            l.Level.World.Step();
            bool shown = MenuWorld.Top is MultipleChoiceMenu { windows.Count: 3 };
            ((MultipleChoiceMenu)MenuWorld.Top).Cancel();
            return shown && Services.App.Status == GameStatus.InGame;
        }),
        R<AddMultipleChoiceOptionNode>(Bare, Nothing, l => l.Pull<List<MultipleChoiceOptionData>?>("选项列表", null)!.Single().title == "选项"),
        R<MergeMultipleChoiceOptionListsNode>(w =>
        {
            // Each unconnected option node yields a list of one option, so the merged list has
            // two.
            w.Link(w.Add<AddMultipleChoiceOptionNode>(), "选项列表", w.Node, "列表1");
            w.Link(w.Add<AddMultipleChoiceOptionNode>(), "选项列表", w.Node, "列表2");
        }, Nothing, l => l.Pull<List<MultipleChoiceOptionData>?>("合并列表", null)!.Count == 2),
        R<DeleteCardByTypeNode>(Bare, Nothing, l => !Board.Instance.Hud!.Cards.Any(c => c.thePlantType == PlantType.Peashooter)),
        R<AddPlantCardNode>(Bare, l => l.Before = Board.Instance.Hud!.Cards.Count, l => Board.Instance.Hud!.Cards.Count == l.Before + 1),
        R<CreateIceShroomEffectNode>(Bare, l => l.Spawn(2), l => l.Zombie!.HasBuff(EffectType.Freeze)),
        R<CreateJalapenoEffectNode>(w => w.Feed("行", 2), l => l.Spawn(2, health: 5000), l =>
        {
            // The blast needs a few steps to land. It must take at least 1800, leaving 3200 or
            // less of the 5000.
            l.Level.World.Step(5);
            return l.Zombie!.theHealth <= 5000 - 1800;
        }),
        R<CreateDoomShroomEffectNode>(w => { w.Feed("列", 7); w.Feed("行", 4); }, l => l.Spawn(4, 7),
            l => GameWorld.Gone(l.Zombie!) && l.Board.gridSystem.GetGrid(7, 4).pitNum > 0),
        R<CreateCherryExplodeNode>(w => { w.Feed("列", 5); w.Feed("行", 1); }, l => l.Spawn(1, 5, 5000), l => l.Zombie!.theHealth <= 5000 - 1800),
        R<CreateLadderNode>(w => { w.Feed("列", 6); w.Feed("行", 3); }, Nothing, l => l.Item(GridItemType.Ladder, 6, 3) != null),
        R<CreateCraterNode>(w => { w.Feed("列", 5); w.Feed("行", 3); }, Nothing, l => l.Item(GridItemType.CraterDay, 5, 3) != null),
        R<CreateIceBlockNode>(w => { w.Feed("列", 4); w.Feed("行", 3); }, Nothing, l => l.Item(GridItemType.IceBlock, 4, 3) is FreezedPlant),
        R<CreateZombieExplodeNode>(Bare, l => l.Set(PlantType.TallNut, 0, 0), l =>
        {
            // After one step the plant may already be removed or still be there with no health
            // left; either shows that the explosion hit it.
            l.Level.World.Step();
            return !l.Plant.Exists() || l.Plant!.thePlantHealth <= 0;
        }),
        // The level's end comes last: the lost level stops the game, and the win after it still drops the trophy.
        R<GameOverNode>(Bare, Nothing, l => MenuWorld.Top is LoseMenu),
        R<GameWinNode>(Bare, Nothing, l => l.Board.over),
    ];

    /// <summary>
    /// Collects failures instead of stopping at the first, so one run reports each row that did not
    /// act.
    /// </summary>
    [Fact]
    public void Every_board_node_shows_its_own_effect_on_a_custom_level_board()
    {
        using var level = new CustomLevelBoard();
        // The level's own graph holds just this text node and is unregistered before the first row
        // is tried.
        level.AtStart(level.Add<ShowTextNode>());
        level.Enter();
        var lawn = new Lawn(level);
        var manager = EventNodeManager.Instance;
        var failed = new List<string>();
        foreach (var row in Rows())
        {
            var graph = new EventNodeGraph();
            var node = (EventNodeBase)Activator.CreateInstance(row.Node)!;
            graph.nodes.Add(node);
            row.Wire(new Wiring(graph, node));
            // The previous row's graph has to go first, or its event nodes would still answer to
            // this row's plants and zombies.
            manager.Unregister();
            EventRun.Reset();
            manager.RegisterGraph(EventGraphStore.Copy(graph));
            // Looks up the copy that belongs to the template node. Running or reading the template
            // itself would show nothing of what happened in play.
            lawn.Node = Graphs.Running(node);
            // Forgets the last row's plant and zombie, so a stale one cannot satisfy this row's
            // check.
            lawn.Plant = null;
            lawn.Zombie = null;
            // Runs after registration, so that a plant or zombie placed here passes through the
            // listening event nodes and becomes the node's input.
            row.Prepare(lawn);
            level.World.Step();
            EventRun.RunChain(lawn.Node);
            if (!row.Acted(lawn))
            {
                // Adds the last three log lines that mention the node, which often say why it did
                // nothing.
                failed.Add(row.Node.Name + ": " + string.Join(" / ", level.Lines.Where(m => m.Contains(row.Node.Name, StringComparison.Ordinal)).TakeLast(3)));
            }
            Clear(level);
        }
        Assert.Empty(failed);
        Assert.Empty(level.Errors);
        // Compares the declared types with the table's, both sorted by name so that row order is
        // free. A node declared at places 10 to 58 without a row fails here, and so does a row
        // that appears twice.
        var declared = NodeTypeRegistry.Declarations.Where(d => d.row.Order is >= 10 and <= 58).Select(d => d.type);
        Assert.Equal(declared.OrderBy(t => t.Name), Rows().Select(r => r.Node).OrderBy(t => t.Name));
    }

    // Each row starts from an empty lawn.
    static void Clear(CustomLevelBoard level)
    {
        // Works on a copy of the list, so that killing plants cannot disturb the loop. Items on
        // the grid, sun, money and cards are not reset, which is why the ladder, crater and ice
        // block rows use different cells and the sun and money rows set their own amounts.
        foreach (var plant in level.Board.boardEntity.plantArray.ToList())
        {
            if (plant.Exists())
            {
                level.World.Kill(plant!);
            }
        }
        GameWorld.Remove(level.Board.zombieArray.Where(z => z.Exists()).Select(z => z!).ToList());
        // Ends any message on screen, so the next row's text check cannot pass on an old one.
        InGameText.OnScreen.TimeOver();
        level.World.Step();
    }
}

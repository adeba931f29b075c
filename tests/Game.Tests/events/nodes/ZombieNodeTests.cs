/*
 * Covers the nodes that create, find, compare, damage, heal and charm zombies, and the death event
 * source. Graphs are wired before Enter; afterwards action nodes are started with Run, while query
 * nodes are just pulled through Running. Results are checked on the zombie itself and in the
 * level's log, because some nodes log an attempt even when it fails.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>The zombie nodes on a custom level's board, through the zombie factory and the zombie's own damage rules.</summary>
public class ZombieNodeTests
{
    [Fact]
    public void An_unconnected_zombie_node_sends_a_walker_in_row_0_at_column_0_and_a_charmed_one_joins_the_player()
    {
        using var level = new CustomLevelBoard();
        var create = level.Add<CreateZombieNode>();
        var made = level.Add<CounterNode>();
        level.Link(create, "创建成功", made, "触发");
        var charmed = level.Add<CreateZombieNode>();
        level.Feed(charmed, "是否魅惑", true);
        level.Feed(charmed, "行", 2);
        level.Feed(charmed, "僵尸类型", ZombieType.ConeZombie);
        var refused = level.Add<CreateZombieNode>();
        level.Feed(refused, "行", 9);
        level.Enter();
        var running = CustomLevelBoard.Running(create);
        // Before the node has run its zombie port is simply empty, and reading it logs no warning.
        Assert.Null(running.GetPortValue<Zombie?>("僵尸", null));
        Assert.DoesNotContain(level.World.Log.Warnings, w => w.StartsWith("[CreateZombieNode]", StringComparison.Ordinal));

        CustomLevelBoard.Run(create);
        var zombie = running.GetPortValue<Zombie?>("僵尸", null)!;
        Assert.Equal((ZombieType.NormalZombie, 0, false), (zombie.theZombieType, zombie.theZombieRow, zombie.isMindControlled));
        // Compares the foot position, to one decimal place, with the x of column 0.
        Assert.Equal(Mouse.GetBoxXFromColumn(0), GameWorld.Foot(zombie).X, 1);
        Assert.Equal(1, CustomLevelBoard.Running(made).currentCount);
        Assert.Contains("[CreateZombieNode] 在行 0，列 0 创建了僵尸：NormalZombie", level.Lines);

        CustomLevelBoard.Run(charmed);
        var friend = CustomLevelBoard.Running(charmed).GetPortValue<Zombie?>("僵尸", null)!;
        // Only the column was left unfed here, so it alone falls back to 0.
        Assert.Equal((ZombieType.ConeZombie, 2, true), (friend.theZombieType, friend.theZombieRow, friend.isMindControlled));
        Assert.Contains("[CreateZombieNode] 在行 2，列 0 创建了魅惑僵尸：ConeZombie", level.Lines);

        CustomLevelBoard.Run(refused);
        // The creation line is logged for row 9 too, so it does not prove that a zombie exists.
        // The warning and the empty port show the failure.
        Assert.Contains("[CreateZombieNode] 在行 9，列 0 创建了僵尸：NormalZombie", level.Lines);
        Assert.Contains("[CreateZombieNode] 创建僵尸失败，类型：NormalZombie，行：9", level.World.Log.Warnings);
        Assert.Null(CustomLevelBoard.Running(refused).GetPortValue<Zombie?>("僵尸", null));
    }

    [Fact]
    public void Damage_charm_and_health_ratios_act_on_the_spawned_zombie()
    {
        using var level = new CustomLevelBoard();
        // This source supplies the zombie to the nodes below, so the zombie has to be spawned
        // after Enter for it to be heard.
        var spawned = level.Add<OnZombieSpawnNode>();
        var damage = level.Add<DamageZombieNode>();
        level.Link(spawned, "僵尸", damage, "僵尸");
        level.Feed(damage, "伤害值", 50);
        var ratio = level.Add<ModifyZombieHealthNode>();
        level.Link(spawned, "僵尸", ratio, "僵尸");
        var factor = level.Add<FloatValueNode>();
        level.Link(factor, "值", ratio, "血量倍率");
        var changed = level.Add<CounterNode>();
        level.Link(ratio, "修改成功", changed, "触发");
        var charm = level.Add<SetZombieMindControlledNode>();
        // The charm node takes its zombie from the ratio node's output, not from the source, which
        // also checks that the ratio node passes the zombie on.
        level.Link(ratio, "僵尸", charm, "僵尸");
        var unfed = level.Add<DamageZombieNode>();
        level.Enter();
        var zombie = level.World.Zombie(1, 3f, still: true);
        int health = zombie.theHealth;

        CustomLevelBoard.Run(damage);
        // Checks only that health fell; the amount of 50 is checked through the log line.
        Assert.True(zombie.theHealth < health, "the hit reaches the body");
        Assert.Contains("[DamageZombieNode] 对僵尸造成 50 点伤害", level.Lines);
        CustomLevelBoard.Run(unfed);
        Assert.Contains("[DamageZombieNode] 僵尸对象为空，无法造成伤害", level.World.Log.Warnings);

        // Set by hand so the results are exact. Two runs at factor 2 take health 101 to 202 to 404
        // and the maximum 270 to 540 to 1080.
        zombie.theHealth = 101;
        zombie.theMaxHealth = 270;
        // The factor is changed on the running node and is read again at the next run, so no
        // rewiring is needed.
        CustomLevelBoard.Running(factor).value = 2f;
        CustomLevelBoard.Run(ratio);
        CustomLevelBoard.Run(ratio);
        Assert.Equal((404, 1080), (zombie.theHealth, zombie.theMaxHealth));
        CustomLevelBoard.Running(factor).value = 0.5f;
        zombie.theHealth = 101;
        CustomLevelBoard.Run(ratio);
        // Half of 101 is 50.5, and the stored whole number is 50.
        Assert.Equal(50, zombie.theHealth);
        // Two doublings and one halving, each firing the success output once.
        Assert.Equal(3, CustomLevelBoard.Running(changed).currentCount);

        CustomLevelBoard.Run(charm);
        Assert.True(zombie.isMindControlled);
        Assert.Contains("[SetZombieMindControlledNode] 僵尸被魅惑", level.Lines);
    }

    [Fact]
    public void Nearest_split_and_compare_read_zombies_and_kinds_at_every_pull()
    {
        using var level = new CustomLevelBoard();
        var nearest = level.Add<GetNearestZombieNode>();
        level.Feed(nearest, "行", 2);
        level.Feed(nearest, "列", 5);
        var split = level.Add<ZombieSplitNode>();
        // Pulls travel backwards: the comparison asks the split, which asks the nearest-zombie
        // node, which searches the board. None of them needs to be run.
        level.Link(nearest, "僵尸", split, "僵尸");
        var unfed = level.Add<ZombieSplitNode>();
        var compare = level.Add<CompareZombieTypeNode>();
        level.Link(split, "僵尸类型", compare, "僵尸类型A");
        level.Feed(compare, "僵尸类型B", ZombieType.ConeZombie);
        var same = level.Add<CompareZombieTypeNode>();
        var fresh = level.Add<ZombieTypeValueNode>();
        level.Enter();
        nearest = CustomLevelBoard.Running(nearest);
        Assert.Null(nearest.GetPortValue<Zombie?>("僵尸", null));
        Assert.Contains("[GetNearestZombieNode] 未找到僵尸: 行2, 列5", level.Lines);

        // This zombie stands in the very column searched for but in row 0. The cone zombie two
        // columns away in row 2 is still chosen, so the row restricts the search and distance
        // counts only within it.
        level.World.Zombie(0, Mouse.GetBoxXFromColumn(5), still: true);
        var cone = level.World.Zombie(2, Mouse.GetBoxXFromColumn(7), still: true, ZombieType.ConeZombie);
        Assert.Same(cone, nearest.GetPortValue<Zombie?>("僵尸", null));
        split = CustomLevelBoard.Running(split);
        Assert.Equal((2, 7, false), (split.GetPortValue("行", -1), split.GetPortValue("列", -1), split.GetPortValue("是否被魅惑", true)));
        Assert.Equal((int)ZombieType.ConeZombie, split.GetPortValue("僵尸类型", -1));
        Assert.True(CustomLevelBoard.Running(compare).GetPortValue("相同", false));
        // Nothing is connected to this node; its two defaults are equal.
        Assert.True(CustomLevelBoard.Running(same).GetPortValue("相同", false));
        // Asked for a number, the comparison returns the caller's 4.
        Assert.Equal(4, CustomLevelBoard.Running(same).GetPortValue("相同", 4));
        // An unset zombie kind is NormalZombie, whereas an unset plant kind is Nothing.
        Assert.Equal(ZombieType.NormalZombie, CustomLevelBoard.Running(fresh).GetPortValue("僵尸类型", ZombieType.Nothing));
        Assert.Equal(-3, CustomLevelBoard.Running(unfed).GetPortValue("行", -3));
        Assert.Contains("[ZombieSplitNode] 僵尸对象为空，返回默认值", level.World.Log.Warnings);
        Assert.Contains("[CompareZombieTypeNode] ConeZombie == ConeZombie → True", level.Lines);
    }

    [Fact]
    public void A_failing_death_chain_leaves_the_zombie_dead_and_the_next_chain_runs()
    {
        using var level = new CustomLevelBoard();
        var died = level.Add<OnZombieDieNode>();
        var wrong = level.Add<DamagePlantNode>();
        level.Link(died, "触发", wrong, "触发");
        // Deliberately feeds a zombie into a number input. Linking accepts it, and the cast fails
        // only when the chain runs.
        level.Link(died, "僵尸", wrong, "伤害值");
        // A second, independent source for the same event, added after the failing one, shows
        // whether the error stops later chains.
        var counted = level.Add<OnZombieDieNode>();
        var deaths = level.Add<CounterNode>();
        level.Link(counted, "触发", deaths, "触发");
        level.Enter();
        var zombie = level.World.Zombie(2, 2f, still: true);
        zombie.Die(0);
        level.World.Step(120);
        // The failure is logged once as an error instead of escaping from Die, so the count below
        // can still reach 1 and the zombie still leaves the board.
        Assert.Single(level.Errors, e => e.Contains("InvalidCast", StringComparison.Ordinal));
        Assert.Equal(1, CustomLevelBoard.Running(deaths).currentCount);
        Assert.True(GameWorld.Gone(zombie));
    }
}

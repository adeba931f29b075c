/*
 * Tests the nodes that steer control between triggers: waits, repeating cycles, loops, branches,
 * toggles, pulses and counters. Each test links them between an event source and counters, enters
 * the level through EventLevel and steps frames. Timing is judged by reading a running counter
 * after each frame, in game time that stops while timeScale is 0. Trigger links push execution
 * forward, while value inputs such as a condition or an interval are pulled at the moment the node
 * needs them. Pending waits and cycles belong to the running graph and end with the board.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events;

/// <summary>The flow nodes on a custom level's board: waits and cycles in game time, loops, branches and switches.</summary>
public class FlowNodeTests
{
    /// <summary>Steps frames until <paramref name="seconds"/> of game time have passed, noting the time of every count.</summary>
    static List<float> CountTimes(EventLevel level, CounterNode counter, float seconds, float from)
    {
        var times = new List<float>();
        // Starting from the present count leaves out whatever fired before the call.
        int last = EventLevel.Running(counter).currentCount;
        float end = Time.time + seconds;
        // The end is measured in game time, so timeScale must be above 0 or the loop would not
        // finish.
        while (Time.time < end)
        {
            level.World.Step();
            int now = EventLevel.Running(counter).currentCount;
            // Adds one entry per count, so two counts in one frame give two equal times. Times are
            // taken after the step and can be late by up to a frame, which the ranges in the tests
            // allow for.
            for (; last < now; last++)
            {
                times.Add(MathF.Round(Time.time - from, 2));
            }
        }
        return times;
    }

    /// <summary>
    /// Returns a node whose "值" output can be linked to a wait time or a cycle interval.
    /// </summary>
    static FloatValueNode Seconds(EventNodeGraph graph, float value)
    {
        var node = graph.Add<FloatValueNode>();
        node.value = value;
        return node;
    }

    [Fact]
    public void Waits_started_at_0_and_0_5_fire_2_s_of_game_time_later_each_and_paused_time_does_not_count()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var planted = graph.Add<OnPlantCreateNode>();
        var wait = graph.Add<WaitNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(start, "触发", wait, "触发");
        // Both sources trigger the same wait node, so two waits overlap on it and neither may
        // replace or delay the other.
        graph.Link(planted, "触发", wait, "触发");
        graph.Link(Seconds(graph, 2f), "值", wait, "等待时间");
        graph.Link(wait, "触发", counter, "触发");
        using var level = new EventLevel(graph);
        float started = Time.time;

        level.World.Run(0.5f);
        level.World.Plant(PlantType.Peashooter, 1, 1);
        // Counting begins at about 0.5 s and lasts 2.2 s, so it reaches 2.7 s and covers the
        // expected ends at 2 s and 2.5 s.
        var times = CountTimes(level, counter, 2.2f, started);
        Assert.Equal(2, times.Count);
        Assert.InRange(times[0], 2f, 2.04f);
        Assert.InRange(times[1], 2.5f, 2.54f);
        Assert.Contains("[WaitNode] 开始等待 2 秒", level.Lines);

        // A wait of the plant chain, started and then paused for a second of frames.
        level.World.Plant(PlantType.Peashooter, 2, 1);
        float begun = Time.time;
        level.World.Run(1f);
        // One second of the wait has passed by now. If paused frames counted, it would end during
        // the pause and the count would already be 3.
        Time.timeScale = 0;
        level.World.Run(1f);
        Time.timeScale = 1;
        Assert.Equal(2, EventLevel.Running(counter).currentCount);
        // One second of game time is left, so 1.2 s is enough, and measured from the start the
        // wait still lasts 2 s.
        var later = CountTimes(level, counter, 1.2f, begun);
        Assert.InRange(Assert.Single(later), 2f, 2.04f);
    }

    [Fact]
    public void A_wait_pending_when_the_board_dies_never_fires()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var wait = graph.Add<WaitNode>();
        var counter = graph.Add<CounterNode>();
        graph.Link(start, "触发", wait, "触发");
        graph.Link(wait, "触发", counter, "触发");
        using var level = new EventLevel(graph);
        // Fetched while the graph still runs, because the board's death clears it from the
        // manager.
        var running = EventLevel.Running(counter);

        level.World.Run(0.5f);
        level.Board.Die();
        level.World.Run(1.5f);
        Assert.Equal(0, running.currentCount);
        // The manager logs when a wait ends, so the missing line shows the wait was dropped, not
        // merely that its target did nothing.
        Assert.DoesNotContain(level.Lines, l => l.StartsWith("[EventNodeManager] 等待结束"));
    }

    [Fact]
    public void A_cycle_of_0_05_s_warns_and_fires_every_0_1_s_until_the_board_goes()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var cycle = graph.Add<ToggleCycleNode>();
        var counter = graph.Add<CounterNode>();
        var enabled = graph.Add<CounterNode>();
        graph.Link(start, "触发", cycle, "触发");
        graph.Link(Seconds(graph, 0.05f), "值", cycle, "周期间隔");
        graph.Link(cycle, "周期事件", counter, "触发");
        graph.Link(cycle, "切换开始时", enabled, "触发");
        using var level = new EventLevel(graph);
        float started = Time.time;

        Assert.Equal(1, EventLevel.Running(enabled).currentCount);
        // The node reports the interval it was given, 0.05, while the manager's warning gives the
        // 0.1 it really uses.
        Assert.Contains("[ToggleCycleNode] 切换到开启状态，周期间隔: 0.05秒", level.Lines);
        Assert.Contains(level.Log.Warnings, w => w.StartsWith("[EventNodeManager] 周期间隔过小 (0.05秒)，已自动调整为 0.1秒"));
        // At 0.1 s the ticks fall at 0.1, 0.2 and so on to 1.0, which makes 10 within 1.01 s; an
        // interval of 0.05 would give about 20.
        var times = CountTimes(level, counter, 1.01f, started);
        Assert.True(times.Count == 10, string.Join(", ", times));
        Assert.InRange(times[0], 0.1f, 0.14f);
        // Pairs each time with the next one; the gaps may stray from 0.1 by 0.02, since ticks land
        // on whole frames.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.08f, 0.12f));

        var running = EventLevel.Running(counter);
        level.Board.Die();
        int atDeath = running.currentCount;
        level.World.Run(0.5f);
        Assert.Equal(atDeath, running.currentCount);
        Assert.Contains(level.Lines, l => l.StartsWith("[EventNodeManager] 周期触发任务已取消: "));
    }

    [Fact]
    public void A_second_trigger_switches_the_cycle_off_after_its_off_targets_and_no_cycle_fires_after()
    {
        var graph = new EventNodeGraph();
        var planted = graph.Add<OnPlantCreateNode>();
        var cycle = graph.Add<ToggleCycleNode>();
        var counter = graph.Add<CounterNode>();
        var disabled = graph.Add<CounterNode>();
        graph.Link(planted, "触发", cycle, "触发");
        graph.Link(cycle, "周期事件", counter, "触发");
        graph.Link(cycle, "切换关闭时", disabled, "触发");
        using var level = new EventLevel(graph);

        level.World.Plant(PlantType.Peashooter, 1, 1);
        level.World.Run(2.1f);
        // With no interval linked, the default gives two ticks in 2.1 s.
        Assert.Equal(2, EventLevel.Running(counter).currentCount);
        // The second plant triggers the same cycle node again, which switches it off and runs the
        // closing output once. Two more seconds must then leave the count at 2.
        level.World.Plant(PlantType.Peashooter, 2, 1);
        Assert.Equal(1, EventLevel.Running(disabled).currentCount);
        level.World.Run(2f);
        Assert.Equal(2, EventLevel.Running(counter).currentCount);
        Assert.False(EventLevel.Running(cycle).isEnabled);
    }

    [Fact]
    public void A_loop_of_3_reads_0_1_2_in_its_body_and_2_afterwards_and_a_branch_takes_the_side_of_its_condition()
    {
        var graph = new EventNodeGraph();
        var start = graph.Add<OnBoardStartNode>();
        var loop = graph.Add<ForLoopNode>();
        var count = graph.Add<IntValueNode>();
        count.value = 3;
        var index = graph.Add<IntAddNode>();
        var compare = graph.Add<CompareIntNode>();
        var one = graph.Add<IntValueNode>();
        var branch = graph.Add<BranchNode>();
        var above = graph.Add<CounterNode>();
        var notAbove = graph.Add<CounterNode>();
        graph.Link(start, "触发", loop, "触发");
        graph.Link(count, "值", loop, "循环次数");
        graph.Link(loop, "循环体", branch, "触发");
        // Input B has no link and reads as 0, so the sum is simply the loop index, and its log
        // line shows when the index was pulled.
        graph.Link(loop, "当前索引", index, "A");
        graph.Link(index, "和", compare, "值A");
        graph.Link(one, "值", compare, "值B");
        // The node called one keeps its default value, which acts as 1 here: indexes 0 and 1 are
        // not above it and take the false side, index 2 takes the true side, hence the counts (1,
        // 2).
        graph.Link(compare, "大于", branch, "条件");
        graph.Link(branch, "真（触发）", above, "触发");
        graph.Link(branch, "假（停止）", notAbove, "触发");
        using var level = new EventLevel(graph);

        // The sum is worked out anew in each pass, when the branch asks for its condition; a value
        // kept from the first pass would show a single line.
        Assert.Equal(["[IntAddNode] 0 + 0 = 0", "[IntAddNode] 1 + 0 = 1", "[IntAddNode] 2 + 0 = 2"], level.Lines.Where(l => l.StartsWith("[IntAddNode]")));
        // The index stays at the last one used, 2, and does not move on to the loop count of 3.
        Assert.Equal(2, EventLevel.Running(loop).GetPortValue("当前索引", -1));
        Assert.Equal((1, 2), (EventLevel.Running(above).currentCount, EventLevel.Running(notAbove).currentCount));
        Assert.Equal(
            ["[ForLoopNode] 开始循环，次数: 3", "[ForLoopNode] 循环第 0 次", "[ForLoopNode] 循环第 1 次", "[ForLoopNode] 循环第 2 次", "[ForLoopNode] 循环结束，共执行 3 次"],
            level.Lines.Where(l => l.StartsWith("[ForLoopNode]")));
    }

    [Fact]
    public void Toggle_pulse_and_counter_keep_their_state_per_play_and_targets_read_the_new_state()
    {
        var graph = new EventNodeGraph();
        var planted = graph.Add<OnPlantCreateNode>();
        var toggle = graph.Add<ToggleNode>();
        var pulse = graph.Add<PulseNode>();
        var counter = graph.Add<CounterNode>();
        counter.startValue = 5;
        var whileOn = graph.Add<CounterNode>();
        graph.Link(planted, "触发", toggle, "触发");
        graph.Link(toggle, "状态改变时", pulse, "触发");
        graph.Link(pulse, "脉冲触发时", counter, "触发");
        // The reset input reads the pulse: true while the pulse runs, so the counter resets on every pulse.
        graph.Link(pulse, "状态", whileOn, "是否重置");
        // The toggle's state is the counter's reset input. Turning on therefore resets the
        // counter, and turning off lets it count.
        graph.Link(toggle, "状态", counter, "是否重置");
        graph.Link(pulse, "脉冲触发时", whileOn, "触发");
        using var level = new EventLevel(graph);

        // The start value 5 is not applied until the counter first runs, so the port still answers
        // 0.
        Assert.Equal(0, EventLevel.Running(counter).GetPortValue("计数", -1));
        level.World.Plant(PlantType.Peashooter, 1, 1);
        Assert.True(EventLevel.Running(toggle).currentState);
        // The toggle is already on when its targets run, so the counter sets itself to 5 and is
        // then reset to 0.
        Assert.Equal(0, EventLevel.Running(counter).currentCount);
        Assert.Contains("[CounterNode] 计数器初始化，起始值: 5", level.Lines);
        Assert.Contains("[CounterNode] 计数器已重置为 0", level.Lines);
        level.World.Plant(PlantType.Peashooter, 2, 1);
        Assert.False(EventLevel.Running(toggle).currentState);
        // The second plant turns the toggle off, so the counter goes from 0 to 1; the start value
        // is not applied again.
        Assert.Equal(1, EventLevel.Running(counter).currentCount);
        Assert.False(EventLevel.Running(pulse).GetPortValue("状态", true));
        // This counter ran twice, but the pulse reads true while its targets run, so both runs
        // ended in a reset.
        Assert.Equal(0, EventLevel.Running(whileOn).currentCount);
        // Two plants give two pulses with the same pair of lines; Distinct reduces them to one
        // pair, in order of first appearance.
        Assert.Equal(["[PulseNode] 脉冲触发，状态变为: True", "[PulseNode] 脉冲自动重置，状态变为: False"], level.Lines.Where(l => l.StartsWith("[PulseNode]")).Distinct());
    }
}

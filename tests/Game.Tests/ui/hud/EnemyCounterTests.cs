/*
 * Changes the enemy count and the points on a running level and reads the text that UIZombieNum
 * shows. The first test goes through the game's own steps and also compares the shadow text, while
 * the second calls Update directly to measure its memory use. Both put the next wave far off, so
 * that no wave changes the count meanwhile.
 */
using Lawnguard.Tests.Modes.Travel;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Ui.Hud;

/// <summary>The enemy counter of a Travel round, which shows the points beside the enemies, and its shadow.</summary>
public class EnemyCounterTests
{
    [Fact]
    public void A_travel_counter_and_its_shadow_show_the_enemies_and_the_points_as_they_change_and_come_back()
    {
        using var w = new MenuWorld();
        var board = TravelRuns.Enter(w, TravelDifficulty.Normal);
        board.NextWaveIn(1e6f);
        // The counter shows once the start banner is over.
        w.RunFor(5f);
        var counter = Board.Instance.Hud!.GetComponentInChildren<UIZombieNum>(true)!;
        // The shadow is the one other text under the counter; Single fails if there are none or
        // several.
        var shadow = counter.GetComponentsInChildren<UIText>(true).Single(t => t != counter.t);
        var zombies = new List<Zombie>();
        // The enemies go 0, 2, 2, 3, 3, 3. 120 points come back twice with a different count, so a
        // text kept from an earlier round would be caught.
        foreach (var (points, more) in new[] { (120, 0), (34_567, 2), (120, 0), (-5, 1), (0, 0), (120, 0) })
        {
            board.SetPoints(points);
            for (int i = 0; i < more; i++)
            {
                zombies.Add(w.Tough(i % board.rowNum, 9f));
            }
            w.Step(2);
            string expected = $"场上敌人数量：{board.boardCounts.enermyCount}\n当前分数：{points}";
            Assert.Equal(expected, counter.t!.text);
            Assert.Equal(expected, shadow.text);
            Assert.Equal(counter.t.layout.parsedText, shadow.layout.parsedText);
        }
        Assert.Equal(3, board.boardCounts.enermyCount);
    }

    [Fact]
    public void A_count_first_reached_in_play_is_shown_without_a_string_made_for_it()
    {
        using var game = Journeys.Start();
        var board = game.EnterDayLevel(1);
        board.NextWaveIn(1e6f);
        // The counter shows once the start banner is over.
        game.RunFor(5f);
        var counter = Board.Instance.Hud!.GetComponentInChildren<UIZombieNum>(true)!;
        var counts = board.boardCounts;
        int before = counts.enermyCount;
        try
        {
            foreach (int count in new[] { 37, 512, 1023, 0 })
            {
                counts.enermyCount = count;
                // Only Update lies between the two readings; the expected string is built
                // afterwards, as it would itself take memory.
                long bytes0 = GC.GetAllocatedBytesForCurrentThread();
                counter.Update();
                long made = GC.GetAllocatedBytesForCurrentThread() - bytes0;
                Assert.Equal($"场上敌人数量：{count}", counter.t!.text);
                Assert.True(made == 0, $"{made} B made to show {count}");
            }
        }
        finally
        {
            counts.enermyCount = before;
        }
    }
}

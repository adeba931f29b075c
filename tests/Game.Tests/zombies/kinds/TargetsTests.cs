/*
 * Hits a training dummy and reads the figures it keeps: the last hit, the running total and the
 * text above it. The dummy's own health must not move, so the counters alone tell what landed. One
 * test calls the text formatter directly, the others go through Dummy(), and the last shows that
 * hypnosis removes it.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The training dummy made by the factory on a level board.</summary>
public sealed class TargetsTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    TrainingDummy Dummy()
    {
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(8), still: true, kind: ZombieType.TrainingDummy);
        // One frame runs before the dummy is handed out, so each test starts with one that has
        // already been through an update.
        world.Step();
        return Assert.IsType<TrainingDummy>(zombie);
    }

    /// <summary>
    /// 350,000,000 over 100,000,000 reads 3.50 and 12,345 over 10,000 reads 1.23, with two decimals
    /// kept; 9,999 is under the first unit and stays plain.
    /// </summary>
    [Theory]
    [InlineData(350_000_000L, "总伤害：3.50亿")]
    [InlineData(12_345L, "总伤害：1.23万")]
    [InlineData(9_999L, "总伤害：9999")]
    public void The_total_reads_in_hundred_millions_ten_thousands_or_plain(long total, string shown) =>
        Assert.Contains(shown, TrainingDummy.Text(0, 0f, total), StringComparison.Ordinal);

    [Fact]
    public void Hits_are_counted_but_never_taken_and_a_max_damage_hit_counts_5000()
    {
        var dummy = Dummy();
        int health = dummy.theHealth;
        dummy.TakeDamage(DmgType.Normal, 600, PlantType.Peashooter, true);
        dummy.TakeDamage(DmgType.MaxDamage, 90_000, PlantType.Peashooter, true);
        // Both hits came in one frame, so after a little over a second the shown rate equals the
        // total: 600 + 5000 = 5600.
        world.Run(1.1f);
        Assert.Equal(health, dummy.theHealth);
        Assert.Equal(5000, dummy.LastDamage);
        Assert.Equal(5600, dummy.TotalDamage);
        // The board's damage report must stay empty, so practice hits do not count as the plant's
        // damage.
        Assert.Empty(world.Board.damageReporter.ReportDic);
        Assert.Contains("最后一击：5000", dummy.healthText!.text, StringComparison.Ordinal);
        Assert.Contains("DPS：5600", dummy.healthText.text, StringComparison.Ordinal);
        Assert.True(dummy.healthText.gameObject.activeSelf);
    }

    [Fact]
    public void A_peashooter_s_shots_are_counted_and_ten_quiet_seconds_start_the_total_again()
    {
        world.Plant(PlantType.Peashooter, 1, 2);
        var dummy = Dummy();
        world.RunUntil(() => dummy.TotalDamage > 0, 6f, "a pea lands");
        Assert.True(dummy.Exists());
        Assert.Equal(20, dummy.LastDamage);

        // With the shooter gone no new pea is fired; 12 seconds cover the quiet ten and a pea
        // still in flight.
        world.Kill(world.PlantOn(1, 2)!);
        world.Run(12f);
        Assert.Equal(0, dummy.TotalDamage);
    }

    [Fact]
    public void Hypnosis_removes_it_at_once()
    {
        var dummy = Dummy();
        dummy.SetMindControl(1);
        world.Step();
        Assert.False(dummy.Exists());
    }
}

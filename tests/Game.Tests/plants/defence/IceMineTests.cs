/*
 * Follows an ice mine from buried to armed to spent, and times its flashing head and its spreading
 * freeze. The constructor runs before each test and leaves a quiet level in play, so the tests
 * only place the mine and zombies. Freezes are detected through the zombies' Freeze buff, read
 * between steps, so measured times are no finer than one frame.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The ice mine's arming and its spreading freeze on an adventure lawn in play.</summary>
public sealed class IceMineTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1401).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The world field is built before this body runs. The level must be entered and set playing
    /// before the first step.
    /// </summary>
    public IceMineTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void An_armed_ice_mine_flashes_its_frost_lit_head_for_200_ms()
    {
        var mine = (IceMine)world.MakeAsPlayer(PlantType.IceMine, 2, 0);
        var head = mine.transform.Find("Body/Neck/Head")!.GetComponent<SpriteRenderer>()!;
        // Kept as the reference: the head counts as flashing whenever its sprite is a different
        // object.
        var own = head.sprite;
        world.RunUntil(() => mine.isAready, 30f, "the rise");
        Assert.Same(own, head.sprite);

        // Allows two full intervals, so the wait spans a flash wherever in the cycle it begins.
        world.RunUntil(() => head.sprite != own, 2 * mine.flashInterval, "a flash");
        Assert.NotNull(head.sprite);
        // At about 0.15 s the flash must still show; at about 0.25 s it must be over, which
        // brackets the 200 ms.
        world.Run(0.15f);
        Assert.NotSame(own, head.sprite);
        world.Run(0.1f);
        Assert.Same(own, head.sprite);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_stepped_on_ice_mine_freezes_a_ring_every_150_ms_after_it_died_and_misses_a_zombie_out_of_reach()
    {
        var mine = (IceMine)world.MakeAsPlayer(PlantType.IceMine, 2, 0);
        world.Step();
        // A diagonal of zombies, each one cell from the last, the first beside the mine.
        var chain = Enumerable.Range(1, 4).Select(i => world.Tough(i, X(2 + i))).ToList();
        // Two columns beyond the last of the chain, which stands in column 6, so the freeze must
        // stop short of it.
        var far = world.Tough(4, X(8));
        world.Step(2);
        // Sets the status by hand so that the mine can be stepped on without waiting for its rise.
        mine.theStatus = PlantStatus.Defalut;
        var stepper = world.Tough(0, mine.transform.position.X);

        var frozenAt = new float?[chain.Count];
        float t = 0f;
        world.RunUntil(() => !mine.Exists(), 1f, "the mine goes off");
        while (t < 1.2f)
        {
            for (int i = 0; i < chain.Count; i++)
            {
                // Only the first frozen moment is kept, so later checks of the same zombie do not
                // overwrite it.
                if (frozenAt[i] == null && chain[i].HasBuff(EffectType.Freeze))
                {
                    frozenAt[i] = t;
                }
            }
            world.Step();
            t += GameWorld.Frame;
        }

        Assert.True(stepper.HasBuff(EffectType.Freeze));
        Assert.All(frozenAt, f => Assert.NotNull(f));
        for (int i = 1; i < chain.Count; i++)
        {
            // Rings are due 0.15 s apart but are seen only at whole frames, so the gap may read
            // slightly short or long.
            Assert.InRange(frozenAt[i]!.Value - frozenAt[i - 1]!.Value, 0.13f, 0.19f);
        }
        Assert.False(far.HasBuff(EffectType.Freeze));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_buried_ice_mine_is_not_set_off_and_its_rise_freezes_the_cells_around_it()
    {
        var mine = (IceMine)world.MakeAsPlayer(PlantType.IceMine, 3, 2);
        // Stands right on the buried mine. Five steps must pass without setting it off.
        var walker = world.Tough(2, mine.transform.position.X);
        var beside = world.Tough(3, X(4));
        world.Step(5);
        Assert.True(mine.Exists());
        Assert.False(beside.HasBuff(EffectType.Freeze));

        // Nearly ends the countdown, so the rise and its freeze both fit into the 0.7 s that
        // follow.
        mine.attributeCountdown = 0.01f;
        world.Run(0.7f);

        Assert.True(beside.HasBuff(EffectType.Freeze));
        Assert.True(walker.HasBuff(EffectType.Freeze));
    }
}

namespace Lawnguard.Tests.Boards;

/// <summary>
/// The zombies of a level's waves are built ahead a few a frame once the first of their kind comes, as many as the
/// waves hold, so the later and larger waves find theirs built instead of building more at each new high.
/// </summary>
public sealed class ZombiePoolAheadTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    [Theory]
    // Waves growing to a crowd larger than the pool builds ahead by itself, then smaller ones.
    [InlineData(new[] { 2, 3, 4, 5, 6, 7, 2, 3, 4, 5 })]
    // One wave holding nearly the whole level.
    [InlineData(new[] { 1, 30, 2, 2 })]
    public void A_levels_zombies_are_built_a_few_a_frame_and_its_later_waves_build_none_in_play(int[] sizes)
    {
        world.Enter();
        world.SetWaves(sizes.Select(n => GameWorld.Entries(n)).ToArray());
        world.Play();
        var board = world.Board;
        var pool = board.GetComponent<CreateZombie>()!.reuse;
        int mostInAFrame = 0, built = pool.builtAhead;
        void Note()
        {
            mostInAFrame = Math.Max(mostInAFrame, pool.builtAhead - built);
            built = pool.builtAhead;
        }
        for (int wave = 0; wave < sizes.Length; wave++)
        {
            board.NextWaveIn(GameWorld.Frame / 2);
            world.RunUntil(() =>
            {
                Note();
                return board.boardWaves.theWave > wave && board.zombieArray.Count(z => z.Exists()) >= sizes[..(wave + 1)].Sum();
            }, 5, $"wave {wave + 1} on the lawn");
            // A second between waves: every zombie stays on the lawn, so the crowd only grows.
            world.StepUntil(() =>
            {
                Note();
                return false;
            }, 1);
        }

        Assert.Equal(sizes.Sum(), board.zombieArray.Count(z => z.Exists()));
        Assert.InRange(mostInAFrame, 1, CreateZombie.AheadPerFrame);
        // Only the first wave, in the frame the level's first zombie started their building, made its own.
        Assert.InRange(pool.misses, 0, sizes[0] - 1);
        Assert.Equal(0, pool.owedCount);
    }
}

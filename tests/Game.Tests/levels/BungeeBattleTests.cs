/*
 * Plays the bungee challenge with a fixed seed and hurries its waves along, noting for each bungee
 * whether it came with a zombie. The share of carriers is then checked against a range around nine
 * in ten.
 */
namespace Lawnguard.Tests.Levels;

/// <summary>The bungee battle: the waves' bungees mostly carry zombies down rather than take plants.</summary>
public class BungeeBattleTests
{
    [Fact]
    public void Nine_bungees_in_ten_of_the_waves_carry_a_zombie_down()
    {
        using var world = new MenuWorld(21);
        GameWorld.SkipLevelTutor();
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.BungiBattle);
        var seen = new Dictionary<BungiZombie, bool>();
        world.RunUntil(() =>
        {
            // Longer waits are cut to one second, so that enough bungees come within the time
            // limit.
            if (board.boardWaves.timeUntilNextWave > 1f)
            {
                board.NextWaveIn(1f);
            }
            foreach (var zombie in board.zombieArray)
            {
                // Each bungee is noted once, when first seen, so a later change of setZombie
                // cannot alter its entry.
                if (zombie is BungiZombie bungee && bungee.Exists() && !seen.ContainsKey(bungee))
                {
                    seen[bungee] = bungee.setZombie;
                }
            }
            // The last wave also ends the run, which is why fewer than sixty may have been seen
            // and the next check asks for at least thirty.
            return seen.Count >= 60 || board.boardWaves.theWave >= board.boardWaves.theMaxWave;
        }, 600, "sixty bungees");
        Assert.True(seen.Count >= 30, $"only {seen.Count} bungees came");
        double carrying = seen.Values.Count(c => c) / (double)seen.Count;
        // Of sixty bungees, 45 to 59 may carry. All sixty would fail, so some must still come
        // without a zombie.
        Assert.InRange(carrying, 0.75, 0.99);
    }
}

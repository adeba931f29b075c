/*
 * Enters levels of several kinds and compares what Lawnf.GetGloveCD returns for the static
 * Board.Instance with a fixed number. A test enters its level first, may then change buffs, board
 * flags or the zombies on the lawn, and asks again. The answer follows the state at the moment of
 * the call, so a change counts without entering the level again.
 */
namespace Lawnguard.Tests.Levels.Rules;

/// <summary>The glove's cooldown as the level being entered sets it, read the way the glove reads it after a move.</summary>
public sealed class GloveCooldownTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The cast compiles whether or not AdvBuff names this value, so the compiler won't notice if
    /// the enum is renumbered.
    /// </summary>
    const AdvBuff FastHands = (AdvBuff)1000;

    [Theory]
    [InlineData(LevelType.Advanture, 1, 10f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.Shooting, 0f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.Column, 0f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.GodShooting2, 0f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.FlagRandomPlant, 3f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.FlagExchange, 3f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.HappyRandom, 30f)]
    [InlineData(LevelType.Challenge, 8, 10f)]
    // The skin levels grant the Travel buff that frees the glove.
    [InlineData(LevelType.SkinLevel, 2, 0f)]
    public void Each_level_sets_its_glove_cooldown(LevelType type, int level, float cooldown)
    {
        world.Enter(type, level);
        Assert.Equal(cooldown, Lawnf.GetGloveCD(Board.Instance));
    }

    [Fact]
    public void Free_cooldowns_win_over_a_challenge_value()
    {
        // This level alone gives 30, as the table above shows, so the 0 below can only come from
        // FreeCooldowns.
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.HappyRandom);
        board.FreeCooldowns();
        Assert.Equal(0f, Lawnf.GetGloveCD(Board.Instance));
    }

    [Fact]
    public void A_travel_run_holding_the_fast_hands_buff_frees_the_glove_on_any_board()
    {
        world.Enter(LevelType.Advanture, 1);
        // Reading 10 first proves that the later 0 comes from the buff and not from the level.
        Assert.Equal(10f, Lawnf.GetGloveCD(Board.Instance));
        TravelMgr.Instance.GetNormalBuff(FastHands);
        Assert.Equal(0f, Lawnf.GetGloveCD(Board.Instance));
    }

    [Fact]
    public void Buffs_a_level_granted_end_with_its_board()
    {
        world.Enter(LevelType.SkinLevel, 2);
        Assert.Equal(0f, Lawnf.GetGloveCD(Board.Instance));
        // The first board dies and a step runs before the next level is entered; a buff that
        // outlived it would turn the final 10 into 0.
        board.Die();
        world.Step();

        world.Enter(LevelType.Advanture, 1);
        Assert.Equal(10f, Lawnf.GetGloveCD(Board.Instance));
    }

    // An indestructible board whose zombies are off needs no glove wait once the last zombie is gone; a challenge
    // board with zombies off but not indestructible keeps its wait, and so does any board while a zombie lives.
    [Theory]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.Indestructible, false, 0f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.Indestructible, true, 10f)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.BubbleGame, false, 10f)]
    [InlineData(LevelType.Survival, (int)SurvivalLevel.Travel2, false, 0f)]
    [InlineData(LevelType.Survival, (int)SurvivalLevel.Travel2, true, 10f)]
    public void Boards_whose_zombies_are_off_and_gone_need_no_glove_wait(LevelType type, int level, bool zombie, float cooldown)
    {
        world.Enter(type, level);
        Assert.True(board.boardTag.disableSummonZombie);
        if (zombie)
        {
            // The flag doesn't stop a zombie set directly. Both checks guard the rows expecting
            // 10, which would otherwise test an empty lawn.
            Assert.NotNull(Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie));
            Assert.Equal(1, board.boardCounts.enermyCount);
        }
        Assert.Equal(cooldown, Lawnf.GetGloveCD(Board.Instance));
    }

    [Fact]
    public void With_the_zombies_stopped_after_the_last_wave_an_adventure_board_frees_the_glove_when_the_lawn_is_clear()
    {
        world.Enter(LevelType.Advanture, 1);
        var zombie = Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie)!;
        board.SetFlags(f => f with { disableSummonZombie = true });
        // The flag alone changes nothing while the zombie lives: the wait drops from 10 to 0 only
        // once the count is back at 0.
        Assert.Equal(10f, Lawnf.GetGloveCD(Board.Instance));
        GameWorld.Remove([zombie]);
        world.Step();
        Assert.Equal(0, board.boardCounts.enermyCount);
        Assert.Equal(0f, Lawnf.GetGloveCD(Board.Instance));
    }
}

/*
 * Grants random-event buffs to a run already in play and checks what they do to cards, plants,
 * zombies and the game result. xunit builds a new instance per case, so the constructor has the
 * world and board ready before the test body, and Dispose ends the world after it. Buffs go in
 * through TravelMgr's GetNormalBuff; a board start, a wave event, a death or a zombie at the house
 * then brings out the effects that do not come at once.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The random-event buffs and the time bomb, granted on a real board with plants and zombies.</summary>
public sealed class RandomEventBuffTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard(seed: 44);
    readonly Board board;

    public RandomEventBuffTests()
    {
        board = TravelRuns.Playing(world, TravelDifficulty.Normal);
    }

    public void Dispose() => world.Dispose();

    static TravelData Run => TravelMgr.Instance.data;

    static int Cards(PlantType kind) => EngineObject.FindObjectsOfType<DroppedCard>().Count(c => c.thePlantType == kind);

    /// <summary>
    /// Static because MemberData reads it without a test instance. The dictionary gives twenty ids
    /// and the time bomb is appended to make 21; they are passed as int and cast back to AdvBuff in
    /// the theory.
    /// </summary>
    public static TheoryData<int> Events()
    {
        var data = new TheoryData<int>();
        foreach (var id in TravelDictionary.RandomBuffs)
        {
            data.Add((int)id);
        }
        data.Add((int)AdvBuff.定时炸弹);
        return data;
    }

    [Fact]
    public void Twenty_one_event_buffs_have_their_classes_and_texts()
    {
        Assert.Equal(21, Events().Count);
        foreach (var id in TravelDictionary.RandomBuffs.Append(AdvBuff.定时炸弹))
        {
            Assert.True(TravelMgr.AdvBuffData.ContainsKey(id), $"{id} has a class");
            Assert.Equal(TravelMgr.AdvBuffData[id].GetDescription(), TravelMgr.Instance.GetText(id));
        }
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_granted_on_a_playing_board_runs_without_error(int id)
    {
        for (int row = 0; row < 3; row++)
        {
            world.Plant(PlantType.Peashooter, 0, row);
        }
        world.Zombie(1, 8f);
        TravelMgr.Instance.GetNormalBuff((AdvBuff)id);
        // The board was already playing when the buff was granted, so the start hook is called by
        // hand to run start-time effects too.
        TravelMgr.Instance.OnBoardStart(board);
        world.Run(3f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_super_expert_as_the_first_buff_raises_exactly_one_plant()
    {
        for (int column = 0; column < 4; column++)
        {
            world.Plant(PlantType.Peashooter, column, 2);
        }
        // With both buff lists emptied, the buff granted next is the run's first. Of the four
        // plants, one ends at level 1.
        Run.advBuffs.Clear();
        Run.ultiBuffs.Clear();
        TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_超级高手);
        Assert.Equal(1, Lawnf.GetAllPlants().Count(p => p.theLevel == 1));
    }

    [Fact]
    public void The_recycling_plan_gives_ten_pot_cards_now_and_at_every_board_start_and_more_by_wave()
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_回收计划);
        Assert.Equal(10, Cards(PlantType.GoldScaryPot));
        TravelMgr.Instance.OnBoardStart(board);
        Assert.Equal(20, Cards(PlantType.GoldScaryPot));
        board.AtWave(10);
        // The wave is set before the event is raised. Twenty cards already lie on the board, so
        // five more make the lower bound of 25.
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
        Assert.True(Cards(PlantType.GoldScaryPot) >= 25, "five on a tenth wave");
    }

    [Fact]
    public void The_time_bomb_deals_half_the_dead_zombies_full_health_to_zombies_near_it()
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.定时炸弹);
        var bomb = world.Zombie(2, 6f, still: true, kind: ZombieType.ConeZombie);
        bomb.SetMindControl(1);
        var near = world.Tough(2, 6.5f, 100000);
        var far = world.Tough(2, 9.5f, 100000);
        // Both healths are read before the death. The near zombie stands 0.5 away and loses full /
        // 2, rounded down; the far one, 3.5 away in the same row, loses nothing.
        int full = bomb.TotalAllHealth;
        int before = near.CurrentAllHealth;

        bomb.Die(0);

        Assert.Equal(before - full / 2, near.CurrentAllHealth);
        Assert.Equal(100000, far.CurrentAllHealth);
        Assert.DoesNotContain("150%", TravelMgr.Instance.GetText(AdvBuff.定时炸弹));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void Turning_the_tide_saves_the_house_only_with_twenty_plants(int plants, bool saved)
    {
        // Fills rows from the left, nine to a row: index 18 lands at column 0 of row 2 and index
        // 19 at column 1. Row 4 stays free for the zombie.
        for (int i = 0; i < plants; i++)
        {
            world.Plant(PlantType.WallNut, i % 9, i / 9);
        }
        TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_力挽狂澜);
        var zombie = world.Zombie(4, 1f);
        var house = new GameObject("GameLose").AddComponent<GameLose>();

        house.ZombieEntered(board, zombie);
        world.Step();

        Assert.Equal(!saved, board.boardStatistics.gameResult == GameResult.Defeat);
        Assert.Equal(saved, !zombie.Alive);
    }
}

/*
 * Checks how the hypno emperor and queen fill their row with turned zombies, by timed summons, by
 * turning their biters, and by the queen's answer to an emperor's death. Tests start on the drawn
 * board, and those that need a pool or a shooting board call Move before planting. Turned picks
 * out the living mind-controlled zombies, and most checks are counts of that list over time. Pace
 * is tested by bracketing: no new zombie shortly before the due moment, then one within a short
 * wait.
 */
namespace Lawnguard.Tests.Plants.Attack.Unique;

/// <summary>The hypno emperor and queen summoning turned zombies and turning their biters, on a real board.</summary>
public sealed class HypnoEmperorTests : IDisposable
{
    GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>The drawn world moved to another level, in play with no waves.</summary>
    void Move(LevelType type, int level)
    {
        world.Enter(type, level);
        world.Quiet().Play();
        world.Step();
    }

    const int Row = 2;

    /// <summary>
    /// Builds a new list on each call, so it can be polled inside RunUntil. It does not tell a
    /// summoned zombie from a bitten-and-turned one.
    /// </summary>
    List<Zombie> Turned() => world.Board.zombieArray.Where(z => z != null && z.Exists() && z.isMindControlled).Select(z => z!).ToList();

    [Theory]
    [InlineData(0, 30f)]
    [InlineData(1, 15f)]
    [InlineData(2, 10f)]
    public void An_emperor_summons_a_turned_zombie_into_its_row_at_its_levels_pace(int level, float seconds)
    {
        var emperor = Assert.IsType<HyponoEmperor>(world.MakeAsPlayer(PlantType.HypnoEmperor, 2, Row));
        emperor.theLevel = level;

        // At level 0 this means nobody turned after 29.7 seconds and the first by 31.2.
        world.Run(seconds - 0.3f);
        Assert.Empty(Turned());
        world.RunUntil(() => Turned().Count == 1, 1.5f, "the first summon");
        Assert.All(Turned(), z => Assert.Equal(Row, z.theZombieRow));

        // Counts from the moment the first summon was seen. At level 0 there is still one zombie
        // 28.5 seconds later, and the second must come by 30.5.
        world.Run(seconds - 1.5f);
        Assert.Single(Turned());
        world.RunUntil(() => Turned().Count == 2, 2f, "the second summon");
    }

    [Fact]
    public void The_fifth_zombie_that_bites_an_emperor_is_turned_and_the_emperor_is_gone()
    {
        var emperor = Assert.IsType<HyponoEmperor>(world.MakeAsPlayer(PlantType.HypnoEmperor, 4, Row));
        int health = emperor.thePlantHealth;
        // One biter at a time, each waited for until it turns. The check at the top of the loop
        // proves the emperor outlives four bites, and the health check proves a bite costs it a
        // turn and no health.
        for (int i = 1; i <= 5; i++)
        {
            Assert.True(emperor.Exists());
            var biter = world.ZombieAt(emperor, Row, 0.4f);
            biter.theOriginSpeed = 1f;
            world.RunUntil(() => biter.isMindControlled, 8f, "bite " + i);
            Assert.Equal(health, emperor.thePlantHealth);
            world.Run(1.5f);
        }
        world.Step(2);
        Assert.False(emperor.Exists());
        // At least five, not exactly five, because the emperor's own timed summons may join the
        // turned biters while the loop runs.
        Assert.True(Turned().Count >= 5);
    }

    [Fact]
    public void When_an_emperor_dies_the_queen_beside_it_summons_at_once_without_touching_its_own_timer()
    {
        var emperor = world.MakeAsPlayer(PlantType.HypnoEmperor, 2, Row);
        var queen = Assert.IsType<HypnoQueen>(world.MakeAsPlayer(PlantType.HypnoQueen, 3, Row));
        world.Run(1f);
        // The reading is taken after a second of play and compared after the revenge. At most 1.5
        // seconds pass in between, so a timer that is only counting down stays within two of it.
        float timer = queen.summonZombieTime;

        emperor.Die();
        world.RunUntil(() => Turned().Count == 1, 1.5f, "the queen's revenge");

        Assert.Contains(Turned()[0].theZombieType, new[] { ZombieType.CherryPaperZombie, ZombieType.CherryPaperZ95 });
        Assert.Equal(0, Turned()[0].theSecondArmorHealth);
        Assert.True(queen.summonZombieTime > timer - 2f);
    }

    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 5f)]
    public void With_quick_summons_the_first_summon_comes_after_ten_seconds_at_level_zero(int level, float seconds)
    {
        // The buff is taken before planting and brings the first wait down to a third: 30 seconds
        // becomes 10 at level 0, and 15 becomes 5 at level 1.
        TravelMgr.Instance!.GetNormalBuff(AdvBuff.撒豆成兵);
        var emperor = world.MakeAsPlayer(PlantType.HypnoEmperor, 2, Row);
        emperor.theLevel = level;

        world.Run(seconds - 0.3f);
        Assert.Empty(Turned());
        world.RunUntil(() => Turned().Count == 1, 1.5f, "the first summon");
    }

    [Theory]
    [InlineData(PlantType.HypnoEmperor, ZombieType.SubmarineZombie)]
    [InlineData(PlantType.HypnoQueen, ZombieType.SubmarineZombie)]
    public void On_a_lily_pad_in_the_pool_it_summons_submarines(PlantType kind, ZombieType expected)
    {
        Move(LevelType.Advanture, 20);
        const int Pool = 2;
        Assert.Equal(BoxType.Water, world.Board.GetBoxType(2, Pool));
        // The cell is water, so the lily pad goes down first to carry the ruler.
        world.Plant(PlantType.LilyPad, 2, Pool);
        // The queen's class derives from the emperor's, so this one check accepts both kinds and
        // gives access to the shared timer.
        var ruler = Assert.IsAssignableFrom<HyponoEmperor>(world.Plant(kind, 2, Pool));
        // A nearly spent timer brings the summon on at once instead of after the full wait.
        ruler.summonZombieTime = 0.1f;

        world.RunUntil(() => Turned().Count == 1, 2f, "the summon");

        Assert.Equal(expected, Turned()[0].theZombieType);
    }

    [Fact]
    public void A_queen_on_a_shooting_board_summons_every_two_and_a_half_seconds_whatever_its_level()
    {
        Move(LevelType.Challenge, 40);
        Assert.True(BoardRules.Of(world.Board).Flags.isShooting);
        var queen = Assert.IsType<HypnoQueen>(world.Plant(PlantType.HypnoQueen, 2, Row));
        queen.summonZombieTime = 0.1f;
        world.RunUntil(() => Turned().Count == 1, 1.5f, "the first summon");

        // Brackets the 2.5 second pace: still one zombie 2.2 seconds after the first summon, and a
        // second by 3.2.
        world.Run(2.2f);
        Assert.Single(Turned());
        world.RunUntil(() => Turned().Count == 2, 1f, "the second summon");
        Assert.All(Turned(), z => Assert.Equal(ZombieType.CherryPaperZ95, z.theZombieType));
    }
}

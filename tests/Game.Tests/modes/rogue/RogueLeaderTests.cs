/*
 * Starts a rogue run for each leader through the real start menu and checks the camp, the scene
 * and the special rule that leader brings. Lead does the whole entry and returns a board in play
 * with one zombie on it; the theory then branches by leader, since the rules touch different parts
 * such as damage, mowers, cards or unlocks. The healing check is shared with a last test, which
 * enters a cursed travel run first and then a rogue run in a new world. That test shows that the
 * difficulty does not leak from one game into the next.
 */
using Lawnguard.Tests.Modes.Travel;

namespace Lawnguard.Tests.Modes.Rogue;

/// <summary>Each leader chosen in the start menu of a real level-30 board, played a few seconds against zombies.</summary>
public sealed class RogueLeaderTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read again at each use, so it follows the manager of the game that is current.
    /// </summary>
    static RogueManager Run => RogueManager.Instance;

    Board Lead(LeaderType leader) => Lead(world, leader);

    /// <summary>
    /// Takes the world as a parameter so that a test can lead a run in a second world. The confirm
    /// click needs a leader picked first, hence the order of the two clicks.
    /// </summary>
    internal static Board Lead(MenuWorld world, LeaderType leader)
    {
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.TravelRogue, -1, null);
        world.RunUntil(() => MenuWorld.Top is RogueStartMenu, 20, "the start menu");
        world.Step();
        world.Click(MenuWorld.Top, "Leader" + (int)leader);
        world.Click(MenuWorld.Top, "Confirm");
        Board board;
        if (leader == LeaderType.Present)
        {
            // The gift leader's board has no seed choice: play starts after the pan.
            world.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
            board = Board.Instance!;
        }
        else
        {
            board = world.StartFromChooser(PlantType.Peashooter);
        }
        // Added once play has begun, so the leaders' rules run with a zombie present.
        world.Zombie(1, 8f);
        return board;
    }

    /// <summary>
    /// The expected camp for each leader; the water camp is also the one that must get the pool
    /// scene.
    /// </summary>
    public static TheoryData<LeaderType, CampType> Leaders => new()
    {
        { LeaderType.UltimateGatling, CampType.Land },
        { LeaderType.UltimateChomper, CampType.Land },
        { LeaderType.SuperMachineNut, CampType.Water },
        { LeaderType.SnowGatlingPuff, CampType.Land },
        { LeaderType.UltimateFume, CampType.Water },
        { LeaderType.UltimateTallNut, CampType.Water },
        { LeaderType.UltimateCabbage, CampType.Land },
        { LeaderType.Present, CampType.Land },
        { LeaderType.UltimateGloom, CampType.Water },
    };

    [Theory]
    [MemberData(nameof(Leaders))]
    public void Each_leader_brings_its_camp_and_its_rule(LeaderType leader, CampType camp)
    {
        var board = Lead(leader);
        Assert.Equal((leader, camp), (Run.leaderType, Run.campType));
        Assert.Equal(camp == CampType.Water, board.sceneType == SceneType.Pool);
        var travel = TravelMgr.Instance.data;
        switch (leader)
        {
            case LeaderType.UltimateGatling:
                var cherry = world.Plant(PlantType.UltimateGatling, 3, 2);
                world.Run(2);
                // The leader's plant gets the bonus itself, even with no other plant of the test
                // beside it.
                Assert.Equal(1f, cherry.damageAdder[PlantDamageAdder.Leader_UltimateGatling]);
                Assert.Equal(board.rowNum, board.mowerArray.Count(m => m.Exists() && m!.theMowerType == MowerType.LawnShooter));
                break;
            case LeaderType.UltimateChomper:
                AssertHealsByHalfAgain(world);
                break;
            case LeaderType.SuperMachineNut:
                // The nuts have to stand in column 0 of the first and the last row, and they must
                // not be copiable.
                Assert.All(new[] { 0, board.rowNum - 1 }, row =>
                    Assert.Contains(Lawnf.Get1x1Plants(0, row), p => p.thePlantType == PlantType.SuperMachineNut && p.imitatless));
                var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Peashooter);
                // Cards recharge in 0.8 of the plant's normal time, so a cooldown of 10 would
                // become 8.
                Assert.Equal(PlantDataManager.GetPlantData(PlantType.Peashooter)!.cd * 0.8f, card.fullCD, 3);
                break;
            case LeaderType.SnowGatlingPuff:
                // Ten plants fill columns 0 to 4 of rows 0 and 1.
                for (int i = 0; i < 10; i++)
                {
                    world.Plant(PlantType.Peashooter, i % 5, i / 5);
                }
                float puffed = board.rules.Hits.HitScale(GameAPP.config.difficulty);
                // The leader is taken away for one reading and then put back. Dividing the two
                // readings cancels the difficulty's share and leaves the leader's factor: with ten
                // entries in plantArray, 1 + 0.005 * 10 = 1.05.
                Run.leaderType = LeaderType.Nothing;
                float plain = board.rules.Hits.HitScale(GameAPP.config.difficulty);
                Run.leaderType = leader;
                Assert.Equal(1f + 0.005f * board.boardEntity.plantArray.Count, puffed / plain, 3);
                break;
            case LeaderType.UltimateFume:
                Assert.Contains((AdvBuff)1011, travel.advBuffs);
                // The two zombies differ only in their lane, row 2 in the water and row 0 on dry
                // ground, so the second one is the control.
                var swimmer = world.Zombie(2, 6f, still: true);
                var walker = world.Zombie(0, 6f, still: true);
                // Body and first armour are added up because damage may land on either. Within 3.5
                // s the swimmer must lose at least 5 % of TotalFirstHealth, rounded down, and the
                // walker nothing.
                int health = swimmer.theHealth + swimmer.theFirstArmorHealth, dry = walker.theHealth + walker.theFirstArmorHealth;
                world.Run(3.5f);
                Assert.True(swimmer.theHealth + swimmer.theFirstArmorHealth <= health - (int)(swimmer.TotalFirstHealth * 0.05f),
                    "a zombie in a water lane is struck");
                Assert.Equal(dry, walker.theHealth + walker.theFirstArmorHealth);
                break;
            case LeaderType.UltimateTallNut:
                Assert.Contains(TravelUnlocks.UltimateTallNut, travel.unlockedPlants);
                break;
            case LeaderType.UltimateCabbage:
                // Single also demands that no other mower exists on the board, in contrast to
                // leaders that fill the rows.
                var solar = Assert.Single(board.mowerArray, m => m.Exists());
                Assert.Equal((MowerType.SolarMower, RogueManager.SolarRow), (solar!.theMowerType, solar.theMowerRow));
                break;
            case LeaderType.Present:
                Assert.True(board.boardTag.isConvey && board.boardTag.enableAllTravelPlant && board.boardTag.isSuperRandom);
                Assert.False(board.cardBank);
                break;
            case LeaderType.UltimateGloom:
                Assert.Contains((AdvBuff)1003, travel.advBuffs);
                break;
        }
        // Three more seconds of play give delayed errors time to reach the log before it is
        // checked.
        world.Run(3);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// A heal of 100 counts as 150 under this leader, so 100 health becomes 250. In a cursed run
    /// the same heal would give 105 and end at 205, which is how a leaked difficulty would show.
    /// </summary>
    static void AssertHealsByHalfAgain(MenuWorld world)
    {
        var hurt = world.Plant(PlantType.Peashooter, 2, 3);
        hurt.thePlantHealth = 100;
        hurt.Recover(100, Plant.DamageType.Default, false);
        Assert.Equal(250, hurt.thePlantHealth);
    }

    /// <summary>
    /// A new game forgets the difficulty last picked in the Travel menu of the game before: the rogue run entered
    /// first in it is uncursed, its heals a half again, not the cursed seven tenths of that.
    /// </summary>
    [Fact]
    public void A_new_game_after_a_cursed_travel_run_leads_an_uncursed_rogue_run()
    {
        TravelRuns.Enter(world, TravelDifficulty.Curse);
        // The first game must be gone before the second is built. The class disposes this world
        // again after the test, so Dispose has to tolerate a second call.
        world.Dispose();
        using var fresh = new MenuWorld();

        Lead(fresh, LeaderType.UltimateChomper);

        Assert.Equal(TravelDifficulty.Normal, TravelMgr.Instance.data.travelDifficulty);
        AssertHealsByHalfAgain(fresh);
        Assert.Empty(fresh.Log.Errors);
    }
}

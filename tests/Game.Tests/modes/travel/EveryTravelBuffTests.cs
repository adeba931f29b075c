/*
 * Compares paired runs of a travel board to show that each travel debuff and investment changes
 * something observable. Classes lists them as short keys, World builds the same seeded board each
 * time, and Play takes one key, or null for the baseline, fires the game events by hand and
 * returns a text of the resulting state. That text comes from Fingerprint, taken before and after
 * the events, and the two runs must differ. Two further tests check exact effects: lower round
 * health and the target of the wave blow.
 */
using System.Text;

namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// Every zombie entry and investment with a class, taken on a real Invest board with plants and zombies and run a
/// few seconds: what a player would see differs from the same board without it, and nothing logs an error.
/// </summary>
public sealed class EveryTravelBuffTests
{
    // Investments that act only where another part of the game asks for them: in the store, at the house, in the
    // lead of the damage statistics and in the round's health factor.
    static readonly HashSet<InvestBuff> s_askedElsewhere =
    [
        InvestBuff.简单模式, InvestBuff.难度修改器, InvestBuff.存款回报, InvestBuff.概率事件,
        InvestBuff.淘宝积分, InvestBuff.藏一手,
    ];

    public static TheoryData<string> Classes()
    {
        var data = new TheoryData<string>();
        foreach (var id in TravelMgr.DeBuffData.Keys)
        {
            data.Add("D" + (int)id);
        }
        foreach (var id in TravelMgr.InvestBuffsData.Keys)
        {
            data.Add("I" + (int)id);
        }
        return data;
    }

    /// <summary>
    /// Guards against the tables shrinking unnoticed; adding a debuff or investment means raising
    /// this number.
    /// </summary>
    [Fact]
    public void The_table_covers_all_fifty_two_classes() => Assert.Equal(52, Classes().Count);

    [Theory]
    [MemberData(nameof(Classes))]
    public void Each_class_shows_its_own_effect_on_a_real_board(string key)
    {
        // Both runs use the same seed and the same steps, so the key is the intended difference
        // between them.
        string without = Play(null, out var quietLog);
        string with = Play(key, out var log);

        Assert.Empty(log);
        Assert.Empty(quietLog);
        // The exemption comes after the log checks: these investments are still taken and run and
        // must log no error, but their fingerprint may match the baseline.
        if (key[0] == 'I' && s_askedElsewhere.Contains((InvestBuff)int.Parse(key[1..])))
        {
            return;
        }
        Assert.NotEqual(without, with);
    }

    [Theory]
    [InlineData(InvestBuff.简单模式, ZombieType.NormalZombie)]
    [InlineData(InvestBuff.难度修改器, ZombieType.UltimateGargantuar)]
    public void The_easing_investments_lower_the_round_health_of_their_zombies(InvestBuff investment, ZombieType kind)
    {
        using var world = World();
        var board = world.Board;
        var zombie = world.Zombie(2, 8f, kind: kind);
        // The factor is read for the same zombie before and after the investment, so the
        // comparison does not depend on its actual size.
        float before = board.boardWaves.HealthFactorInTravel(zombie);

        TravelMgr.Instance.GetInvestBuff(investment);

        Assert.True(board.boardWaves.HealthFactorInTravel(zombie) < before);
    }

    static GameWorld World()
    {
        // A fixed seed keeps random choices alike from one world to the next; without it two
        // fingerprints could differ by chance.
        var world = GameWorld.PlainBoard(seed: 77);
        world.Kinds();
        Services.App.Resources!.allPlants = [PlantType.Peashooter, PlantType.SunFlower, PlantType.UltimateGatling, PlantType.UltimateTorch];
        // Gives the world something to create when an effect drops a card; Fingerprint counts
        // these objects.
        GameWorld.ItemTemplate(CreateItem.DroppedCardKind, new ObjectTemplate("DroppedCard", () =>
        {
            var card = new GameObject("DroppedCard");
            card.AddComponent<DroppedCard>();
            return card;
        }));
        var travel = TravelMgr.Instance;
        // The difficulty, boss type and package are in place before the board is entered, and the
        // round is set before play starts.
        travel.data.travelDifficulty = TravelDifficulty.Invest;
        travel.data.routeBossType = ZombieType.UltimateGargantuar;
        travel.TravelPackage = TravelDictionary.travelPackages[ZombieType.UltimateGargantuar];
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        board.AtSurvivalRound(4);
        world.Quiet().Play();
        world.Step();
        return world;
    }

    /// <summary>
    /// A null key gives the baseline. The world lives just for this call, so the results leave it
    /// as plain text and a list.
    /// </summary>
    static string Play(string? key, out List<string> errors)
    {
        using var world = World();
        var board = world.Board;
        var travel = TravelMgr.Instance;
        board.SetPoints(2500);
        for (int row = 0; row < 3; row++)
        {
            world.Plant(PlantType.Peashooter, 0, row);
            world.Plant(PlantType.WallNut, 3, row);
        }
        world.Plant(PlantType.SunFlower, 1, 4);
        world.Zombie(1, 8f);

        if (key != null)
        {
            int id = int.Parse(key[1..]);
            if (key[0] == 'D')
            {
                travel.GetDebuff((TravelDebuff)id);
            }
            else
            {
                travel.GetInvestBuff((InvestBuff)id);
            }
        }
        // Called after the class is taken, so that its start hook runs along with it.
        travel.OnBoardStart(board);

        // What the hooks wait for: new plants and zombies, a wave, a hit, a dodge, a fusion, a lost plant, a
        // fallen leader.
        var fresh = world.Plant(PlantType.Peashooter, 5, 2);
        var walker = world.ZombieAt(fresh, 2, 0.3f);
        var leader = world.Zombie(3, 9f, kind: ZombieType.UltimateGargantuar);
        world.Zombie(4, 9f, kind: ZombieType.UltimateGargantuar);
        world.Zombie(4, 9f, kind: ZombieType.BalloonZombie);
        // Taken before damage and events, so an effect on fresh plants and zombies is recorded
        // even if later events hide it.
        string early = Fingerprint(world, travel);
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.TakeDamage(60);
        }
        leader.Die(2);
        board.AtWave(15);
        // The events are raised by hand because setting the wave and dealing damage directly may
        // not reach each hook within this short run.
        EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
        EventManager.TriggerEvent(GameEvent.SpawnOver);
        walker.TakeDamage(DmgType.Normal, 500, PlantType.Peashooter);
        EventManager.TriggerEvent(GameEvent.OnZombieTakeDamage, new DamageInfo(walker, PlantType.Peashooter, 500));
        EventManager.TriggerEvent(GameEvent.OnZombieDoge, new DamageInfo(walker, PlantType.Peashooter, 40));
        EventManager.TriggerEvent(GameEvent.OnPlantMix, fresh);
        // Needs at least one living plant, so the 60 damage dealt above must not clear the lawn.
        EventManager.TriggerEvent(GameEvent.PlantZeroHealth, Lawnf.GetAllPlants()[0]);
        world.Run(3.5f);
        travel.OnBoardEnd(board);

        // Copied to a list before the world is disposed on return.
        errors = world.Log.Errors.ToList();
        return early + Fingerprint(world, travel);
    }

    /// <summary>
    /// Writes the purse, travel values, plants and zombies as text, so a single changed number
    /// makes two runs unequal. To make a new kind of effect visible, add its value here.
    /// </summary>
    static string Fingerprint(GameWorld world, TravelMgr travel)
    {
        var board = world.Board;
        var data = travel.data;
        var s = new StringBuilder();
        s.Append($"{board.boardPurse.thePoints} {board.boardPurse.theSun} {board.boardWaves.timeUntilNextWave} {board.config.waveInterval} ");
        s.Append($"{travel.luckyStrike} {travel.damageReduction} {travel.damageAmplification} {travel.luckyDamage} ");
        s.Append($"{data.moreLuckyStrike} {data.damageAmplification} {data.extraRefreshCount} {data.shieldCount} ");
        // Without a glove this prints nothing in its place, which is the same in both runs and so
        // does no harm to the comparison.
        s.Append($"{Glove.Instance?.fullCD} {Lawnf.GetAllPlants().Count} {EngineObject.FindObjectsOfType<DroppedCard>().Count}\n");
        foreach (var plant in Lawnf.GetAllPlants())
        {
            s.Append($"{plant.thePlantType} {plant.attackDamage} {plant.thePlantMaxHealth} {plant.thePlantHealth} ");
            s.Append($"{plant.thePlantSpeed} {plant.theLevel} {plant.theShieldHealth}\n");
        }
        foreach (var zombie in board.zombieArray)
        {
            // The array can hold entries that no longer exist, so they are skipped before their
            // fields are read.
            if (zombie.Exists())
            {
                s.Append($"{zombie.theZombieType} {zombie.theHealth} {zombie.theMaxHealth} {zombie.theAttackDamage} ");
                s.Append($"{zombie.theOriginSpeed} {string.Join(",", zombie.armorBonus.Values)}\n");
            }
        }
        return s.ToString();
    }

    [Fact]
    public void The_wave_blow_strikes_the_strongest_zombie_still_fighting()
    {
        using var world = World();
        // The strongest zombie, with fifty million health, is already dying when the blow falls,
        // so the ten million one must be chosen. The third, with 100, shows that the weakest is
        // not picked instead.
        var dying = world.Tough(1, 8f, 50000000);
        var fighting = world.Tough(2, 8f, 10000000);
        world.Tough(3, 8f, 100);
        dying.Die(2);
        TravelMgr.Instance.GetInvestBuff(InvestBuff.当头一棒);
        TravelMgr.Instance.OnBoardStart(world.Board);

        // The end of spawning is what sets off the blow, so the investment and the board start
        // have to come before it.
        EventManager.TriggerEvent(GameEvent.SpawnOver);

        // The blow deals 15 times the basic damage, read from the manager after the event.
        Assert.Equal(10000000 - TravelMgr.Instance.BasicDamage * 15, fighting.CurrentAllHealth);
    }
}

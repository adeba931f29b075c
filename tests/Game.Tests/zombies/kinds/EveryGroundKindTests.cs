/*
 * Spawns each ground kind in the table against one fixed row of plants and waits until the move
 * named beside it is seen. The Kinds table feeds the theory, and the move string is the key that
 * ties a row to its check in Shown and to whatever help the test gives beforehand. The order is
 * plants, zombie, recorded starting values, help for slow moves, then stepping. Each frame first
 * notes the zombie's status and shots and then asks Shown, so moves that last only a moment still
 * count later.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// Every ground zombie kind built so far, spawned by the factory on a real level board against peashooters,
/// wall-nuts and a tall nut, shows its defining move within some seconds and logs no error.
/// </summary>
public sealed class EveryGroundKindTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory case and disposes it afterwards, so
    /// every kind starts on its own board and an error logged by one kind cannot fail another.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>What each kind is seen doing: a name for the move and a check run every frame.</summary>
    public static TheoryData<ZombieType, string> Kinds => new()
    {
        { ZombieType.NormalZombie, "walking" },
        { ZombieType.ConeZombie, "armour falling in stages" },
        { ZombieType.BucketZombie, "armour falling in stages" },
        { ZombieType.FlagZombie, "walking" },
        { ZombieType.DollDiamond, "opening into the next doll" },
        { ZombieType.DollGold, "opening into the next doll" },
        { ZombieType.DollSilver, "opening into the next doll" },
        { ZombieType.PaperZombie, "raging" },
        { ZombieType.BucketPaper, "raging" },
        { ZombieType.CoachPaper, "raging" },
        { ZombieType.ElitePaperZombie, "raging" },
        { ZombieType.CherryPaperZombie, "raging" },
        { ZombieType.GatlingPaper_a, "raging" },
        { ZombieType.GatlingPaper_b, "shooting" },
        { ZombieType.PolevaulterZombie, "vaulting over" },
        { ZombieType.PogoZombie, "hopping" },
        { ZombieType.Gargantuar, "smashing" },
        { ZombieType.RedGargantuar, "smashing" },
        { ZombieType.BlueGargantuar, "smashing" },
        { ZombieType.GreenGargantuar, "smashing" },
        { ZombieType.RandomGargantuar, "smashing" },
        { ZombieType.ImpZombie, "walking" },
        { ZombieType.JackboxZombie, "exploding" },
        { ZombieType.JacksonZombie, "summoning" },
        { ZombieType.QuickJacksonZombie, "summoning" },
        { ZombieType.BucketNutZombie, "wearing its armour" },
        { ZombieType.CherryNutZombie, "wearing its armour" },
        { ZombieType.ObsidianTallNutZombie, "wearing its armour" },
        { ZombieType.SunNutZombie, "wearing its armour" },
        { ZombieType.MachineNutZombie, "smashing" },
        { ZombieType.DoorZombie, "armour falling in stages" },
        { ZombieType.IronPeaDoorZombie, "shooting" },
        { ZombieType.LadderZombie, "laddering" },
        { ZombieType.ProtalZombie, "summoning" },
        { ZombieType.BlackFootball, "wearing its armour" },
        { ZombieType.BlackFootball_a, "wearing its armour" },
        { ZombieType.BlackFootball_b, "wearing its armour" },
        { ZombieType.BlackFootball_c, "wearing its armour" },
        { ZombieType.BlackFootball_c2, "shooting" },
        { ZombieType.FlagFootball, "rolling" },
        { ZombieType.GatlingFootballZombie, "shooting" },
        { ZombieType.GatlingBlackFootball, "shooting" },
        { ZombieType.GatlingBlackFootball2, "shooting" },
        { ZombieType.SuperHorse, "shooting" },
        { ZombieType.FootballDolphin, "turning" },
        { ZombieType.SuperPogoZombie, "leaping" },
        { ZombieType.JackboxJumpZombie, "leaping" },
        { ZombieType.PortalPolevaulter, "vaulting over" },
        { ZombieType.ArmedGargantuar, "smashing" },
        { ZombieType.UltimateGoldGargantuar, "smashing" },
        { ZombieType.IronGargantuar, "smashing" },
        { ZombieType.MinerZombie, "digging under" },
        { ZombieType.PickaxeZombie, "smashing" },
        { ZombieType.Pickaxe_a, "smashing" },
        { ZombieType.Pickaxe_b, "digging under" },
        { ZombieType.Pickaxe_c, "digging under" },
        { ZombieType.HypnoJalapenoPickaxeZombie, "digging under" },
        { ZombieType.FootballZombie, "wearing its armour" },
        { ZombieType.TallNutFootballZombie, "wearing its armour" },
        { ZombieType.WallNutZombie, "wearing its armour" },
        { ZombieType.SuperSunNutZombie, "wearing its armour" },
        { ZombieType.SuperMachineNutZombie, "smashing" },
        { ZombieType.UltimateMachineNutZombie, "smashing" },
        { ZombieType.SnowNormalZombie, "walking" },
        { ZombieType.SnowBucketZombie, "wearing its armour" },
        { ZombieType.SuperLadderZombie, "laddering" },
        { ZombieType.SuperPolevaulter, "vaulting over" },
        { ZombieType.SuperDancePolZombie, "vaulting over" },
        { ZombieType.CherryPaperZ95, "raging" },
        { ZombieType.GatlingPaper_c, "shooting" },
        { ZombieType.GoldZombie, "walking" },
        { ZombieType.SilverZombie, "walking" },
        { ZombieType.NewYearZombie, "walking" },
        { ZombieType.HorseZombie, "smashing" },
        { ZombieType.SummonedHorse, "walking" },
        { ZombieType.HorseBoss, "summoning" },
        { ZombieType.LegionZombie, "summoning" },
        { ZombieType.LegionSniperZombie, "walking" },
        { ZombieType.RandomZombie, "opening into a drawn kind" },
        { ZombieType.RandomPlusZombie, "opening into a drawn kind" },
        { ZombieType.DiamondRandomZombie, "opening into a drawn kind" },
        { ZombieType.EndoFlameZombie, "growing into a fire plant" },
        { ZombieType.SquashZombie, "squashing" },
        { ZombieType.DoomZombie, "dooming" },
        { ZombieType.StoneDancer, "walking" },
        { ZombieType.DolphinPaper, "raging" },
        { ZombieType.UltimateFootballZombie, "wearing its armour" },
        { ZombieType.ChickenImp, "leaving an imp" },
        { ZombieType.ObsidianImpZombie, "walking" },
        { ZombieType.IronRedGargantuar, "smashing" },
        // Its run back follows its landing from the ultimate imp king's throw, which its own tests watch.
        { ZombieType.ImpKing, "walking" },
        { ZombieType.Jackbox_a, "hopping" },
        { ZombieType.Jackbox_b, "leaping" },
        { ZombieType.Jackbox_c, "leaping" },
        { ZombieType.Jackson_a, "summoning" },
        { ZombieType.Jackson_b, "summoning" },
        { ZombieType.Jackson_c, "summoning" },
        { ZombieType.SandJackson, "summoning" },
        { ZombieType.DoomPaper, "shooting" },
        { ZombieType.SnowGatlingPeaZombie, "shooting" },
        { ZombieType.SuperJackboxZombie, "popping its box and walking on" },
        { ZombieType.UltimateJackboxZombie, "popping its box and walking on" },
        // Their bursts come after the peas would have felled them here; they are watched burning elsewhere.
        { ZombieType.JalapenoZombie, "walking" },
        { ZombieType.HypnoJalapenoZombie, "walking" },
    };

    /// <summary>
    /// A new kind that shows a move already listed needs only a row in Kinds. A new move also needs
    /// an arm in Shown, and a block before the stepping if the peas alone would not bring it about
    /// in time.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_defining_move_against_a_few_plants(ZombieType kind, string move)
    {
        const int row = 2;
        // The three shooters behind the nuts supply the damage that some checks wait for, such as
        // armour stages or a doll opening. The test itself strikes the zombie only for a few
        // moves.
        world.Plant(PlantType.Peashooter, 0, row);
        world.Plant(PlantType.Peashooter, 1, row);
        world.Plant(PlantType.Peashooter, 2, row);
        // This wall-nut in column 4 is the yardstick for most checks: its health shows smashing,
        // squashing and dooming, and its foot point shows whether the zombie got past. The tall
        // nut one column behind it is never read.
        var nut = world.Plant(PlantType.WallNut, 4, row);
        world.Plant(PlantType.TallNut, 3, row);
        var zombie = world.Zombie(row, X(6), kind: kind);
        // The pattern also matches classes derived from JackboxZombie. The two-second fuse is set
        // before the first step, so the burst falls well inside the time limit.
        if (zombie is JackboxZombie jack)
        {
            jack.SetFuse(2f);
        }
        // The starting values are read before any step or helping hit, so a later comparison
        // measures change since the spawn.
        float x0 = zombie.FootPoint.X;
        int firstHealth = zombie.theFirstArmorHealth;
        int secondHealth = zombie.theSecondArmorHealth;
        // The count already includes the zombie under test. With 1 at the start, summoning needs
        // at least 2 alive, while opening into a drawn kind needs the first one gone and still at
        // least 1 alive, which is its replacement.
        int zombies = board.zombieArray.Count(z => z.Exists());
        // Statuses are gathered over the whole run because a jump or a rise may be over by the
        // time the rest of its check holds. Vaulting, for example, needs the jump status at some
        // time and a place beyond the nut now.
        var seen = new HashSet<ZombieStatus>();
        bool shot = false;

        // Zombies walk towards smaller X, so a smaller X than the nut's means past it. Moves that
        // cross the nut ask for the jump status as well, since a zombie that ate its way through
        // would also end up there. Armour stages are judged on the second armour if the zombie
        // spawned with one, otherwise on the first, and need both a broken stage and lost points.
        // Dooming needs the zombie gone and the nut gone or down by at least 1800. A move without
        // an arm throws at the first check instead of running out the time.
        bool Shown() => move switch
        {
            "walking" => zombie.Exists() && zombie.FootPoint.X < x0 - 0.3f,
            "armour falling in stages" => secondHealth > 0 ? zombie.theSecondArmorBroken >= 1 && zombie.theSecondArmorHealth < secondHealth
                : zombie.theFirstArmorBroken >= 1 && zombie.theFirstArmorHealth < firstHealth,
            "wearing its armour" => zombie.theFirstArmorHealth < firstHealth,
            "laddering" => LawnLadders.At(board, 4, row) != null,
            "rolling" => seen.Contains(ZombieStatus.Pol_jump) && zombie.FootPoint.X < nut.FootPoint.X,
            "turning" => zombie.towards == Towards.Right,
            "leaping" => seen.Contains(ZombieStatus.Polo_bigJump),
            "digging under" => seen.Contains(ZombieStatus.Miner_digging) && seen.Contains(ZombieStatus.Miner_rising),
            "opening into the next doll" => !zombie.Exists() && board.zombieArray.Any(z => z.Exists() && z!.theZombieType == DollZombie.NextOf(kind)),
            "raging" => seen.Contains(ZombieStatus.Paper_angry),
            "shooting" => shot,
            "vaulting over" => seen.Contains(ZombieStatus.Pol_jump) && zombie.FootPoint.X < nut.FootPoint.X,
            "hopping" => seen.Contains(ZombieStatus.Polo_jump) && zombie.FootPoint.X < nut.FootPoint.X,
            "smashing" => !nut.Exists() || nut.thePlantHealth < nut.thePlantMaxHealth,
            "exploding" => !zombie.Exists() && !nut.Exists(),
            "summoning" => board.zombieArray.Count(z => z.Exists()) > zombies,
            "opening into a drawn kind" => !zombie.Exists() && board.zombieArray.Count(z => z.Exists()) >= zombies,
            "squashing" => !nut.Exists() || nut.thePlantHealth < nut.thePlantMaxHealth,
            "dooming" => !zombie.Exists() && (!nut.Exists() || nut.thePlantHealth <= nut.thePlantMaxHealth - 1800),
            "leaving an imp" => !zombie.Exists() && board.zombieArray.Any(z => z.Exists() && z!.theZombieType == ZombieType.ImpZombie),
            "popping its box and walking on" => zombie.Exists() && zombie.Alive && (!nut.Exists() || nut.thePlantHealth < nut.thePlantMaxHealth),
            "growing into a fire plant" => Lawnf.GetAllPlants().Exists(p => p.thePlantType == PlantType.ZombieEndoFlame),
            _ => throw new ArgumentException(move),
        };

        if (move == "opening into a drawn kind")
        {
            // A hit takes the thick box down to its last point; the peas open it.
            int box = zombie.theSecondArmorHealth > 0 ? zombie.theSecondArmorHealth : zombie.theFirstArmorHealth;
            // A box with 1 point left needs no hit. A box of 500 would take a hit of 499 and keep
            // 1 point, so that the opening itself is still left to a pea during the stepping.
            if (box > 1)
            {
                zombie.TakeDamage(DmgType.Normal, box - 1, PlantType.Nothing, true);
            }
        }
        // Dooming also counts the zombie's disappearance, so a death by peas beforehand would
        // spoil the check.
        if (move is "squashing" or "dooming")
        {
            // Its step comes after the peas would have felled it: it is made to last until then.
            zombie.SetFullHealth(100000);
        }
        // The rage must still come from a pea, during the frames that are watched. Kinds without
        // second armour skip the hit and are left to the peas alone.
        if (move == "raging" && zombie.theSecondArmorHealth > 0)
        {
            // The peas would take a long while through a thick paper; a hit takes it down to its last point.
            zombie.TakeDamage(DmgType.Normal, zombie.theSecondArmorHealth - 1, PlantType.Nothing, true);
        }
        bool done = world.StepUntil(() =>
        {
            // Once the zombie is gone its status is no longer read, but those gathered earlier
            // stay in the set.
            if (zombie.Exists())
            {
                seen.Add(zombie.theStatus);
            }
            // A bullet may vanish before the next look, so the flag is only ever turned on.
            shot |= world.Bullets.Any(b => b.from_zombie == zombie);
            return Shown();
        }, 30f);

        // The listed statuses show how far the zombie got, which helps to tell a move that never
        // began from one that began but missed its second condition.
        Assert.True(done, $"{kind} was not seen {move}; statuses {string.Join(", ", seen)}");
        Assert.Empty(world.Log.Errors);
    }
}

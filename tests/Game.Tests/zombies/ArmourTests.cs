/*
 * Checks that zombies come out of the factory with the armour their stat rows call for, and that
 * hits use it up in the right order. ArmouredKinds is the expected table: one test compares it
 * with the stat data, and another runs each row through a small hit and then a breaking one.
 * ShieldedReaders and NutsStayOn hold the exceptions to the general outcome of that second hit.
 * The last two tests cover a zombie on the player's side and a cone worn down by real peas. A new
 * armoured kind needs a row in the table and, if it behaves differently when its armour breaks, a
 * place in the matching set.
 */
namespace Lawnguard.Tests.Zombies;

using First = Lawnguard.Zombie.FirstArmorType;
using Second = Lawnguard.Zombie.SecondArmorType;

/// <summary>
/// Zombies made by the factory from the game's own templates wear the armour their stat rows give them, and hits
/// wear that armour down before the body.
/// </summary>
public sealed class ArmourTests : IDisposable
{
    /// <summary>
    /// A new board for each case, since xUnit makes a new instance each time, so no damage or
    /// dropped piece carries over from one kind to the next.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read only for the final body check: kinds listed here must end with their health untouched,
    /// the others 7 lower. The listed kinds all wear paper, but not all paper wearers belong here:
    /// the plain paper zombie, for one, is hurt.
    /// </summary>
    static readonly HashSet<ZombieType> ShieldedReaders = new()
    {
        ZombieType.ElitePaperZombie, ZombieType.DoomPaper, ZombieType.CherryPaperZ95, ZombieType.GatlingPaper_a,
        ZombieType.GatlingPaper_b, ZombieType.GatlingPaper_c, ZombieType.UltimatePaperZombie,
    };

    /// <summary>
    /// Read only for the first armour's object after it breaks. The check works both ways: a listed
    /// kind whose piece disappears fails, and so does an unlisted one whose piece stays. Kinds that
    /// leave the test early, such as the super sun nut and the boxes, never reach it.
    /// </summary>
    static readonly HashSet<ZombieType> NutsStayOn = new()
    {
        ZombieType.WallNutZombie, ZombieType.BucketNutZombie, ZombieType.TallNutFootballZombie,
        // Kept pieces: nuts and the helmets that keep their last look.
        ZombieType.CherryNutZombie, ZombieType.ObsidianTallNutZombie, ZombieType.SunNutZombie, ZombieType.BlackFootball,
        ZombieType.BlackFootball_b, ZombieType.BlackFootball_c, ZombieType.BlackFootball_c2, ZombieType.GatlingFootballZombie,
        ZombieType.GatlingBlackFootball, ZombieType.UltimateFootballZombie, ZombieType.FootballDrown, ZombieType.GatlingBlackFootball2,
        ZombieType.TallFireNutZombie, ZombieType.TallIceNutZombie,
        // The portal heart stays on its head when it gives way; the vaulter drops it when its head falls.
        ZombieType.PortalPolevaulter,
    };

    /// <summary>Every kind whose stat row gives it armour, with the armour it wears.</summary>
    public static readonly TheoryData<ZombieType, First, Second> ArmouredKinds = new()
    {
        { ZombieType.ConeZombie, First.Cone, Second.Nothing },
        { ZombieType.BucketZombie, First.Bucket, Second.Nothing },
        { ZombieType.PaperZombie, First.Nothing, Second.Paper },
        { ZombieType.DoorZombie, First.Nothing, Second.Door },
        { ZombieType.FootballZombie, First.FootballHelmet, Second.Nothing },
        { ZombieType.ConeZombieDuck, First.Cone, Second.Nothing },
        { ZombieType.BucketZombieDuck, First.Bucket, Second.Nothing },
        { ZombieType.ElitePaperZombie, First.Nothing, Second.Paper },
        { ZombieType.DollDiamond, First.Doll, Second.Nothing },
        { ZombieType.DollGold, First.Doll, Second.Nothing },
        { ZombieType.DollSilver, First.Doll, Second.Nothing },
        { ZombieType.BalloonZombie, First.Balloon, Second.Nothing },
        { ZombieType.IronBalloonZombie, First.IronBalloon, Second.Nothing },
        { ZombieType.LadderZombie, First.Nothing, Second.Ladder },
        { ZombieType.SnowShieldZombie, First.Nothing, Second.SnowShield },
        { ZombieType.ProtalZombie, First.Nothing, Second.Protal },
        { ZombieType.SnowConeZombie, First.Cone, Second.Nothing },
        { ZombieType.DolphinPaper, First.Nothing, Second.Paper },
        { ZombieType.FootballDolphin, First.FootballHelmet, Second.Nothing },
        { ZombieType.FlagFootball, First.FootballHelmet, Second.Nothing },
        { ZombieType.SuperLadderZombie, First.Nothing, Second.RedLadder },
        { ZombieType.WhiteFootball, First.FootballHelmet, Second.Nothing },
        { ZombieType.YellowFootball, First.FootballHelmet, Second.Nothing },
        { ZombieType.PortalPolevaulter, First.PortalHeart, Second.Nothing },
        { ZombieType.CoachPaper, First.Nothing, Second.Paper },
        { ZombieType.BucketPaper, First.Bucket, Second.Paper },
        { ZombieType.SnowBucketZombie, First.Bucket, Second.Nothing },
        { ZombieType.WallNutZombie, First.WallNut, Second.Nothing },
        { ZombieType.CherryPaperZombie, First.Nothing, Second.Paper },
        { ZombieType.BucketNutZombie, First.BucketNut, Second.Nothing },
        { ZombieType.CherryNutZombie, First.WallNut, Second.Nothing },
        { ZombieType.TallNutFootballZombie, First.TallNutFootball, Second.Nothing },
        { ZombieType.TallIceNutZombie, First.TallNut, Second.Nothing },
        { ZombieType.IronPeaDoorZombie, First.Bucket, Second.Door },
        { ZombieType.GatlingFootballZombie, First.FootballHelmet, Second.Nothing },
        { ZombieType.IronBalloonZombie2, First.IronBalloon, Second.Nothing },
        { ZombieType.RandomGargantuar, First.Bucket, Second.Nothing },
        { ZombieType.RandomZombie, First.Box, Second.Nothing },
        { ZombieType.RandomPlusZombie, First.Box, Second.Nothing },
        { ZombieType.DiamondRandomZombie, First.Box, Second.Nothing },
        { ZombieType.TallFireNutZombie, First.TallNut, Second.Nothing },
        { ZombieType.ObsidianTallNutZombie, First.TallNut, Second.Nothing },
        { ZombieType.SunNutZombie, First.WallNut, Second.Nothing },
        { ZombieType.SuperSunNutZombie, First.WallNut, Second.Nothing },
        { ZombieType.FootballDrown, First.FootballHelmet, Second.Nothing },
        { ZombieType.CherryPaperZ95, First.Nothing, Second.Paper },
        { ZombieType.BlackFootball, First.TallNutFootball, Second.Nothing },
        { ZombieType.UltimateFootballDrown, First.FootballHelmet, Second.Nothing },
        { ZombieType.UltimateFootballZombie, First.FootballHelmet, Second.Nothing },
        { ZombieType.UltimatePaperZombie, First.Nothing, Second.Paper },
        { ZombieType.GatlingBlackFootball, First.FootballHelmet, Second.Nothing },
        { ZombieType.GatlingBlackFootball2, First.FootballHelmet, Second.Nothing },
        { ZombieType.DoomPaper, First.Nothing, Second.Paper },
        { ZombieType.VoodooDollZombie, First.Doll, Second.Nothing },
        { ZombieType.GatlingPaper_a, First.Nothing, Second.Paper },
        { ZombieType.GatlingPaper_b, First.Nothing, Second.Paper },
        { ZombieType.GatlingPaper_c, First.Nothing, Second.Paper },
        { ZombieType.BlackFootball_a, First.FootballHelmet, Second.Nothing },
        { ZombieType.BlackFootball_b, First.FootballHelmet, Second.Nothing },
        { ZombieType.BlackFootball_c, First.FootballHelmet, Second.Nothing },
        { ZombieType.BlackFootball_c2, First.FootballHelmet, Second.Nothing },
        { ZombieType.PickaxeZombie, First.Cone, Second.Nothing },
        { ZombieType.SuperJackboxZombie, First.Cone, Second.Nothing },
        { ZombieType.SuperHorse, First.Nothing, Second.Horse },
    };

    [Fact]
    public void The_table_above_names_every_kind_whose_stat_row_gives_armour()
    {
        // The first column of each table row is the kind; the two armour types are left to the
        // next test.
        var listed = ArmouredKinds.Select(row => (ZombieType)row[0]).ToHashSet();
        // One armour with health above zero is enough, so a kind with only a paper or only a cone
        // counts.
        var armoured = ZombieDataManager.zombieDataDic.Values
            .Where(row => row.theFirstArmorMaxHealth > 0 || row.theSecondArmorMaxHealth > 0)
            .Select(row => row.theZombieType).ToHashSet();

        // Equality catches both mistakes: an armoured kind missing from the table, and a listed
        // kind whose stat row gives no armour. Sorting makes the two sets comparable as sequences.
        Assert.Equal(armoured.Order(), listed.Order());
    }

    [Theory]
    [MemberData(nameof(ArmouredKinds))]
    public void A_factory_zombie_wears_its_armour_and_hits_break_it_before_the_body(ZombieType kind, First first,
        Second second)
    {
        // Health figures are read from the stat row, so changing them there needs no change here;
        // the table fixes only the armour types.
        var row = ZombieDataManager.zombieDataDic[kind];
        var zombie = world.Zombie(2, 6f, still: true, kind);
        world.Step();

        Assert.Equal((first, second), (zombie.theFirstArmorType, zombie.theSecondArmorType));
        // The type and the object must agree: a named armour has a piece, and Nothing has none.
        Assert.Equal(first != First.Nothing, zombie.theFirstArmor.Exists());
        Assert.Equal(second != Second.Nothing, zombie.theSecondArmor.Exists());
        Assert.Equal((row.theFirstArmorMaxHealth, row.theSecondArmorMaxHealth),
            (zombie.theFirstArmorHealth, zombie.theSecondArmorHealth));
        // Both pieces are kept in locals because the zombie clears its own references when they
        // break, and the end of the test still has to ask what became of the objects.
        var firstPiece = zombie.theFirstArmor;
        var secondPiece = zombie.theSecondArmor;
        int body = zombie.theHealth;
        if (kind is ZombieType.SuperSunNutZombie or ZombieType.SuperHorse or ZombieType.VoodooDollZombie)
        {
            // Every hit on the super sun nut deals 20 whatever its size, the armed rider falls with its horse and
            // the doll passes its hits on: their own tests follow the hits through.
            return;
        }

        // A small hit is taken by the outermost armour alone.
        zombie.TakeDamage(DmgType.Normal, 10, PlantType.Peashooter, true);
        // Even the smallest leak would show here, as no part of the 10 may reach the body.
        Assert.Equal(body, zombie.theHealth);
        // The second armour lies outside the first. Kinds with both show it: the bucket paper
        // zombie loses 10 from its paper while the bucket stays full.
        if (second != Second.Nothing)
        {
            Assert.Equal(row.theSecondArmorMaxHealth - 10, zombie.theSecondArmorHealth);
            Assert.Equal(row.theFirstArmorMaxHealth, zombie.theFirstArmorHealth);
        }
        else
        {
            Assert.Equal(row.theFirstArmorMaxHealth - 10, zombie.theFirstArmorHealth);
        }

        // A hit past every armour breaks each in turn and only its rest reaches the body.
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth + zombie.theSecondArmorHealth + 7,
            PlantType.Peashooter, true);
        // The hit was sized from what the armour had left. A cone starts at 370 and has 360 after
        // the small hit, so the blow is 360 + 0 + 7 = 367 and 7 remain for the body. The step lets
        // broken pieces be removed before their existence is checked.
        world.Step();

        if (first is First.Balloon or First.IronBalloon)
        {
            // A balloon holds every hit: it pops and the zombie falls, unhurt; the iron one lands in a helmet.
            Assert.Equal(body, zombie.theHealth);
            Assert.Equal(ZombieStatus.Default, zombie.theStatus);
            // Two kinds wear the iron balloon, but only IronBalloonZombie gets new armour from it;
            // IronBalloonZombie2 ends with none, like the plain balloon.
            Assert.Equal(kind == ZombieType.IronBalloonZombie ? First.BucketNut : First.Nothing, zombie.theFirstArmorType);
            return;
        }

        if (first == First.Box)
        {
            // The box holds every hit: it opens and the zombie gives way, unhurt, to the one drawn from it.
            Assert.Equal(body, zombie.theHealth);
            Assert.False(zombie.Exists());
            // Leaves here because the checks below read the armour and body of a zombie that no
            // longer exists.
            return;
        }

        // A reader that shields itself while it reads or drops its paper loses what passes the paper.
        Assert.Equal(ShieldedReaders.Contains(kind) ? body : body - 7, zombie.theHealth);
        // Broken armour is cleared in three places together: health to 0, type to Nothing and the
        // reference to null. Code that breaks armour in a new way has to keep them in step.
        Assert.Equal((0, 0), (zombie.theFirstArmorHealth, zombie.theSecondArmorHealth));
        Assert.Equal((First.Nothing, Second.Nothing), (zombie.theFirstArmorType, zombie.theSecondArmorType));
        Assert.Null(zombie.theFirstArmor);
        Assert.Null(zombie.theSecondArmor);
        // A nut stays where it is when it gives way; every other worn piece comes off.
        Assert.Equal(NutsStayOn.Contains(kind), firstPiece.Exists());
        // No set of exceptions exists for the second armour: paper, door, ladder and the rest must
        // all be gone.
        Assert.False(secondPiece.Exists(), "the carried piece is still held");
    }

    [Fact]
    public void A_zombie_made_on_the_players_side_wears_its_armour_too()
    {
        var zombie = world.Zombies.SetZombieWithMindControl(2, ZombieType.BucketPaper, 3f);
        Assert.NotNull(zombie);

        // No frame has been stepped yet, so the armour has to be on as soon as the call returns.
        Assert.Equal((First.Bucket, Second.Paper), (zombie.theFirstArmorType, zombie.theSecondArmorType));
        Assert.True(zombie.theFirstArmor.Exists() && zombie.theSecondArmor.Exists());
        // This damage type goes past the paper, where a normal hit would have stopped, and lands
        // on the bucket: 1100 − 30 = 1070, with the body still at full health.
        zombie.TakeDamage(DmgType.Shieldless, 30, PlantType.Peashooter, true);
        Assert.Equal((1100 - 30, zombie.theMaxHealth), (zombie.theFirstArmorHealth, zombie.theHealth));
    }

    [Fact]
    public void A_peashooters_peas_knock_a_cone_off_before_the_zombie_is_hurt()
    {
        // Plant and zombie share row 2, and the zombie is held still at column 5, so the peas meet
        // it there and it never walks up to the plant.
        world.Plant<PeaShooter>(PlantType.Peashooter, 0, 2);
        var zombie = world.Zombie(2, Lawnf.GetBoxXFromColumn(5), still: true, ZombieType.ConeZombie);
        var cone = zombie.theFirstArmor;

        // RunUntil gives false when its time runs out, and the message then says what did not
        // happen. The cone starts at 370, so any lower value means that a pea has landed.
        Assert.True(world.Host.RunUntil(() => zombie.theFirstArmorHealth < 370, 10f), "no pea hit the cone");
        Assert.Equal(zombie.theMaxHealth, zombie.theHealth);
        // A damaged cone is still worn; it may come off only once its health is used up.
        Assert.True(cone.Exists());

        // The limit is much longer than the first because the whole cone has to be worn down, not
        // just touched.
        Assert.True(world.Host.RunUntil(() => zombie.theFirstArmor == null, 45f), "the cone never fell");
        world.Step();
        Assert.False(cone.Exists());
        // The pea that breaks the cone can pass what is left of it on to the body, as the 7 does
        // in the test above, so a loss of up to 20 is accepted here.
        Assert.InRange(zombie.theHealth, zombie.theMaxHealth - 20, zombie.theMaxHealth);
    }
}

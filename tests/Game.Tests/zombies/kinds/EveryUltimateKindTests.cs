/*
 * Runs the bigger and stranger kinds on a pool board, each until the move named in its table row
 * is seen. The test picks a land or water row, plants it, adds a second zombie where the move
 * needs one, spawns the kind and steps once. It then reads starting values and provokes those
 * moves that need a hit or a chill. Shown looks at the live board after that, without a record of
 * past statuses, so its conditions must all hold in the same frame.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// Every ultimate, super, boss and small kind of this wave, spawned by the factory on the first pool level against
/// a few plants, shows its defining move within some seconds and logs no error. Land kinds come in row 1, the
/// water kinds in the water row 2.
/// </summary>
public sealed class EveryUltimateKindTests : IDisposable
{
    readonly GameWorld world = WaterVehicleTests.PoolBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The list is built anew at each use, so a check sees zombies that were summoned or changed
    /// since the last frame.
    /// </summary>
    List<Zombie> Live => board.zombieArray.Where(z => z.Exists()).Select(z => z!).ToList();

    public static TheoryData<ZombieType, string> Kinds => new()
    {
        { ZombieType.UltimateSwordZombie, "hammering" },
        { ZombieType.UltimateFootballDrown, "throwing heavy tridents" },
        { ZombieType.UltimateHorse, "cursing" },
        { ZombieType.UltimateJacksonDriver, "calling dancers" },
        { ZombieType.UltimateKirovZombie, "taking off" },
        { ZombieType.SuperGargantuar, "smashing" },
        { ZombieType.UltimateGargantuar, "sending imps" },
        { ZombieType.UltiWaterGargantuar, "a volley of tridents" },
        { ZombieType.UltimatePaperZombie, "converting" },
        { ZombieType.UltimateSnowZombie, "sweeping" },
        { ZombieType.ZombieBoss, "summoning" },
        { ZombieType.ZombieBoss2, "summoning" },
        { ZombieType.SuperLevatation, "beaming" },
        { ZombieType.MachineLevatation, "lending armour" },
        { ZombieType.SuperPenguinZombie, "skating" },
        { ZombieType.WaterJackboxJumpZombie, "throwing boxes" },
        { ZombieType.VoodooDollZombie, "passing hits on" },
        { ZombieType.WhiteFootball, "changing" },
        { ZombieType.YellowFootball, "walking past" },
        { ZombieType.TallFireNutZombie, "fusing" },
        { ZombieType.TallIceNutZombie, "shrugging off cold" },
        { ZombieType.YellowGargantuar, "throwing five imps" },
        { ZombieType.Zombie9527, "fleeing" },
        { ZombieType.ZombieDuck, "swimming" },
        { ZombieType.ConeZombieDuck, "swimming" },
        { ZombieType.BucketZombieDuck, "swimming" },
        { ZombieType.UltimateImpKing, "throwing imp kings" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_defining_move_against_a_few_plants(ZombieType kind, string move)
    {
        // TypeMgr decides for most kinds, and the kinds named here go to the water row as well
        // whatever it answers. A kind sent to the wrong row would meet none of the lily pads, or
        // find them where it walks on land.
        bool water = TypeMgr.WaterZombie(kind) || kind is ZombieType.UltiWaterGargantuar or ZombieType.ZombieDuck or ZombieType.ConeZombieDuck or ZombieType.BucketZombieDuck or ZombieType.UltimateImpKing;
        int row = water ? 2 : 1;
        if (water)
        {
            // The pads go down first, in the same two boxes that the peashooter and the wall-nut
            // take next.
            world.Plant(PlantType.LilyPad, 0, row);
            world.Plant(PlantType.LilyPad, 4, row);
        }
        world.Plant(PlantType.Peashooter, 0, row);
        var nut = world.Plant(PlantType.WallNut, 4, row);
        // The neighbouring row is 0 for land row 1 and 3 for water row 2. Only the hammering check
        // reads this nut, to show that one blow reaches beyond the zombie's own row.
        var beside = world.Plant(PlantType.WallNut, 4, row == 1 ? 0 : 3);
        if (move == "skating")
        {
            // The ice is laid before the zombie is spawned, up to column 3 and so past the nut in
            // column 4.
            board.IceRoadOf(row)!.Lay(X(3));
        }
        // The second zombie is the one converted, armoured, hurt or fused with. Shown reads it
        // without a null check for the first three of these, so a new move that uses it needs an
        // arm here too.
        Zombie? other = move switch
        {
            "converting" => world.Zombie(0, X(7), still: true),
            "lending armour" => world.Zombie(row, X(7), still: true),
            "passing hits on" => world.Tough(0, X(8)),
            "fusing" => world.Zombie(row, X(7), still: true, kind: ZombieType.TallIceNutZombie),
            _ => null,
        };
        // The water forms are what the factory makes of their land kinds in a water row.
        var spawned = kind switch
        {
            ZombieType.ZombieDuck => ZombieType.NormalZombie,
            ZombieType.WaterJackboxJumpZombie => ZombieType.JackboxJumpZombie,
            _ => kind,
        };
        // The horse fires as it charges: it starts close enough that the nut still stands when the charge meets it.
        var zombie = world.Zombie(row, X(move == "cursing" ? 5 : 7), kind: spawned);
        // For the two kinds asked for by their land form, this proves that the factory really made
        // the water form. For the others it confirms the requested type.
        Assert.Equal(kind, zombie.theZombieType);
        // One step passes before the values below are read. They must be read before the provoking
        // hits, because fleeing compares the new speed with the old: a pace of 1 has to rise above
        // 2.5.
        world.Step();
        int otherHealth = other?.theHealth ?? 0;
        float pace = zombie.theOriginSpeed;
        // Moves without a case here come about from the plants and the passing of time alone.
        switch (move)
        {
            case "taking off" or "a volley of tridents" or "throwing five imps" or "fleeing":
                // Sixty percent of the full health is struck off in one hit, 600 points for a
                // maximum of 1000.
                zombie.TakeDamage(DmgType.Normal, zombie.theMaxHealth * 6 / 10, PlantType.Nothing, true);
                break;
            case "converting":
                // The hit is meant to be more than the zombie can bear, as the check waits for the
                // other zombie to be replaced by a new kind.
                zombie.TakeDamage(DmgType.Normal, 1_000_000, PlantType.Nothing, true);
                break;
            case "passing hits on":
                ((VoodooDollZombie)zombie).VoodooZombieType = ZombieType.NormalZombie;
                // The check wants the other zombie below its recorded health while the doll's own
                // health still equals its maximum, so the doll starts from a full and very large
                // value.
                zombie.SetFullHealth(100_000);
                break;
            case "shrugging off cold":
                zombie.SetCold(10f, 0, false);
                break;
        }

        // Several arms pair two signs so that neither passes alone. Walking past needs the nut
        // unharmed, which rules out eating through it, and shrugging off cold also needs the walk
        // from column 7 to beyond column 6. Throwing boxes expects one for all rows but one, so 5
        // on a board of 6 rows. The sweep and beam counters must have risen and a plant must be
        // hurt too.
        bool Shown() => move switch
        {
            "hammering" => nut.thePlantHealth < nut.thePlantMaxHealth && beside.thePlantHealth < beside.thePlantMaxHealth,
            "throwing heavy tridents" => board.GetComponentsInChildren<DrownProjectile>().Any(t => t.big),
            "cursing" => board.boardEntity.plantArray.Any(p => p.Exists() && p.cursedZombie == zombie),
            "calling dancers" => Live.Any(z => z.theZombieType == ZombieType.QuickJacksonZombie),
            "taking off" => zombie.theStatus == ZombieStatus.Flying,
            "smashing" => !nut.Exists() || nut.thePlantHealth <= 0,
            "sending imps" => Live.Any(z => z.theZombieType == ZombieType.ObsidianImpZombie),
            "a volley of tridents" => board.GetComponentsInChildren<DrownProjectile>().Length >= UltiWaterGargantuar.FullLoad,
            "converting" => Live.Any(z => z.theZombieType == ZombieType.CherryPaperZ95) && !other!.Exists(),
            "sweeping" => ((UltimateSnowZombie)zombie).sweeps > 0 && nut.thePlantHealth < nut.thePlantMaxHealth,
            "summoning" => Live.Any(z => z.theZombieType == ZombieType.NormalZombie),
            "beaming" => ((SuperLevatation)zombie).beams > 0 && board.boardEntity.plantArray.Any(p => p.Exists() && p.thePlantHealth < p.thePlantMaxHealth),
            "lending armour" => other!.armorBonus.GetValueOrDefault(ArmorBonus.MachineLevatation) > 0f,
            "skating" => zombie.theStatus == ZombieStatus.Raised && (!nut.Exists() || nut.thePlantHealth <= 0),
            "throwing boxes" => board.GetComponentsInChildren<JackboxBomb>().Length >= board.rowNum - 1,
            "passing hits on" => other!.theHealth < otherHealth && zombie.Exists() && zombie.theHealth == zombie.theMaxHealth,
            "changing" => !zombie.Exists() && Live.Any(z => z.theZombieType is ZombieType.FootballZombie or ZombieType.YellowFootball),
            "walking past" => zombie.Exists() && zombie.FootPoint.X < nut.FootPoint.X - 0.5f && nut.thePlantHealth == nut.thePlantMaxHealth,
            "fusing" => Live.Any(z => z.theZombieType == ZombieType.ObsidianTallNutZombie),
            "shrugging off cold" => !zombie.HasBuff(EffectType.Cold) && zombie.FootPoint.X < X(6),
            "throwing five imps" => Live.Count(z => z.theZombieType == ZombieType.ImpZombie) >= YellowGargantuar.Imps,
            "fleeing" => zombie.Exists() && zombie.theZombieRow != row && zombie.theOriginSpeed > pace * 2.5f,
            "swimming" => zombie.inWater && zombie.FootPoint.X < X(6),
            "throwing imp kings" => Live.Any(z => z is ImpKing { theStatus: ZombieStatus.Imp_fly }),
            _ => throw new ArgumentException(move),
        };

        bool done = world.StepUntil(Shown, 40f);
        Assert.True(done, $"{kind} was not seen {move}");
        Assert.Empty(world.Log.Errors);
    }
}

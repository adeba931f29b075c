/*
 * Puts lawn objects on simulated levels and waits for each one's visible effect. Each theory takes
 * a name, builds a scene for it and ends up with a condition, which StepUntil polls until it holds
 * or the limit of 25 runs out; the error log must then be empty. The land theory has one shared
 * day-lawn set-up and gets its condition from Make, while the water and level theories choose
 * theirs in a switch of their own. The helpers reach the world field through World and Board, so a
 * test has to assign it before it calls them.
 */
using Lawnguard.Tests.Zombies.Kinds;

namespace Lawnguard.Tests.Lawn;

/// <summary>
/// Every lawn object made by its real maker (a plant made as the player makes it, a shot from the shot factory, a
/// zombie from the zombie factory, a board rule or a held buff) on a real level, run some seconds against zombies
/// and plants: each shows its defining effect and no error is logged. Land objects play on the first day lawn, the
/// water ones on the first pool lawn.
/// </summary>
public sealed class EveryLawnObjectTests : IDisposable
{
    const int Row = 2;
    /// <summary>
    /// Health given to targets that have to outlast the run. Hurt compares with this same number,
    /// so the loss of a single point, down to 9,999,999, already counts as hurt.
    /// </summary>
    const int Tough = 10_000_000;

    /// <summary>
    /// Null until a test builds its world, because the theories need different levels. World only
    /// silences the compiler's null warning, so a helper used too early fails on a null reference.
    /// </summary>
    GameWorld? world;

    GameWorld World => world!;

    Board Board => World.Board;

    public void Dispose()
    {
        // The null check covers a test that failed before its world was built. The miasma list is
        // static and outlives the world, so it is emptied here, or the next test would find this
        // one's entries in it.
        world?.Dispose();
        Miasma.miasmas.Clear();
    }

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Makes a target with the Tough health. Use Hurt only on zombies made here: one with ordinary
    /// health is below Tough from the start and would count as hurt at once.
    /// </summary>
    Zombie Still(int row, float x, ZombieType kind = ZombieType.NormalZombie) => World.Tough(row, x, Tough, kind);

    /// <summary>
    /// A zombie that no longer exists counts as hurt, so an effect that removes its target outright
    /// still passes. The other way round, !Hurt(far) also requires that zombie to be still there.
    /// </summary>
    static bool Hurt(Zombie z) => !z.Exists() || z.CurrentAllHealth < Tough;

    /// <summary>
    /// Takes the shot from the board's own factory and then overwrites its damage and source plant,
    /// so a case sets these numbers itself and needs no shooter on the lawn.
    /// </summary>
    Bullet Shot(BulletType kind, float x, int row, int damage, BulletMoveWay way, PlantType from)
    {
        var shot = Board.Instance!.createBullet.SetBullet(x, Mouse.GetBoxYFromRow(row), row, kind, way, false);
        Assert.NotNull(shot);
        shot.damage = damage;
        shot.fromType = from;
        return shot;
    }

    /// <summary>
    /// A cannon shell needs a place to land as well as a start. cannonPos gets the same x the shell
    /// is made at, with 0.5 added to the land height of the middle row, so it is aimed at whatever
    /// stands at that x.
    /// </summary>
    Bullet Shell(BulletType kind, float x, int damage, PlantType from)
    {
        var shell = Shot(kind, x, Row, damage, BulletMoveWay.Cannon, from);
        shell.cannonPos = new Vector2(x, Mouse.GetLandY(x, Row) + 0.5f);
        return shell;
    }

    /// <summary>
    /// Searches only under the board, so an object parented elsewhere is not found, and leaves out
    /// those that no longer exist. The list is built afresh on each call, which lets a polled
    /// condition see the present state.
    /// </summary>
    List<T> Live<T>() where T : Component => Board.GetComponentsInChildren<T>().Where(o => o.Exists()).ToList();

    /// <summary>True from the first frame the condition held on: short-lived objects are seen while they last.</summary>
    static Func<bool> Ever(Func<bool> condition)
    {
        // The flag lives in the closure and so is kept between polls: a condition giving false,
        // true, false comes out as false, true, true. It can only notice what is there when it is
        // polled, so keep it on the left of an &&; behind a false left operand it would be skipped
        // and could miss a brief object.
        bool seen = false;
        return () => seen = seen || condition();
    }

    /// <summary>
    /// Each name needs a case of the same spelling in Make, whose default throws for an unknown
    /// one. The name also appears in the failure message.
    /// </summary>
    public static TheoryData<string> LandObjects => new()
    {
        "BombCherry", "Doom", "Radiation", "KirovBomb", "TimeBomb", "SubMelon", "NutItem", "CannonExplodeSplat", "FireOcean",
        "BallistaBomb", "BlackHole", "ConnectPortal", "Miasma", "PotatoSeed", "PrismLight", "UltimateWinterCloud",
        "IFVWingman", "LittleFly", "LittleSquash", "JumpSun", "AbyssSword", "BigSword", "DisablePlant", "Solar",
        "Lunar", "SolarMower", "LawnShooter", "MiniPet",
    };

    [Theory]
    [MemberData(nameof(LandObjects))]
    public void Each_land_object_made_by_its_maker_shows_its_defining_effect(string kind)
    {
        // The first day lawn as the drawn board has it, with a screen for the player's clicks.
        world = new GameWorld(61).Screen().Tables().Art().Kinds();
        World.Enter(LevelType.Advanture, 1);
        World.Quiet().Play().RecordShots();
        World.Step();
        // Cases that pay for their plant, such as the one calling TryPlant with free set to false,
        // draw on this sun, so a price cannot be what stops them.
        Board.SetSun(1_000_000);
        InGameText.OnScreen.TimeOver();
        // Make builds the scene straight away and hands back only the condition. Steps that a case
        // runs inside Make come before the polling and do not count towards its limit.
        var shown = Make(kind);
        bool ok = World.StepUntil(shown, 25f);
        Assert.True(ok, $"{kind} never showed its effect");
        Assert.Empty(World.Log.Errors);
    }

    /// <summary>
    /// Builds the scene for one kind and returns the condition that proves its effect. The
    /// condition closes over the zombies, plants and numbers gathered here, so a baseline such as
    /// the sun count or the pet's experience must be read before the effect can change it.
    /// </summary>
    Func<bool> Make(string kind)
    {
        switch (kind)
        {
            case "BombCherry":
                {
                    // Both targets stand one column past the cherry. The one in row 0, two rows
                    // away, must still be unhurt when the near one is hit, which shows that the
                    // blast has an edge.
                    var z = Still(Row, X(4));
                    var far = Still(0, X(4));
                    World.MakeAsPlayer(PlantType.CherryBomb, 3, Row);
                    return () => Hurt(z) && !Hurt(far);
                }
            case "Doom":
                {
                    var z = Still(Row, X(7));
                    World.MakeAsPlayer(PlantType.NuclearDoomCherry, 4, Row);
                    // The sighting is remembered because the blast object and the damage need not
                    // show in the same frame.
                    var doom = Ever(() => Live<Doom>().Count > 0);
                    return () => doom() && Hurt(z);
                }
            case "Radiation":
                {
                    var z = Still(Row, X(5));
                    World.MakeAsPlayer(PlantType.NuclearDoomCherry, 4, Row);
                    // Stays 0 until the zone is first seen, then keeps the target's health of that
                    // moment. If that is 9,000,000, the same poll gives false, as the value is not
                    // below itself; a later poll passes once the health has dropped to 8,999,999.
                    int after = 0;
                    return () =>
                    {
                        // Both checks are needed: the static field may be empty, or it may hold a
                        // zone that has already gone.
                        if (Radiation.radiation is not { } zone || !zone.Exists())
                        {
                            return false;
                        }
                        // The zone's own ticks follow the blast: the health keeps falling with the blast long over.
                        after = after == 0 ? z.CurrentAllHealth : after;
                        return z.CurrentAllHealth < after;
                    };
                }
            case "KirovBomb":
                {
                    var nut = World.Plant(PlantType.WallNut, 3, 1);
                    World.Zombie(1, X(3) + 0.1f, kind: ZombieType.KirovZombie);
                    // Either sign is enough, a live bomb or a wall-nut below full health, since
                    // the bomb may be gone by the time the damage shows.
                    return () => Live<KirovBomb>().Count > 0 || nut.thePlantHealth < nut.thePlantMaxHealth;
                }
            case "TimeBomb":
                {
                    var carrier = Still(Row, X(6));
                    // Stands 0.6 behind the carrier as seen from the shot, which comes from column
                    // 3 and moves right. The carrier is struck first, so harm to this one points
                    // to the burst and not to the shot.
                    var beside = Still(Row, X(6) + 0.6f);
                    Shot(BulletType.Bullet_pea_threeCherry, X(3), Row, 300, BulletMoveWay.MoveRight, PlantType.Nothing);
                    var stuck = Ever(() => TimeBomb.Of(carrier) != null);
                    // Asks for the whole course: the bomb was seen on the carrier, has since left
                    // it, and the neighbour was hurt. Without the remembered sighting, the last
                    // test would also hold before the bomb is ever attached.
                    return () => stuck() && Hurt(beside) && TimeBomb.Of(carrier) == null;
                }
            case "SubMelon":
                {
                    var z = Still(Row, X(6));
                    Shell(BulletType.Bullet_melonCannon2, X(6), 200, PlantType.MelonCannon);
                    // Passes on a live piece, or on the trace it leaves if it has already gone: a
                    // target that is both hurt and frozen.
                    return () => Live<SubMelon>().Count > 0 || (Hurt(z) && z.HasBuff(EffectType.Freeze));
                }
            case "NutItem":
                {
                    // One target in each row of the board, because the nut has to reach them all,
                    // while the shell itself is aimed at the middle row only.
                    var zombies = Enumerable.Range(0, Board.rowNum).Select(r => Still(r, X(7))).ToList();
                    // The count is put at ShellsPerNut by hand, so that one shell is enough here
                    // and a whole series need not be fired.
                    Board.combat.cannonNutCount = Bullet_cannon_jalaNut.ShellsPerNut;
                    Shell(BulletType.Bullet_cannon_jalaNut, X(3), 500, PlantType.UltimateExplodeCannon);
                    return () => Live<NutItem>().Count > 0 && zombies.All(Hurt);
                }
            case "CannonExplodeSplat":
                {
                    var z = Still(Row, X(6));
                    Shell(BulletType.Bullet_ultimateExplodeCannon, X(6), 400, PlantType.UltimateExplodeCannon);
                    return () => Live<CannonExplodeSplat>().Count > 0 && Hurt(z);
                }
            case "FireOcean":
                {
                    var z = Still(Row, X(6));
                    // The target is chilled beforehand so that the fire has something to thaw;
                    // without this the check for a missing Cold buff would hold from the start.
                    z.SetCold(20f, 1, false);
                    Shot(BulletType.Bullet_springMelon, X(3), Row, 1000, BulletMoveWay.MoveRight, PlantType.Nothing);
                    // The strip is its own fire picture, not whatever effect shares its number in the particle table.
                    return () => Live<FireOcean>().Any(f => f.Burning && f.name.StartsWith(nameof(FireOcean), StringComparison.Ordinal))
                        && !z.HasBuff(EffectType.Cold);
                }
            case "BallistaBomb":
                {
                    Still(Row, X(6));
                    // Stands one row up, off the line of the shot, so harm to it has to come from
                    // the burst. The zombie in the middle row is only there to be struck and is
                    // not checked.
                    var beside = Still(Row - 1, X(6) + 0.3f);
                    Shot(BulletType.Bullet_spruceBallista, X(3), Row, 300, BulletMoveWay.MoveRight, PlantType.SpruceBallista);
                    return () => Hurt(beside);
                }
            case "BlackHole":
                {
                    // A zombie with ordinary health will do, since the proof is its holeSpeed
                    // falling below 1 and not lost health.
                    var z = World.Zombie(Row, X(7));
                    Shot(BulletType.Bullet_butter_portal, X(3), Row, 200, BulletMoveWay.MoveRight, PlantType.Nothing);
                    return () => Board.blackHoles.Any(h => h.Exists()) && z.holeSpeed < 1f;
                }
            case "ConnectPortal":
                {
                    var z = Still(Row, X(6));
                    var doom = Assert.IsType<UltimateIceDoom>(World.MakeAsPlayer(PlantType.UltimateIceDoom, 3, Row));
                    // The target cell is the zombie's own, column 6 of the middle row. IsType
                    // above checks the plant's class and also gives the typed reference this call
                    // needs.
                    doom.SetTarget(6, Row);
                    return () => Live<ConnectPortal>().Count > 0 && Hurt(z);
                }
            case "Miasma":
                {
                    var z = Still(Row, X(6));
                    World.MakeAsPlayer(PlantType.GarlicSniper, 1, Row);
                    // Dispose empties the static list after each test of this class, so earlier
                    // cases leave nothing in it. Entries without the sniper flag do not count.
                    return () => Miasma.miasmas.Any(m => m.Exists() && m.sniper) && z.HasBuff(EffectType.Poison);
                }
            case "PotatoSeed":
                {
                    Still(Row, X(4) + 0.3f);
                    var doom = World.MakeAsPlayer(PlantType.PotatoDoom, 4, Row);
                    World.Step();
                    // Cuts the countdown to 0.05, so the ability comes due almost at once and does
                    // not use up the polling limit. The mines are then looked for by kind over the
                    // whole plant array, whatever cell they land in.
                    doom.attributeCountdown = 0.05f;
                    return () => Board.boardEntity.plantArray.Any(p => p.Exists() && p.thePlantType == PlantType.PotatoMine);
                }
            case "PrismLight":
                {
                    Still(Row, X(4));
                    World.MakeAsPlayer(PlantType.ElectricOnion, 2, Row);
                    // Counts the lights without the Exists filter that Live applies, so one still
                    // attached under the board is enough.
                    return () => Board.GetComponentsInChildren<PrismLight>().Length > 0;
                }
            case "UltimateWinterCloud":
                {
                    var z = Still(Row, X(6));
                    var melon = Assert.IsType<UltimateWinterMelon>(World.MakeAsPlayer(PlantType.UltimateWinterMelon, 1, Row));
                    World.Step();
                    // The charge is written in directly instead of being earned, and UpdateStage
                    // then brings the melon's stage into line with it. Both must come before the
                    // click, which only works on a charged melon.
                    melon.attributeCount = 60;
                    melon.UpdateStage();
                    // The player calls the cloud with a click on the charged melon.
                    World.ClickAt(melon.transform.position + new Vector3(0f, 0.4f, 0f));
                    return () => UltimateWinterCloud.Instance.Exists() && Hurt(z);
                }
            case "IFVWingman":
                {
                    var balloon = Still(Row, X(7), ZombieType.BalloonZombie);
                    var blover = Assert.IsType<IFVBlover>(World.MakeAsPlayer(PlantType.IFVBlover, 2, Row));
                    // The wingman is read from this plant's own field, so the check is tied to the
                    // blover planted here.
                    return () => blover.wingman.Exists() && Hurt(balloon);
                }
            case "LittleFly":
                {
                    var balloon = Still(Row, X(6), ZombieType.BalloonZombie);
                    World.MakeAsPlayer(PlantType.SuperPumpkin, 1, Row);
                    // The balloon zombie counts as reached if it lost health or merely stopped
                    // flying, in case a popped balloon costs none of the health that Hurt reads.
                    return () => Live<LittleFly>().Count > 0 && (Hurt(balloon) || balloon.theStatus != ZombieStatus.Flying);
                }
            case "LittleSquash":
                {
                    var z = Still(Row, X(4));
                    // IsType also rejects a null result, so a refused planting fails here at once
                    // and not after the whole wait.
                    Assert.IsType<SuperCaltropPot>(World.TryPlant(PlantType.SuperCaltropPot, 3, Row, free: false));
                    var squash = Ever(() => Live<LittleSquash>().Count > 0);
                    return () => squash() && Hurt(z);
                }
            case "JumpSun":
                {
                    Still(Row, X(5));
                    var hypno = World.Plant(PlantType.SunHypno, 3, Row);
                    World.Step();
                    // Taken before the plant dies, so suns already lying on the lawn do not count
                    // towards the rise.
                    int suns = World.Suns.Count;
                    hypno.Die();
                    var sun = Ever(() => Live<JumpSun>().Count > 0);
                    // It hops onto the zombie and drops small suns there.
                    return () => sun() && World.Suns.Count > suns;
                }
            case "AbyssSword":
                {
                    var star = World.Plant<AbyssSwordStar>(PlantType.AbyssSwordStar, 3, Row);
                    // Stands in the row above the star, to show that the sword's area covers more
                    // than the plant's own row. Its x is measured from the star's foot point and
                    // not from a column centre.
                    var above = Still(Row - 1, star.FootPoint.X + 0.5f);
                    return () => star.swordArea.Exists() && Hurt(above);
                }
            case "BigSword":
                {
                    var star = World.Plant<AbyssSwordStar>(PlantType.AbyssSwordStar, 1, Row);
                    // The one at the blade sets the swings going; the far one only a giant sword can reach.
                    Still(Row, star.FootPoint.X + 0.5f);
                    // Two rows up and seven columns on from the star, so that ordinary swings at
                    // the zombie beside it cannot be what hurts this one.
                    var far = Still(0, X(8));
                    var landed = Ever(() => Live<BigSword>().Any(s => s.land));
                    return () => landed() && Hurt(far);
                }
            case "DisablePlant":
                {
                    var eaten = World.Plant(PlantType.Peashooter, 4, Row);
                    World.Zombie(Row, X(6), kind: ZombieType.TallIceNutZombie);
                    // The zombie first has to walk from column 6 to column 4, and the polling
                    // limit must allow for that. Exists rejects a plant that was eaten up instead
                    // of frozen.
                    return () => eaten.Exists() && eaten.disableCount > 0;
                }
            case "Solar":
                {
                    var z = Still(Row, X(6));
                    World.MakeAsPlayer(PlantType.UltimateCabbage, 1, Row);
                    World.Step();
                    // The solar is called from the sky by hand, after a step with the cabbage on
                    // the board, so the case does not wait for it to come by itself.
                    Board.boardSky.CreateSolar();
                    return () => Board.GetComponentsInChildren<Solar>().Length > 0 && Hurt(z);
                }
            case "Lunar":
                {
                    var hurt = World.Plant(PlantType.WallNut, 2, Row);
                    // Leaves room to heal, as a nut at full health could not show a gain. With a
                    // maximum of 4000, half would be 2000 and a health of 2001 would pass.
                    hurt.thePlantHealth = hurt.thePlantMaxHealth / 2;
                    int half = hurt.thePlantHealth;
                    var cabbage = World.MakeAsPlayer(PlantType.UltimateLunarCabbage, 1, Row);
                    Still(Row, X(5));
                    World.Step();
                    // The player's super skill calls the lunar field.
                    Assert.True(cabbage.SuperSkill(), "the super skill was refused");
                    var lunar = Ever(() => Live<Lunar>().Count > 0);
                    return () => lunar() && hurt.thePlantHealth > half;
                }
            case "SolarMower":
                {
                    Board.AtSurvivalRound(1);
                    CreateMower.Instance.SetMower(Board.Instance, MowerType.SolarMower, -6f, Row);
                    // The mower is in the middle row and this target in row 0, so harm to it shows
                    // a reach beyond the mower's own lane.
                    var z = Still(0, X(6));
                    return () => Hurt(z);
                }
            case "LawnShooter":
                {
                    CreateMower.Instance.SetMower(Board.Instance, MowerType.LawnShooter, -6f, Row);
                    // Here the target shares the shooter's row, unlike the solar mower's target
                    // above.
                    var z = Still(Row, X(6));
                    return () => Hurt(z);
                }
            case "MiniPet":
                {
                    var z = Still(Row, X(5));
                    var pet = MiniPet.SetPet(Board, X(0), Mouse.GetBoxYFromRow(Row), PetType.PetSnowBoss)!;
                    World.Step();
                    // Read after the first step, so only experience gained from then on counts.
                    // The hurt zombie shows that the pet also fought.
                    int xp = pet.Experience;
                    return () => pet.Experience > xp && Hurt(z);
                }
            default:
                throw new ArgumentException(kind);
        }
    }

    public static TheoryData<string> WaterObjects => new() { "Tentacle", "JackboxBomb" };

    [Theory]
    [MemberData(nameof(WaterObjects))]
    public void Each_water_object_made_by_its_maker_shows_its_defining_effect(string kind)
    {
        // The board comes from another test class's helper and is assigned to the field first,
        // because Board and the other helpers read it from there.
        world = WaterVehicleTests.PoolBoard();
        Board.SetSun(1_000_000);
        Func<bool> shown;
        switch (kind)
        {
            case "Tentacle":
                {
                    World.Plant(PlantType.LilyPad, 3, Row);
                    var z = Still(Row, X(6));
                    World.MakeAsPlayer(PlantType.UltimateSeaShroom, 3, Row);
                    shown = () => Live<Tentacle>().Count > 0 && Hurt(z);
                    break;
                }
            case "JackboxBomb":
                {
                    // The pad is laid before the wall-nut so that the nut has something to stand
                    // on in this water row.
                    World.Plant(PlantType.LilyPad, 4, Row);
                    var nut = World.Plant(PlantType.WallNut, 4, Row);
                    World.Zombie(Row, X(6), kind: ZombieType.JackboxJumpZombie);
                    // Three outcomes pass: a live bomb, a nut that is gone, or a nut below full
                    // health. Exists is asked before the health, so the health of a destroyed nut
                    // is never read.
                    shown = () => Live<JackboxBomb>().Count > 0 || !nut.Exists() || nut.thePlantHealth < nut.thePlantMaxHealth;
                    break;
                }
            default:
                throw new ArgumentException(kind);
        }
        Assert.True(World.StepUntil(shown, 25f), $"{kind} never showed its effect");
        Assert.Empty(World.Log.Errors);
    }

    /// <summary>
    /// Unlike the land names, these have no common set-up: each case has to assign both the world
    /// and the condition, because each object needs its own level or board.
    /// </summary>
    public static TheoryData<string> LevelObjects => new() { "LavaEnvironment", "RiverWater", "SnowMap and FreezedPlant", "Portal" };

    /// <summary>The lawn objects a level's own map or rules bring, on that level.</summary>
    [Theory]
    [MemberData(nameof(LevelObjects))]
    public void Each_object_a_level_brings_shows_its_defining_effect_on_that_level(string kind)
    {
        Func<bool> shown;
        switch (kind)
        {
            case "LavaEnvironment":
                {
                    world = new GameWorld(91).Tables().Art().Kinds();
                    World.Enter(LevelType.Challenge, (int)ChallengeLevel.LavaPool);
                    World.Quiet().Play();
                    World.Step();
                    var lava = Assert.IsType<LavaEnvironment>(Board.boardMap.boardEnvironment);
                    // The lowest-numbered lava row serves as the hot one. Row 0 is the control and
                    // must be free of lava, or the second half of the condition could not hold.
                    int lavaRow = lava.lavaRows.Min();
                    var burning = Still(lavaRow, X(8));
                    var dry = Still(0, X(8));
                    shown = () => Hurt(burning) && !Hurt(dry);
                    break;
                }
            case "RiverWater":
                {
                    world = new GameWorld(37);
                    SceneArt.Install();
                    World.Tables().Art().Kinds();
                    var river = World.Enter(LevelType.Challenge, 137);
                    // The level's own map is put in before play starts, so the river is in place
                    // when the zombie is set down beside it.
                    river.boardMap.ChangeMap(MapData_cs.GetMap(river.sceneType, river)!);
                    World.Quiet().Play();
                    World.Step();
                    // Starts 0.3 to the right of the last water column, so it still has a little
                    // ground to cross before it meets the river.
                    var walker = World.Zombie(2, X(RiverArt.LastWaterColumn) + 0.3f);
                    shown = () => GameWorld.Gone(walker);
                    break;
                }
            case "SnowMap and FreezedPlant":
                {
                    world = new GameWorld(77);
                    SceneArt.Install();
                    BannerTemplates.Register();
                    World.Tables().Art().Kinds();
                    var snow = World.Enter(LevelType.Challenge, 146);
                    snow.boardMap.ChangeMap(MapData_cs.GetMap(snow.sceneType, snow)!);
                    World.Quiet().Play();
                    World.Step();
                    var pea = World.Plant(PlantType.Peashooter, 2, 1);
                    Assert.NotNull(SnowMap.Instance);
                    // The huge wave is called by hand, so no real one has to arrive within the
                    // limit. The peashooter must already be planted, and the ice block has to
                    // carry its column, row and kind, so ice over some other plant would not pass.
                    SnowMap.Instance!.HugeWave();
                    // The blizzard at its full freezes the plant into an ice block that keeps it.
                    shown = () => !pea.Exists() && Board.GetComponentsInChildren<FreezedPlant>()
                        .Any(b => b.Exists() && (b.theItemColumn, b.theItemRow, b.thePlantType) == (2, 1, PlantType.Peashooter));
                    break;
                }
            case "Portal":
                {
                    world = GameWorld.DrawnBoard();
                    var entry = Portal.CreatePortal(Board.Instance, 5, 1)!;
                    var exit = Portal.CreatePortal(Board.Instance, 3, 3)!;
                    // The portals are linked by hand in both directions, next from the entry and
                    // pre from the exit. The walker starts in row 1, two columns to the right of
                    // the entry, and passes once its row reads 3, which is the exit's row.
                    entry.next = exit;
                    exit.pre = entry;
                    var walker = World.Zombie(1, X(7));
                    shown = () => walker.theZombieRow == 3;
                    break;
                }
            default:
                throw new ArgumentException(kind);
        }
        Assert.True(World.StepUntil(shown, 25f), $"{kind} never showed its effect");
        Assert.Empty(World.Log.Errors);
    }
}

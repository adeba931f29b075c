/*
 * Makes every listed kind the way a player would, works it if it needs that, and waits for one
 * visible effect. Two tables drive the two theories, s_kinds on a night lawn and s_waterKinds in a
 * pool; each entry pairs an optional action with a test of the plant and the zombie. Both theories
 * keep the same order: make the plant, let a second pass, add a zombie of 100000 health, act, then
 * poll the effect for up to 12 s. The error log must stay empty throughout.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every fused nut, chomper, umbrella, pepper, mine, doom and pot of the top tiers, made as a player makes it (its
/// parents fused through the recipe catalogue, or its card) on a night lawn, worked as it needs (clicked, aimed,
/// fed) and run against a zombie of its row: each plays its own class, shows its own effect, and logs no error.
/// </summary>
public sealed class EveryFusedDefenceKindTests : IDisposable
{
    /// <summary>
    /// Every case gets its own world. That matters because several effects search the whole board,
    /// for charmed zombies, suns, flies or potato mines, and leftovers of another case would
    /// satisfy them.
    /// </summary>
    readonly GameWorld world = new GameWorld(2626).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public EveryFusedDefenceKindTests()
    {
        // The level is entered and play started before anything is made; the single step lets the
        // board settle. The pool theory goes through the same sequence again for its own level.
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
        // Comes after Enter, since the sun belongs to the board in play. The large amount keeps a
        // lack of sun from deciding a case.
        board.SetSun(9000);
    }

    /// <summary>
    /// Constants, so that the static tables and helpers can use them too: the ice doom is aimed
    /// along this row, and the garlic case expects its charmed zombie to leave it. The same cell is
    /// land on the night level and water on the pool level.
    /// </summary>
    const int Row = 2, Column = 2;

    // What a player does with the plant, and what they then see of it or of the zombie in front of it.
    static readonly Dictionary<PlantType, (Action<Plant>? use, Func<Plant, Zombie, bool> effect)> s_kinds = new()
    {
        [PlantType.AcientSunNut] = (p => p.OnClicked(null!), (p, z) => z.theHealth < 100000),
        [PlantType.SuperSunNut] = (p => ((SuperSunNut)p).SummonAndRecover(), (p, z) => z.theHealth < 100000),
        [PlantType.UltimateSunNut] = (p => ((SuperSunNut)p).SummonAndRecover(), (p, z) => z.theHealth < 100000 && p.attributeCount >= 10),
        [PlantType.SuperJalaNut] = (p => ((SuperJalaNut)p).SummonAndRecover(), (p, z) => z.theHealth < 100000),
        [PlantType.UltimateJalaNut] = (p => ((SuperJalaNut)p).SummonAndRecover(), (p, z) => z.theHealth < 100000),
        [PlantType.UltimateTallNut] = (null, (p, z) => p.thePlantHealth < p.thePlantMaxHealth || z.theAttackTarget == p.gameObject),
        [PlantType.UltimatePotatoNut] = (null, (p, z) => ((ObsidianPotatoNut)p).storgedDamage > 0f || z.theHealth < 100000),
        [PlantType.SuperChomper] = (null, (p, z) => z.theHealth < 100000 || !z.Exists()),
        [PlantType.UltimateChomper] = (null, (p, z) => !z.Exists() || z.theHealth < 100000),
        [PlantType.GarlicUltimateChomper] = (null, (p, z) => !z.Exists() || z.theHealth < 100000),
        [PlantType.BigChomper] = (null, (p, z) => !z.Exists() || GameWorld.Gone(z)),
        [PlantType.UltimateBigChomper] = (null, (p, z) => !z.Exists() || GameWorld.Gone(z)),
        [PlantType.UltimateJalapeno] = (null, (p, z) => p.attributeCount == 1 && p.Exists()),
        [PlantType.UltimateJalaPuff] = (null, (p, z) => z.theHealth < 100000),
        [PlantType.LanternUmbrella] = (null, (p, z) => z.theHealth < 100000 && p.currentLightLevel > 0),
        [PlantType.SilverUmbrella] = (null, (p, z) => z.theHealth < 100000),
        [PlantType.SuperUmbrella] = (p => p.SuperSkill(), (p, z) => z.theHealth < 100000),
        [PlantType.EmeraldUmbrella] = (p => p.SuperSkill(), (p, z) => z.theHealth < 100000),
        [PlantType.RedEmeraldUmbrella] = (p => p.SuperSkill(), (p, z) => z.theHealth < 100000),
        [PlantType.UltimateIceDoom] = (p => ((UltimateIceDoom)p).SetTarget(6, Row), (p, z) => !p.Exists() && z.theHealth < 100000),
        [PlantType.IceMine] = (p => p.attributeCountdown = 0.05f, (p, z) => z.HasBuff(EffectType.Freeze)),
        [PlantType.DeathChomper] = (p => { p.AttributeEvent(); p.OnClicked(null!); }, (p, z) => z.theHealth < 100000 && p.theStatus == PlantStatus.Chomper_bite),
        [PlantType.CaltropKelp_land] = (null, (p, z) => z.theHealth < 100000 && z.HasBuff(EffectType.Kelp)),
        [PlantType.TreasureMine] = (p => ((TreasureMine)p).timer = 0.05f, (p, z) => ((TreasureMine)p).timer > 25f),
        [PlantType.CherryMine] = (p => p.Die(Plant.DieReason.Default), (p, z) => z.theHealth < 100000),
        [PlantType.JalaMine] = (p => p.Die(Plant.DieReason.Default), (p, z) => z.theHealth < 100000),
        [PlantType.PuffSquash] = (null, (p, z) => z.theHealth < 100000),
        [PlantType.PotatoSquashBody] = (null, (p, z) => p.theStatus == PlantStatus.Potato_waiting),
        [PlantType.PotatoDoom] = (p => p.attributeCountdown = 0.05f,
            (p, z) => z.theHealth < 100000 && Lawnf.GetPlantCount(PlantType.PotatoMine, Board.Instance) > 0),
        [PlantType.DeathMine] = (p => p.attributeCountdown = 0.05f, (p, z) => z.theHealth < 100000),
        [PlantType.SeaMine_land] = (p => p.AttributeEvent(), (p, z) => ((SeaMine)p).grow == 1 && z.theHealth < 100000),
        [PlantType.KelpMine_land] = (p => p.attributeCountdown = 0.05f, (p, z) => !z.Exists() || GameWorld.Gone(z)),
        [PlantType.Apple] = (null, (p, z) => p.attributeCount > 20),
        [PlantType.StarHypno] = (null, (p, z) => z.isMindControlled),
        [PlantType.BucketPlant] = (null, (p, z) => p.thePlantHealth < p.thePlantMaxHealth),
        [PlantType.GoldScaryPot] = (p => ((GoldScaryPot)p).TryEatPlant(PlantType.Peashooter), (p, z) => p.attributeCount == 1),
        [PlantType.MachineNut] = (null, (p, z) => z.theAttackTarget == p.gameObject && p.thePlantHealth < p.thePlantMaxHealth),
        [PlantType.SuperMachineNut] = (p => ((SuperMachineNut)p).Summon(), (p, z) => ((SuperMachineNut)p).landSubmarine.Exists() && z.theAttackTarget == p.gameObject),
        [PlantType.PortalNut] = (null, (p, z) => z.theAttackTarget == p.gameObject && p.thePlantHealth < p.thePlantMaxHealth),
        [PlantType.UltimatePortalNut] = (null, (p, z) => z.theAttackTarget == p.gameObject && p.thePlantHealth < p.thePlantMaxHealth),
        [PlantType.MelonNut] = (p => p.attributeCount = 2000, (p, z) => z.theHealth < 100000 && p.attributeCount < 2000),
        [PlantType.CabbageNut] = (p => p.attributeCount = 2000, (p, z) => z.theHealth < 100000 && p.attributeCount < 2000),
        [PlantType.MagnetNut] = (p => Board.Instance!.createBullet.SetBullet(p.transform.position.X - 1f, GameWorld.FlightY(Row), Row, BulletType.Bullet_pea, BulletMoveWay.MoveRight),
            (p, z) => ((MagnetNut)p).bullets.Count == 1),
        [PlantType.LaserUmbrella] = (null, (p, z) => z.theHealth < 100000 && ((LaserUmbrella)p).targetZombies.Contains(z)),
        [PlantType.IceLaserUmbrella] = (null, (p, z) => z.theHealth < 100000 && z.HasBuff(EffectType.Cold)),
        [PlantType.StarBlover] = (null, (p, z) => ((StarBlover)p).attracting && !p.dying),
        [PlantType.UltimateBlover] = (null, (p, z) => ((StarBlover)p).attracting && !p.dying),
        [PlantType.UltimatePlantern] = (null, (p, z) => z.theHealth < 100000 && z.HasBuff(EffectType.Cold)),
        [PlantType.BigWallNut] = (null, (p, z) => z.theHealth < 100000),
        [PlantType.BigSunNut] = (null, (p, z) => z.theHealth < 100000),
        [PlantType.SunNut] = (p => p.TakeDamage(p.thePlantMaxHealth / 2), (p, z) => Board.Instance!.GetComponentsInChildren<CoinSun>().Any()),
        [PlantType.TallNutFootball] = (null, (p, z) => z.theAttackTarget == p.gameObject && p.thePlantHealth < p.thePlantMaxHealth),
        [PlantType.CherryNut] = (p => p.Die(Plant.DieReason.Default), (p, z) => z.theHealth < 100000),
        [PlantType.HypnoNut] = (p => p.attributeCountdown = 0.05f, (p, z) => Charmed(q => q != z)),
        [PlantType.LanternNut] = (null, (p, z) => p.currentLightLevel > 0),
        [PlantType.LanternChomper] = (null, (p, z) => !z.Exists() || GameWorld.Gone(z)),
        [PlantType.UltimateMagnet] = (Bucket, (p, z) => Unbucketed()),
        [PlantType.CherryMagnet] = (Bucket, (p, z) => Unbucketed()),
        [PlantType.GoldUmbrella] = (p => p.SuperSkill(), (p, z) => z.theHealth < 100000),
        [PlantType.GoldHypnoDoom] = (null, (p, z) => Board.Instance!.zombieArray.Count(q => q.Exists() && q != z) > 1),
        [PlantType.UltimateHypnoDoom] = (null, (p, z) => Charmed(q => q != z)),
        [PlantType.HypnoGarlic] = (p => Board.Instance!.createZombie.SetZombieWithMindControl(Row, ZombieType.NormalZombie, p.transform.position.X - 1.5f),
            (p, z) => Charmed(q => q.theZombieRow != Row || q.isChangingRow)),
        [PlantType.IceHypno] = (null, (p, z) => Charmed(q => q.theZombieType == ZombieType.TallIceNutZombie) && !p.Exists()),
        [PlantType.UltimatePumpkin] = (null, (p, z) => Board.Instance!.GetComponentsInChildren<UltimateLittleFly>().Any()),
        [PlantType.CherryUltimatePumpkin] = (null, (p, z) => z.theHealth < 100000),
        [PlantType.SuperPumpkin] = (null, (p, z) => ((SuperPumpkin)p).littleFly.Exists()),
        [PlantType.UltimateHypnoPumpkin] = (p => p.attributeCountdown = 0.05f, (p, z) => Charmed(q => true)),
        [PlantType.JackboxPumpkin] = (p => p.TakeDamage(500, Plant.DamageType.JackboxExplode),
            (p, z) => p.thePlantHealth == p.thePlantMaxHealth && z.theAttackTarget == p.gameObject),
    };

    // The water kinds, on the pool's water row: what a player does with them and what they then see.
    static readonly Dictionary<PlantType, (Action<Plant>? use, Func<Plant, Zombie, bool> effect)> s_waterKinds = new()
    {
        [PlantType.SeaMine_water] = (p => p.AttributeEvent(), (p, z) => ((SeaMine)p).grow == 1 && z.theHealth < 100000),
        [PlantType.KelpNut] = (null, (p, z) => z.HasBuff(EffectType.Kelp) && p.thePlantHealth < p.thePlantMaxHealth),
        [PlantType.SeaNut] = (p => p.attributeCountdown = 0.05f, (p, z) => p.thePlantMaxHealth > PlantDataManager.GetPlantData(PlantType.SeaNut)!.maxHealth),
    };

    /// <summary>
    /// One case for each key of the table, so a new entry needs no other change to be tested.
    /// </summary>
    public static TheoryData<PlantType> WaterKinds() => GameWorld.CasesOf(s_waterKinds);

    [Theory]
    [MemberData(nameof(WaterKinds))]
    public void A_water_kind_made_as_a_player_makes_it_shows_its_effect_on_a_zombie_in_the_pool(PlantType kind)
    {
        // The constructor has already entered the night level; this replaces it with the pool
        // level, so quieting, starting play, the first step and the sun all have to be repeated.
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
        board.SetSun(9000);
        // Checks the set-up before the plant is made, so a wrong level or cell fails here and not
        // as a missing effect.
        Assert.Equal(BoxType.Water, board.GetBoxType(Column, Row));
        var plant = world.MakeAsPlayer(kind, Column, Row);
        Assert.Equal(KindClassTable<PlantType, Plant>.Declared[kind], plant.GetType());
        world.Run(1f);
        // Placed from the plant's actual position and only after its first second, so nothing it
        // does on entering can count as the effect on the zombie.
        var zombie = world.Zombie(Row, plant.transform.position.X + 1.5f, kind: ZombieType.ZombieDuck);
        // Must match the figure in the effects: with exactly 100000 at the start, a test such as
        // theHealth < 100000 turns true at the first point of damage.
        zombie.SetFullHealth(100000);
        var (use, effect) = s_waterKinds[kind];
        world.Step(2);
        // Null in the table means the plant acts unaided, as the kelp nut does; the others get a
        // single push, such as a countdown cut to 0.05 s.
        use?.Invoke(plant);

        // Stops at the first step on which the effect shows, so one that soon passes is caught,
        // and gives up after 12 s.
        world.StepUntil(() => effect(plant, zombie), 12f);

        // Asked again on the state where the wait stopped, which is what tells success from
        // running out of time. The effect is thus called many times and has to be a pure question
        // that changes nothing.
        Assert.True(effect(plant, zombie), $"{kind} showed no effect");
        Assert.Empty(world.Log.Errors);
    }

    // A hypnotised zombie on the board that the test accepts.
    static bool Charmed(Func<Zombie, bool> which) =>
        Board.Instance!.zombieArray.Any(q => q.Exists() && q!.isMindControlled && which(q));

    // A bucket zombie comes in behind the plain one, for a magnet to pull its bucket.
    static void Bucket(Plant plant) =>
        Board.Instance!.createZombie.SetZombie(Row, ZombieType.BucketZombie, plant.transform.position.X + 2.5f);

    /// <summary>
    /// Looks over the whole board and not at the case's own zombie, which is a plain one without a
    /// bucket. Until Bucket has brought its zombie in there is no match, so the effect cannot be
    /// true beforehand; it becomes true when that zombie is still there but its first armour has
    /// gone.
    /// </summary>
    static bool Unbucketed() => Board.Instance!.zombieArray.Any(q => q.Exists()
        && q!.theZombieType == ZombieType.BucketZombie && q.theFirstArmorType == Zombie.FirstArmorType.Nothing);

    /// <summary>
    /// Each case is only as strong as its entry. Some entries ask about the zombie's health or
    /// buffs, others about the plant's own counters or what it has summoned, and a few combine
    /// these, as the potato doom does: the zombie must be hurt and a potato mine must stand on the
    /// board.
    /// </summary>
    public static TheoryData<PlantType> Kinds() => GameWorld.CasesOf(s_kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_made_as_a_player_makes_it_runs_its_class_and_shows_its_effect_on_a_zombie(PlantType kind)
    {
        // The kind is made through its parents or its card, so a broken recipe fails the case
        // before any effect is looked for.
        var plant = world.MakeAsPlayer(kind, Column, Row);
        // Exact type again: a kind wired to the class of a simpler relative is caught here, even
        // where the relative would show the same effect.
        Assert.Equal(KindClassTable<PlantType, Plant>.Declared[kind], plant.GetType());
        // Its first second: entries (the old sun-nut's rise) play out.
        world.Run(1f);
        // Stands 1.5 ahead of the plant and is free to walk, which the nut cases rely on: it has
        // to come up and take the plant as its attack target.
        var zombie = world.Zombie(Row, plant.transform.position.X + 1.5f);
        // Sets the baseline for the damage effects. It is no shield against kinds that swallow
        // whole: the big chompers pass only when this zombie is gone, whatever its health.
        zombie.SetFullHealth(100000);
        var (use, effect) = s_kinds[kind];
        // Gives the new zombie two steps on the board before the plant is worked, so an action
        // that strikes at once finds it there.
        world.Step(2);
        // Runs once, so it must do all the kind needs, in the right order. The death chomper, for
        // instance, ignores clicks while it rests, so its entry calls AttributeEvent before
        // OnClicked. The melon and cabbage nuts are given a count of 2000, and their effect then
        // asks for that count to fall as well as for damage.
        use?.Invoke(plant);

        // The plant may be gone by the time its effect is asked for, and for some kinds it has to
        // be: the ultimate ice doom must have vanished and hurt the zombie, while the ultimate
        // jalapeno must still stand with a count of 1. Effects therefore have to cope with both a
        // living and a dead plant.
        world.StepUntil(() => effect(plant, zombie), 12f);

        // The message names the kind, as all cases share this one line.
        Assert.True(effect(plant, zombie), $"{kind} showed no effect");
        // Checked last, so errors from the making, the action and the wait all count, even when
        // the effect did show.
        Assert.Empty(world.Log.Errors);
    }
}

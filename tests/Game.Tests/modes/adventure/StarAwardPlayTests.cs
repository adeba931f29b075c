/*
 * Measures each award case in up to four fresh games: a star level without and with the award,
 * then an adventure board without and with it. Measure records the win, Enter opens the level and
 * begins play, and the case's own measure stages a small scene and returns one number. The Awards
 * table ties each award to its measure and to a function that turns the number without the award
 * into the one expected with it. The star runs must differ and match that expectation, while the
 * adventure runs must be equal. What a board shows at its start is passed through the static
 * opening, so Enter has to run before a measure that reads it.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

using Plant = Lawnguard.Plant;

/// <summary>
/// Mission awards won the way the game records a finished mission, seen in play on a star-adventure level entered
/// from its map button: each is measured once without the award and once with it, and the same record changes
/// nothing on an adventure board of the same scene entered from its own chooser.
/// </summary>
public class StarAwardPlayTests
{
    /// <summary>
    /// One award: where it is played, the cards taken, what is measured and what the award makes of it; whether the
    /// adventure chooser offers the cards, so that the same play can be measured there.
    /// </summary>
    public sealed record Case(AdvantureLevel played, (AdvantureLevel, MissionResult) award, PlantType[] seeds,
        Func<MenuWorld, float> measure, Func<float, float> withAward, float tolerance = 0f, bool outsideToo = true);

    /// <summary>What the board shows on its first frame in play, before the test fills the purse and stops the waves.</summary>
    sealed record Opening(int sun, int money, int plants, int charmed, float firstWave, float waveInterval, int graves);

    /// <summary>
    /// Overwritten by each call of Enter, so it describes the latest game only. Measures that
    /// ignore their world argument, such as those for starting sun or the first wave, take their
    /// number from here.
    /// </summary>
    static Opening opening = null!;

    // An adventure level of each scene that opens with the seed chooser.
    static int OutsideLevel(AdvantureLevel played) => (((int)played - 1) / 12) switch
    {
        1 => 18,
        2 => 28,
        3 => 31,
        4 => 48,
        _ => 8,
    };

    /// <summary>
    /// The star level entered from its map button, or the adventure level of its scene entered as its page enters
    /// it with every plant unlocked; the seeds picked, play begun, then a full purse and no wave.
    /// </summary>
    static void Enter(MenuWorld g, bool star, AdvantureLevel played, PlantType[] seeds)
    {
        if (star)
        {
            g.Click(g.OpenMap(played), AdvantureMenu.ButtonPath(played));
        }
        else
        {
            // The chooser has to offer the case's seeds on the adventure board too, so the
            // adventure and challenge levels are all marked as completed before the level is
            // entered.
            Array.Fill(GameAPP.advLevelCompleted, true);
            Array.Fill(GameAPP.clgLevelCompleted, true);
            // The star adventure's wins unlock its own plants; outside it they are only a record.
            AdvantureConfig.data.levelCompleted.AddRange(Enumerable.Range(1, (int)AdvantureLevel.Snow_sub6).Select(n => (AdvantureLevel)n));
            // OutsideLevel takes the star levels in blocks of twelve: a level with the value 13
            // gives (13 - 1) / 12 = 1 and leads to adventure level 18. A quotient without an arm
            // of its own, such as 0 or 5, leads to level 8.
            UIMgr.EnterGame(LevelType.Advanture, OutsideLevel(played), -1, null);
        }
        var board = g.StartFromChooser(seeds);
        g.Step();
        // The snapshot has to come before the two calls below, which overwrite the wave timer and
        // the sun. Taken later, it would show 9000 sun with or without an award, and the cases for
        // 75 extra sun or a later first wave could see no difference.
        opening = new(board.boardPurse.theSun, board.boardPurse.theMoney, board.boardEntity.plantArray.Count(p => p.Exists()),
            board.zombieArray.Count(z => z.Exists() && z!.isMindControlled), board.boardWaves.timeUntilNextWave,
            board.config.waveInterval, board.griditemArray.Count(i => i.Exists() && i is Grave));
        // A million seconds lies far beyond the longest limit a measure waits for, so no wave
        // sends zombies into the staged scene, and play stays before the first wave.
        board.NextWaveIn(1e6f);
        // The purse has to cover the cards that the measures plant through PlantCard.
        board.SetSun(9000);
        g.Step();
    }

    /// <summary>
    /// First throws when no card of the kind is in the hand, so a case that reads a card must list
    /// its kind among the seeds.
    /// </summary>
    static CardUI Card(PlantType kind) => Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);

    /// <summary>
    /// Plants the kind without needing its card, which is why many cases pick only a peashooter and
    /// still measure another plant. PlantCard is the way through the hand, and its cases list the
    /// kind among their seeds.
    /// </summary>
    static Plant Made(MenuWorld g, PlantType kind, int column = 2, int row = 2) => g.Plant(kind, column, row);

    /// <summary>A kind of the family with damage of its own, the lowest of its numbers.</summary>
    static PlantType FirstWithDamage(Func<PlantType, bool> family) => Enum.GetValues<PlantType>().Order()
        .First(k => family(k) && (PlantDataManager.GetPlantData(k)?.attackDamage ?? 0) > 0);

    /// <summary>
    /// Exists is asked first, so an empty or dead entry of the array is not read for its kind.
    /// </summary>
    static int PlantsOf(MenuWorld g, PlantType kind) => g.Board.boardEntity.plantArray.Count(p => p.Exists() && p!.thePlantType == kind);

    /// <summary>Two peashooters fused by the factory on a cell: the sun the fusion gave.</summary>
    static float FusionSun(MenuWorld g)
    {
        g.Plant(PlantType.Peashooter, 4, 1);
        // Read after the first peashooter stands, so only sun that came with the second one is
        // counted.
        int before = g.Board.boardPurse.theSun;
        // The second peashooter goes onto the occupied cell, which is what makes the factory fuse
        // the two. A null here would mean that no fusion took place and the sun difference would
        // say nothing.
        Assert.NotNull(Board.Instance!.createPlant.SetPlant(4, 1, PlantType.Peashooter));
        return g.Board.boardPurse.theSun - before;
    }

    /// <summary>A sun bomb on a weak zombie: the suns its blast drops.</summary>
    static float SunBombSuns(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(4), health: 10);
        // The counter keeps a running total, so the difference leaves out whatever was dropped
        // before the bomb.
        int before = g.Board.boardCounts.theTotalNumOfCoin;
        g.Plant(PlantType.SunBomb, 4, 2);
        g.RunUntil(() => MenuWorld.Gone(zombie), 5, "the blast");
        g.Step();
        return g.Board.boardCounts.theTotalNumOfCoin - before;
    }

    /// <summary>The shield a plant has gathered when it first has one.</summary>
    static float FirstShield(MenuWorld g, PlantType kind)
    {
        var plant = Made(g, kind);
        // The result is the size of the first gain, not the time it took. An award that speeds up
        // the gathering therefore shows as a larger first amount: where the shield first appears
        // as 50, the Snow3 case expects 100.
        g.RunUntil(() => plant.theShieldHealth > 0, 60, "a shield");
        return plant.theShieldHealth;
    }

    /// <summary>
    /// Counts the small suns lying on the board one frame after planting. The kind of coin is
    /// compared as a number because theCoinType is an int; other suns are left out.
    /// </summary>
    static int LittleSunsAfter(MenuWorld g, PlantType kind)
    {
        Made(g, kind);
        g.Step();
        return g.Board.GetComponentsInChildren<CoinSun>().Count(s => s.Exists() && s.theCoinType == (int)ItemType.LittleSun);
    }

    /// <summary>
    /// Steps once before reading, for values that are settled in the plant's first frame and not
    /// yet at its making, such as a chomper's speed or bite range. Values already right at the
    /// making are read straight from Made instead.
    /// </summary>
    static float AfterFirstFrame(MenuWorld g, PlantType kind, Func<Plant, float> read, int column = 2, int row = 2)
    {
        var plant = Made(g, kind, column, row);
        g.Step();
        return read(plant);
    }

    /// <summary>
    /// How many graves the Night2 award takes away: half the difficulty, rounded up. A difficulty
    /// of 5 gives 5 - 2 = 3, and one of 4 gives 4 - 2 = 2. It is read when the expectation is
    /// worked out, after both star runs.
    /// </summary>
    static int HalvedDifficulty => GameAPP.config.difficulty - GameAPP.config.difficulty / 2;

    /// <summary>
    /// Takes the price from the purse and not from the card, because the NightPool1 award is
    /// measured by the sun that really leaves. The difference is independent of the full purse that
    /// Enter sets.
    /// </summary>
    static float SunSpentOn(MenuWorld g, PlantType kind)
    {
        int before = g.Board.boardPurse.theSun;
        g.PlantCard(kind, 2, 1);
        return before - g.Board.boardPurse.theSun;
    }

    /// <summary>
    /// Reads the length stored on the effect in the frame where the freeze first shows, so the test
    /// need not wait for the thaw. The zombie stands still, which keeps it at its column until the
    /// ice-shroom goes off.
    /// </summary>
    static float FreezeSeconds(MenuWorld g)
    {
        var zombie = g.Zombie(2, Mouse.GetBoxXFromColumn(6), still: true);
        g.PlantCard(PlantType.IceShroom, 3, 1);
        g.RunUntil(() => zombie.HasBuff(EffectType.Freeze), 10, "the freeze");
        return ((FreezeEffect)zombie.effects[EffectType.Freeze]).duration;
    }

    /// <summary>A cherry bomb on a zombie of 1900 health: what is left of it, 0 when it is charred.</summary>
    static float LeftAfterCherry(MenuWorld g)
    {
        // The health is picked so that the award decides between life and death: the plain blast
        // must fall short of 1900 and the one raised by a tenth must reach it, as 1800 and 1980
        // would. If the cherry's damage changes, this number has to move with it.
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(4), health: 1900);
        g.PlantCard(PlantType.CherryBomb, 4, 2);
        g.RunUntil(() => zombie.theHealth < 1900 || MenuWorld.Gone(zombie), 5, "the blast");
        return MenuWorld.Gone(zombie) ? 0 : zombie.theHealth;
    }

    /// <summary>
    /// Works in row 0 because its case is played on a pool board, where row 2 is the water that
    /// takes lily pads. The squash stands one column in front of the zombie, and the result is the
    /// health its blow takes.
    /// </summary>
    static float SquashHit(MenuWorld g)
    {
        var zombie = g.Tough(0, Mouse.GetBoxXFromColumn(4));
        g.PlantCard(PlantType.Squash, 3, 0);
        return g.NextHit(zombie, 10);
    }

    /// <summary>
    /// Sets the nut to a fifth of its health, below the 30 % under which the Pool5 award halves
    /// damage. The health change of a bite is negative, so the sign is turned to give the loss: a
    /// change of -50 returns 50, and the award is expected to make it 25.
    /// </summary>
    static float BiteOnWeakNut(MenuWorld g)
    {
        var nut = g.PlantCard(PlantType.WallNut, 2, 2);
        nut.thePlantHealth = nut.thePlantMaxHealth / 5;
        g.Zombie(2, nut.transform.position.X + 1.5f);
        return -g.NextHealthChange(nut);
    }

    /// <summary>
    /// The distance between the burning zombie and the one behind it. It has to lie where the plain
    /// blast and the wider one do different harm, since the Pool5 case expects a loss of 100 with
    /// the award and another number without it.
    /// </summary>
    const float BlastGap = 1.6f;

    /// <summary>A burning zombie killed by a pea: what its blast takes from a zombie a little behind it.</summary>
    static float BlastBehind(MenuWorld g)
    {
        g.PlantCard(PlantType.Peashooter, 0, 2);
        // One point of health lets the first pea kill it, and its death while burning sets off the
        // blast.
        var burning = g.Tough(2, Mouse.GetBoxXFromColumn(5), health: 1);
        burning.SetJalaed();
        var behind = g.Tough(2, Mouse.GetBoxXFromColumn(5) + BlastGap);
        g.RunUntil(() => MenuWorld.Gone(burning), 10, "the burning zombie's death");
        // One more frame gives the blast time to reach the zombie behind before its loss is read.
        g.Step();
        return behind.theMaxHealth - behind.theHealth;
    }

    /// <summary>
    /// The award adds 2 % of the health left after the plain hit, cut to a whole number, and the
    /// case counts on a target of 100000 health. A plain hit of 310 leaves 99690, of which 2 % is
    /// 1993.8, so 310 + 1993 = 2303 is expected.
    /// </summary>
    static float LaserHit(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(5));
        // Two lanterns light its cell to 2, where it fires its beam.
        g.Plant(PlantType.Plantern, 1, 1);
        g.Plant(PlantType.Plantern, 1, 3);
        var cactus = g.Plant<LanternCactus>(PlantType.LanternCactus, 1, 2);
        // The light level is brought up to date in play, so a frame has to pass before it is
        // checked.
        g.Step();
        // Stops the test when the cell is too dark, since the hit measured afterwards would then
        // not be the beam's.
        Assert.True(cactus.currentLightLevel >= 2);
        return g.NextHit(zombie, 10);
    }

    /// <summary>
    /// Returns the time from using the card until it is ready again. The Roof2 award holds only
    /// before the first wave, which Enter has pushed out of reach. A refill of 7.5 seconds would
    /// become 7.5 / 1.2 = 6.25, and the tolerance of 0.05 allows for time that passes in whole
    /// frames.
    /// </summary>
    static float CardRefillSeconds(MenuWorld g)
    {
        g.PlantCard(PlantType.Peashooter, 2, 1);
        var card = Card(PlantType.Peashooter);
        return g.RunUntil(() => card.isAvailable, 30, "the card ready");
    }

    /// <summary>
    /// Waits for a throw that butters the zombie, with a long limit because not each throw need do
    /// so, then reads the length stored on the effect. The Roof3 case adds a fifth of 4 seconds, so
    /// 0.8, to the length without the award.
    /// </summary>
    static float ButterSeconds(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(6));
        g.PlantCard(PlantType.Cornpult, 1, 2);
        g.RunUntil(() => zombie.HasBuff(EffectType.Butter), 90, "a butter");
        return ((ButterEffect)zombie.effects[EffectType.Butter]).duration;
    }

    /// <summary>A garlic cabbage poisons a zombie and is taken away: the first tick of the poison.</summary>
    static float PoisonTick(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(6));
        var cabbage = g.Plant(PlantType.GarlicCabbage, 1, 2);
        g.RunUntil(() => zombie.HasBuff(EffectType.Poison), 20, "the poison");
        // With the cabbage gone it throws nothing more, so the next loss of health can be put down
        // to the poison.
        g.Kill(cabbage);
        return g.NextHit(zombie, 5);
    }

    /// <summary>
    /// Turns the negative health change of the first bite into a loss. The Roof4 award takes a
    /// fixed 5 off it, so a bite of 50 would cost the garlic 45.
    /// </summary>
    static float GarlicBite(MenuWorld g)
    {
        var garlic = g.PlantCard(PlantType.Garlic, 2, 2);
        g.Zombie(2, garlic.transform.position.X + 1.5f);
        return -g.NextHealthChange(garlic);
    }

    /// <summary>Two tough zombies in the shulk's lash: what its first lash takes from one of them.</summary>
    static float ShulkLash(MenuWorld g)
    {
        var shulk = Made(g, PlantType.Shulkflower);
        var one = g.ZombieAt(shulk, 2, 0.6f);
        // The second zombie is there to share the lash. Without the award the damage is split, so
        // a lash of 100 takes 50 from each; with it each takes the full 100. The tolerance of 1
        // leaves room for an odd total, such as 25 against a share of 12.
        g.ZombieAt(shulk, 2, 0.6f);
        // Enough health that the lash cannot kill the zombie and so cut the measured hit short.
        one.theHealth = one.theMaxHealth = 100000;
        return g.NextHit(one, 10);
    }

    /// <summary>A spruce shooter's first needle on a tough zombie of its row.</summary>
    static float SpruceNeedle(MenuWorld g)
    {
        var zombie = g.Tough(2, Mouse.GetBoxXFromColumn(6));
        // Column 1 of row 2 puts the shooter in the target's own row with the zombie ahead of it.
        Made(g, PlantType.SpruceShooter, 1, 2);
        return g.NextHit(zombie, 10);
    }

    /// <summary>A kind the star fruit's fusions lead to (not the star fruit itself), made by the plant factory.</summary>
    static float StarLineDamage(MenuWorld g)
    {
        // The search plants as it goes: TryPlant runs only for kinds with damage, and the first
        // kind that takes root on the cell ends it. Sorting the kinds makes the runs with and
        // without the award settle on the same one.
        var kind = ElementUpgrade.GetPossibleUpgradeTypes(PlantType.StarFruit, true).Order()
            .First(k => (PlantDataManager.GetPlantData(k)?.attackDamage ?? 0) > 0 && g.TryPlant(k, 5, 4) is { } p && p.Exists());
        return g.PlantOn(5, 4)!.attackDamage;
    }

    /// <summary>The health each hit of the plant takes from a tough zombie ahead of it in its row, up to <paramref name="count"/> hits.</summary>
    static List<int> HitsOf(MenuWorld g, PlantType kind, int count, int row = 2, ZombieType zombie = ZombieType.NormalZombie)
    {
        // Some awards act only on some hits, so their cases collect 20 or 30 and take the largest.
        // The fire spike case compares that largest hit with the first one and returns 1 when it
        // is at least three times as big, otherwise 0.
        g.Plant(kind, 1, row);
        var target = g.Tough(row, Mouse.GetBoxXFromColumn(6), kind: zombie);
        return Travel.EveryTravelIdTableTests.HitsOn(g, target, hits => hits.Count >= count, 120);
    }

    /// <summary>How many zombies the first big kernel a corn cabbage throws may bounce through.</summary>
    static float KernelBounces(MenuWorld g)
    {
        g.Plant(PlantType.CornCabbage, 1, 2);
        g.Tough(2, Mouse.GetBoxXFromColumn(6));
        Bullet_bigKernal? kernel = null;
        // The exact type is compared because the component search also returns kinds derived from
        // the big kernel. The kernel is caught in the first frame it is seen, when its count of
        // bounces is still the one it was thrown with.
        g.RunUntil(() => (kernel = g.Board.GetComponentsInChildren<Bullet_bigKernal>()
            .FirstOrDefault(k => k.GetType() == typeof(Bullet_bigKernal))) != null, 30, "a big kernel");
        return kernel!.penetrationTimes;
    }

    /// <summary>
    /// Each entry names the award, the level it is played on and the number it changes. In the last
    /// function b is the number measured without the award; where b is ignored, the award sets a
    /// fixed value. The 0.001 added before a cast to int keeps a product such as 25.9999 from being
    /// cut to 25 when 26 is meant. The Roof6 pair belongs together: 1500 starting sun falls to 100,
    /// and the 1400 taken pay 50 coins each, 70000 in all.
    /// </summary>
    public static TheoryData<string, Case> Awards => new()
    {
        { "Day1 first: a basic plant at the start", new(AdvantureLevel.Day1, (AdvantureLevel.Day1, MissionResult.First),
            [PlantType.Peashooter], _ => opening.plants, b => b + 1) },
        { "Day1 second: 50 sun on the first fusion", new(AdvantureLevel.Day1, (AdvantureLevel.Day1, MissionResult.Second),
            [PlantType.Peashooter], FusionSun, b => b + 50) },
        { "Day2 first: 75 sun at the start", new(AdvantureLevel.Day1, (AdvantureLevel.Day2, MissionResult.First),
            [PlantType.Peashooter], _ => opening.sun, b => b + 75) },
        { "Day2 second: a sunflower at the start", new(AdvantureLevel.Day1, (AdvantureLevel.Day2, MissionResult.Second),
            [PlantType.Peashooter], g => PlantsOf(g, PlantType.SunFlower), b => b + 1) },
        { "Day3 first: a sun bomb drops three suns", new(AdvantureLevel.Day1, (AdvantureLevel.Day3, MissionResult.First),
            [PlantType.Peashooter], SunBombSuns, b => b * 3) },
        { "Day4 first: nuts deal double", new(AdvantureLevel.Day1, (AdvantureLevel.Day4, MissionResult.First),
            [PlantType.Peashooter], g => Made(g, PlantType.PeaNut).attackDamage, b => b * 2) },
        { "Day5 first: a low plant gives back a small sun", new(AdvantureLevel.Day1, (AdvantureLevel.Day5, MissionResult.First),
            [PlantType.Peashooter], g => LittleSunsAfter(g, PlantType.PotatoMine), b => b + 1) },
        { "Day5 second: a potato mine arms in half a second", new(AdvantureLevel.Day1, (AdvantureLevel.Day5, MissionResult.Second),
            [PlantType.Peashooter], g => Made(g, PlantType.PotatoMine).attributeCountdown, _ => 0.5f, 0.02f) },
        { "Day6 first: chompers chew 50 % faster", new(AdvantureLevel.Day1, (AdvantureLevel.Day6, MissionResult.First),
            [PlantType.Peashooter], g => AfterFirstFrame(g, PlantType.Chomper, p => p.attributeSpeed), b => b * 1.5f, 0.001f) },
        { "Day6 second: a chomper's bite box reaches further", new(AdvantureLevel.Day1, (AdvantureLevel.Day6, MissionResult.Second),
            [PlantType.Peashooter], g => AfterFirstFrame(g, PlantType.Chomper, p => ((Chomper)p).range.X), b => b + 3f, 0.001f) },
        { "Night1 first: sunflowers cost 5 less", new(AdvantureLevel.Night1, (AdvantureLevel.Night1, MissionResult.First),
            [PlantType.SunFlower], _ => Card(PlantType.SunFlower).theSeedCost, b => b - 5) },
        { "Night1 second: puff cooldown 20 % shorter", new(AdvantureLevel.Night1, (AdvantureLevel.Night1, MissionResult.Second),
            [PlantType.SmallPuff], _ => Card(PlantType.SmallPuff).fullCD, b => b * 0.8f, 0.001f) },
        { "Night2 first: the first wave 5 s later", new(AdvantureLevel.Night1, (AdvantureLevel.Night2, MissionResult.First),
            [PlantType.Peashooter], _ => opening.firstWave, b => b + 5f, 0.001f) },
        { "Night2 second: fewer extra graves", new(AdvantureLevel.Night1, (AdvantureLevel.Night2, MissionResult.Second),
            [PlantType.Peashooter], _ => opening.graves, b => b - HalvedDifficulty, 1f) },
        { "Night3 first: a charmed zombie in every row", new(AdvantureLevel.Night1, (AdvantureLevel.Night3, MissionResult.First),
            [PlantType.Peashooter], _ => opening.charmed, b => b + 5) },
        { "Night4 first: waves 5 s further apart", new(AdvantureLevel.Night1, (AdvantureLevel.Night4, MissionResult.First),
            [PlantType.Peashooter], _ => opening.waveInterval, b => b + 5f, 0.001f) },
        { "Night6 second: doom-shroom cooldown 10 % shorter", new(AdvantureLevel.Night1, (AdvantureLevel.Night6, MissionResult.Second),
            [PlantType.DoomShroom], _ => Card(PlantType.DoomShroom).fullCD, b => b * 0.9f, 0.001f) },
        { "Pool1 first: a lily pad grows 20 % faster", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool1, MissionResult.First),
            [PlantType.Peashooter], g => AfterFirstFrame(g, PlantType.LilyPad, p => ((LilyPad)p).growSpeed, 3), b => b + 0.2f, 0.001f) },
        { "Pool1 second: lily pads are free", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool1, MissionResult.Second),
            [PlantType.LilyPad], _ => Card(PlantType.LilyPad).theSeedCost, _ => 0) },
        { "Pool3 second: the three-peater costs 75 less", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool3, MissionResult.Second),
            [PlantType.ThreePeater], _ => Card(PlantType.ThreePeater).theSeedCost, b => b - 75) },
        { "Pool4 first: water plants +20 %", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool4, MissionResult.First),
            [PlantType.Peashooter], g => Made(g, FirstWithDamage(TypeMgr.IsWaterPlant), 3).attackDamage, b => (int)(b * 1.2f + 0.001f)) },
        { "Pool4 second: tangle kelp cooldown 20 % shorter", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool4, MissionResult.Second),
            [PlantType.Tanglekelp], _ => Card(PlantType.Tanglekelp).fullCD, b => b * 0.8f, 0.001f) },
        { "NightPool2 first: the lantern costs 10 less", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool2, MissionResult.First),
            [PlantType.Plantern], _ => Card(PlantType.Plantern).theSeedCost, b => b - 10) },
        { "NightPool2 first: lantern cooldown 30 % shorter", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool2, MissionResult.First),
            [PlantType.Plantern], _ => Card(PlantType.Plantern).fullCD, b => b * 0.7f, 0.001f) },
        { "NightPool2 second: one light on every cell", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool2, MissionResult.Second),
            [PlantType.Peashooter], g => g.Board.gridSystem.grids[4, 2].lightLevel, b => b + 1) },
        { "NightPool3 first: zombies come with 20 % less health", new(AdvantureLevel.NightPool1,
            (AdvantureLevel.NightPool3, MissionResult.First), [PlantType.Peashooter],
            g => g.Zombie(0, Mouse.GetBoxXFromColumn(8), still: true, ZombieType.Gargantuar).theMaxHealth, b => (int)(b * 0.8f)) },
        { "NightPool4 second: flying plants +30 %", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool4, MissionResult.Second),
            [PlantType.Peashooter], g => Made(g, FirstWithDamage(TypeMgr.FlyingPlants)).attackDamage, b => (int)(b * 1.3f + 0.001f)) },
        { "NightPool5 first: the star blover stands raised", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool5, MissionResult.First),
            [PlantType.Peashooter], g => (int)Made(g, PlantType.StarBlover).theStatus, _ => (int)PlantStatus.Raised) },
        { "NightPool6 second: pumpkins take 30 % less", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool6, MissionResult.Second),
            [PlantType.Peashooter], g => Made(g, PlantType.Pumpkin).defence, b => b * 0.7f, 0.001f) },
        { "Roof1 first: the first six cards cost 5 less", new(AdvantureLevel.Roof1, (AdvantureLevel.Roof1, MissionResult.First),
            [PlantType.Peashooter], _ => Card(PlantType.Peashooter).theSeedCost, b => b - 5) },
        { "Roof1 second: a column of sun pots", new(AdvantureLevel.Roof2, (AdvantureLevel.Roof1, MissionResult.Second),
            [PlantType.Peashooter], g => PlantsOf(g, PlantType.SunPot), b => b + 5) },
        { "Roof2 second: pots are free", new(AdvantureLevel.Roof1, (AdvantureLevel.Roof2, MissionResult.Second),
            [PlantType.Pot], _ => Card(PlantType.Pot).theSeedCost, _ => 0) },
        { "Roof5 second: umbrellas +10 % health", new(AdvantureLevel.Day1, (AdvantureLevel.Roof5, MissionResult.Second),
            [PlantType.Peashooter], g => Made(g, PlantType.Umbrellaleaf).thePlantMaxHealth, b => b + (int)(b * 0.1f)) },
        { "Roof6 first: 3000 coins at the start", new(AdvantureLevel.Day1, (AdvantureLevel.Roof6, MissionResult.First),
            [PlantType.Peashooter], _ => opening.money, b => b + 3000) },
        { "Roof6 second: the sun taken down to 100", new(AdvantureLevel.Day1, (AdvantureLevel.Roof6, MissionResult.Second),
            [PlantType.Peashooter], _ => opening.sun, _ => 100) },
        { "Roof6 second: 50 coins for every sun taken", new(AdvantureLevel.Day1, (AdvantureLevel.Roof6, MissionResult.Second),
            [PlantType.Peashooter], _ => opening.money, b => b + (1500 - 100) * 50) },
        { "Snow1 second: the pine furnace is free", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow1, MissionResult.Second),
            [PlantType.PineFurnace], _ => Card(PlantType.PineFurnace).theSeedCost, _ => 0) },
        { "Snow2 first: the spruce shooter costs 50 less", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow2, MissionResult.First),
            [PlantType.SpruceShooter], _ => Card(PlantType.SpruceShooter).theSeedCost, b => b - 50, outsideToo: false) },
        { "Snow3 first: the shulk gathers its shield twice as fast", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow3, MissionResult.First),
            [PlantType.Peashooter], g => FirstShield(g, PlantType.Shulkflower), b => b * 2) },
        { "Snow3 second: each of the zombies the shulk lashes takes the whole damage", new(AdvantureLevel.Snow1,
            (AdvantureLevel.Snow3, MissionResult.Second), [PlantType.Peashooter], ShulkLash, b => b * 2, 1f) },
        { "Snow2 second: a spruce shooter's line strikes 30 % harder", new(AdvantureLevel.Snow1,
            (AdvantureLevel.Snow2, MissionResult.Second), [PlantType.Peashooter], SpruceNeedle, b => b * 1.3f, 1f) },
        { "Snow4 first: the ice lotus charges 50 % faster", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow4, MissionResult.First),
            [PlantType.Peashooter], g => AfterFirstFrame(g, PlantType.IceLotus, p => p.attributeSpeed), b => b * 1.5f, 0.001f) },
        { "Snow5 first: the water aloes costs 50 less", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow5, MissionResult.First),
            [PlantType.WaterAloes], _ => Card(PlantType.WaterAloes).theSeedCost, b => b - 50, outsideToo: false) },
        { "Snow6 first: bamboos have double health", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow6, MissionResult.First),
            [PlantType.Peashooter], g => AfterFirstFrame(g, PlantType.Bamboo, p => p.thePlantMaxHealth), b => b * 2) },
        { "Snow6 second: the shulk bamboo's shield x3", new(AdvantureLevel.Snow1, (AdvantureLevel.Snow6, MissionResult.Second),
            [PlantType.Peashooter], g => FirstShield(g, PlantType.ShulkBamboo), b => b * 3) },
        { "Night4 second, night: card cooldowns", new(AdvantureLevel.Night1, (AdvantureLevel.Night4, MissionResult.Second),
            [PlantType.Peashooter], _ => Card(PlantType.Peashooter).fullCD, b => b * 0.9f, 0.001f) },
        { "Night4 second, day: mushrooms cost 10 less", new(AdvantureLevel.Day1, (AdvantureLevel.Night4, MissionResult.Second),
            [PlantType.ScaredyShroom], _ => Card(PlantType.ScaredyShroom).theSeedCost, b => b - 10) },
        { "Night5 first: freezing lasts 10 % longer", new(AdvantureLevel.Night1, (AdvantureLevel.Night5, MissionResult.First),
            [PlantType.IceShroom], FreezeSeconds, b => b * 1.1f, 0.001f) },
        { "Night6 first: ash damage +10 %", new(AdvantureLevel.Day1, (AdvantureLevel.Night6, MissionResult.First),
            [PlantType.CherryBomb], LeftAfterCherry, _ => 0f) },
        { "Pool2 second: squash damage +20 %", new(AdvantureLevel.Pool1, (AdvantureLevel.Pool2, MissionResult.Second),
            [PlantType.Squash], SquashHit, b => (int)(b * 1.2f)) },
        { "Pool5 first: a plant below 30 % takes half", new(AdvantureLevel.Day1, (AdvantureLevel.Pool5, MissionResult.First),
            [PlantType.WallNut], BiteOnWeakNut, b => (int)(b * 0.5f)) },
        { "Pool5 second: a burning zombie's blast is wider", new(AdvantureLevel.Day1, (AdvantureLevel.Pool5, MissionResult.Second),
            [PlantType.Peashooter], BlastBehind, _ => 100f) },
        { "NightPool1 first: spending sun costs 10 % less", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool1, MissionResult.First),
            [PlantType.Peashooter], g => SunSpentOn(g, PlantType.Peashooter), b => (int)(b * 0.9f)) },
        { "NightPool3 second: the laser takes 2 % of the health left", new(AdvantureLevel.NightPool1,
            (AdvantureLevel.NightPool3, MissionResult.Second), [], LaserHit, b => b + (int)(0.02f * (100000 - b))) },
        { "Roof2 first: cards refill 20 % faster before the first wave", new(AdvantureLevel.Day1,
            (AdvantureLevel.Roof2, MissionResult.First), [PlantType.Peashooter], CardRefillSeconds, b => b / 1.2f, 0.05f) },
        { "Roof3 first: butter holds 20 % longer", new(AdvantureLevel.Day1, (AdvantureLevel.Roof3, MissionResult.First),
            [PlantType.Cornpult], ButterSeconds, b => b + 4f * 0.2f, 0.001f) },
        { "Roof4 first: poison ticks 20 % harder", new(AdvantureLevel.Day1, (AdvantureLevel.Roof4, MissionResult.First),
            [], PoisonTick, b => (int)(b * 1.2f)) },
        { "Roof4 second: a bitten garlic loses 5 less", new(AdvantureLevel.Day1, (AdvantureLevel.Roof4, MissionResult.Second),
            [PlantType.Garlic], GarlicBite, b => b - 5) },
        { "NightPool5 second: the star fruit's fusion line +20 %", new(AdvantureLevel.Day1,
            (AdvantureLevel.NightPool5, MissionResult.Second), [], StarLineDamage, b => (int)(b * 1.2f + 0.001f)) },
        { "Roof3 second: a big kernel bounces through five", new(AdvantureLevel.Roof1, (AdvantureLevel.Roof3, MissionResult.Second),
            [], KernelBounces, _ => 5) },
        { "Pool6 second: the three-row spike takes twice the share of a vehicle", new(AdvantureLevel.Pool1,
            (AdvantureLevel.Pool6, MissionResult.Second), [], g => HitsOf(g, PlantType.ThreeSpike, 1, 0, ZombieType.DriverZombie)[0],
            b => 2 * b, 5f) },
        // The cherry and its blast of five cherries land in one frame.
        { "Day3 second: a cherry may blast for five times its damage", new(AdvantureLevel.Day1, (AdvantureLevel.Day3, MissionResult.Second),
            [], g => HitsOf(g, PlantType.Cherryshooter, 30).Max(), b => 6 * b) },
        { "NightPool1 second: an icicle may chill, and a chilled zombie takes double", new(AdvantureLevel.NightPool1,
            (AdvantureLevel.NightPool1, MissionResult.Second), [], g => HitsOf(g, PlantType.IceCattail, 20).Max(), b => 2 * b) },
        { "NightPool1 second: a fire spike may set alight, and a burning zombie takes three times", new(AdvantureLevel.NightPool1,
            (AdvantureLevel.NightPool1, MissionResult.Second), [],
            g => HitsOf(g, PlantType.FireCattail, 30) is var hits && hits.Max() >= 3 * hits[0] ? 1 : 0, _ => 1) },
        { "NightPool4 first: a blover's gust pushes 20 % harder", new(AdvantureLevel.NightPool1, (AdvantureLevel.NightPool4, MissionResult.First),
            [], g => g.GustPush(ZombieType.BalloonZombie, 0.2f), b => b * 1.2f, 0.001f) },
    };

    /// <summary>
    /// Starts a new game for each number, so plants, zombies and cards of one run cannot reach the
    /// next.
    /// </summary>
    static float Measure(Case c, bool star, bool won)
    {
        using var game = Journeys.Start(resultPage: false);
        if (won)
        {
            // The win must be on record before Enter, because many awards act while the level is
            // set up: on starting sun, first plants, graves or card prices.
            AdvantureConfig.data.MissonComplete(c.award.Item1, c.award.Item2);
        }
        Enter(game, star, c.played, c.seeds);
        return c.measure(game);
    }

    /// <summary>
    /// Runs the star level first and goes to the adventure board only once the award has proved
    /// itself there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Awards))]
    public void A_won_award_changes_star_adventure_play_by_its_numbers_and_nothing_elsewhere(string what, Case c)
    {
        float without = Measure(c, true, false);
        float with = Measure(c, true, true);
        float expected = c.withAward(without);
        // The demand for a difference matters beside the tolerance: an award expected to give 0 or
        // 100 would otherwise pass on a level that shows that value without it.
        Assert.True(with != without && Math.Abs(with - expected) <= c.tolerance,
            $"{what}: without {without}, with {with}, expected {expected}");
        // The adventure chooser does not offer the cards of these cases, so the same hand could
        // not be picked there.
        if (!c.outsideToo)
        {
            return;
        }
        float outside = Measure(c, false, false);
        float outsideWith = Measure(c, false, true);
        // No tolerance applies here, so a measure has to give exactly the same number in two fresh
        // games. One that hangs on chance would fail this check even if the award did nothing.
        Assert.True(outside == outsideWith, $"{what}: on an adventure board {outside} without the award, {outsideWith} with it");
    }
}

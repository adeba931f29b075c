/*
 * Measures one figure per strengthening, with and without its buff, through a single theory. The
 * table maps a readable name to the buff, a function that plays a scene and returns the figure,
 * and the two values expected. Cases lists every name twice, and the test grants the buff if asked
 * before it runs the scene on the world of that case. The table is shared, but its functions work
 * only on the world passed in, so the cases don't affect each other.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>
/// The Travel run's strengthenings of defence plants, each seen on a drawn board as a player sees it: once while the
/// run holds the buff that grants it, once while it does not.
/// </summary>
public sealed class TravelStrengtheningTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard().Screen();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    // What is seen of each strengthening: the buff behind it, the figure a player reads, that figure without the buff
    // and with it.
    static readonly Dictionary<string, (object Buff, Func<GameWorld, float> Seen, float Plain, float Strengthened)> s_cases = new()
    {
        ["the laser umbrella's energy cap"] = (AdvBuff.量子护盾, w =>
        {
            var umbrella = w.Plant<LaserUmbrella>(PlantType.LaserUmbrella, 3, Row);
            w.Step();
            return umbrella.maxEnergy;
        }, 2000f, 20000f),
        ["the ultimate magnet's reach"] = (AdvBuff.电磁涡轮, w =>
        {
            var magnet = w.Plant<UltimateMagnet>(PlantType.UltimateMagnet, 3, Row);
            w.Step(3);
            return magnet.attrackRange;
        }, 2f, 4f),
        ["a bite on the super sun nut"] = (AdvBuff.无关痛痒, w =>
        {
            var nut = w.Plant(PlantType.SuperSunNut, 3, Row);
            int before = nut.thePlantHealth;
            w.Zombie(Row, Lawnf.GetBoxXFromColumn(3) + 1.5f).SetFullHealth(100000);
            // Stopping at the first loss of health makes the difference that of a single bite, 50
            // or 10.
            w.RunUntil(() => nut.thePlantHealth < before, 20, "a bite");
            return before - nut.thePlantHealth;
        }, 50f, 10f),
        ["the health a super jala nut's summon costs"] = (AdvBuff.无关痛痒, w =>
        {
            var nut = w.Plant(PlantType.SuperJalaNut, 3, Row);
            w.Step();
            // The click triggers the summon, so the health is read just before it and the loss is
            // the summon's price.
            int before = nut.thePlantHealth;
            w.ClickPlant(nut);
            w.Step();
            return before - nut.thePlantHealth;
        }, 500f, 200f),
        ["the light an ultimate plantern leaves as it dies"] = (UltiBuff.万籁俱寂, w =>
        {
            var lantern = w.Plant(PlantType.UltimatePlantern, 3, Row);
            w.Step();
            // The cell may be lit already, so only the gain counts, and it lies far from the
            // lantern at column 3.
            int before = w.Board.gridSystem.GetGrid(8, 4).lightLevel;
            lantern.Die(Plant.DieReason.Default);
            w.Step();
            return w.Board.gridSystem.GetGrid(8, 4).lightLevel - before;
        }, 10f, 30f),
        ["the seconds a super caltrop pot's squash butters"] = (AdvBuff.尸愁之路II, w =>
        {
            w.Plant(PlantType.SuperCaltropPot, 2, Row);
            var zombie = w.Zombie(Row, Lawnf.GetBoxXFromColumn(4), still: true);
            zombie.SetFullHealth(100000);
            w.RunUntil(() => zombie.HasBuff(EffectType.Butter), 10, "the butter");
            // RunUntil returns the seconds it took. Counting starts when the butter is first seen,
            // so the result is how long it lasts: 4.44 seconds, or two more with the buff.
            return w.RunUntil(() => !zombie.HasBuff(EffectType.Butter), 10, "the butter gone");
        }, 4.44f, 6.44f),
        ["what a lone laser umbrella's beam takes in three seconds"] = (AdvBuff.高能射线, w =>
        {
            var umbrella = w.Plant<LaserUmbrella>(PlantType.LaserUmbrella, 2, Row);
            w.Step();
            var zombie = w.Tough(Row, Lawnf.GetBoxXFromColumn(6));
            w.Run(3f);
            // Tough starts the zombie at 100000, so the rest is what the beam took: 100, or three
            // times that with the buff.
            return 100000 - zombie.theHealth;
        }, 100f, 300f),
        ["what an ice laser umbrella's shards take in five seconds"] = (AdvBuff.量子护盾, w =>
        {
            w.Plant<IceLaserUmbrella>(PlantType.IceLaserUmbrella, 1, Row);
            w.Step();
            var zombie = w.Tough(Row, Lawnf.GetBoxXFromColumn(4));
            w.Run(5f);
            return 100000 - zombie.theHealth;
        }, 1360f, 3172f),
        ["what an ultimate hypno pumpkin drains of its pinned zombie in a second"] = (UltiBuff.普度众生, w =>
        {
            var pumpkin = w.Plant<UltimateHypnoPumpkin>(PlantType.UltimateHypnoPumpkin, 3, Row);
            var ally = w.Zombies.SetZombieWithMindControl(Row, ZombieType.NormalZombie, pumpkin.transform.position.X + 0.3f)!;
            ally.SetFullHealth(100000);
            // Held in place, so it can't walk off the pumpkin before it is pinned.
            ally.theOriginSpeed = 0f;
            w.RunUntil(() => pumpkin.m_zombie != null, 2f, "the pin");
            // Read only once the zombie is pinned, so the second measured is all drain. Here the
            // buff lowers the figure, from 10000 to 5000.
            int before = ally.theHealth;
            w.Run(1f);
            return before - ally.theHealth;
        }, 10000f, 5000f),
        ["the times its maximum an ultimate chomper beside an ultimate tall nut heals to"] = (AdvBuff.我是传奇, w =>
        {
            w.Plant(PlantType.UltimateTallNut, 6, 0);
            var chomper = w.Plant(PlantType.UltimateChomper, 2, Row);
            w.Step();
            // Asks for ten times the maximum on top of the health it has. From full health that
            // makes 1 + 10 = 11, the figure with the buff, while without it the healing stops at
            // 4.
            chomper.Recover(10f * chomper.thePlantMaxHealth);
            w.Step();
            // The cast keeps the division from dropping the fraction.
            return chomper.thePlantHealth / (float)chomper.thePlantMaxHealth;
        }, 4f, 11f),
        ["the cards of the eight nuts an armed death mine kills as it goes off"] = (AdvBuff.罪恶之力, w =>
        {
            var mine = w.Plant<DeathMine>(PlantType.DeathMine, 4, Row);
            for (int column = 3; column <= 5; column++)
            {
                for (int row = Row - 1; row <= Row + 1; row++)
                {
                    // Skips the mine's own cell, which leaves eight of the nine cells for nuts.
                    if (column != 4 || row != Row)
                    {
                        w.Plant(PlantType.WallNut, column, row);
                    }
                }
            }
            // The mine arms in its own time, and only then does a zombie on top of it set it off.
            w.RunUntil(() => mine.isAready, 40, "the mine armed");
            w.Tough(Row, mine.transform.position.X);
            w.RunUntil(() => !mine.Exists(), 5, "the mine gone off");
            w.Step();
            // Half of them drop by the seeded draws, every one with the buff.
            return GameWorld.DroppedCards.Count;
        }, 4f, 8f),
        ["the energy a bitten lantern umbrella's light gives back in a second"] = (AdvBuff.量子护盾, w =>
        {
            var umbrella = w.Plant<LanternUmbrella>(PlantType.LanternUmbrella, 3, Row);
            var zombie = w.Zombie(Row, Lawnf.GetBoxXFromColumn(3) + 1.5f);
            zombie.SetFullHealth(100000);
            // One bite soaks 1500 of its energy.
            zombie.theAttackDamage = 300;
            w.RunUntil(() => umbrella.attributeCount < umbrella.maxEnergy, 20, "a bite");
            // With the biter gone no further bite can lower the energy during the second that is
            // measured.
            w.Kill(zombie);
            w.Step();
            int before = umbrella.attributeCount;
            w.Run(1f);
            return umbrella.attributeCount - before;
        }, 25f, 500f),
        ["the seconds an emerald umbrella waits for its next super skill, half a second after a zombie comes beside it"] =
        (AdvBuff.人工智能, w =>
        {
            var umbrella = w.Plant(PlantType.EmeraldUmbrella, 3, Row);
            w.Step();
            w.Tough(Row, umbrella.transform.position.X + 1f);
            w.Run(0.5f);
            return umbrella.flashCountDown;
        }, 0f, 7.04f),
        ["the throws a corn pult makes for each butter once a super caltrop pot is set under it"] = (AdvBuff.滑滑梯, w =>
        {
            var pult = w.Plant(PlantType.Cornpult, 3, Row);
            w.Plant(PlantType.SuperCaltropPot, 3, Row);
            w.Step();
            // Butter on every throw with the buff, on every second one without; the pot alone, set
            // in the same cell, changes nothing.
            return pult.butterP;
        }, 2f, 1f),
    };

    public static TheoryData<string, bool> Cases()
    {
        var data = new TheoryData<string, bool>();
        // Only the name and the flag go to xUnit, which can show them in the case's name; the
        // functions are looked up again in the test. A new entry in the table therefore gets both
        // its cases by itself.
        foreach (var sight in s_cases.Keys)
        {
            data.Add(sight, false);
            data.Add(sight, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_defence_plant_shows_its_strengthening_only_while_the_run_holds_the_buff_behind_it(string sight, bool held)
    {
        var (buff, seen, plain, strengthened) = s_cases[sight];
        if (held)
        {
            // Granted before the scene plays, as some figures are fixed early on, when a plant is
            // set or first updated.
            Grant(buff);
        }
        // Compared to two decimals, which is why the timed figures are given as 4.44 and 7.04.
        Assert.Equal(held ? strengthened : plain, seen(world), 2);
        Assert.Empty(world.Log.Errors);
    }

    // The buff granted as the run grants it.
    static void Grant(object buff)
    {
        // The two buff enums share no type but object, so the kind picks the call; a value of any
        // other type would fail at the cast below.
        if (buff is UltiBuff ultimate)
        {
            TravelMgr.Instance.GetUltiBuff(ultimate, false);
        }
        else
        {
            TravelMgr.Instance.GetNormalBuff((AdvBuff)buff);
        }
    }
}

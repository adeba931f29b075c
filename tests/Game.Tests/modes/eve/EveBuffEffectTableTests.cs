/*
 * Tests each buff by comparison instead of by a fixed number. A Case pairs one buff with a probe,
 * and Try plays the same opening in a fresh game, with or without the buff, and turns what the
 * probe returns into text. The theory runs Try both ways and wants two different texts. Another
 * test keeps the table level with the enums, and the last one checks exact numbers for one buff
 * through the same Try.
 */
using System.Globalization;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Eve;

/// <summary>
/// Every row buff (held by row 2) and every zombie buff (rolled for the round) in a five-round game started from
/// the sandbox's bar, with the row's team set to five peashooters and a still zombie coming in its row: what a
/// player would see of it differs from the same round without it, and nothing logs an error.
/// </summary>
public class EveBuffEffectTableTests
{
    /// <summary>
    /// Rows count from 0. This one has a neighbour on both sides, which the probes that read Row -
    /// 1 or Row + 1 rely on.
    /// </summary>
    const int Row = 2;

    /// <summary>The round of one try.</summary>
    public sealed class Round(MenuWorld game, Board board, Zombie tough)
    {
        public MenuWorld Game { get; } = game;
        public Board Board { get; } = board;

        /// <summary>A still zombie with plenty of health at the right of the buff's row.</summary>
        public Zombie Tough { get; } = tough;

        /// <summary>
        /// Looked up again on each read, so plants that died, arrived or changed kind during the
        /// probe are reflected.
        /// </summary>
        public List<Plant> Team => Lawnf.GetPlantsByRow(Board, Row);

        /// <summary>
        /// Throws when the cell has no such plant, so a probe may ask only for cells the opening
        /// filled or the sandbox planted.
        /// </summary>
        public Plant At(int column, int row = Row) => Lawnf.Get1x1Plants(column, row).First();

        public void Run(float seconds) => Game.RunFor(seconds);

        public int Charmed() => Lawnf.GetAllZombies(true).Count;

        public Zombie Still(int row, float x, int health = 100000) => Game.Tough(row, x, health);
    }

    /// <summary>
    /// Buff and ZombieBuff are alternatives: R fills one and Z the other. Team is the number of
    /// peashooters from column 0. Record changes the round's data in both the plain and the buffed
    /// game, so a score or bonus set there is not itself the difference measured.
    /// </summary>
    public sealed record Case(string Name, Func<Round, object> Probe, EveBuff? Buff = null, EveZombieBuff? ZombieBuff = null,
        int Team = 5, Action<NewEveData>? Record = null)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Names the case after its buff, and ToString passes that name on to the test's display.
    /// </summary>
    static Case R(EveBuff buff, Func<Round, object> probe, int team = 5, Action<NewEveData>? record = null) =>
        new(buff.ToString(), probe, Buff: buff, Team: team, Record: record);

    static Case Z(EveZombieBuff buff, Func<Round, object> probe) => new(buff.ToString(), probe, ZombieBuff: buff);

    static int Health(Plant plant) => plant.thePlantHealth;

    /// <summary>
    /// A probe may run time, hurt plants or change points before it returns, since each Try has a
    /// game of its own. What it returns has to depend on the buff alone: any difference in the text
    /// passes the theory, so a value that drifts between two equal games would prove nothing.
    /// </summary>
    static readonly Case[] s_cases =
    [
        R(EveBuff.强力打击, r => r.Team.Sum(p => p.attackDamage)),
        R(EveBuff.大蒜, r => r.At(4).garlic),
        R(EveBuff.火焰支援, r => { r.Run(15.2f); return r.Tough.HasBuff(EffectType.Jala); }),
        R(EveBuff.火焰支援II, r => { long before = r.Tough.CurrentAllHealth; r.Run(45.2f); return before - r.Tough.CurrentAllHealth > 1000; }),
        R(EveBuff.寒冰支援, r => { r.Run(15.2f); return r.Tough.HasBuff(EffectType.Cold); }),
        R(EveBuff.寒冰支援II, r => { r.Run(30.2f); return r.Tough.HasBuff(EffectType.Freeze); }),
        R(EveBuff.魅惑支援, r => { r.Run(30.2f); return Lawnf.GetZombiesByRow(Row, true).Count; }),
        R(EveBuff.魅惑支援II, r =>
        {
            // Eight still zombies from x 6.0 to 7.4 give the charm several targets in the row. The
            // probe counts how many of these were turned, leaving out the round's own zombies.
            var row = Enumerable.Range(0, 8).Select(i => r.Still(Row, 6f + i * 0.2f)).ToList();
            r.Run(45.2f);
            return row.Count(z => z.isMindControlled);
        }),
        R(EveBuff.恶作剧, r =>
        {
            // Each drive draws among all the row's zombies, the round's own too: three drives over twice as many of
            // ours as the round sends into the row, so one lands on ours whatever the round's own kinds do.
            var row = Enumerable.Range(0, 12).Select(i => r.Still(Row, 6f + i * 0.15f)).Append(r.Tough).ToList();
            r.Run(62f);
            return row.Count(z => z.theZombieRow != Row);
        }),
        R(EveBuff.有内鬼, r => { r.Run(30.1f); return r.At(0, Row + 1).thePlantAttackCountDown > 4f; }),
        R(EveBuff.五谷丰登, r => { var nut = r.At(0, Row + 1); nut.TakeDamage(200); r.Run(60.2f); return Health(nut) > nut.thePlantMaxHealth - 200; }),
        R(EveBuff.坚如磐石, r => r.Team.Aggregate(1f, (d, p) => d * p.defence)),
        R(EveBuff.捍卫之力, r => r.At(4).defence),
        R(EveBuff.缓慢再生, r => { var pea = r.At(0); pea.TakeDamage(200); r.Run(30.2f); return Health(pea) > pea.thePlantMaxHealth - 200; }),
        R(EveBuff.胜者为王, r => r.Team.Sum(p => p.theShieldHealth), record: d => d.points[Row] = 3),
        R(EveBuff.嫉妒, r => Lawnf.GetPlantsByRow(r.Board, 0).Sum(p => p.thePlantMaxHealth), record: d => d.points[0] = 5),
        R(EveBuff.临时契约, r => Lawnf.Get1x1Plants(5, Row).Any(p => p.thePlantType == PlantType.UltimateTallNut)),
        R(EveBuff.临时契约II, r => Lawnf.Get1x1Plants(6, Row).Any(p => p.thePlantType == PlantType.UltimateChomper)),
        R(EveBuff.破釜沉舟, r => { r.Run(1.2f); return r.Team.Sum(p => p.attackDamage); }, team: 2),
        R(EveBuff.背水一战, r => r.Team.Sum(p => p.thePlantMaxHealth)),
        R(EveBuff.事不过三, r =>
        {
            var pea = r.At(0);
            // Health plus shield plus 10 is more than the plant can bear, so it is still standing
            // after the run only if something revived it.
            pea.TakeDamage(pea.thePlantHealth + pea.theShieldHealth + 10);
            r.Run(0.2f);
            return pea.Exists() && !pea.dying;
        }),
        R(EveBuff.接二连三, r => (r.At(1).attackDamage, r.At(2).attackDamage)),
        R(EveBuff.一路凯歌, r => r.Team.Sum(p => p.attackDamage), record: d => d.longDamageAdder[Row] = 0.3f),
        R(EveBuff.有福同享, r =>
        {
            var below = r.At(0, Row + 1);
            // The neighbour is hurt first to give it room to heal. The healing then goes to the
            // buffed row's plant, so a change in the neighbour's health can only be a shared one.
            below.TakeDamage(100);
            r.At(0).Recover(200);
            return Health(below);
        }),
        R(EveBuff.有难同当, r =>
        {
            var below = r.At(0, Row + 1);
            // Only the buffed row's plant is hit. The neighbour's loss is therefore 0 unless
            // damage is passed across.
            int before = Health(below);
            r.At(0).TakeDamage(100);
            return before - Health(below);
        }),
        R(EveBuff.盘外招, r => { EveManager.Instance!.newEveData.GetPoint(Board.Instance, Row, 1); return EveManager.Instance.newEveData.points[Row]; }),
        R(EveBuff.超级高手, r => r.At(0).theLevel),
        R(EveBuff.动员兵, r => { r.Run(30.2f); return string.Join(",", r.Team.Select(p => p.thePlantType)); }),
        R(EveBuff.掉进陷阱了, r =>
        {
            r.At(0).Die(Plant.DieReason.Default);
            // The step lets the game act on the death before the charmed zombies in the row are
            // counted.
            r.Game.Step();
            return Lawnf.GetZombiesByRow(Row, true).Count(z => z.theZombieType == ZombieType.GatlingFootballZombie);
        }),
        R(EveBuff.公平决斗, r =>
        {
            // Kills the brains of three rows so that only rows 2 and 3 still have theirs, which
            // sets up the duel. The probe then measures how many plants the two rows lose
            // together, whichever side loses them.
            foreach (int row in new[] { 0, 1, 4 })
            {
                r.Board.brainManager!.BrainOf(row)!.Die();
            }
            r.Game.Step();
            int before = Lawnf.GetPlantsByRow(r.Board, Row).Count + Lawnf.GetPlantsByRow(r.Board, Row + 1).Count;
            r.Run(1.2f);
            return before - (Lawnf.GetPlantsByRow(r.Board, Row).Count + Lawnf.GetPlantsByRow(r.Board, Row + 1).Count);
        }, team: 1),
        R(EveBuff.掀桌子, r =>
        {
            // The count is taken before the point is given, so the result is the number of zombies
            // the point itself brought into the two neighbouring rows.
            int before = Lawnf.GetZombiesByRow(Row - 1, false).Count + Lawnf.GetZombiesByRow(Row + 1, false).Count;
            EveManager.Instance!.newEveData.GetPoint(Board.Instance, Row, 1);
            return Lawnf.GetZombiesByRow(Row - 1, false).Count + Lawnf.GetZombiesByRow(Row + 1, false).Count - before;
        }),
        R(EveBuff.南瓜护卫, r => r.Team.Count(p => p.thePlantType == PlantType.Pumpkin)),

        Z(EveZombieBuff.前段发力, r => { r.Run(0.1f); return MathF.Round(r.Board.config.zombieHealthMultiplier, 2); }),
        Z(EveZombieBuff.后段发力, r => MathF.Round(EveManager.Multiplier(400f, EveRules.On(r.Board).eveZombieBuffs.ToArray()), 2)),
        Z(EveZombieBuff.正当防卫, r =>
        {
            // The plant in the highest column stands nearest the zombie. Forty small hits give an
            // answering blow many chances, and the probe returns the health this plant lost.
            var front = r.Team.OrderByDescending(p => p.thePlantColumn).First();
            int before = Health(front);
            for (int i = 0; i < 40; i++)
            {
                r.Tough.TakeDamage(DmgType.Normal, 10);
            }
            return before - Health(front);
        }),
        Z(EveZombieBuff.一鼓作气, r =>
        {
            // Places an extra zombie at the x of column 3, deep among the team, since the round's
            // own one stands still at x 9.
            var near = r.Still(Row, Lawnf.GetBoxXFromColumn(3));
            r.Run(2.2f);
            return near.theOriginSpeed;
        }),
        Z(EveZombieBuff.忍无可忍, r =>
        {
            // Twelve hits pass the threshold, which EveBuffTests reaches with one hit followed by
            // ten more.
            for (int i = 0; i < 12; i++)
            {
                r.Tough.TakeDamage(DmgType.Normal, 10);
            }
            return r.Tough.theOriginSpeed;
        }),
        Z(EveZombieBuff.应激反应, r =>
        {
            r.Tough.TakeDamage(DmgType.Normal, 60000);
            r.Run(1.2f);
            return r.Tough.theOriginSpeed;
        }),
        Z(EveZombieBuff.将军威严, r => { var pea = r.At(0); pea.TakeDamage(200); pea.Recover(100); return Health(pea); }),
        Z(EveZombieBuff.黑巨强化, r =>
        {
            // Measured on total health. With the buff halving hits, as EveBuffTests shows for 100
            // becoming 50, a hit of 1000 should cost about 500.
            long before = r.Tough.CurrentAllHealth;
            r.Tough.TakeDamage(DmgType.Normal, 1000);
            return before - r.Tough.CurrentAllHealth;
        }),
        Z(EveZombieBuff.软弱无力, r => { var pea = r.At(0); pea.TakeDamage(pea.thePlantHealth / 2 + 10); r.Run(1.2f); return pea.attackDamage; }),
        Z(EveZombieBuff.复仇心切, r =>
        {
            // The mate must share the fallen zombie's row, because the bonus does not reach other
            // rows. The probe returns the gain alone: 0 without the buff.
            var mate = r.Still(Row, 9.5f);
            int before = mate.theAttackDamage;
            r.Tough.Die();
            return mate.theAttackDamage - before;
        }),
    ];

    public static TheoryData<Case> Cases => new(s_cases);

    [Fact]
    public void The_table_holds_every_row_buff_and_every_zombie_buff_once()
    {
        // Both sides are sorted and compared item by item, so a missing buff fails as surely as
        // one listed twice. A new enum value needs a new case in the table.
        Assert.Equal(Enum.GetValues<EveBuff>().Order(), s_cases.Where(c => c.Buff != null).Select(c => c.Buff!.Value).Order());
        Assert.Equal(Enum.GetValues<EveZombieBuff>().Order(), s_cases.Where(c => c.ZombieBuff != null).Select(c => c.ZombieBuff!.Value).Order());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_buff_shows_its_own_effect_in_a_round(Case c)
    {
        string without = Try(c, held: false);
        string with = Try(c, held: true);
        Assert.NotEqual(without, with);
    }

    [Fact]
    public void The_chain_gives_each_of_the_second_and_third_columns_half_the_others_attack_in_points()
    {
        // Each of the two peashooters gains half the other's attack as points of its own.
        var chain = R(EveBuff.接二连三, r =>
        {
            // The table attack is taken away from each plant to leave only its gain, and the third
            // number is the expected gain, rounded down. With a table attack of 20 the tuple would
            // read (10, 10, 10).
            int pea = PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage;
            return (r.At(1).attackDamage - pea, r.At(2).attackDamage - pea, pea / 2);
        });
        // The back references demand that all three numbers are equal, and the leading digit 1 to
        // 9 rules out (0, 0, 0), which would mean that no bonus was given.
        Assert.Matches(@"^\(([1-9]\d*), \1, \1\)$", Try(chain, held: true));
    }

    /// <summary>
    /// Order matters: the record is prepared and the buff given before GameStart, so the start of
    /// the round finds them in place. The zombie to be measured comes after it, and the probe last.
    /// </summary>
    static string Try(Case c, bool held)
    {
        using var game = Journeys.Start();
        var board = EveBuffTests.Game(game, Row, Enumerable.Repeat(PlantType.Peashooter, c.Team).ToArray());
        var eve = EveManager.Instance!;
        c.Record?.Invoke(eve.newEveData);
        if (held && c.Buff is { } buff)
        {
            eve.newEveData.GetBuff(buff, Row);
        }
        if (held && c.ZombieBuff is { } zombieBuff)
        {
            // A zombie buff is set in two places: in the round data, which GameStart works from,
            // and on the board.
            eve.newEveData.zombieBuffs.Add(zombieBuff);
            board.GiveEveZombieBuff(zombieBuff);
        }
        eve.GameStart();
        var tough = game.Tough(Row, 9f);
        // Text lets probes return flags, numbers, tuples or joined names and still be compared in
        // one way.
        string seen = Convert.ToString(c.Probe(new Round(game, board, tough)), CultureInfo.InvariantCulture) ?? "";
        Assert.Empty(game.Log.Errors);
        return seen;
    }
}

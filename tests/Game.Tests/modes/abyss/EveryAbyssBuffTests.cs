/*
 * Proves that an Abyss buff does something a player could see, by playing its level twice and
 * comparing. The table pairs a buff with a probe, a small script that acts on the lawn and returns
 * one value. Try starts a fresh game, prepares the run, enters the level and turns the probe's
 * value into text. The theory calls Try without the buff and then with it, and the two texts must
 * differ. A further test guards the table against gaps and duplicates, and another checks the
 * timing and damage of the fire balls.
 */
using System.Globalization;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>
/// Every one of the 66 Abyss buffs granted the way the buff choice grants it, then its level entered from the
/// menus' path with zombies and plants on the lawn: what a player would see of it differs from the same level
/// without it, and nothing logs an error.
/// </summary>
public class EveryAbyssBuffTests
{
    /// <summary>The lawn of one try, with what the probes make on it.</summary>
    public sealed class Lawn(MenuWorld game, Board board)
    {
        public MenuWorld Game { get; } = game;
        public Board Board { get; } = board;

        /// <summary>
        /// Places a fractional column by stretching the distance between columns 0 and 1, so 8.3
        /// lies 8.3 column widths right of column 0. It assumes evenly spaced columns.
        /// </summary>
        static float X(float column) =>
            Lawnf.GetBoxXFromColumn(0) + column * (Lawnf.GetBoxXFromColumn(1) - Lawnf.GetBoxXFromColumn(0));

        /// <summary>
        /// The large default health lets a zombie outlast the probes' hits, so a measured loss is
        /// not cut short by its death. Row comes first here, while P takes the column first.
        /// </summary>
        public Zombie Z(int row, float column, int health = 100000, ZombieType kind = ZombieType.NormalZombie) =>
            Game.Tough(row, X(column), health, kind);

        /// <summary>
        /// Makes a zombie that is charmed from its creation, for probes that need an ally; probes
        /// about the moment of charming call SetMindControl on a plain zombie instead.
        /// </summary>
        public Zombie Charmed(int row, float column, int health = 100000)
        {
            var zombie = Board.Instance!.createZombie.SetZombieWithMindControl(row, ZombieType.NormalZombie,
                X(column), false)!;
            // Speed and health are overridden after creation, so probes start from known numbers
            // and the distances they set up are not changed by walking.
            zombie.theOriginSpeed = 0f;
            zombie.SetFullHealth(health);
            return zombie;
        }

        /// <summary>
        /// A refused planting throws at once, so a probe cannot go on with a missing plant and
        /// report a misleading value.
        /// </summary>
        public Plant P(PlantType kind, int column, int row) =>
            Board.Instance!.createPlant.SetPlant(column, row, kind) ?? throw new InvalidOperationException($"no {kind}");

        public void Run(float seconds) => Game.RunFor(seconds);

        /// <summary>Health and armour a zombie lost to what the action did.</summary>
        public static long Lost(Zombie zombie, Action action)
        {
            // The total is read before and after on the same zombie, so hits dealt during setup
            // stay out of the result. A net gain comes out negative.
            long before = zombie.CurrentAllHealth;
            action();
            return before - zombie.CurrentAllHealth;
        }

        /// <summary>
        /// Counts the charmed zombies on the lawn; it shares its name with the method that spawns
        /// one, and only the arguments tell them apart.
        /// </summary>
        public int Charmed() => Lawnf.GetAllZombies(true).Count;
    }

    /// <summary>
    /// Beside and Record apply to both tries, so they set the scene without causing the difference;
    /// only Buff itself is withheld from the first try. Level is the Abyss level that gets entered.
    /// </summary>
    public sealed record Case(AbyssBuff Buff, Func<Lawn, object> Probe, int Level = 1, AbyssBuff[]? Beside = null,
        Action<AbyssData>? Record = null)
    {
        /// <summary>
        /// Replaces the record's generated listing of its members with the buff alone, which keeps
        /// a case recognisable by its text.
        /// </summary>
        public override string ToString() => Buff.ToString();
    }

    /// <summary>
    /// A probe's value is compared as text, so it must come out differently with the buff and must
    /// not vary for other reasons. Probes that depend on repeated tries use many rounds, and those
    /// reading timers round the result.
    /// </summary>
    static readonly Case[] s_cases =
    [
        // Survival.
        new(AbyssBuff.生存_聚塑, l => { l.Run(0.5f); return l.Board.boardEntity.plantArray.Count(p => p.Exists() && p.thePlantType == PlantType.TallIceNut); }),
        new(AbyssBuff.生存_启命, l => l.P(PlantType.Peashooter, 2, 2).theShieldHealth),
        new(AbyssBuff.生存_坚定, l =>
        {
            // The shield of 1000 is twice the hit of 500, so what remains of it shows how much the
            // hit took.
            var pea = l.P(PlantType.Peashooter, 2, 2);
            pea.GetShield(1000);
            pea.TakeDamage(500);
            return pea.theShieldHealth;
        }),
        new(AbyssBuff.生存_弥合, l =>
        {
            // The probe hands out no shield itself, so one found after this small hit has another
            // source.
            var pea = l.P(PlantType.Peashooter, 2, 2);
            pea.TakeDamage(10);
            return pea.theShieldHealth;
        }),
        new(AbyssBuff.生存_警戒, l => l.Board.boardEntity.plantArray.Where(p => p.Exists()).Sum(p => p!.theShieldHealth), Level: 2,
            Record: r => r.plants = [new() { thePlantType = PlantType.WallNut, thePlantColumn = 3, thePlantRow = 1, thePlantHealth = 4000 }]),
        new(AbyssBuff.生存_霸体, l => l.P(PlantType.WallNut, 2, 2).uncrashable),
        new(AbyssBuff.生存_共存, l =>
        {
            // Only the peashooter is given a shield; the value is read from the nut one column to
            // its right in the same row.
            var nut = l.P(PlantType.WallNut, 3, 2);
            l.P(PlantType.Peashooter, 2, 2).GetShield(100);
            return nut.theShieldHealth;
        }),
        new(AbyssBuff.生存_护盾, l =>
        {
            // The nut is hurt first so the healing has something to restore: 1000 lost and 500
            // recovered still leaves it below full health, and the shield is what gets read.
            var nut = l.P(PlantType.WallNut, 2, 2);
            nut.TakeDamage(1000);
            nut.Recover(500);
            return nut.theShieldHealth;
        }),
        new(AbyssBuff.生存_治疗, l =>
        {
            // Healing an unhurt nut gives 0 when health stops at its maximum, and a positive
            // number when it may go beyond.
            var nut = l.P(PlantType.WallNut, 2, 2);
            nut.Recover(1000);
            return nut.thePlantHealth - nut.thePlantMaxHealth;
        }),
        new(AbyssBuff.生存_主宰, l =>
        {
            // The hit is ten times the shield, so the nut's own health shows whether the excess
            // passes through.
            var nut = l.P(PlantType.WallNut, 2, 2);
            nut.GetShield(100);
            nut.UpdateText();
            nut.TakeDamage(1000);
            return nut.thePlantHealth;
        }),

        // Ice.
        new(AbyssBuff.寒冰_聚塑, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.SetCold(5f, 0, false);
            l.Run(0.1f);
            return zombie.coldSpeed;
        }),
        new(AbyssBuff.寒冰_刺骨, l =>
        {
            // The zombie is neither chilled nor frozen beforehand, so this measures a plain hit.
            var zombie = l.Z(2, 8);
            return Lawn.Lost(zombie, () => zombie.TakeDamage(DmgType.Normal, 1000));
        }),
        new(AbyssBuff.寒冰_凛风, l => l.P(PlantType.SpruceShooter, 2, 2).attackDamage),
        new(AbyssBuff.寒冰_冻结, l =>
        {
            // The run lasts one second longer than the 4 seconds the freeze is set for, so a
            // zombie still frozen at the end was held beyond that time.
            var zombie = l.Z(2, 8);
            zombie.SetFreeze(4f, 0);
            l.Run(5f);
            return zombie.HasBuff(EffectType.Freeze);
        }),
        new(AbyssBuff.寒冰_保护, l =>
        {
            // The zombie must stand beside the plant before the plant dies, since the death is
            // what should affect it.
            var pea = l.P(PlantType.Peashooter, 5, 2);
            var zombie = l.Game.ZombieAt(pea, 2, 0.2f);
            pea.Die();
            return zombie.HasBuff(EffectType.Freeze);
        }),
        new(AbyssBuff.寒冰_折磨, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.SetFreeze(2f, 0);
            return Lawn.Lost(zombie, () => zombie.TakeDamage(DmgType.Normal, 1000));
        }),
        new(AbyssBuff.寒冰_扩散, l =>
        {
            // The neighbour stands 0.3 of a column away and is never chilled by the probe; its
            // state is read straight after the freeze, with no time run.
            var frozen = l.Z(2, 8);
            var near = l.Z(2, 8.3f);
            frozen.SetFreeze(2f, 0);
            return near.HasBuff(EffectType.Cold);
        }),
        new(AbyssBuff.寒冰_凝神, l =>
        {
            var zombie = l.Z(2, 8);
            // Forty hits of 1 give the effect many openings while costing almost none of the
            // zombie's 100000 health.
            for (int i = 0; i < 40; i++)
            {
                zombie.TakeDamage(DmgType.Normal, 1);
            }
            return zombie.HasBuff(EffectType.Cold);
        }),
        new(AbyssBuff.寒冰_破冰, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.SetFreeze(1f, 0);
            // The freeze is set for 1 second and the run lasts 1.5, so the measured loss includes
            // the moment the freeze ends.
            return Lawn.Lost(zombie, () => l.Run(1.5f));
        }),
        new(AbyssBuff.寒冰_永冻, l =>
        {
            var zombie = l.Z(2, 8);
            // Adding the zombie's own maximum fills the freeze level in one call; the value
            // returned is the maximum afterwards, not the level.
            zombie.AddfreezeLevel(zombie.freezeMaxLevel);
            return zombie.freezeMaxLevel;
        }),

        // Hypnosis.
        new(AbyssBuff.魅惑_聚塑, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.SetMindControl(0);
            return zombie.theAttackDamage;
        }),
        new(AbyssBuff.魅惑_感应, l =>
        {
            var enemy = l.Z(2, 6);
            var friend = l.Charmed(2, 5.5f);
            // The attack is called directly, so the result does not depend on the two zombies
            // meeting or on attack timing.
            return Lawn.Lost(enemy, () => friend.AttackZombie(enemy));
        }),
        new(AbyssBuff.魅惑_催眠, l =>
        {
            var friend = l.Charmed(2, 5.5f);
            int charmed = 0;
            for (int i = 0; i < 60; i++)
            {
                // A fresh enemy is made for each attack, because one that has already turned could
                // not be counted again. The result lies between 0 and 60.
                var enemy = l.Z(2, 6);
                friend.AttackZombie(enemy);
                charmed += enemy.isMindControlled ? 1 : 0;
            }
            return charmed;
        }),
        new(AbyssBuff.魅惑_无畏, l =>
        {
            // Uses 1000 health in place of the usual 100000 and reads the maximum after charming,
            // not the current health.
            var zombie = l.Z(2, 8, 1000);
            zombie.SetMindControl(0);
            return zombie.theMaxHealth;
        }),
        new(AbyssBuff.魅惑_脆弱, l =>
        {
            var enemy = l.Z(2, 6);
            // The charmed zombie's attack comes before the measurement, so only the later hit of
            // 1000 is compared.
            l.Charmed(2, 5.5f).AttackZombie(enemy);
            return Lawn.Lost(enemy, () => enemy.TakeDamage(DmgType.Normal, 1000));
        }),
        new(AbyssBuff.魅惑_黑曜, l =>
        {
            // The charmed zombie is the one crushed here; the later crash probe swaps the roles
            // and has it do the crushing.
            var friend = l.Charmed(2, 6);
            var crasher = l.Z(2, 6);
            return Lawn.Lost(friend, () => crasher.CrashEntity(friend.GetComponent<Collider2D>()!, false, 0f));
        }),
        new(AbyssBuff.魅惑_转世, l =>
        {
            for (int i = 0; i < 60; i++)
            {
                // The remainder spreads the 60 deaths over rows 0 to 4, twelve in each; i = 7
                // falls in row 2.
                l.Z(i % 5, 7).Die();
            }
            // A short run gives anything the deaths set off a few frames to appear before the
            // count.
            l.Run(0.2f);
            return l.Charmed();
        }),
        new(AbyssBuff.魅惑_支援, l => { l.Run(0.5f); return l.Charmed(); }),
        new(AbyssBuff.魅惑_沉重, l =>
        {
            var enemy = l.Z(2, 6);
            var crasher = l.Charmed(2, 6);
            return Lawn.Lost(enemy, () => crasher.CrashEntity(enemy.GetComponent<Collider2D>()!, false, 0f));
        }),
        new(AbyssBuff.魅惑_共鸣, l =>
        {
            var kin = new List<Zombie>();
            for (int i = 0; i < 20; i++)
            {
                var friend = l.Charmed(2, 6);
                // The plain zombie is placed 0.1 of a column from the charmed one before that one
                // dies. Earlier ones stay in the list, so the final count covers all twenty
                // rounds.
                kin.Add(l.Z(2, 6.1f));
                friend.Die();
            }
            return kin.Count(z => z.isMindControlled);
        }),

        // Fire.
        new(AbyssBuff.烈焰_聚塑, l => l.P(PlantType.Peashooter, 2, 2).attackDamage),
        new(AbyssBuff.烈焰_爆破, l =>
        {
            // The two stand only 0.2 of a column apart, so the neighbour is hit either way and the
            // size of its loss is compared. The later probe with a gap of 4.5 columns tests reach
            // instead.
            var burning = l.Z(2, 7);
            var near = l.Z(2, 7.2f);
            l.Run(0.1f);
            return Lawn.Lost(near, () => burning.JalaedExplode(false, 1000));
        }),
        new(AbyssBuff.烈焰_怒火, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.SetJalaed();
            return Lawn.Lost(zombie, () => zombie.TakeDamage(DmgType.Normal, 1000));
        }),
        new(AbyssBuff.烈焰_红唇, l =>
        {
            // The blast is centred on the zombie's feet, so distance plays no part in whether it
            // catches fire.
            var zombie = l.Z(2, 7);
            l.Run(0.1f);
            l.Board.boardAction.CreateCherryExplode(new Vector2(zombie.FootPoint.X, zombie.FootPoint.Y), 2, CherryBombType.Normal, 100,
                PlantType.CherryBomb, null, true);
            return zombie.HasBuff(EffectType.Jala);
        }),
        new(AbyssBuff.烈焰_融化, l =>
        {
            var zombie = l.Z(2, 8);
            // The freeze has to be in place before the fire line crosses row 2, and only the
            // fire's damage is measured.
            zombie.SetFreeze(5f, 0);
            return Lawn.Lost(zombie, () => l.Board.boardAction.CreateFireLine(2, 100, false, false, false, null, PlantType.Jalapeno));
        }),
        new(AbyssBuff.烈焰_燃烧, l =>
        {
            var burning = l.Z(2, 4);
            var far = l.Z(2, 8.5f);
            return Lawn.Lost(far, () => burning.JalaedExplode(false, 1000));
        }),
        new(AbyssBuff.烈焰_浴火, l =>
        {
            var nut = l.P(PlantType.WallNut, 2, 2);
            // The nut is hurt first so that healing by the fire would show; at full health there
            // might be nothing to restore.
            nut.TakeDamage(2000);
            l.Board.boardAction.CreateFireLine(2, 100, false, false, false, null, PlantType.Jalapeno);
            return nut.thePlantHealth;
        }),
        new(AbyssBuff.烈焰_鬼火, l =>
        {
            // Thirty zombies stand 0.2 of a column apart, from column 3 to 8.8, so one fire line
            // through row 2 gives thirty chances to count.
            var row = Enumerable.Range(0, 30).Select(i => l.Z(2, 3 + i * 0.2f)).ToList();
            l.Board.boardAction.CreateFireLine(2, 100, false, false, false, null, PlantType.Jalapeno);
            return row.Count(z => z.HasBuff(EffectType.Freeze));
        }),
        new(AbyssBuff.烈焰_诅咒, l =>
        {
            var other = l.Z(4, 8);
            // The victim has 100 health against 100000 damage and dies two rows away from the
            // zombie whose maximum health is read.
            l.Z(2, 8, 100).Charred(100000, PlantType.Jalapeno, false, DmgType.Carred);
            return other.theMaxHealth;
        }),
        new(AbyssBuff.烈焰_太阳, l => { int sun = l.Board.boardPurse.theSun; l.Run(0.5f); return l.Board.boardPurse.theSun - sun; }),

        // General.
        new(AbyssBuff.通用_断水, l => GloveCharge(l)),
        new(AbyssBuff.通用_千斤, l =>
        {
            var hammer = HammerMgr.Instance!;
            // The charge starts from zero and gets one second; rounding to a tenth keeps tiny
            // timing differences from passing as an effect.
            hammer.CD = 0f;
            l.Run(1f);
            return MathF.Round(hammer.CD, 1);
        }),
        new(AbyssBuff.通用_急迫, l =>
        {
            var card = Board.Instance.Hud!.Cards.First();
            card.CD = 0f;
            l.Run(1f);
            return Math.Round(card.CD, 1);
        }),
        new(AbyssBuff.通用_折扣, l => Board.Instance.Hud!.Cards.First().theSeedCost),
        new(AbyssBuff.通用_密植, l => l.Board.rules.Abyss.CounterLimits!),
        new(AbyssBuff.通用_超级, l => l.Board.rules.Abyss.CounterLimits!, Level: 6, Record: r => r.arrivedLevel = 6),
        new(AbyssBuff.通用_究极, l => l.Board.rules.Abyss.CounterLimits!, Level: 11, Record: r => r.arrivedLevel = 11),
        new(AbyssBuff.通用_极速, l =>
        {
            var pea = l.P(PlantType.Peashooter, 0, 2);
            l.Z(2, 8);
            // Counts the bullets still present after 6 seconds, not the number fired. The zombie
            // far down the row gives the peashooter a target and the bullets a long flight.
            l.Run(6f);
            return l.Game.Bullets.Count(b => b.Exists());
        }),
        new(AbyssBuff.通用_强力, l => l.P(PlantType.Peashooter, 2, 2).attackDamage),
        new(AbyssBuff.通用_专注, l => Enumerable.Range(0, 200).Sum(_ => l.Board.rules.Hits.StrikeDamage(100))),
        new(AbyssBuff.通用_迸发, l => Enumerable.Range(0, 200).Sum(_ => l.Board.rules.Hits.StrikeDamage(100)), Beside: [AbyssBuff.通用_专注]),
        new(AbyssBuff.通用_投资, l => RefreshesOffered(l)),
        new(AbyssBuff.通用_机遇, l => RefreshesOffered(l)),
        new(AbyssBuff.通用_命运, l => AbyssManager.Instance.abyssData.buffs.Count),
        new(AbyssBuff.通用_时停, l => EngineObject.FindObjectsOfType<SlowTrigger>().Any(t => t.active)),
        new(AbyssBuff.通用_升级, l =>
        {
            var pea = l.P(PlantType.Peashooter, 2, 2);
            // The sun is raised first so the cost cannot stop the action, and the returned pair
            // shows both the plant's level and what was spent.
            l.Board.SetSun(100000);
            var glove = Glove.Instance!;
            // Sets the glove to fully charged, since it can only be picked up when ready; the step
            // lets the game take notice before the click.
            glove.CD = glove.fullCD;
            l.Game.Step();
            l.Game.Click(glove);
            // The glove takes the plant under the pointer, then sets it back on its own cell.
            var box = pea.GetComponent<Collider2D>()!.bounds.center;
            l.Game.ClickWorld(new Vector3(box.X, box.Y, 0f));
            l.Game.ClickWorld(new Vector3(box.X, box.Y, 0f));
            return (pea.theLevel, l.Board.boardPurse.theSun);
        }),

        // Garlic poison.
        new(AbyssBuff.蒜毒_聚塑, l =>
        {
            var zombie = l.Z(2, 8);
            // The twenty hits build up whatever they leave on the zombie before the measured hit,
            // and stay outside the measurement.
            for (int i = 0; i < 20; i++)
            {
                zombie.TakeDamage(DmgType.Normal, 10);
            }
            return Lawn.Lost(zombie, () => zombie.TakeDamage(DmgType.Normal, 1000));
        }),
        new(AbyssBuff.蒜毒_腐蚀, l =>
        {
            var zombie = l.Z(2, 8);
            // The poison level is written directly, so the hit is measured at a known level of 5.
            zombie.poisonLevel = 5;
            return Lawn.Lost(zombie, () => zombie.TakeDamage(DmgType.Normal, 1000));
        }),
        new(AbyssBuff.蒜毒_侵蚀, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.SetPoison(5f);
            return Lawn.Lost(zombie, () => l.Run(0.1f));
        }),
        new(AbyssBuff.蒜毒_血清, l =>
        {
            // The nut stands in row 4 and the poisoned zombie in row 2, so the healing is not tied
            // to sharing a row.
            var nut = l.P(PlantType.WallNut, 2, 4);
            nut.TakeDamage(2000);
            l.Z(2, 8).SetPoison(5f);
            l.Run(0.1f);
            return nut.thePlantHealth;
        }),
        new(AbyssBuff.蒜毒_混乱, l =>
        {
            var pea = l.P(PlantType.WallNut, 5, 2);
            var biter = l.Game.ZombieAt(pea, 2, 0.2f);
            // Measures what the biter itself loses over forty bites, not what the nut loses.
            return Lawn.Lost(biter, () =>
            {
                for (int i = 0; i < 40; i++)
                {
                    biter.AttackEffect(pea);
                }
            });
        }),
        new(AbyssBuff.蒜毒_虚弱, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.ChangeRow(3);
            return zombie.poisonLevel;
        }),
        new(AbyssBuff.蒜毒_反胃, l =>
        {
            // The poison is set before the measurement begins, so only the loss from changing row
            // counts.
            var zombie = l.Z(2, 8);
            zombie.SetPoison(5f);
            return Lawn.Lost(zombie, () => zombie.ChangeRow(3));
        }),
        new(AbyssBuff.蒜毒_虫噬, l =>
        {
            var zombie = l.Z(2, 8);
            // The poison is set for 20 seconds, so it outlasts the 11.5 seconds run; the maximum
            // health is read, which ordinary damage would not explain.
            zombie.SetPoison(20f);
            l.Run(11.5f);
            return zombie.theMaxHealth;
        }),
        new(AbyssBuff.蒜毒_百毒, l =>
        {
            var zombie = l.Z(2, 8);
            // The level is forced to 30 before poison is applied again, to see whether it can
            // climb past that.
            zombie.poisonLevel = 30;
            zombie.SetPoison(1f);
            return zombie.poisonLevel;
        }),
        new(AbyssBuff.蒜毒_爆裂, l =>
        {
            var zombie = l.Z(2, 8);
            zombie.AddPoisonLevel();
            return zombie.HasBuff(EffectType.Poison);
        }),
    ];

    /// <summary>
    /// Returns the charge the glove gains in one second from empty, rounded to a tenth so float
    /// noise is not taken for a difference.
    /// </summary>
    static object GloveCharge(Lawn l)
    {
        var glove = Glove.Instance!;
        glove.CD = 0f;
        l.Run(1f);
        return MathF.Round(glove.CD, 1);
    }

    /// <summary>
    /// Opens the buff choice during the level and reads its refresh count; the type check fails the
    /// try if another menu is on top.
    /// </summary>
    static int RefreshesOffered(Lawn l)
    {
        AbyssSelectBuffMenu.Open();
        l.Game.Step();
        return Assert.IsType<AbyssSelectBuffMenu>(MenuWorld.Top).refreshCount;
    }

    public static TheoryData<Case> Cases => new(s_cases);

    /// <summary>
    /// Sorting both sides makes order irrelevant, while a missing or repeated buff still breaks the
    /// equality.
    /// </summary>
    [Fact]
    public void The_table_holds_every_buff_once() =>
        Assert.Equal(AbyssBuffData.All.Order(), s_cases.Select(c => c.Buff).Order());

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_buff_shows_its_own_effect_on_its_level(Case c)
    {
        // Both tries start their own game, so nothing done in the first can carry over to the
        // second.
        string without = Try(c, held: false);
        string with = Try(c, held: true);
        Assert.NotEqual(without, with);
    }

    [Fact]
    public void Three_fire_buffs_roll_a_ball_of_120_along_every_land_row_each_72_seconds()
    {
        using var game = Journeys.Start(resultPage: false);
        var run = AbyssManager.Instance;
        // Three buffs of the fire group set the count from which the interval is worked out, and
        // they are granted before the level is entered.
        foreach (var buff in new[] { AbyssBuff.烈焰_聚塑, AbyssBuff.烈焰_爆破, AbyssBuff.烈焰_怒火 })
        {
            run.GetBuff(buff);
        }
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        Assert.Equal(72f, AbyssManager.FireBallInterval(run.FireCount));

        // Stops half a second short of 72, then runs to 72.5: late enough for the first set of
        // balls and far too early for a second at 144.
        game.RunFor(71.5f);
        Assert.Empty(EngineObject.FindObjectsOfType<ZombieBall>());
        game.RunFor(1f);
        var balls = EngineObject.FindObjectsOfType<ZombieBall>();
        // Water rows get no ball, so the expected number comes from the board's own row types.
        int land = Enumerable.Range(0, board.rowNum).Count(r => board.roadType[r] != BoxType.Water);
        Assert.Equal(land, balls.Count);
        Assert.All(balls, b => Assert.True(b.plant && b.dmg == 120));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The order matters: unlocks, difficulty and record edits come first, then the buffs, then the
    /// level, so that the board starts with all of it in place.
    /// </summary>
    static string Try(Case c, bool held)
    {
        using var game = Journeys.Start(resultPage: false);
        // A player in the Abyss has won the adventure up to its level 45, with the glove and the hammer.
        for (int level = 1; level <= MainMenu.AbyssUnlockLevel; level++)
        {
            GameWorld.AdventureWon(level);
        }
        var run = AbyssManager.Instance;
        run.abyssData.difficulty = 1;
        c.Record?.Invoke(run.abyssData);
        foreach (var beside in c.Beside ?? [])
        {
            run.GetBuff(beside);
        }
        if (held)
        {
            run.GetBuff(c.Buff);
        }
        UIMgr.EnterGame(LevelType.AbyssLevel, c.Level, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        // Pushes the next wave a million seconds away, so only zombies from the probe or the buff
        // disturb the lawn.
        board.NextWaveIn(1e6f);
        // The invariant culture keeps the decimal sign the same on every machine; tuples and other
        // objects are compared through their own text.
        string seen = Convert.ToString(c.Probe(new Lawn(game, board)), CultureInfo.InvariantCulture) ?? "";
        Assert.Empty(game.Log.Errors);
        return seen;
    }
}

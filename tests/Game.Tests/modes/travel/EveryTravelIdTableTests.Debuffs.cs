namespace Lawnguard.Tests.Modes.Travel;

// The zombie entries and the synergies: each taken as the run takes it (the choice of a won round, the store of an
// Invest run) and looked at on the board it reaches, beside a run that took nothing touching zombies where a ratio
// is the effect.
public sealed partial class EveryTravelIdTableTests
{
    // The next round's zombie of the kind from the factory beside the same zombie of a run that took the spotlight
    // pot, which touches no zombie: health, pace and bite as factors.
    static void ZombieScaled(object entry, ZombieType kind, float health, float speed, float bite = 1f)
    {
        (int health, float speed, int bite) plain;
        using (var control = new MenuWorld())
        {
            TravelRuns.Chosen(control, AdvBuff.聚光盆);
            plain = control.TravelZombie(kind);
        }
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, entry);
        var (h, s, b) = w.TravelZombie(kind);
        Assert.InRange(h, (int)(plain.health * health) - 1, (int)(plain.health * health) + 1);
        Assert.Equal(plain.speed * speed, s, 3);
        Assert.Equal((int)(plain.bite * bite), b);
    }

    // The first pea on the next round's zombie of the kind, as a factor of the pea of a run that took the spotlight pot.
    static void PeaScaled(object entry, ZombieType kind, float factor)
    {
        int plain;
        using (var control = new MenuWorld())
        {
            TravelRuns.Chosen(control, AdvBuff.聚光盆);
            plain = control.FirstPeaOn(kind);
        }
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, entry);
        Assert.Equal(Math.Max(1, (int)(plain * factor)), w.FirstPeaOn(kind));
    }

    // How far the next round's zombie of the kind goes in two seconds, as a factor of a run that took the spotlight pot.
    static void WalkScaled(object entry, ZombieType kind, float factor)
    {
        float plain;
        using (var control = new MenuWorld())
        {
            TravelRuns.Chosen(control, AdvBuff.聚光盆);
            plain = TwoSecondsWalk(control, kind);
        }
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, entry);
        Assert.InRange(TwoSecondsWalk(w, kind) / plain, factor * 0.96f, factor * 1.04f);
    }

    // The first zombie of the next round's first wave: its kind, its body's health and the round.
    static (ZombieType kind, int health, int round) FirstWaveZombie(MenuWorld w, object entry)
    {
        var board = TravelRuns.Chosen(w, entry);
        board.NextWaveIn(0.5f);
        w.RunUntil(() => Lawnf.GetAllZombies(false).Count > 0, 10, "the first wave");
        var zombie = Lawnf.GetAllZombies(false)[0];
        return (zombie.theZombieType, zombie.theMaxHealth, board.boardWaves.theCurrentSurvivalRound);
    }

    // The distance a zombie of the kind from the factory travels in two seconds on the next round's board.
    static float TwoSecondsWalk(MenuWorld w, ZombieType kind)
    {
        Random.InitState(77);
        var zombie = w.Zombie(2, 8f, kind: kind);
        w.Step();
        float x = zombie.transform.position.X;
        w.RunFor(2f);
        return x - zombie.transform.position.X;
    }

    // The tridents in flight.
    static int Tridents() => EngineObject.FindObjectsOfType<DrownProjectile>().Count(p => p.gameObject.activeInHierarchy);

    // A run that took the entry, or the spotlight pot that touches no zombie: what the check reads off its board.
    internal static (T plain, T held) WithAndWithout<T>(object entry, Func<MenuWorld, T> look)
    {
        T plain;
        using (var control = new MenuWorld())
        {
            TravelRuns.Chosen(control, AdvBuff.聚光盆);
            plain = look(control);
        }
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, entry);
        return (plain, look(w));
    }

    // Whether the protected cherry reader is chilled by the peas of a snow puff.
    static bool ReaderChilled(MenuWorld w)
    {
        var reader = w.Tough(2, Lawnf.GetBoxXFromColumn(6), 1_000_000, ZombieType.CherryPaperZ95);
        w.Plant(PlantType.SnowGatlingPuff, 3, 2);
        int before = reader.CurrentAllHealth;
        w.RunUntil(() => reader.CurrentAllHealth < before, 10, "a pea");
        w.Step();
        return reader.HasBuff(EffectType.Cold);
    }

    // The first beam of a super saucer flying in over a near plant and a far one: which of the two it struck.
    static (bool near, bool far) SaucerFirstBeam(MenuWorld w)
    {
        var near = w.Plant(PlantType.WallNut, 7, 3);
        var far = w.Plant(PlantType.WallNut, 5, 1);
        var saucer = (SuperLevatation)w.Zombie(2, Lawnf.GetBoxXFromColumn(8), kind: ZombieType.SuperLevatation);
        w.RunUntil(() => saucer.beams > 0, 10, "a beam");
        return (near.thePlantHealth < near.thePlantMaxHealth, far.thePlantHealth < far.thePlantMaxHealth);
    }

    // A water gargantuar walking in, a hit from half its health: its health around the volley and the seconds until it is loaded again.
    static (int before, int after, float reload) WaterGiantVolley(MenuWorld w)
    {
        var giant = w.Zombie(2, 8.5f, kind: ZombieType.UltiWaterGargantuar);
        w.Step();
        giant.theHealth = giant.theMaxHealth / 2 + 10;
        w.PlantCard(PlantType.Peashooter, 0, 2);
        int before = giant.theHealth;
        w.RunUntil(() => giant.theStatus == ZombieStatus.Default, 20, "the volley");
        w.RunUntil(() => Tridents() > 0, 5, "the tridents");
        int after = giant.theHealth;
        float reload = w.RunUntil(() => giant.theStatus == ZombieStatus.Gargantuar_withImp, 20, "the reload");
        return (before, after, reload);
    }

    // What a heal of 100 gives a wall-nut just bitten by a black football.
    static int HealAfterBite(MenuWorld w)
    {
        var nut = w.Plant(PlantType.WallNut, 3, 2);
        // Walking in: a zombie held still bites nothing.
        w.Zombie(2, nut.FootPoint.X + 2f, kind: ZombieType.BlackFootball);
        w.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 10, "a bite");
        int bitten = nut.thePlantHealth;
        nut.Recover(100);
        return nut.thePlantHealth - bitten;
    }

    // Six jacks-in-the-box walking in together until the first pops: the jumping jacks on the lawn after its blast.
    static List<Zombie> JumpersAfterPop(MenuWorld w)
    {
        var boxes = Enumerable.Range(0, 6).Select(i => w.Zombie(1 + i % 3, 8f + i / 3 * 0.3f, kind: ZombieType.JackboxZombie)).ToList();
        w.RunUntil(() => boxes.Any(b => !b.Exists() || b.beforeDying || b.theStatus == ZombieStatus.Dying), 40, "a pop");
        w.Step(5);
        return w.ZombiesOf(ZombieType.JackboxJumpZombie);
    }

    // A trident thrower walking in on every row, an emerald umbrella at the back of each among wall-nuts: the
    // kinds its first throws aim at.
    static List<PlantType> TridentTargets(MenuWorld w)
    {
        var targets = new List<PlantType>();
        for (int r = 0; r < 5; r++)
        {
            w.Plant(PlantType.EmeraldUmbrella, 0, r);
            for (int c = 1; c < 4; c++)
            {
                w.Plant(PlantType.WallNut, c, r);
            }
            w.Zombie(r, 8.5f, kind: ZombieType.DrownZombie);
        }
        var seen = new HashSet<DrownProjectile>();
        w.RunUntil(() =>
        {
            foreach (var t in EngineObject.FindObjectsOfType<DrownProjectile>())
            {
                if (t.gameObject.activeInHierarchy && t.targetPlant.Exists() && seen.Add(t))
                {
                    targets.Add(t.targetPlant!.thePlantType);
                }
            }
            return targets.Count >= 5;
        }, 30, "five throws");
        return targets;
    }

    static partial void AddDebuffsAndSynergies(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests,
        Dictionary<string, string> unseen)
    {
        // ---- what an entry does at the moment it is taken ----
        checks[Key(TravelDebuff.阳光归零)] = w =>
        {
            TravelRuns.Enter(w, TravelDifficulty.Normal).SetSun(5000);
            w.TakeTravelOfferHere(TravelDebuff.阳光归零);
            Assert.Equal(0, Board.Instance!.boardPurse.theSun);
        };
        checks[Key(TravelDebuff.积分归零)] = w =>
        {
            TravelRuns.Enter(w, TravelDifficulty.Normal).SetPoints(3000);
            w.TakeTravelOfferHere(TravelDebuff.积分归零);
            Assert.Equal(0, Board.Instance!.boardPurse.thePoints);
        };
        checks[Key(TravelDebuff.植物概率死亡)] = w =>
        {
            var board = TravelRuns.Enter(w, TravelDifficulty.Normal);
            board.NextWaveIn(1e6f);
            var puffs = new List<Plant>();
            for (int i = 0; i < 36; i++)
            {
                puffs.Add(w.Plant(PlantType.SmallPuff, i % 9, i / 9));
            }
            var pot = w.Plant(PlantType.Pot, 8, 4);
            w.TakeTravelOfferHere(TravelDebuff.植物概率死亡);
            // One plant in three dies; pots and lily pads are spared.
            Assert.InRange(puffs.Count(p => !p.Exists()), 5, 20);
            Assert.True(pot.Exists());
        };

        // ---- the general entries with classes of their own ----
        checks[Key(TravelDebuff.急行军)] = w =>
        {
            TravelRuns.Enter(w, TravelDifficulty.Normal);
            var board = w.TakeTravelChoice(TravelDebuff.急行军, PlantType.Peashooter);
            Assert.Equal(15f, board.config.waveInterval);
            Assert.InRange(board.boardWaves.timeUntilNextWave, 0f, 5f);
        };
        checks[Key(TravelDebuff.逆行炼狱)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.逆行炼狱);
            // Forty times the damage of a peashooter; a tenth of an ultimate tall nut's health.
            Assert.Equal(800, w.PlantCard(PlantType.Peashooter, 1, 2).attackDamage);
            Assert.Equal(1600, w.Plant(PlantType.UltimateTallNut, 3, 2).thePlantMaxHealth);
        };
        ownTests[Key(TravelDebuff.领袖强化)] = () => ZombieScaled(TravelDebuff.领袖强化, ZombieType.UltimateFootballZombie, 1.3f, 1.6f);
        ownTests[Key(TravelDebuff.随从强化)] = () => ZombieScaled(TravelDebuff.随从强化, ZombieType.ConeZombie, 1.6f, 1.3f);
        ownTests[Key(TravelDebuff.空军强化)] = () => ZombieScaled(TravelDebuff.空军强化, ZombieType.BalloonZombie, 2f, 1f);
        // Elite troops: every zombie made has twice the health and twice the bite.
        ownTests[Key(TravelDebuff.精英部队)] = () => ZombieScaled(TravelDebuff.精英部队, ZombieType.ConeZombie, 2f, 1f, 2f);
        ownTests[Key(TravelDebuff.全民皆兵)] = () => ZombieScaled(TravelDebuff.全民皆兵, ZombieType.BucketZombie, 2f, 2f, 2f);
        checks[Key(TravelDebuff.霸凌弱者)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.霸凌弱者);
            var nut = w.Plant(PlantType.WallNut, 2, 2);
            var puff = w.Plant(PlantType.SmallPuff, 3, 2);
            w.Zombie(2, 0.5f);
            w.RunUntil(() => !puff.Exists(), 40, "the puff eaten");
            // The eaten puff bursts on its neighbour with its own maximum health.
            Assert.Equal(nut.thePlantMaxHealth - puff.thePlantMaxHealth, nut.thePlantHealth);
        };

        // ---- traits of one zombie kind ----
        ownTests[Key(TravelDebuff.机鱼减伤)] = () => PeaScaled(TravelDebuff.机鱼减伤, ZombieType.SubmarineZombie, 0.5f);
        ownTests[Key(TravelDebuff.机鱼加速)] = () => ZombieScaled(TravelDebuff.机鱼加速, ZombieType.SubmarineZombie, 1f, 2f);
        ownTests[Key(TravelDebuff.白车词条)] = () => PeaScaled(TravelDebuff.白车词条, ZombieType.UltimateJacksonDriver, 0.5f);
        ownTests[Key(TravelDebuff.尸王物理伤害)] = () => ZombieScaled(TravelDebuff.尸王物理伤害, ZombieType.QingZombie, 1f, 1f, 3f);

        // ---- leader traits: 400 armour on every zombie while the leader stands ----
        foreach (var trait in new[] { TravelDebuff.领袖特质_鬼王, TravelDebuff.领袖特质_将军, TravelDebuff.领袖特质_白车 })
        {
            checks[Key(trait)] = w =>
            {
                TravelRuns.Chosen(w, trait);
                var kind = TravelDictionary.debuffData[trait].zombieType;
                var bonus = Enum.Parse<ArmorBonus>("Leader_" + kind);
                var follower = w.Zombie(1, 9f, still: true);
                var leader = w.Zombie(3, 9f, still: true, kind: kind);
                w.Step();
                Assert.Equal((400f, 400f), (follower.armorBonus.GetValueOrDefault(bonus), leader.armorBonus.GetValueOrDefault(bonus)));
                leader.Die(2);
                w.Step();
                Assert.Equal(0f, follower.armorBonus.GetValueOrDefault(bonus));
            };
        }
        checks[Key(TravelDebuff.尸王加速)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.尸王加速);
            // The first dash comes after a quarter of 4.4 to 7.54 s.
            var qing = w.Zombie(2, 8f, kind: ZombieType.QingZombie);
            Assert.InRange(qing.attributeCountDown, 4.4f * 0.25f, 7.54f * 0.25f);
        };
        checks[Key(TravelDebuff.将军词条)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.将军词条);
            // Walking: a zombie held still counts no ability down.
            var general = w.Zombie(2, 9f, kind: ZombieType.UltimateFootballZombie);
            // Its bite doubles every 1.5 s instead of every 3 s.
            var times = new List<float>();
            int bite = general.theAttackDamage;
            float clock = 0f;
            w.RunUntil(() =>
            {
                clock += Time.deltaTime;
                if (general.theAttackDamage != bite)
                {
                    bite = general.theAttackDamage;
                    times.Add(clock);
                }
                return times.Count >= 3;
            }, 10, "three doublings");
            Assert.InRange(times[2] - times[1], 1.45f, 1.55f);
        };
        // The airship flies at half its pace a second in place of a tenth, the black car drives five times as fast.
        ownTests[Key(TravelDebuff.基洛夫加速)] = () => WalkScaled(TravelDebuff.基洛夫加速, ZombieType.KirovZombie, 5f);
        ownTests[Key(TravelDebuff.黑车加速)] = () => WalkScaled(TravelDebuff.黑车加速, ZombieType.JacksonDriver, 5f);
        ownTests[Key(TravelDebuff.高效成长)] = () =>
        {
            (ZombieType kind, int health, int round) plain;
            using (var control = new MenuWorld())
            {
                plain = FirstWaveZombie(control, AdvBuff.聚光盆);
            }
            using var w = new MenuWorld();
            var grown = FirstWaveZombie(w, TravelDebuff.高效成长);
            // The wave zombies grow three tenths a round in place of a fifth.
            Assert.Equal(plain.kind, grown.kind);
            int r = grown.round;
            Assert.InRange(grown.health, (int)(plain.health * (1 + 0.3f * r) / (1 + 0.2f * r)) - 2, (int)(plain.health * (1 + 0.3f * r) / (1 + 0.2f * r)) + 2);
        };
        checks[Key(TravelDebuff.格挡反击)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.格挡反击);
            // While the imp king stands every zombie dodges one hit in three; a dodged pea comes back on the plants
            // around the zombie with its 20.
            w.Zombie(0, 9f, still: true, kind: ZombieType.UltimateImpKing);
            w.PlantCard(PlantType.Peashooter, 0, 2);
            var nut = w.Plant(PlantType.WallNut, 3, 2);
            var target = w.Tough(2, Lawnf.GetBoxXFromColumn(4), 1_000_000);
            w.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 20, "a dodged pea");
            Assert.Equal(0, (nut.thePlantMaxHealth - nut.thePlantHealth) % 20);
        };
        checks[Key(TravelDebuff.鬼王词条)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.鬼王词条);
            var king = w.Zombie(2, 8f, still: true, kind: ZombieType.UltimateImpKing);
            w.PlantCard(PlantType.Peashooter, 0, 2);
            w.Plant(PlantType.Peashooter, 1, 2);
            // A hit the king dodges heals it by 500, up to its full health, and the dodged hit still takes 1.
            int last = king.CurrentAllHealth, healed = 0;
            w.RunUntil(() =>
            {
                int now = king.CurrentAllHealth;
                healed = Math.Max(0, now - last);
                last = now;
                return healed > 0;
            }, 30, "a dodge");
            int full = king.theMaxHealth + king.theFirstArmorMaxHealth + king.theSecondArmorMaxHealth;
            Assert.True(healed == UltimateImpKing.HealOnDodge - 1 || last == full - 1, $"healed {healed} to {last} of {full}");
        };
        checks[Key(TravelDebuff.三叉戟散射)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.三叉戟散射);
            for (int c = 0; c < 5; c++)
            {
                w.Plant(PlantType.WallNut, c, 2);
            }
            w.Zombie(2, 8.5f, kind: ZombieType.DrownZombie);
            // Each throw sends three tridents, at plants three, four and five columns ahead, in place of one.
            w.RunUntil(() => Tridents() > 0, 20, "a throw");
            w.Step();
            Assert.Equal(3, Tridents());
        };
        checks[Key(TravelDebuff.冲车投掷多)] = w =>
        {
            var board = TravelRuns.Chosen(w, TravelDebuff.冲车投掷多);
            w.Plant(PlantType.WallNut, 1, 2);
            w.Zombie(2, board.boardMaxX - 3f, kind: ZombieType.DrownpultZombie);
            // A load is twenty tridents in place of four.
            w.RunUntil(() => Tridents() > 0, 20, "a load");
            Assert.Equal(20, Tridents());
        };
        checks[Key(TravelDebuff.冲车提前攻击)] = w =>
        {
            var board = TravelRuns.Chosen(w, TravelDebuff.冲车提前攻击);
            w.Plant(PlantType.WallNut, 1, 2);
            var cart = w.Zombie(2, board.boardMaxX + 0.5f, kind: ZombieType.DrownpultZombie);
            // It throws from one unit past the lawn's right end, where it would wait until two units inside it.
            w.RunUntil(() => Tridents() > 0, 30, "a load");
            Assert.True(cart.FootPoint.X > board.boardMaxX - 2f, $"thrown from {cart.FootPoint.X}");
        };
        checks[Key(TravelDebuff.白舞王无视植物)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.白舞王无视植物);
            var nut = w.Plant(PlantType.WallNut, 6, 2);
            var dancer = (ZombieJackson)w.Zombie(2, nut.FootPoint.X + 1f, kind: ZombieType.JacksonZombie);
            // The moonwalk, three seconds long, goes on over a plant in its row, where it would stop and summon.
            w.RunFor(2f);
            Assert.True(dancer.FootPoint.X < nut.FootPoint.X + 0.5f, "at the nut");
            Assert.False(dancer.isMoonWalkFinish);
        };
        checks[Key(TravelDebuff.特种巨人1)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.特种巨人1);
            // Every armed gargantuar has the strengths of all four looks: the red look's 200 more armour among them.
            float armour = ZombieDataManager.GetZombieData(ZombieType.ArmedGargantuar).armor;
            var giants = Enumerable.Range(0, 5).Select(r => w.Zombie(r, 9f, still: true, kind: ZombieType.ArmedGargantuar)).ToList();
            w.Step();
            Assert.All(giants, g => Assert.Equal(armour + 200f, g.theArmor));
        };
        checks[Key(TravelDebuff.特种巨人2)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.特种巨人2);
            // Every armed gargantuar has the immunities of all four looks: the blue look's to cold among them.
            var giants = Enumerable.Range(0, 5).Select(r => w.Tough(r, Lawnf.GetBoxXFromColumn(6), 1_000_000, ZombieType.ArmedGargantuar)).ToList();
            for (int r = 0; r < 5; r++)
            {
                w.Plant(PlantType.SnowGatlingPuff, 4, r);
            }
            w.RunUntil(() => giants.All(g => g.CurrentAllHealth < 1_000_000 + g.theFirstArmorMaxHealth + g.theSecondArmorMaxHealth), 10, "a pea on each");
            Assert.All(giants, g => Assert.False(g.HasBuff(EffectType.Cold)));
        };
        checks[Key(TravelDebuff.僵尸复活)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.僵尸复活);
            float x = Lawnf.GetBoxXFromColumn(5);
            var fallen = Enumerable.Range(0, 30).Select(i => w.Zombie(1 + i % 3, x - 0.4f + i % 5 * 0.2f, still: true)).ToList();
            w.Plant(PlantType.CherryBomb, 5, 2);
            w.RunUntil(() => fallen.All(GameWorld.Gone), 10, "the blast");
            w.Step(2);
            // One zombie in three that dies stands up again where it fell, once.
            int back = Lawnf.GetAllZombies(false).Count(z => z.revived && !GameWorld.Gone(z));
            Assert.InRange(back, 4, 18);
        };
        checks[Key(TravelDebuff.丑跳一定炸)] = w =>
        {
            var board = TravelRuns.Chosen(w, TravelDebuff.丑跳一定炸);
            var pogo = (SuperPogoZombie)w.Zombie(2, 9.5f, kind: ZombieType.SuperPogoZombie);
            w.Step();
            // The super pogo waits a unit further right, 1.5 inside the lawn's end, and half a second instead of five.
            Assert.Equal(board.boardMaxX - 1.5f, pogo.jumpX, 3);
            Assert.InRange(pogo.waitTime, 4.5f, 4.6f);
        };
        checks[Key(TravelDebuff.黑橄榄易伤)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.黑橄榄易伤);
            var nut = w.Plant(PlantType.WallNut, 3, 2);
            // Walking in: a zombie held still bites nothing.
            var football = w.Zombie(2, nut.FootPoint.X + 2f, kind: ZombieType.BlackFootball);
            // A bitten plant takes three times each hit for a second: the bites after the first.
            var bites = new List<int>();
            int last = nut.thePlantHealth;
            w.RunUntil(() =>
            {
                if (nut.thePlantHealth != last)
                {
                    bites.Add(last - nut.thePlantHealth);
                    last = nut.thePlantHealth;
                }
                return bites.Count >= 2 || !nut.Exists();
            }, 10, "two bites");
            Assert.Equal(3 * football.theAttackDamage, bites[1]);
            Assert.Equal(football.theAttackDamage, bites[0]);
        };
        checks[Key(TravelDebuff.蹦极)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.蹦极);
            // One bungee in two comes down carrying a zombie.
            var bungees = Enumerable.Range(0, 30).Select(i => (BungiZombie)w.Zombie(i % 5, 2f + i % 6, kind: ZombieType.BungiZombie)).ToList();
            Assert.InRange(bungees.Count(b => b.setZombie), 7, 23);
        };
        checks[Key(TravelDebuff.召唤白色撑杆舞王)] = w =>
        {
            TravelRuns.Chosen(w, TravelDebuff.召唤白色撑杆舞王);
            w.Zombie(2, 8f, kind: ZombieType.QuickJacksonZombie);
            List<ZombieType> Dancers() => Lawnf.GetAllZombies(false).Select(z => z.theZombieType)
                .Where(k => k is ZombieType.DancePolZombie or ZombieType.SuperDancePolZombie).ToList();
            w.RunUntil(() => Dancers().Count > 0, 20, "the dancers");
            Assert.All(Dancers(), k => Assert.Equal(ZombieType.SuperDancePolZombie, k));
        };

        // ---- entries that bring a zombie kind into the waves ----
        // What the round's waves may hold is the table the wave builder fills as the round begins.
        static bool InWaves(ZombieType kind) => InitZombieList.allow[(int)kind];
        foreach (var entry in new[] { TravelDebuff.特种黄金巨人, TravelDebuff.毁灭机枪Dravik, TravelDebuff.特种机械飞碟, TravelDebuff.阿尔法狙击手, TravelDebuff.每关黑车 })
        {
            checks[Key(entry)] = w =>
            {
                var kind = TravelDictionary.debuffData[entry].zombieType;
                TravelRuns.Enter(w, TravelDifficulty.Normal);
                Assert.False(InWaves(kind), $"{kind} before the entry");
                w.TakeTravelChoice(entry, PlantType.Peashooter);
                Assert.True(InWaves(kind), $"{kind} with the entry");
            };
        }
        // A crisis leader joins every third round.
        foreach (var entry in TravelHelper.LeaderAppear)
        {
            checks[Key(entry)] = w =>
            {
                var kind = TravelDictionary.debuffData[entry].zombieType;
                TravelRuns.Chosen(w, entry);
                Assert.False(InWaves(kind), $"{kind} in round 2");
                w.TakeTravelChoice(AdvBuff.聚光盆, PlantType.Peashooter);
                Assert.Equal(3, Board.Instance!.boardWaves.theCurrentSurvivalRound);
                Assert.True(InWaves(kind), $"{kind} in round 3");
            };
        }

        // ---- traits of one zombie kind, seen beside a run without them ----
        ownTests[Key(TravelDebuff.Dravik免疫状态异常)] = () =>
        {
            // The protected cherry reader takes no cold from a snow pea, where it otherwise does.
            Assert.Equal((true, false), WithAndWithout(TravelDebuff.Dravik免疫状态异常, ReaderChilled));
        };
        ownTests[Key(TravelDebuff.旅行飞碟1)] = () =>
        {
            // The saucer's beam goes to the farthest plant within its reach in place of the nearest.
            Assert.Equal(((true, false), (false, true)), WithAndWithout(TravelDebuff.旅行飞碟1, SaucerFirstBeam));
        };
        ownTests[Key(TravelDebuff.旅行飞碟2)] = () =>
        {
            // A saucer held over a cell drains the 3 × 3 cells around it, 10 a step on each, in place of its own cell.
            var (plain, held) = WithAndWithout(TravelDebuff.旅行飞碟2, w =>
            {
                var under = w.Plant(PlantType.WallNut, 5, 2);
                var beside = w.Plant(PlantType.WallNut, 5, 1);
                w.Zombie(2, Lawnf.GetBoxXFromColumn(5), still: true, kind: ZombieType.SuperLevatation);
                w.RunFor(1f);
                return (under.thePlantMaxHealth - under.thePlantHealth, beside.thePlantMaxHealth - beside.thePlantHealth);
            });
            Assert.Equal(0, plain.Item2);
            Assert.True(held.Item1 > 0 && held.Item1 % SuperLevatation.Drain == 0, $"drained {held.Item1}");
            Assert.Equal(held.Item1, held.Item2);
        };
        ownTests[Key(TravelDebuff.堡巨回血)] = () =>
        {
            // Each volley heals a tenth of the gargantuar's full health.
            var (plain, held) = WithAndWithout(TravelDebuff.堡巨回血, WaterGiantVolley);
            Assert.True(plain.after <= plain.before, $"{plain.before} to {plain.after} without");
            using var w = new MenuWorld();
            TravelRuns.Chosen(w, AdvBuff.聚光盆);
            int tenth = (int)(w.Zombie(2, 8f, still: true, kind: ZombieType.UltiWaterGargantuar).TotalFirstHealth / 10f);
            Assert.InRange(held.after - plain.after, tenth - 1, tenth + 1);
        };
        ownTests[Key(TravelDebuff.堡巨填装)] = () =>
        {
            // Loaded again 3 s after the volley (the first trident after 1 s, the other six a third apart) in place of 7.
            var (plain, held) = WithAndWithout(TravelDebuff.堡巨填装, WaterGiantVolley);
            Assert.InRange(plain.reload, 6.5f, 7.5f);
            Assert.InRange(held.reload, 2.6f, 3.4f);
        };
        ownTests[Key(TravelDebuff.黑巨词条)] = () =>
        {
            // The ultimate gargantuar's death calls the giant boss with ten times its health.
            var (plain, held) = WithAndWithout(TravelDebuff.黑巨词条, w =>
            {
                w.Zombie(2, Lawnf.GetBoxXFromColumn(5), still: true, kind: ZombieType.UltimateGargantuar).theHealth = 1;
                w.Plant(PlantType.CherryBomb, 5, 2);
                w.Step(120);
                return w.ZombiesOf(ZombieType.ZombieBoss).Select(z => z.theMaxHealth).FirstOrDefault();
            });
            Assert.Equal(0, plain);
            using var c = new MenuWorld();
            TravelRuns.Chosen(c, AdvBuff.聚光盆);
            int boss = c.Zombie(0, 8f, kind: ZombieType.ZombieBoss).theMaxHealth;
            Assert.Equal(boss * 10, held);
        };
        ownTests[Key(TravelDebuff.基洛夫加血)] = () =>
        {
            // The throwers the super airship drops come with fifty times their health.
            var (plain, held) = WithAndWithout(TravelDebuff.基洛夫加血, w =>
            {
                w.Zombie(2, 8f, kind: ZombieType.SuperKirov);
                w.RunUntil(() => w.ZombiesOf(ZombieType.SuperBombThrower).Count > 0, 30, "a thrower");
                return w.ZombiesOf(ZombieType.SuperBombThrower)[0].theMaxHealth;
            });
            Assert.Equal(plain * 50, held);
        };

        ownTests[Key(TravelDebuff.黑橄榄禁疗)] = () =>
        {
            // A plant the black football bites heals nothing for a second.
            var (plain, held) = WithAndWithout(TravelDebuff.黑橄榄禁疗, HealAfterBite);
            Assert.Equal((100, 0), (plain, held));
        };
        ownTests[Key(TravelDebuff.变身成丑跳)] = () =>
        {
            // The blast of a jack-in-the-box turns the others it reaches into jumping jacks, where they stood.
            var (plain, held) = WithAndWithout(TravelDebuff.变身成丑跳, w => JumpersAfterPop(w).Select(z => (z.isSplited, z.revived)).ToList());
            Assert.Empty(plain);
            Assert.InRange(held.Count, 1, 5);
            Assert.All(held, j => Assert.Equal((true, true), j));
        };

        ownTests[Key(TravelDebuff.三叉戟随机叉)] = () =>
        {
            // The throwers aim at any plant ahead of them, where they would always take the umbrella first.
            var (plain, held) = WithAndWithout(TravelDebuff.三叉戟随机叉, TridentTargets);
            Assert.All(plain, k => Assert.Equal(PlantType.EmeraldUmbrella, k));
            Assert.Contains(PlantType.WallNut, held);
        };

        // ---- synergies ----
        checks[Key(SynergyType.召唤师)] = w =>
        {
            w.SynergyRound(SynergyType.召唤师, 2);
            // A charmed zombie bitten down by a zombie of the other side: its row gets a charming bullet of twice
            // the basic damage from the first column.
            w.Zombies.SetZombieWithMindControl(2, ZombieType.NormalZombie, 2f);
            w.Zombie(2, 4f, kind: ZombieType.BucketZombie);
            List<Bullet> Shots() => w.BulletsOf(BulletType.Bullet_puffLove).Where(b => b.fromType == PlantType.Synergy_召唤师).ToList();
            w.RunUntil(() => Shots().Count > 0, 30, "the summoner's bullet");
            var shot = Shots()[0];
            Assert.Equal(2, shot.theBulletRow);
            Assert.Equal((int)(2 * TravelMgr.Instance.BasicDamage), shot.Damage);
        };
        checks[Key(SynergyType.蘑菇岛)] = w =>
        {
            w.SynergyRound(SynergyType.蘑菇岛, 2);
            Assert.Equal(0.6f, TravelMgr.Instance.luckyStrike, 4);
        };
        checks[Key(SynergyType.持续伤害)] = w =>
        {
            w.SynergyRound(SynergyType.持续伤害, 2);
            Assert.Equal(0.5f, TravelMgr.Instance.data.GetIDA(PlantType.UltimateMelon), 4);
        };
        checks[Key(SynergyType.屋顶守卫)] = w =>
        {
            w.SynergyRound(SynergyType.屋顶守卫, 2);
            // A member placed during the board is 20 % quicker; a plant of no synergy is not.
            var member = w.Plant(PlantType.UltimateMelon, 1, 1);
            var other = w.Plant(PlantType.Peashooter, 1, 3);
            Assert.Equal((0.2f, 0f), (member.attackSpeedAdder, other.attackSpeedAdder));
        };
        checks[Key(SynergyType.寰宇)] = w =>
        {
            w.SynergyRound(SynergyType.寰宇, 2);
            var member = w.Plant(PlantType.UltimateStar, 1, 1);
            var other = w.Plant(PlantType.Peashooter, 1, 3);
            // The first star comes 30 s into the board and raises every plant's attack by 40 %, a member's twice.
            w.RunFor(28f);
            Assert.False(other.damageAdder.ContainsKey(PlantDamageAdder.Synergy_寰宇));
            w.RunFor(3f);
            Assert.Equal(0.4f, other.damageAdder[PlantDamageAdder.Synergy_寰宇], 4);
            Assert.Equal(0.8f, member.damageAdder[PlantDamageAdder.Synergy_寰宇], 4);
        };
        checks[Key(SynergyType.爽快射击)] = w =>
        {
            w.SynergyRound(SynergyType.爽快射击, 2);
            var member = w.Plant(PlantType.UltimateGatling, 1, 2);
            float speed = member.thePlantSpeed, adder = member.attackSpeedAdder;
            w.Tough(2, 8f, 1_000_000);
            w.RunUntil(() => member.thePlantSpeed > speed, 10, "a shot");
            // Each shot adds a thousandth to the speed and to the attack speed alike.
            float gained = member.thePlantSpeed - speed;
            Assert.Equal(gained, member.attackSpeedAdder - adder, 4);
            Assert.Equal(0f, gained * 1000 - MathF.Round(gained * 1000), 2);
        };
        checks[Key(SynergyType.爆破王)] = w =>
        {
            var board = w.SynergyRound(SynergyType.爆破王, 2);
            w.Plant(PlantType.UltimateGatling, 1, 2);
            w.Tough(2, 8f, 1_000_000);
            // A member's hit sends one exploding cherry along every row from the first column.
            List<Bullet> Volley() => w.BulletsOf(BulletType.Bullet_superCherry).Where(b => b.fromType == PlantType.Synergy_爆破王).ToList();
            w.RunUntil(() => Volley().Count > 0, 10, "the cherries");
            Assert.Equal(board.rowNum, Volley().Select(b => b.theBulletRow).Distinct().Count());
        };
        checks[Key(SynergyType.极致之冰)] = w =>
        {
            w.SynergyRound(SynergyType.极致之冰, 3);
            // The fumes of a member freeze nothing of their own: each hit adds the synergy's ten points.
            w.Plant(PlantType.UltimateFume, 3, 2);
            var zombie = w.Tough(2, 1.5f, 1_000_000);
            w.RunUntil(() => zombie.freezeLevel > 0, 10, "a member's hit");
            Assert.Equal(0, zombie.freezeLevel % 10);
        };
        checks[Key(SynergyType.泰坦之躯)] = w =>
        {
            w.SynergyRound(SynergyType.泰坦之躯, 2);
            // Every plant, member or not: 300 × 1.15.
            Assert.Equal(345, w.Plant(PlantType.Peashooter, 1, 2).thePlantMaxHealth);
        };
        checks[Key(SynergyType.百步穿杨)] = w =>
        {
            w.SynergyRound(SynergyType.百步穿杨, 2);
            Assert.Equal(0.1f, TravelMgr.Instance.data.ArmorPiercing, 4);
        };
        checks[Key(SynergyType.前院守卫)] = w =>
        {
            w.SynergyRound(SynergyType.前院守卫, 2);
            var member = SynergyManager.Instance.GetAllPlantsBySynergy(SynergyType.前院守卫)[0];
            Assert.Equal(0.5f, TravelMgr.Instance.data.GetIDA(member), 4);
        };
        checks[Key(SynergyType.烈焰战士)] = w =>
        {
            w.SynergyRound(SynergyType.烈焰战士, 3);
            var member = SynergyManager.Instance.GetAllPlantsBySynergy(SynergyType.烈焰战士)[0];
            Assert.Equal((0.4f, 0.1f), (TravelMgr.Instance.data.jalaMore, TravelMgr.Instance.data.GetIDA(member)));
        };
        checks[Key(SynergyType.前线壁垒)] = w =>
        {
            w.SynergyRound(SynergyType.前线壁垒, 2);
            Assert.Equal(0.1f, TravelMgr.Instance.damageReduction, 4);
        };
        checks[Key(SynergyType.阳光财团)] = w =>
        {
            var board = w.SynergyRound(SynergyType.阳光财团, 2);
            // The cap of 50000 and 10000 more, and 40 % more of every gain.
            Assert.Equal((60000, 1.4f), (board.boardPurse.maxSun, board.boardPurse.sunEfficiency));
        };
    }
}

namespace Lawnguard.Tests.Modes.Travel;

// The rows of the advanced buffs, the curse, rogue and random-event ones among them.
public sealed partial class EveryTravelIdTableTests
{
    static partial void AddAdvanced(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        // ---- the cards and the bag ----

        checks[Key(AdvBuff.排山倒海)] = w =>
        {
            // One card down plants its kind in every row of the column, paid once.
            var board = TravelRuns.Chosen(w, AdvBuff.排山倒海);
            int sun = board.boardPurse.theSun;
            int cost = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter).theSeedCost;
            w.PlantCard(PlantType.Peashooter, 1, 2);
            Assert.All(Enumerable.Range(0, board.rowNum), row => Assert.Equal(PlantType.Peashooter, w.PlantOn(1, row)?.thePlantType));
            Assert.Equal(sun - cost, board.boardPurse.theSun);
        };
        checks[Key(AdvBuff.全副武装)] = w =>
        {
            // The bag of every card stays open past the 7.5 s a round opens it for.
            TravelRuns.Chosen(w, AdvBuff.全副武装);
            w.RunFor(10f);
            Assert.True(Board.Instance.Hud!.ShowCardBank!.activeSelf);
        };

        checks[Key(AdvBuff.Curse_诸神黄昏)] = w =>
        {
            // The sword star's card grows an abyss sword star, and the second stands beside the first.
            var board = TravelRuns.Chosen(w, AdvBuff.Curse_诸神黄昏);
            board.SetSun(100000);
            var card = Lawnf.CreateCard(PlantType.SwordStar, new Vector2(5, 15))!;
            Board.Instance.Hud!.AddCardToBank(card, true);
            w.Step();
            Assert.Equal(PlantType.AbyssSwordStar, card.thePlantType);
            for (int column = 2; column <= 4; column += 2)
            {
                card.CD = card.fullCD;
                w.Step();
                w.Click(card);
                w.TapCell(column, 2);
            }
            w.Step();
            Assert.Equal(2, Lawnf.GetPlantCount(PlantType.AbyssSwordStar, board));
        };

        // ---- the tools ----

        checks[Key(AdvBuff.极速战备)] = w =>
        {
            // A second more of charge every second: the glove recharges twice as fast.
            ChosenWithTools(w, AdvBuff.极速战备);
            var glove = Glove.Instance!;
            Assert.Equal(2f, ChargedInASecond(w, () => glove.CD, cd => glove.CD = cd), 1);
        };
        checks[Key(AdvBuff.运斤如风)] = w =>
        {
            // Nine seconds more every second: the hammer's minute is six seconds.
            ChosenWithTools(w, AdvBuff.运斤如风);
            var hammer = HammerMgr.Instance!;
            Assert.Equal(10f, ChargedInASecond(w, () => hammer.CD, cd => hammer.CD = cd), 1);
            w.Run(5f);
            Assert.True(hammer.avaliable);
        };
        checks[Key(AdvBuff.至极手速)] = w =>
        {
            // The glove never cools down.
            ChosenWithTools(w, AdvBuff.至极手速);
            Assert.Equal(0f, Lawnf.GetGloveCD(Board.Instance));
            Assert.True(Glove.Instance!.avaliable);
        };

        // ---- the purse ----

        checks[Key(AdvBuff.妙手回春)] = w =>
        {
            // A click on the super sun nut summons its nuts for 200 sun, not 500.
            var board = TravelRuns.Chosen(w, AdvBuff.妙手回春);
            var nut = w.Plant(PlantType.SuperSunNut, 3, 2);
            w.Step();
            int sun = board.boardPurse.theSun;
            w.ClickAt(nut.transform.position);
            Assert.Equal(sun - 200, board.boardPurse.theSun);
        };
        checks[Key(AdvBuff.大富翁)] = w =>
        {
            // The gold lantern's boost of the shots passing it grows by a hundred-thousandth with every coin held.
            var board = TravelRuns.Chosen(w, AdvBuff.大富翁);
            var lantern = w.Plant<ThreeGoldPlantern>(PlantType.GoldThreePlantern, 3, 2);
            w.Step();
            board.SetMoney(0);
            float poor = lantern.GetDamageAmplification();
            Assert.True(poor > 0f, "the lantern's own light boosts");
            board.SetMoney(50000);
            Assert.Equal(poor * 1.5f, lantern.GetDamageAmplification(), 4);
        };

        checks[Key(AdvBuff.多多益善)] = w =>
        {
            // The silver pot's price doubles with each gold pot, but stops at 8000: 16000 with three of them.
            TravelRuns.Chosen(w, AdvBuff.多多益善);
            for (int column = 0; column < 3; column++)
            {
                w.Plant(PlantType.GoldPot, column, 1);
            }
            Assert.Equal(8000, Money.Instance!.GetUpgradeCost(PlantType.SilverPot));
        };

        checks[Key(AdvBuff.熠熠生辉)] = w =>
        {
            // Each sun is worth a grade more: 5 → 15, 25 → 50.
            var board = TravelRuns.Chosen(w, AdvBuff.熠熠生辉);
            Assert.Equal(15, SunGained(w, board, ItemType.LittleSun));
            Assert.Equal(50, SunGained(w, board, ItemType.NormalSun));
        };
        checks[Key(AdvBuff.等价交换)] = w =>
        {
            // With the purse full a coin of 25 pays 12 sun and no money.
            var board = TravelRuns.Chosen(w, AdvBuff.等价交换);
            board.SetMoney(board.boardPurse.maxMoney);
            Assert.Equal(12, SunGained(w, board, ItemType.SmallSilverCoin));
            Assert.Equal(board.boardPurse.maxMoney, board.boardPurse.theMoney);
        };

        // ---- the hits ----

        checks[Key(AdvBuff.连连看)] = w =>
        {
            // Two like plants one above the other link up: each deals half again and takes half of each bite.
            TravelRuns.Chosen(w, AdvBuff.连连看);
            var lower = w.PlantCard(PlantType.Peashooter, 2, 2);
            var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);
            card.CD = card.fullCD;
            w.Step();
            var upper = w.PlantCard(PlantType.Peashooter, 2, 1);
            w.Step();
            Assert.All(new[] { lower, upper }, p => Assert.Equal((true, 30), (p.isConnected, p.attackDamage)));
            int before = lower.thePlantHealth;
            var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(2) + 1.5f);
            zombie.theHealth = zombie.theMaxHealth = 100000;
            w.RunUntil(() => lower.thePlantHealth < before, 20, "a bite");
            Assert.Equal((int)(zombie.theAttackDamage * 0.5f), before - lower.thePlantHealth);
        };
        ownTests[Key(AdvBuff.Rogue_究极窝炬专精II)] = () =>
        {
            // A pea through the ultimate torch gains half its own damage more: 10 on a pea of 20.
            Assert.Equal(TorchedPea(null) + 10, TorchedPea(AdvBuff.Rogue_究极窝炬专精II));
        };
        checks[Key(AdvBuff.极致之冰)] = w =>
        {
            // A snow pea chills its zombie to 0.4 of its pace, not half.
            TravelRuns.Chosen(w, AdvBuff.极致之冰);
            w.Plant(PlantType.SnowPeaShooter, 1, 2);
            var zombie = w.Tough(2, 8f, 1_000_000);
            NextHit(w, zombie);
            w.Step();
            Assert.Equal(0.4f, zombie.coldSpeed, 3);
        };
        checks[Key(AdvBuff.灯火通明)] = w =>
        {
            // Every cell of the next round's lawn is lit four levels.
            var board = TravelRuns.Chosen(w, AdvBuff.灯火通明);
            Assert.All(board.gridSystem, cell => Assert.True(cell.lightLevel >= 4, $"light {cell.lightLevel}"));
        };
        checks[Key(AdvBuff.怒火攻心)] = w =>
        {
            // A fire pea that warms its zombie also sets it alight.
            TravelRuns.Chosen(w, AdvBuff.怒火攻心);
            w.Plant(PlantType.TorchWood, 3, 2);
            w.PlantCard(PlantType.Peashooter, 1, 2);
            var zombie = w.Tough(2, 8f, 1_000_000);
            NextHit(w, zombie);
            Assert.True(zombie.HasBuff(EffectType.Jala));
        };
        checks[Key(AdvBuff.爽快射击)] = w =>
        {
            // The 51st shot since the last burst starts a second of rapid fire.
            TravelRuns.Chosen(w, AdvBuff.爽快射击);
            var pea = (Shooter)w.PlantCard(PlantType.Peashooter, 1, 2);
            w.Tough(2, 8f, 100_000_000);
            w.RunUntil(() => pea.fastShoot, 100, "the burst");
            Assert.Equal(0, pea.onShootTimes);
        };
        checks[Key(AdvBuff.尸愁之路)] = w =>
        {
            // The obsidian nut's recipe opens, and its biter loses 500 a bite where it lost 100.
            OpensRecipe(w, AdvBuff.尸愁之路, PlantType.ObsidianWallNut);
            // A nut of its own row, away from the spike it was fused on.
            var nut = w.Plant(PlantType.ObsidianWallNut, 5, 3);
            int before = nut.thePlantHealth;
            var zombie = w.Zombie(3, Lawnf.GetBoxXFromColumn(5) + 1.5f);
            zombie.SetFullHealth(100000);
            w.RunUntil(() => nut.thePlantHealth < before, 20, "a bite");
            Assert.Equal(500, zombie.theMaxHealth - zombie.theHealth);
        };
        checks[Key(AdvBuff.百炼成钢)] = w =>
        {
            // The obsidian nut takes a twentieth of each bite, at least 1.
            TravelRuns.Chosen(w, AdvBuff.百炼成钢);
            var nut = w.Plant(PlantType.ObsidianWallNut, 2, 2);
            int before = nut.thePlantHealth;
            var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(2) + 1.5f);
            zombie.theHealth = zombie.theMaxHealth = 100000;
            w.RunUntil(() => nut.thePlantHealth < before, 20, "a bite");
            Assert.Equal(Math.Max(1, (int)(zombie.theAttackDamage * 0.05f)), before - nut.thePlantHealth);
        };

        checks[Key(AdvBuff.深度定制)] = w =>
        {
            // The death mine's voodoo doll passes on twice the usual share of each hit.
            TravelRuns.Chosen(w, AdvBuff.深度定制);
            var mine = w.Plant<DeathMine>(PlantType.DeathMine, 3, 2);
            w.RunUntil(() => mine.isAready, 40, "the mine armed");
            var tough = w.Zombie(2, mine.transform.position.X + 1.5f);
            tough.theHealth = tough.theMaxHealth = 1_000_000;
            w.RunUntil(() => Dolls(w).Any(), 20, "the doll");
            Assert.Equal(2f, Dolls(w).Single().rate);
        };

        ownTests[Key(AdvBuff.Rogue_究极大喷菇专精I)] = () =>
        {
            // Half again on a frozen zombie only.
            var plain = FrozenPeaHits(null);
            var mastered = FrozenPeaHits(AdvBuff.Rogue_究极大喷菇专精I);
            Assert.Equal(((int)(plain.free * 1f), (int)(plain.frozen * 1.5f)), mastered);
        };
        ownTests[Key(AdvBuff.肉身成圣)] = () =>
        {
            Assert.Equal(5 * HypnotisedBite(null), HypnotisedBite(AdvBuff.肉身成圣));
            // The won-over zombie itself takes a fifth of every bite it gets back.
            Assert.Equal(HypnotisedBitten(null) / 5, HypnotisedBitten(AdvBuff.肉身成圣));
        };
        ownTests[Key(AdvBuff.Rogue_究极大喷菇专精II)] = () => Assert.Equal(3 * HypnotisedBite(null), HypnotisedBite(AdvBuff.Rogue_究极大喷菇专精II));

        // ---- the pets: the next round's start brings the pet of the first pet buff held, with its kind's damage ----

        foreach (var (buff, kind, damage) in new[]
        {
            (AdvBuff.迷你巨人, typeof(PetGargantuar), 300f), (AdvBuff.迷你将军, typeof(PetFootball), 100f),
            (AdvBuff.迷你雪皇, typeof(PetSnowBoss), 40f), (AdvBuff.迷你丑皇, typeof(PetJackbox), 0f),
            (AdvBuff.迷你渊海, typeof(PetDrown), 1800f),
        })
        {
            checks[Key(buff)] = w =>
            {
                var board = TravelRuns.Chosen(w, buff);
                Assert.IsType(kind, board.pet);
                Assert.Equal(damage, board.pet!.Damage);
            };
        }

        // ---- the blasts ----

        checks[Key(AdvBuff.核能射线)] = w =>
        {
            // The nuclear doom's radiation lasts 10 s, not 7.
            TravelRuns.Chosen(w, AdvBuff.核能射线);
            w.Plant(PlantType.NuclearDoomCherry, 4, 2);
            w.RunUntil(() => Radiation.radiation.Exists(), 10, "the radiation");
            Assert.Equal(10f, w.RunUntil(() => !Radiation.radiation.Exists(), 20, "the radiation gone"), 0);
        };

        ownTests[Key(AdvBuff.Rogue_究极窝炬专精I)] = () =>
        {
            // A jalapeno's fire burns ten times, a tenth of a second apart, each with a third of its damage.
            var plain = Assert.Single(FireLineHits(null));
            Assert.Equal(Enumerable.Repeat(plain / 3, 10), FireLineHits(AdvBuff.Rogue_究极窝炬专精I));
        };

        ownTests[Key(AdvBuff.过载)] = () =>
        {
            // A hit gains nine times the seconds since the zombie's last hurt, past a second 9 × (1 + ln t).
            int plain = TorchedPea(null, torch: false);
            using var w = new MenuWorld();
            TravelRuns.Chosen(w, AdvBuff.过载);
            w.PlantCard(PlantType.Peashooter, 1, 2);
            var zombie = w.Tough(2, 8f, 1_000_000);
            NextHit(w, zombie);
            int last = zombie.theHealth;
            float t = w.RunUntil(() => zombie.theHealth != last, 10, "the next pea");
            float Overloaded(float seconds) => plain * (1f + 9f * (1f + MathF.Log(seconds)));
            Assert.True(t > 1f, $"peas {t} s apart");
            Assert.InRange(last - zombie.theHealth, (int)Overloaded(t - 2 / 60f), (int)Overloaded(t + 2 / 60f) + 1);
        };
        checks[Key(AdvBuff.爆裂连珠)] = w =>
        {
            // The bamboo dragon's breath sets off a cherry blast on every tenth burn, not every twentieth.
            TravelRuns.Chosen(w, AdvBuff.爆裂连珠);
            w.Plant(PlantType.BambooDragon, 1, 2);
            var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(4), 100_000_000);
            var burns = new List<int>();
            int last = zombie.theHealth;
            w.RunUntil(() =>
            {
                if (zombie.theHealth != last)
                {
                    burns.Add(last - zombie.theHealth);
                    last = zombie.theHealth;
                }
                return burns.Count >= 45;
            }, 60, "the burns");
            int burn = burns.Min();
            var blasts = Enumerable.Range(0, burns.Count).Where(i => burns[i] > burn * 3 / 2).ToList();
            Assert.True(blasts.Count >= 3, $"blasts at {string.Join(",", blasts)} of {string.Join(",", burns)}");
            Assert.All(blasts.Zip(blasts.Skip(1)), pair => Assert.Equal(10, pair.Second - pair.First));
        };

        // The ultimate cherry gatling's main cherry blasts for twice its damage with the first mastery, four times with the second.
        foreach (var (mastery, times) in new[] { (AdvBuff.Rogue_究极樱桃射手专精I, 2), (AdvBuff.Rogue_究极樱桃射手专精II, 4) })
        {
            ownTests[Key(mastery)] = () => Assert.Equal(times * CherryBlast(null), CherryBlast(mastery));
        }

        ownTests[Key(AdvBuff.Rogue_究极樱桃战神专精II)] = () =>
        {
            // Once it has swallowed a zombie whole, the ultimate chomper's bites take half again.
            int plain = ChomperBite(null);
            Assert.InRange(ChomperBite(AdvBuff.Rogue_究极樱桃战神专精II), (int)(plain * 1.5f) - 1, (int)(plain * 1.5f) + 1);
        };

        checks[Key(AdvBuff.势如破竹)] = w =>
        {
            // A spark of the snow gatling puff that hits splits into two more flying on at ±15°.
            var board = TravelRuns.Chosen(w, AdvBuff.势如破竹);
            w.Plant(PlantType.SnowGatlingPuff, 1, 2);
            var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(3), 1_000_000);
            NextHit(w, zombie);
            Assert.Contains(board.boardEntity.bulletArray, b => b.Exists() && b!.theBulletType == BulletType.Bullet_smallIceSpark
                && b.moveWay == BulletMoveWay.Free);
        };

        checks[Key(AdvBuff.高能射线)] = w =>
        {
            // Once the ice laser umbrella is charged, its beam freezes the zombies it holds instead of chilling them.
            TravelRuns.Chosen(w, AdvBuff.高能射线);
            var umbrella = w.Plant(PlantType.IceLaserUmbrella, 1, 2);
            var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(4), 100_000_000);
            w.RunUntil(() => umbrella.theStatus == PlantStatus.Raised, 60, "the umbrella charged");
            w.RunUntil(() => zombie.freezeSpeed == 0f, 5, "the zombie frozen");
        };

        // ---- the random events, granted on the running board as a random box grants them ----

        checks[Key(AdvBuff.Random_不死图腾)] = w =>
        {
            // A zombie at the house loses nothing: every zombie is pushed back to the far edge.
            var board = Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_不死图腾);
            var other = w.Zombie(0, Lawnf.GetBoxXFromColumn(4));
            var intruder = IntoTheHouse(w, house => !house.canTriggerLose);
            Assert.NotEqual(GameResult.Defeat, board.boardStatistics.gameResult);
            Assert.Equal("词条【不死图腾】触发了", GameWorld.Message);
            Assert.All(new[] { intruder, other }, z => Assert.True(GameWorld.Gone(z) || z.transform.position.X > Lawnf.GetBoxXFromColumn(8)));
        };
        checks[Key(AdvBuff.Random_起死回生)] = w =>
        {
            // A zombie in the house killed within 1.5 s loses nothing.
            var board = Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_起死回生);
            var intruder = IntoTheHouse(w, house => house.secondChanceActive);
            w.Run(1f);
            Assert.NotEqual(GameResult.Defeat, board.boardStatistics.gameResult);
            intruder.TakeDamage(DmgType.MaxDamage, 10_000_000);
            w.Run(3f);
            Assert.NotEqual(GameResult.Defeat, board.boardStatistics.gameResult);
        };

        checks[Key(AdvBuff.Random_超多阳光)] = w =>
        {
            var board = Calm(w);
            int sun = board.boardPurse.theSun, cap = board.boardPurse.maxSun;
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_超多阳光);
            Assert.Equal((sun + 100000, cap + 100000), (board.boardPurse.theSun, board.boardPurse.maxSun));
        };
        checks[Key(AdvBuff.Random_鱼丸护体)] = w =>
        {
            Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_鱼丸护体);
            var cards = GameWorld.DroppedCards.Where(c => c.thePlantType == PlantType.SuperMachineNut).ToList();
            Assert.Equal(2, cards.Count);
            Assert.Equal(1_000_000, PlantDropped(w, cards[0], 3, 2).thePlantHealth);
        };
        checks[Key(AdvBuff.Random_唯快不破)] = w =>
        {
            // One plant and no other buff held: that plant twice as fast.
            Calm(w);
            TravelMgr.Instance.data.advBuffs.Clear();
            TravelMgr.Instance.data.ultiBuffs.Clear();
            var pea = w.PlantCard(PlantType.Peashooter, 1, 2);
            float speed = pea.thePlantSpeed;
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_唯快不破);
            Assert.Equal(speed + 1f, pea.thePlantSpeed);
        };
        checks[Key(AdvBuff.Random_应有尽有)] = w =>
        {
            Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_应有尽有);
            Assert.Equal(TravelDictionary.PlantInfo.Keys.OrderBy(k => k), GameWorld.DroppedCards.Select(c => c.thePlantType).OrderBy(k => k));
        };
        checks[Key(AdvBuff.Random_规则之力)] = w =>
        {
            Calm(w);
            var zombies = new[] { w.Tough(0, 8f), w.Zombie(2, 6f), w.Tough(4, 9f, 1_000_000, ZombieType.UltimateGargantuar) };
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_规则之力);
            w.Step();
            Assert.All(zombies, z => Assert.True(GameWorld.Gone(z)));
        };
        checks[Key(AdvBuff.Random_小复制)] = w =>
        {
            Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_小复制);
            Assert.Equal(5, GameWorld.DroppedCards.Count(c => c.thePlantType == PlantType.Imitater));
        };
        checks[Key(AdvBuff.Random_英雄登场)] = w =>
        {
            // The hero gatling: sixteen times its damage and ten times its speed; and a freezing bean.
            Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_英雄登场);
            Assert.Single(GameWorld.DroppedCards, c => c.thePlantType == PlantType.IceBean);
            var hero = PlantDropped(w, GameWorld.DroppedCards.Single(c => c.thePlantType == PlantType.SuperSnowGatling), 3, 2);
            var row = PlantDataManager.GetPlantData(PlantType.SuperSnowGatling)!;
            Assert.Equal(row.attackDamage * 16, hero.attackDamage);
            // A new plant's own speed is drawn a little above 1.
            Assert.InRange(hero.thePlantSpeed - 9f, 1f, 1.2f);
        };
        checks[Key(AdvBuff.Random_战力飙升)] = w =>
        {
            // A random Travel top-tier plant that gains a quarter of its damage with every wave.
            var board = Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_战力飙升);
            var card = Assert.Single(GameWorld.DroppedCards);
            Assert.Contains(card.thePlantType, TravelDictionary.PlantInfo.Keys);
            var plant = PlantDropped(w, card, 3, 2);
            int damage = plant.attackDamage;
            board.boardWaves.theWave++;
            EventManager.TriggerEvent(GameEvent.BoardWaveAdd);
            Assert.Equal((int)(damage * 1.25f), plant.attackDamage);
        };
        checks[Key(AdvBuff.Random_终极时刻)] = w =>
        {
            // Every kind's damage doubled: the next pea takes twice the one before.
            Calm(w);
            w.PlantCard(PlantType.Peashooter, 1, 2);
            var zombie = w.Tough(2, 8f, 1_000_000);
            int before = NextHit(w, zombie);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_终极时刻);
            Assert.Equal(2 * before, NextHit(w, zombie));
        };
        checks[Key(AdvBuff.Random_力场护盾)] = w =>
        {
            // 50 + 2 % of the maximum health each second: 56 for a peashooter of 300.
            Calm(w);
            var pea = w.PlantCard(PlantType.Peashooter, 1, 2);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_力场护盾);
            float shield = 50 + pea.thePlantMaxHealth * 0.02f;
            w.Run(0.5f);
            Assert.Equal(shield, pea.theShieldHealth, 0);
            w.Run(1f);
            Assert.Equal(2 * shield, pea.theShieldHealth, 0);
        };
        checks[Key(AdvBuff.Random_腐化契约)] = w =>
        {
            // The ultimate gloom's card; planting it calls three to six ultimate zombies on every row.
            var board = Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_腐化契约);
            int before = Lawnf.GetAllZombies(false).Count;
            PlantDropped(w, Assert.Single(GameWorld.DroppedCards, c => c.thePlantType == PlantType.UltimateGloom), 3, 2);
            w.Step(2);
            var called = Lawnf.GetAllZombies(false).Skip(before).ToList();
            Assert.InRange(called.Count, 3 * board.rowNum, 6 * board.rowNum);
            Assert.All(called, z => Assert.True(TypeMgr.UltimateZombie(z.theZombieType)));
        };
        checks[Key(AdvBuff.Random_英雄契约)] = w =>
        {
            // The pumpkin's card; planting it doubles the zombies of the next waves.
            var board = Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_英雄契约);
            var waves = InitZombieList.zombieList;
            int next = waves[board.boardWaves.theWave].Count;
            PlantDropped(w, Assert.Single(GameWorld.DroppedCards, c => c.thePlantType == PlantType.IFVPumpkin), 3, 2);
            w.Step(2);
            Assert.Equal(2 * next, waves[board.boardWaves.theWave].Count);
        };
        checks[Key(AdvBuff.Random_草坪清理大师)] = w =>
        {
            // The mowers standing drive off, and a fresh one stands in every row: a round's board has none left,
            // so the grant sets one in each row, and granted again sends those off for new ones.
            var board = Calm(w);
            Assert.DoesNotContain(board.mowerArray, m => m.Exists());
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_草坪清理大师);
            w.Step();
            var first = board.mowerArray.Where(m => m.Exists()).ToList();
            Assert.Equal(board.rowNum, first.Count);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_草坪清理大师);
            w.Run(1f);
            Assert.All(first, m => Assert.True(!m.Exists() || m!.transform.position.X > Mouse.GetBoxXFromColumn(0)));
            Assert.Equal(board.rowNum, board.mowerArray.Count(m => m.Exists() && !first.Contains(m)));
        };
        checks[Key(AdvBuff.Random_共生之礼)] = w =>
        {
            // The second plant of a kind brings one more of its card, once.
            Calm(w);
            TravelMgr.Instance.GetNormalBuff(AdvBuff.Random_共生之礼);
            w.Plant(PlantType.WallNut, 1, 1);
            Assert.Empty(GameWorld.DroppedCards);
            w.Plant(PlantType.WallNut, 1, 2);
            w.Plant(PlantType.WallNut, 1, 3);
            Assert.Single(GameWorld.DroppedCards, c => c.thePlantType == PlantType.WallNut);
        };
    }

    // ---- helpers of the rows ----

    // A zombie walking from the first column into the house, back when the house has met it.
    static Zombie IntoTheHouse(MenuWorld w, Func<GameLose, bool> met)
    {
        var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(0));
        w.RunUntil(() => EngineObject.FindObjectsOfType<GameLose>().Any(met) || w.Board.boardStatistics.gameResult != GameResult.None,
            30, "the zombie at the house");
        return zombie;
    }

    // The charge a tool gains in the second after a use has emptied it.
    static float ChargedInASecond(MenuWorld w, Func<float> charge, Action<float> empty)
    {
        empty(0f);
        w.Run(1f);
        return charge();
    }

    // A player who has earned the glove and the hammer takes the buff: the next round shows both tools.
    static Board ChosenWithTools(MenuWorld w, AdvBuff buff)
    {
        GameWorld.AdventureWon(3);
        GameWorld.AdventureWon(30);
        var board = TravelRuns.Chosen(w, buff);
        Assert.True(Glove.Instance.Exists() && Glove.Instance!.gameObject.activeInHierarchy, "the glove shown");
        Assert.True(HammerMgr.Instance.Exists() && HammerMgr.Instance!.gameObject.activeInHierarchy, "the hammer shown");
        return board;
    }

    static List<VoodooDollZombie> Dolls(MenuWorld w) => w.Board.zombieArray.OfType<VoodooDollZombie>().Where(z => z.Exists()).ToList();

    // A Normal run's first round, with sun to spend and no wave coming.
    static Board Calm(MenuWorld w)
    {
        var board = TravelRuns.Enter(w, TravelDifficulty.Normal);
        board.SetSun(9000);
        board.NextWaveIn(1e6f);
        return board;
    }

    // The sun an item of the kind, flying to the bank at once, adds.
    static int SunGained(MenuWorld w, Board board, ItemType kind)
    {
        int sun = board.boardPurse.theSun;
        Assert.NotNull(w.Items.SetCoin(3, 2, (int)kind, 1, default, freeSet: true));
        w.RunUntil(() => board.boardPurse.theSun != sun, 10, "the item banked");
        return board.boardPurse.theSun - sun;
    }

    // A dropped card picked up and put down on the cell, as a player does.
    static Plant PlantDropped(MenuWorld w, DroppedCard card, int column, int row)
    {
        w.Click(card);
        w.TapCell(column, row);
        var plant = w.PlantOn(column, row);
        Assert.NotNull(plant);
        Assert.Equal(card.thePlantType, plant!.thePlantType);
        return plant;
    }

    // The health the next hit takes from the zombie.
    static int NextHit(MenuWorld w, Zombie zombie)
    {
        int last = zombie.theHealth;
        w.RunUntil(() => zombie.theHealth != last, 10, "a hit");
        return last - zombie.theHealth;
    }

    // A pea of the run's peashooter on a zombie walking free, then on one frozen.
    static (int free, int frozen) FrozenPeaHits(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        w.PlantCard(PlantType.Peashooter, 1, 2);
        var zombie = w.Tough(2, 8f, 1_000_000);
        int free = NextHit(w, zombie);
        zombie.SetFreeze(30f, 0);
        w.Step();
        Assert.Equal(0f, zombie.freezeSpeed);
        return (free, NextHit(w, zombie));
    }

    // The health each burn of a jalapeno's fire takes from a tough zombie of its row, over the next frames.
    static List<int> FireLineHits(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(6), 1_000_000);
        w.Plant(PlantType.Jalapeno, 3, 2);
        var hits = new List<int>();
        int last = zombie.theHealth;
        for (int frame = 0; frame < 240; frame++)
        {
            w.Step();
            if (zombie.theHealth != last)
            {
                hits.Add(last - zombie.theHealth);
                last = zombie.theHealth;
            }
        }
        return hits;
    }

    // The largest hit an ultimate chomper that has swallowed one zombie takes from a tough one in its mouth.
    static int ChomperBite(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        w.Plant(PlantType.UltimateChomper, 2, 2);
        var first = w.Zombie(2, Lawnf.GetBoxXFromColumn(3));
        w.RunUntil(() => GameWorld.Gone(first), 20, "the first swallowed");
        var tough = w.Tough(2, Lawnf.GetBoxXFromColumn(3), 100_000_000);
        int last = tough.theHealth, largest = 0;
        w.RunUntil(() =>
        {
            largest = Math.Max(largest, last - tough.theHealth);
            last = tough.theHealth;
            return largest > 100_000;
        }, 20, "a bite");
        return largest;
    }

    // The health the first cherry blast of an ultimate cherry gatling takes from a tough zombie.
    static int CherryBlast(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        w.Plant(PlantType.UltimateGatling, 1, 2);
        return NextHit(w, w.Tough(2, 8f, 100_000_000));
    }

    // The health the first pea (through an ultimate torch, unless told not) takes from a tough zombie.
    static int TorchedPea(AdvBuff? buff, bool torch = true)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        if (torch)
        {
            w.Plant(PlantType.UltimateTorch, 3, 2);
        }
        w.PlantCard(PlantType.Peashooter, 1, 2);
        return NextHit(w, w.Tough(2, 8f, 1_000_000));
    }

    // The first bite a zombie won over by a hypno-shroom takes from a zombie coming behind it.
    // The first bite a zombie won over by a hypno-shroom takes from a zombie walking into it.
    static int HypnotisedBitten(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        w.Plant(PlantType.HypnoShroom, 3, 2);
        var won = w.Zombie(2, Mouse.GetBoxXFromColumn(4));
        w.RunUntil(() => won.isMindControlled, 30, "the zombie won over");
        won.theHealth = won.theMaxHealth = 1_000_000;
        w.Zombie(2, won.transform.position.X + 2.5f);
        return NextHit(w, won);
    }

    static int HypnotisedBite(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);
        w.Plant(PlantType.HypnoShroom, 3, 2);
        var biter = w.Zombie(2, Mouse.GetBoxXFromColumn(4));
        w.RunUntil(() => biter.isMindControlled, 30, "the zombie won over");
        var victim = w.Tough(2, biter.transform.position.X + 2.5f, 1_000_000);
        return NextHit(w, victim);
    }
}

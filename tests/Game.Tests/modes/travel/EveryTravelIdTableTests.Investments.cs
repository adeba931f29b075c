namespace Lawnguard.Tests.Modes.Travel;

// The investments, each bought in the investment menu of an Invest run entered as its menu enters it.
public sealed partial class EveryTravelIdTableTests
{
    static Board Invested(MenuWorld w, InvestBuff investment)
    {
        var board = TravelRuns.EnterInvest(w);
        board.NextWaveIn(1e6f);
        w.TakeTravelInvestment(investment);
        return board;
    }

    static int Attack(int column, int row) => Lawnf.Get1x1Plants(column, row).Single().attackDamage;

    // A route leader from the factory struck down in row 4, waited for until it has gone.
    static void KillALeader(MenuWorld w)
    {
        var leader = w.Tough(4, 8f, 1000, ZombieType.UltimateGargantuar);
        while (!GameWorld.Gone(leader))
        {
            leader.TakeDamage(DmgType.Normal, 1_000_000);
            w.Step();
        }
        w.RunUntil(() => !leader.Exists(), 10, "the leader gone");
        w.Step();
    }

    // The next wave comes at once; the board is at wave after it.
    static void NextWave(MenuWorld w, Board board, int wave)
    {
        board.AtWave(wave - 1);
        board.NextWaveIn(0);
        w.RunUntil(() => board.boardWaves.theWave == wave, 30, $"wave {wave}");
        board.NextWaveIn(1e6f);
    }

    static partial void AddInvestments(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        checks[Key(InvestBuff.完美开局)] = w =>
        {
            // +40% for plants set in the first half; the first wave spends the check at the half, so they keep it.
            var board = Invested(w, InvestBuff.完美开局);
            int half = board.boardWaves.theMaxWave / 2;
            Assert.Equal(28, w.Plant(PlantType.Peashooter, 0, 1).attackDamage);
            NextWave(w, board, 1);
            NextWave(w, board, half + 1);
            Assert.Equal(28, Attack(0, 1));
            Assert.Equal(20, w.Plant(PlantType.Peashooter, 0, 3).attackDamage);
        };
        checks[Key(InvestBuff.植物重组)] = w =>
        {
            var board = TravelRuns.EnterInvest(w);
            board.NextWaveIn(1e6f);
            var cells = new[] { (1, 1), (2, 2), (3, 3) };
            foreach (var (column, row) in cells)
            {
                w.Plant(PlantType.Peashooter, column, row);
            }
            float points = board.boardPurse.thePoints;
            w.RecordFactories();
            w.TakeTravelInvestment(InvestBuff.植物重组);
            // At once each cell holds its new plant, no box stands in its way and none was given back as a card.
            Assert.All(cells, c => Assert.Contains(Lawnf.Get1x1Plants(c.Item1, c.Item2), p => p.thePlantType != PlantType.Present));
            Assert.DoesNotContain(Lawnf.GetAllPlants(), p => p.thePlantType == PlantType.Present);
            Assert.Empty(EngineObject.FindObjectsOfType<DroppedCard>());
            w.RunFor(3f);
            // Each plant gave way to a gift box, which a plant of any kind replaced at once (an instant one may be
            // gone already): one plant a cell, or three of a puff kind, whichever kind the draw gives.
            var made = w.Created.OfType<Plant>().ToList();
            Assert.Equal(cells, made.Where(p => p.thePlantType == PlantType.Present).Select(p => (p.thePlantColumn, p.thePlantRow)).Order());
            var replaced = made.Where(p => p.thePlantType != PlantType.Present).GroupBy(p => (p.thePlantColumn, p.thePlantRow)).ToList();
            Assert.Equal(cells, replaced.Select(g => g.Key).Order());
            Assert.All(replaced, g => Assert.True(g.Select(p => p.thePlantType).Distinct().Count() == 1
                && g.Count() == (TypeMgr.IsPuff(g.First().thePlantType) ? 3 : 1), $"{g.Key}: {string.Join(", ", g.Select(p => p.thePlantType))}"));
            Assert.DoesNotContain(Lawnf.GetAllPlants(), p => p.thePlantType is PlantType.Present or PlantType.Peashooter);
            Assert.Equal(points + 1000, board.boardPurse.thePoints);
            Assert.Equal(0f, Glove.Instance!.fullCD);
        };
        checks[Key(InvestBuff.绝对力量奖)] = w =>
        {
            // Sorted by attack from the lowest: the sunflower, four peashooters and the cabbage-pult; not the melon-pult.
            Invested(w, InvestBuff.绝对力量奖);
            var kinds = new[] { PlantType.SunFlower, PlantType.Peashooter, PlantType.Peashooter, PlantType.Melonpult,
                PlantType.Peashooter, PlantType.Cabbagepult, PlantType.Peashooter };
            for (int i = 0; i < kinds.Length; i++)
            {
                w.Plant(kinds[i], i, 2);
            }
            w.NextInvestRound();
            Assert.Equal(new[] { 0, 26, 26, 80, 26, 52, 26 }, Enumerable.Range(0, kinds.Length).Select(c => Attack(c, 2)));
        };

        // Points paid when bought.
        foreach (var (investment, points) in new[] { (InvestBuff.固定理财, 1500f), (InvestBuff.积分大使Tessaly, 20000f), (InvestBuff.开源节流, 5000f), (InvestBuff.被动收入, 2000f) })
        {
            checks[Key(investment)] = w =>
            {
                var board = TravelRuns.EnterInvest(w);
                float before = board.boardPurse.thePoints;
                w.TakeTravelInvestment(investment);
                Assert.Equal(before + points, board.boardPurse.thePoints);
            };
        }
        checks[Key(InvestBuff.养精蓄锐)] = w =>
        {
            // 2500 points spent: 2.5 hundredths of lucky strike, the part above the last thousand included.
            var board = TravelRuns.EnterInvest(w);
            board.SetPoints(2500);
            float lucky = TravelMgr.Instance.LuckyStrike;
            w.TakeTravelInvestment(InvestBuff.养精蓄锐);
            Assert.Equal(0f, board.boardPurse.thePoints);
            Assert.Equal(lucky + 0.025f, TravelMgr.Instance.LuckyStrike, 5);
        };
        foreach (var (investment, lucky) in new[] { (InvestBuff.精准暴击, 0.18f), (InvestBuff.创伤小组, 0.25f), (InvestBuff.打通上下游, 0.11f) })
        {
            checks[Key(investment)] = w =>
            {
                Invested(w, investment);
                Assert.Equal(lucky, TravelMgr.Instance.LuckyStrike, 5);
                if (investment == InvestBuff.创伤小组)
                {
                    Assert.Equal(210, w.Plant(PlantType.Peashooter, 1, 1).thePlantMaxHealth);
                }
            };
        }

        // What a plant set after the purchase holds.
        checks[Key(InvestBuff.无伤通关)] = w =>
        {
            Invested(w, InvestBuff.无伤通关);
            Assert.Equal(315, w.Plant(PlantType.Peashooter, 1, 1).thePlantMaxHealth);
        };
        checks[Key(InvestBuff.人海战术)] = w =>
        {
            Invested(w, InvestBuff.人海战术);
            Assert.Equal(24, w.Plant(PlantType.Peashooter, 1, 1).attackDamage);
        };
        checks[Key(InvestBuff.延迟收益)] = w =>
        {
            // +120% for plants set past the half.
            var board = Invested(w, InvestBuff.延迟收益);
            Assert.Equal(20, w.Plant(PlantType.Peashooter, 0, 1).attackDamage);
            NextWave(w, board, board.boardWaves.theMaxWave / 2 + 1);
            Assert.Equal(44, w.Plant(PlantType.Peashooter, 0, 3).attackDamage);
        };

        // What the plants standing at the purchase get.
        checks[Key(InvestBuff.百花齐放)] = w =>
        {
            // Two kinds: 4% more health for each plant.
            var board = TravelRuns.EnterInvest(w);
            board.NextWaveIn(1e6f);
            var pea = w.Plant(PlantType.Peashooter, 1, 1);
            var flower = w.Plant(PlantType.SunFlower, 2, 1);
            w.TakeTravelInvestment(InvestBuff.百花齐放);
            Assert.Equal((312, 312), (pea.thePlantMaxHealth, flower.thePlantMaxHealth));
        };
        checks[Key(InvestBuff.绕口令)] = w =>
        {
            // The row's leftmost plant attacks with a thousandth of the rightmost's health, which gains ten times its attack.
            var board = TravelRuns.EnterInvest(w);
            board.NextWaveIn(1e6f);
            var pea = w.Plant(PlantType.Peashooter, 0, 1);
            var nut = w.Plant(PlantType.WallNut, 3, 1);
            var lone = w.Plant(PlantType.Peashooter, 0, 3);
            w.TakeTravelInvestment(InvestBuff.绕口令);
            Assert.Equal((24, 4200, 20), (pea.attackDamage, nut.thePlantMaxHealth, lone.attackDamage));
        };
        foreach (var (investment, level) in new[] { (InvestBuff.星变, 2), (InvestBuff.超光速提拔, 3) })
        {
            checks[Key(investment)] = w =>
            {
                var board = TravelRuns.EnterInvest(w);
                board.NextWaveIn(1e6f);
                var pea = w.Plant(PlantType.Peashooter, 1, 1);
                w.TakeTravelInvestment(investment);
                Assert.Equal(level, pea.theLevel);
            };
        }
        checks[Key(InvestBuff.降本增效)] = w =>
        {
            // The lawn shovelled for twice its cost, the cards of the round without cooldown.
            var board = TravelRuns.EnterInvest(w);
            board.NextWaveIn(1e6f);
            w.Plant(PlantType.Peashooter, 1, 1);
            w.Plant(PlantType.WallNut, 2, 1);
            int sun = board.boardPurse.theSun;
            w.TakeTravelInvestment(InvestBuff.降本增效);
            w.Step();
            Assert.Empty(Lawnf.GetAllPlants());
            Assert.Equal(sun + 2 * (100 + 50), board.boardPurse.theSun);
            Assert.All(Board.Instance.Hud!.Cards, c => Assert.Equal((0f, 0f), (c.CD, c.fullCD)));
        };
        checks[Key(InvestBuff.风暴骑士)] = w =>
        {
            // The plant of column 0 shoots half again as fast and takes ten times its health at the next wave.
            var board = TravelRuns.EnterInvest(w);
            board.NextWaveIn(1e6f);
            var rider = w.Plant(PlantType.Peashooter, 0, 1);
            var other = w.Plant(PlantType.Peashooter, 1, 1);
            float speed = rider.thePlantSpeed;
            w.TakeTravelInvestment(InvestBuff.风暴骑士);
            Assert.Equal(speed * 1.5f, rider.thePlantSpeed, 4);
            NextWave(w, board, 1);
            w.Step(2);
            Assert.False(rider.Exists() && rider.thePlantHealth > 0);
            Assert.Equal(300, other.thePlantHealth);
        };

        // Cards dropped.
        checks[Key(InvestBuff.究极支援)] = w =>
        {
            Invested(w, InvestBuff.究极支援);
            var cards = GameWorld.DroppedCards;
            Assert.Equal(10, cards.Count);
            Assert.All(cards, c => Assert.True((int)c.thePlantType is >= 901 and <= 999 && !TypeMgr.IsWaterPlant(c.thePlantType) && c.theSeedCost == 0,
                $"{c.thePlantType} for {c.theSeedCost}"));
        };
        checks[Key(InvestBuff.星辉模仿卡)] = w =>
        {
            Invested(w, InvestBuff.星辉模仿卡);
            var card = Assert.Single(GameWorld.DroppedCards);
            Assert.Equal((PlantType.Imitater, 0), (card.thePlantType, card.theSeedCost));
        };
        checks[Key(InvestBuff.沙里淘金)] = w =>
        {
            Invested(w, InvestBuff.沙里淘金);
            var (standing, used) = MixData._recipes.First(r => (int)r.Key.Item1 < 41 && (int)r.Key.Item2 < 41 && !TypeMgr.IsPot(r.Key.Item1)
                && !TypeMgr.IsPumpkin(r.Key.Item1) && !TypeMgr.IsWaterPlant(r.Key.Item1) && !TypeMgr.IsWaterPlant(r.Key.Item2)).Key;
            w.Plant(standing, 2, 2);
            Assert.NotNull(w.TryPlant(used, 2, 2, free: false));
            var card = Assert.Single(GameWorld.DroppedCards);
            Assert.Equal((PlantType.Present, 0), (card.thePlantType, card.theSeedCost));
        };
        checks[Key(InvestBuff.免费刷新)] = w =>
        {
            var board = Invested(w, InvestBuff.免费刷新);
            board.boardWaves.ShowChoice(board.boardWaves.theCurrentSurvivalRound);
            w.Step();
            var store = Assert.IsType<TravelStore>(MenuWorld.Top);
            Assert.EndsWith("(+11)", store.refreshText[0].text);
        };

        checks[Key(InvestBuff.野蛮成长)] = w =>
        {
            // From the next round on, each plant doubles its attack on a coin toss.
            Invested(w, InvestBuff.野蛮成长);
            for (int column = 0; column < 9; column++)
            {
                w.Plant(PlantType.Peashooter, column, 1);
                w.Plant(PlantType.Peashooter, column, 3);
            }
            w.NextInvestRound();
            // (a zombie entry of the round may have taken a few)
            var attacks = Lawnf.GetAllPlants().Select(p => p.attackDamage).ToList();
            Assert.All(attacks, a => Assert.Contains(a, new[] { 20, 40 }));
            Assert.Equal([20, 40], attacks.Distinct().Order());
        };
        checks[Key(InvestBuff.基层贡献)] = w =>
        {
            // Two kinds that are not ultimate plants: 6% off each bite.
            var board = TravelRuns.EnterInvest(w);
            board.NextWaveIn(1e6f);
            var pea = w.Plant(PlantType.Peashooter, 2, 2);
            w.Plant(PlantType.SunFlower, 0, 0);
            w.TakeTravelInvestment(InvestBuff.基层贡献);
            int before = pea.thePlantHealth;
            var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(2) + 1.5f);
            zombie.theHealth = zombie.theMaxHealth = 100000;
            w.RunUntil(() => pea.thePlantHealth < before, 20, "a bite");
            Assert.Equal((int)(zombie.theAttackDamage * 0.94f), before - pea.thePlantHealth);
        };
        checks[Key(InvestBuff.藏一手)] = w =>
        {
            // The first zombie in the house of the run wins the round with 10000 points instead of losing it.
            var board = Invested(w, InvestBuff.藏一手);
            float points = board.boardPurse.thePoints;
            w.Zombie(2, Lawnf.GetBoxXFromColumn(0) - 0.5f);
            w.RunUntil(() => board.boardPurse.thePoints >= points + 10000 || MenuWorld.Stack.Peak().Any(m => m is LoseMenu), 30, "the house reached");
            w.Step(5);
            // The round's own pay comes on top.
            Assert.True(board.boardPurse.thePoints >= points + 10000, $"{board.boardPurse.thePoints} points");
            Assert.DoesNotContain(MenuWorld.Stack.Peak(), m => m is LoseMenu);
            Assert.True(board.over);
        };

        checks[Key(InvestBuff.鲜血阶梯)] = w =>
        {
            // Each leader that dies lends the run 8% more damage for good: a pea of 20 hits for 21, then 23.
            Invested(w, InvestBuff.鲜血阶梯);
            w.Plant(PlantType.Peashooter, 0, 2);
            var target = w.Tough(2, 7f, 100_000_000);
            int AfterALeaderDies()
            {
                // (while a leader stands, its trait armours every zombie)
                KillALeader(w);
                int last = target.theHealth;
                w.RunUntil(() => target.theHealth != last, 10, "a pea");
                last = target.theHealth;
                w.RunUntil(() => target.theHealth != last, 10, "a pea");
                return last - target.theHealth;
            }
            Assert.Equal(21, AfterALeaderDies());
            Assert.Equal(23, AfterALeaderDies());
        };

        checks[Key(InvestBuff.恢复生机)] = w =>
        {
            // From the next round on, each leader that dies heals every plant by a tenth of its maximum.
            Invested(w, InvestBuff.恢复生机);
            var board = w.NextInvestRound();
            w.PassInvestMenu();
            board.NextWaveIn(1e6f);
            var nut = w.Plant(PlantType.WallNut, 0, 0);
            nut.TakeDamage(2000);
            int wounded = nut.thePlantHealth;
            KillALeader(w);
            Assert.Equal(wounded + 400, nut.thePlantHealth);
        };

        ownTests[Key(InvestBuff.气氛组)] = () =>
        {
            // At the round's end 300 points for each kind that dealt no damage: the sunflower and the wall-nut.
            float RoundEndPoints(InvestBuff investment)
            {
                using var w = new MenuWorld();
                var board = Invested(w, investment);
                w.Plant(PlantType.SunFlower, 0, 0);
                w.Plant(PlantType.WallNut, 1, 0);
                float before = board.boardPurse.thePoints;
                w.NextInvestRound();
                return Board.Instance!.boardPurse.thePoints - before;
            }
            Assert.Equal(RoundEndPoints(InvestBuff.免费刷新) + 600, RoundEndPoints(InvestBuff.气氛组));
        };
    }
}

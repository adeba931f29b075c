namespace Lawnguard.Tests.Modes.Travel;

// The investments, each bought in the investment menu of an Invest run entered as its menu enters it.
public sealed partial class EveryTravelIdTableTests
{
    static Board Invested(MenuWorld w, InvestBuff investment)
    {
        var board = TravelRuns.EnterInvest(w);
        board.timeUntilNextWave = 1e6f;
        w.TakeTravelInvestment(investment);
        return board;
    }

    static int Attack(int column, int row) => Lawnf.Get1x1Plants(column, row).Single().attackDamage;

    // The next wave comes at once; the board is at wave after it.
    static void NextWave(MenuWorld w, Board board, int wave)
    {
        board.theWave = wave - 1;
        board.timeUntilNextWave = 0;
        w.RunUntil(() => board.theWave == wave, 30, $"wave {wave}");
        board.timeUntilNextWave = 1e6f;
    }

    static partial void AddInvestments(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        checks[Key(InvestBuff.完美开局)] = w =>
        {
            // +40% for plants set in the first half; the first wave spends the check at the half, so they keep it.
            var board = Invested(w, InvestBuff.完美开局);
            int half = board.theMaxWave / 2;
            Assert.Equal(28, w.Plant(PlantType.Peashooter, 0, 1).attackDamage);
            NextWave(w, board, 1);
            NextWave(w, board, half + 1);
            Assert.Equal(28, Attack(0, 1));
            Assert.Equal(20, w.Plant(PlantType.Peashooter, 0, 3).attackDamage);
        };
        checks[Key(InvestBuff.植物重组)] = w =>
        {
            var board = TravelRuns.EnterInvest(w);
            board.timeUntilNextWave = 1e6f;
            var cells = new[] { (1, 1), (2, 2), (3, 3) };
            foreach (var (column, row) in cells)
            {
                w.Plant(PlantType.Peashooter, column, row);
            }
            float points = board.thePoints;
            w.RecordFactories();
            w.TakeTravelInvestment(InvestBuff.植物重组);
            w.RunFor(3f);
            // Each plant gave way to a gift box, which a plant of any kind replaced at once (an instant one may be
            // gone already).
            var made = w.Created.OfType<Plant>().ToList();
            Assert.Equal(cells, made.Where(p => p.thePlantType == PlantType.Present).Select(p => (p.thePlantColumn, p.thePlantRow)).Order());
            Assert.Equal(cells, made.Where(p => p.thePlantType != PlantType.Present).Select(p => (p.thePlantColumn, p.thePlantRow)).Order());
            Assert.DoesNotContain(Lawnf.GetAllPlants(), p => p.thePlantType is PlantType.Present or PlantType.Peashooter);
            Assert.Equal(points + 1000, board.thePoints);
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
    }
}

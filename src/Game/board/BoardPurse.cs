namespace Lawnguard;

/// <summary>
/// What the player holds in one level: sun, money and the points of a run, with their caps and gain factors, and
/// the sky sun that falls into it. Every gain and spending goes through the board's rules.
/// </summary>
public class BoardPurse
{
    /// <summary>Seconds between two falls of sky sun.</summary>
    public const float FallingSunInterval = 7.5f;

    /// <summary>Sun above the cap is kept in units of this size to charge gold sunflowers.</summary>
    const int ChargeUnit = 50;

    /// <summary>The charge a gold sunflower holds at most.</summary>
    const int FullCharge = 200;

    readonly Board board;

    public BoardPurse(Board board)
    {
        this.board = board;
    }

    /// <summary>The sun cap.</summary>
    public int maxSun = 50000;

    /// <summary>The money cap.</summary>
    public int maxMoney = 99999;

    /// <summary>Factor on every sun gain.</summary>
    public float sunEfficiency = 1f;

    /// <summary>Factor on every money gain.</summary>
    public float moneyEfficiency = 1f;

    public int theSun
    {
        get => _theSun;
        set
        {
            if (_theSun != value)
            {
                _theSun = value;
                sunVersion++;
            }
        }
    }

    int _theSun = 500;

    /// <summary>Sun above the cap not yet turned into charge, under 50 between gains.</summary>
    public int extraSun;

    public int theMoney = 3000;

    /// <summary>Points of a Travel run.</summary>
    public float thePoints = 500f;

    /// <summary>Points dropped in the current round.</summary>
    public float currentRoundPoint;

    /// <summary>Countdown of the falling sun and of the seed rain.</summary>
    public float theFallingSunCountDown = 7.5f;

    /// <summary>Sun falls from the sky on day boards.</summary>
    public bool fallSun = true;

    /// <summary>
    /// Moves on whenever the sun or the sun the gold sunflowers keep has changed, so that the sun counter is
    /// redrawn only then.
    /// </summary>
    public int sunVersion { get; private set; }

    /// <summary>The sun the gold sunflowers keep has changed: a charge, a sunflower planted or gone.</summary>
    public void StoredSunChanged() => sunVersion++;

    public void SetSun(int count) => theSun = count;

    /// <summary>
    /// Spends sun. The price is truncated toward zero; spending does not check the purse, so the caller checks
    /// the price first.
    /// </summary>
    public void UseSun(float count)
    {
        int amount = Saturated(board.rules.StarAdventure.SunSpent(count));
        theSun = Saturated((long)theSun - amount);
        if (count > 0)
        {
            board.boardStatistics.sunConsumed = Saturated((long)board.boardStatistics.sunConsumed + amount);
        }
    }

    // Sun sums never wrap round: a float beyond the int range, and a sum beyond it, stop at its end (NaN is 0).
    static int Saturated(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>
    /// Gains sun through the board's factor and rules, up to the cap. With <paramref name="save"/> the part the cap cut
    /// off is kept in <see cref="extraSun"/> and its whole units of 50 charge the gold sunflowers in chain order;
    /// units no sunflower can take are dropped.
    /// </summary>
    public void GetSun(float count, bool save = true)
    {
        var rules = board.rules;
        var statistics = board.boardStatistics;
        int gained = Saturated(rules.Hooks.SunGained(count * sunEfficiency));
        long total = (long)theSun + gained;
        statistics.sunProduced = Saturated((long)statistics.sunProduced + gained);
        int cap = rules.TravelHooks.SunCap(maxSun);
        int cut = Saturated(Math.Max(0, total - cap));
        theSun = Saturated(Math.Min(total, cap));
        if (!save)
        {
            return;
        }
        extraSun += cut;
        ChargeGoldSunflowers(extraSun / ChargeUnit);
        extraSun %= ChargeUnit;
        OnGetSun();
    }

    /// <summary>Banked sun charges every ultimate sun-nut of the board by one.</summary>
    public void OnGetSun()
    {
        for (var plant = board.boardEntity.ChainHead(PlantType.UltimateSunNut); plant != null; plant = plant.next)
        {
            (plant as UltimateSunNut)?.GetEnergy(1);
        }
    }

    void ChargeGoldSunflowers(int units)
    {
        for (var plant = board.boardEntity.ChainHead(PlantType.GoldSunflower); plant != null && units > 0; plant = plant.next)
        {
            int room = FullCharge - plant.attributeCount;
            if (room < 1)
            {
                continue;
            }
            int taken = Math.Min(room, units);
            plant.attributeCount += taken;
            units -= taken;
        }
    }

    public void SetMoney(int value) => theMoney = value;

    public void UseMoney(int value)
    {
        theMoney -= value;
        board.boardStatistics.moneyConsumed += value;
    }

    /// <summary>Gains money through the board's factor and rules; the purse then stays between 0 and the cap.</summary>
    public void GetMoney(float count)
    {
        int gained = (int)board.rules.Hooks.MoneyGained(count * moneyEfficiency);
        theMoney += gained;
        board.boardStatistics.moneyEarned += gained;
        theMoney = Math.Clamp(theMoney, 0, maxMoney);
    }

    /// <summary>Gains points of a run through the rules; the total never falls below 0.</summary>
    public void GetPoint(float count, bool killZombie)
    {
        thePoints = Math.Max(0, thePoints + board.rules.TravelHooks.PointsGained(count, killZombie));
    }

    /// <summary>
    /// Sky sun: every 7.5 s one sun falls into a column drawn from 3 to 8, after the extra suns some challenge
    /// levels drop into the same column; ten times as often while a solar strike is up.
    /// </summary>
    public void SunUpdate()
    {
        theFallingSunCountDown -= Solar.Instance.Exists() ? 10f * Time.deltaTime : Time.deltaTime;
        if (theFallingSunCountDown >= 0)
        {
            return;
        }
        int column = Random.Range(3, 9);
        int suns = board.rules.ThisLevel.SkySunsPerFall;
        for (int i = 0; i < suns; i++)
        {
            board.ItemFactory?.SetCoin(column, -1, 0, 1, Vector3.Zero, false);
        }
        theFallingSunCountDown = FallingSunInterval;
    }
}

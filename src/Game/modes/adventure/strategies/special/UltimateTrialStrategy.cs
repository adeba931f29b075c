namespace Lawnguard;

/// <summary>
/// What the four top-tier trials share: one star-upgraded specimen at the start, and the endless exchange of five
/// ordinary specimens for a card that plants a star-upgraded one.
/// </summary>
public abstract class UltimateTrialStrategy : BaseLevelStrategy
{
    /// <summary>Ordinary specimens one exchange takes.</summary>
    public const int ExchangeCount = 5;

    /// <summary>The trial's plant.</summary>
    protected abstract PlantType Trial { get; }

    /// <summary>The exchange's description and the refusal when too few specimens stand.</summary>
    protected abstract string ExchangeText { get; }

    protected abstract string RefusalText { get; }

    /// <summary>Where the starting specimen is planted.</summary>
    protected abstract (int column, int row) StartCell { get; }

    static readonly Func<MissionResult> s_never = static () => MissionResult.Nothing;
    static readonly Predicate<Plant> s_starred = static p => p.starUp;
    static readonly Action<Plant> s_starUp = static p => p.StarUp();

    public override int GetMaxWave() => 40;

    public override PlantType GetBasePlant() => PlantType.WallNut;

    public override void OnBoardStart(Board board)
    {
        var (column, row) = StartCell;
        board.PlantFactory?.SetPlant(column, row, Trial)?.StarUp();
        StartBuffs(TravelMgr.Instance);
    }

    /// <summary>The travel buffs the trial lends its board.</summary>
    protected virtual void StartBuffs(TravelMgr travel)
    {
    }

    public override string GetMissionDescription(MissionResult result) => result == MissionResult.First ? ExchangeText : "";

    public override AdvantureMission? CreateMission(Board board)
    {
        var mission = new AdvantureMission { board = board, level = GetLevel(), single = true, target = s_never };
        mission.onSubmit = () =>
        {
            var plants = Lawnf.GetPlants(Trial, board, true);
            plants.RemoveAll(s_starred);
            if (plants.Count < ExchangeCount)
            {
                board.Services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
                Toast(RefusalText);
                return (MissionResult.Nothing, 0);
            }
            for (int i = 0; i < ExchangeCount; i++)
            {
                plants[i].Die(Plant.DieReason.ByShovel);
            }
            Lawnf.DropFreeCard(board, Vector2.Zero, Trial, s_starUp);
            return (MissionResult.Nothing, 0);
        };
        AdvantureConfig.SetMissionDescription(mission, (int)GetLevel());
        return mission;
    }

    /// <summary>Cards of the trial's bank, each with its cooldown.</summary>
    protected static void Cards(InitBoard initBoard, params (PlantType kind, float cooldown)[] cards)
    {
        foreach (var (kind, cooldown) in cards)
        {
            if (initBoard.CreateCard(kind, true) is { } card)
            {
                card.fullCD = cooldown;
            }
        }
    }
}

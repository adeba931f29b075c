using Lawnguard.GameLevel;

namespace Lawnguard.RhythmGame;

/// <summary>
/// Challenge 187: the rhythm game over a lawn of waves that never end. The chart is the game's own tapping of the
/// Loon song, played on that song with notes that fall for one second.
/// </summary>
public sealed class RhythmGameLevelData : ChallengeLevelData
{
    /// <summary>The chart's text resource.</summary>
    public const string ChartResource = "Audio/Music/Loon";

    public const string StartTip = "根据BGM节奏点击下落的音符\n连击越高，子弹越多！";

    /// <summary>Wave 19 is sent back to 18, so the waves go on until the chart ends.</summary>
    const int HeldWave = 19;

    const int FirstWave = 11;

    public RhythmGameLevelData()
    {
        Name = "节 奏 大 师";
        SceneType = SceneType.LongMap_rhy;
        MaxWave = 100;
        SpawnZombies = new List<ZombieType>
        {
            ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.BucketZombie,
            ZombieType.FootballZombie,
        };
        Config = new BoardConfig
        {
            zombieCountMultiplier = 3f,
            firstWaveArrivedTimer = 3f,
            startTip = StartTip,
        };
    }

    public override int Level => (int)ChallengeLevel.RhythmGame;

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        RhythmGameSetUp.Awake(board, FirstWave);
        RhythmGameSetUp.HoldWaves(board, static b => b.boardWaves.theWave == HeldWave ? HeldWave - 1 : null);
    }

    /// <summary>The board has no interlude, so the start tip shows as play begins; then the game starts on its chart.</summary>
    public override void OnBoardStart(Board board)
    {
        ShowStartTip(board);
        RhythmGameSetUp.Start(board, LoadChart());
    }

    /// <summary>The built-in chart on the Loon track with a fall time of 1 s; none (with the reason logged) when unreadable.</summary>
    public static RhythmLevelData? LoadChart()
    {
        var text = Resources.Load<TextAsset>(ChartResource)?.text;
        if (!JsonRecords.TryFromJson<RhythmLevelData>(text, out var chart, out var error))
        {
            Debug.LogError("[RhythmGame] " + ChartResource + ": " + error);
            return null;
        }
        chart.musicType = MusicType.Loon;
        chart.fallTime = 1f;
        return chart;
    }
}

namespace Lawnguard.RhythmGame;

/// <summary>
/// The rules of a custom level whose record carries the rhythm-game flag: the board hosts the rhythm game with
/// the chart of the level file, and its waves stop one short of the last. They hold on such levels only.
/// </summary>
[StackedRules(90)]
public sealed class RhythmRules : BoardRules, ILevelHooks
{
    public RhythmRules(Board board, BoardRules below)
        : base(board, below)
    {
        Record = RhythmRecord();
        if (Record == null)
        {
            return;
        }
        Manager = RhythmGameSetUp.Awake(board, 1);
        RhythmGameSetUp.HoldWaves(board, static b => b.boardWaves.theWave + 1 == b.boardWaves.theMaxWave ? b.boardWaves.theMaxWave - 2 : null);
    }

    /// <summary>The record of the running custom rhythm level; none on every other board.</summary>
    public SerializedLevelData? Record { get; }

    public RhythmGameManager? Manager { get; }

    public void OnBoardStarted()
    {
        if (Record != null && Board != null)
        {
            RhythmGameSetUp.Start(Board, Record.rhythmLevelData);
        }
        HooksBelow.OnBoardStarted();
    }

    static SerializedLevelData? RhythmRecord() =>
        GameAPP.theBoardType == LevelType.CustomLevel && LevelManager.TryGetLevelData(out var level)
            && level is CustomLevelData { SerializedLevelData: { boardTag.rhythmGame: true } record } ? record : null;
}

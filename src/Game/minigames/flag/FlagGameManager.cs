namespace Lawnguard;

/// <summary>
/// The tug of war over flags: one flag in the middle of each row; every second each flag held by the player adds
/// a point and each held by the zombies takes one away. 1000 points win.
/// </summary>
public class FlagGameManager : MinigameManager<FlagGameManager>
{
    public const int WinningPoints = 1000;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public readonly List<ContestedFlag> flags = new();
    public float timer = 1f;

    public override void Start()
    {
        board ??= GetComponent<Board>();
        if (board == null)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            if (ContestedFlag.SetFlag(board, board.columnNum / 2, row) is { } flag)
            {
                flags.Add(flag);
            }
        }
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        foreach (var flag in flags)
        {
            flag.OnUpdate();
        }
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            timer = 1f;
            foreach (var flag in flags)
            {
                board.boardPurse.GetPoint(flag.team == Team.AI ? -1 : 1, false);
            }
        }
        if (board.boardPurse.thePoints >= WinningPoints && !board.over)
        {
            Lawnf.SetAward(board, Vector2.Zero, true, false);
            board.boardTag.disableSummonZombie = true;
            board.over = true;
        }
    }
}

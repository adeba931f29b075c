namespace Lawnguard;

/// <summary>
/// The text shown in place of the wave bar: the waves on player-shooting boards, every frame; elsewhere (the
/// treasure levels) the time left, once a second.
/// </summary>
public class UIProgress2 : Behaviour
{
    public UIText? t;
    public Board? Board;
    public float timer;
    int _wave = -1, _maxWave = -1;

    public override void Start()
    {
        Board = LawnBoards.LevelOnShow;
        t ??= GetComponent<UIText>();
    }

    public override void Update()
    {
        if (t == null || Board == null)
        {
            return;
        }
        if (Board.rules.Flags.playerShooting)
        {
            // Written again only when a count changes, so a still frame makes no new text.
            if (_wave != Board.boardWaves.theWave || _maxWave != Board.boardWaves.theMaxWave)
            {
                _wave = Board.boardWaves.theWave;
                _maxWave = Board.boardWaves.theMaxWave;
                t.text = string.Format("关卡进度：{0}/{1}波", _wave, _maxWave);
            }
            return;
        }
        timer -= Time.deltaTime;
        if (timer >= 0)
        {
            return;
        }
        timer = 1f;
        float max = TreasureManager.Instance?.maxTimer ?? 0f;
        t.text = TimeLeft(max, Board.boardStatistics.gameDuration);
    }

    /// <summary>"剩余时间mm:ss" of the limit less the time played, never below 00:00.</summary>
    public static string TimeLeft(float limit, float played)
    {
        int left = Math.Max(0, (int)(limit - played));
        return string.Format("剩余时间{0:D2}:{1:D2}", left / 60, left % 60);
    }
}

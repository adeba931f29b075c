namespace Lawnguard;

/// <summary>The enemy counter: the enemies on the lawn, and on scoring boards the points.</summary>
public class UIZombieNum : Behaviour
{
    public UIText? t;
    public Board? board;

    public override void Start()
    {
        // The template gives the label; the first text found below would be its shadow, which copies the label.
        t ??= GetComponent<UIText>() ?? GetComponentInChildren<UIText>(true);
        board = LawnBoards.LevelOnShow;
    }

    // The counter's numbers as last shown, so the text is made again only when one of them changes.
    (int kind, int enemies, int plants, int limit, int points) _shown = (-1, 0, 0, 0, 0);
    string? _text;

    // The enemy count's texts, by count: the count goes up and down all through a level, and the same string for the
    // same count also spares the label and its shadow a new layout string each time. They are made all at once, when
    // the counter's type is first used as a level starts, so a count first reached in the middle of play (a bigger
    // wave than any before) shows without making a string.
    const int KeptCounts = 1024;
    static readonly string[] s_enemyTexts = MakeEnemyTexts();

    static string[] MakeEnemyTexts()
    {
        var texts = new string[KeptCounts];
        for (int count = 0; count < KeptCounts; count++)
        {
            texts[count] = EnemiesLabel(count);
        }
        return texts;
    }

    static string EnemiesLabel(int count) => string.Format("场上敌人数量：{0}", count);

    static string EnemiesText(int count) => (uint)count < KeptCounts ? s_enemyTexts[count] : EnemiesLabel(count);

    const string PointsLabel = "\n当前分数：";

    // The enemies-and-points text as last written (its first _held characters).
    char[] _chars = new char[32];
    int _held;

    int WritePoints(string enemies, int points)
    {
        // The longest score an int writes, with its sign.
        int longest = enemies.Length + PointsLabel.Length + 11;
        if (_chars.Length < longest)
        {
            _chars = new char[longest];
        }
        enemies.CopyTo(_chars);
        PointsLabel.CopyTo(_chars.AsSpan(enemies.Length));
        int at = enemies.Length + PointsLabel.Length;
        points.TryFormat(_chars.AsSpan(at), out int written);
        return at + written;
    }

    public override void Update()
    {
        if (t == null || board == null)
        {
            return;
        }
        string text;
        if (board.rules.Abyss.CounterLimits is { } limits)
        {
            text = limits;
        }
        else
        {
            bool plantLimit = board.rules.Flags.isGardenBattle;
            bool points = !plantLimit && board.rules.ThisLevel.CounterShowsPoints;
            var now = (plantLimit ? 1 : points ? 2 : 0, board.boardCounts.enermyCount, plantLimit ? board.boardCounts.theCurrentPlantCount : 0,
                plantLimit ? board.boardCounts.theLimPlantCount : 0, points ? (int)board.boardPurse.thePoints : 0);
            if (points)
            {
                // The points change with nearly every zombie killed: the counter is written into characters the
                // label copies, with no string made for each new score.
                if (_held == 0 || now != _shown)
                {
                    _shown = now;
                    _text = null;
                    _held = WritePoints(EnemiesText(board.boardCounts.enermyCount), (int)board.boardPurse.thePoints);
                }
                t.SetText(_chars.AsSpan(0, _held));
                return;
            }
            if (_text == null || now != _shown)
            {
                _shown = now;
                _held = 0;
                _text = plantLimit
                    ? string.Format("场上敌人数量：{0}\t\t\t\t\t\t植物限制：{1}/{2}", board.boardCounts.enermyCount, board.boardCounts.theCurrentPlantCount, board.boardCounts.theLimPlantCount)
                    : EnemiesText(board.boardCounts.enermyCount);
            }
            text = _text;
        }
        if (t.text != text)
        {
            t.text = text;
        }
    }
}

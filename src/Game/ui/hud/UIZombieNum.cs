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
        board = this.LawnBoard();
    }

    // The counter's numbers as last shown, so the text is made again only when one of them changes.
    (int kind, int enemies, int plants, int limit, int points) _shown = (-1, 0, 0, 0, 0);
    string? _text;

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
            var now = (plantLimit ? 1 : points ? 2 : 0, board.enermyCount, plantLimit ? board.theCurrentPlantCount : 0,
                plantLimit ? board.theLimPlantCount : 0, points ? (int)board.thePoints : 0);
            if (_text == null || now != _shown)
            {
                _shown = now;
                _text = plantLimit
                    ? string.Format("场上敌人数量：{0}\t\t\t\t\t\t植物限制：{1}/{2}", board.enermyCount, board.theCurrentPlantCount, board.theLimPlantCount)
                    : string.Format("场上敌人数量：{0}", board.enermyCount)
                        + (points ? string.Format("\n当前分数：{0}", (int)board.thePoints) : "");
            }
            text = _text;
        }
        if (t.text != text)
        {
            t.text = text;
        }
    }
}

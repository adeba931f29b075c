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
        board = Board.Instance;
    }

    public override void Update()
    {
        if (t == null || board == null)
        {
            return;
        }
        string text;
        if (board.rules.CounterLimits is { } limits)
        {
            text = limits;
        }
        else if (board.rules.CounterShowsPlantLimit)
        {
            text = string.Format("场上敌人数量：{0}\t\t\t\t\t\t植物限制：{1}/{2}", board.enermyCount, board.theCurrentPlantCount, board.theLimPlantCount);
        }
        else
        {
            text = string.Format("场上敌人数量：{0}", board.enermyCount);
            if (board.rules.CounterShowsPoints)
            {
                text += string.Format("\n当前分数：{0}", (int)board.thePoints);
            }
        }
        if (t.text != text)
        {
            t.text = text;
        }
    }
}

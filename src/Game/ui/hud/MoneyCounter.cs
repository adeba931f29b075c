namespace Lawnguard;

/// <summary>The money box's number: the board's money, refreshed every frame.</summary>
public class MoneyCounter : Behaviour
{
    public UIText? t;

    public override void Update()
    {
        if (t == null || Board.Instance is not { } board)
        {
            return;
        }
        string text = board.theMoney.ToString();
        if (t.text != text)
        {
            t.text = text;
        }
    }
}

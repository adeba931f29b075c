namespace Lawnguard;

/// <summary>The badge of an endless level's button: the best round reached, once there is one.</summary>
public class EndlessMgr : Behaviour
{
    public const string Format = "{0}轮";

    public int theLevel;

    public override void Awake()
    {
        int round = SaveInfo.Instance?.GetMaxRound(theLevel, -1) ?? 0;
        if (round < 1 || transform.childCount < 3)
        {
            return;
        }
        var badge = transform.GetChild(2);
        badge.gameObject.SetActive(true);
        if ((badge.Find("Round/Text") ?? badge).GetComponentInChildren<UIText>() is { } text)
        {
            text.text = string.Format(Format, round);
        }
    }
}

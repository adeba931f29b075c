namespace Lawnguard;

/// <summary>
/// On a tower level's button: the level shows once tower progress has reached it, and its mark once it is won
/// (progress beyond it).
/// </summary>
public class TowerWindowCheck : Behaviour
{
    /// <summary>The level's button; its number is the level.</summary>
    public Advanture_Btn? level;

    /// <summary>The mark of a won level.</summary>
    public GameObject? prize;

    public override void Start()
    {
        if (level == null)
        {
            return;
        }
        int n = level.buttonNumber;
        gameObject.SetActive(GameAPP.towerLevel >= n);
        prize?.SetActive(GameAPP.towerLevel >= n + 1);
    }
}

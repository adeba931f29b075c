namespace Lawnguard;

/// <summary>
/// The unlock holder of a chooser cell from the chooser's own template: on its first frame it hides the cell's
/// cards when none of their plants is unlocked. Developer mode shows everything.
/// </summary>
public class Card : Behaviour
{
    /// <summary>The holder never hides its cards.</summary>
    public bool dontdestory;

    public override void Start()
    {
        if (GameAPP.developerMode || dontdestory)
        {
            return;
        }
        bool unlocked = false;
        for (int i = 0; i < transform.childCount && !unlocked; i++)
        {
            if (transform.GetChild(i).GetComponent<CardUI>() is { } card)
            {
                unlocked = BoardRules.Current.StarAdventure.PlantUnlocked(card.thePlantType);
            }
        }
        if (unlocked)
        {
            return;
        }
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.SetActive(false);
        }
    }
}

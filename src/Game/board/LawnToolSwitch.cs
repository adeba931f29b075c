namespace Lawnguard;

/// <summary>
/// The player's lawn tools and the conveyor's dropped cards as the lawn's own pieces may touch them: a boss that
/// takes a tool away or gives it back, a van that knocks the cards off the belt.
/// </summary>
public static class LawnToolSwitch
{
    public enum Tool
    {
        Hammer,
        Glove,
        Shovel,
    }

    static GameObject? Of(Tool tool)
    {
        Behaviour? found = tool switch
        {
            Tool.Hammer => HammerMgr.Instance,
            Tool.Glove => Glove.Instance,
            _ => ShovelMgr.Instance,
        };
        return found.Exists() ? found!.gameObject : null;
    }

    /// <summary>Whether the board has the tool.</summary>
    public static bool Exists(Tool tool) => Of(tool) != null;

    /// <summary>Whether the tool is on the board and shown.</summary>
    public static bool Shown(Tool tool) => Of(tool)?.activeSelf ?? false;

    /// <summary>Shows or hides the tool, when the board has it.</summary>
    public static void Show(Tool tool, bool shown) => Of(tool)?.SetActive(shown);

    /// <summary>Every dropped card on the belt, from the last, falls off it.</summary>
    public static void DropBeltCards()
    {
        var belt = ConveyManager.Instance;
        if (belt == null)
        {
            return;
        }
        for (int i = belt.cardsOnBelt.Count - 1; i >= 0; i--)
        {
            if (i < belt.cardsOnBelt.Count && belt.cardsOnBelt[i] is DroppedCard card && card.Exists())
            {
                card.Fall();
            }
        }
    }
}

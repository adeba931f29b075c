namespace Lawnguard;

/// <summary>
/// The present beside the seed chooser: offered on the challenge levels that hand out presents, hidden on every
/// other level. Super-random boards decide for themselves whether it shows.
/// </summary>
public class PresentCard : Behaviour
{
    /// <summary>The challenge levels whose chooser offers the present.</summary>
    public static readonly int[] Levels = { 15, 17, 39, 48, 56, 119 };

    public override void Start()
    {
        if (BoardRules.Current.Flags.isSuperRandom)
        {
            return;
        }
        gameObject.SetActive(Shown(GameAPP.theBoardType, GameAPP.theBoardLevel));
    }

    public static bool Shown(LevelType type, int level) => type == LevelType.Challenge && Array.IndexOf(Levels, level) >= 0;
}

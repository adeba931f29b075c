namespace Lawnguard;

// Leaving the lawn to be replaced: a zombie that turns into another in place (a doll opening, a merge) is not
// killed, so nobody is credited, nothing drops and no death hook or event runs.
public partial class Zombie
{
    /// <summary>
    /// The zombie leaves at once because another takes its place: it stops counting as an enemy and leaves its
    /// kind's chain, but no kill is counted, nothing drops, no death blast or hook runs and no death is announced.
    /// A zombie already dead or replaced is left alone.
    /// </summary>
    public void Replace()
    {
        if (theStatus == ZombieStatus.Dying || dieReason >= 0)
        {
            return;
        }
        dieReason = 2;
        theStatus = ZombieStatus.Dying;
        var lawn = Lawn;
        if (!isMindControlled && lawn != null)
        {
            lawn.Counts.enermyCount = Math.Max(0, lawn.Counts.enermyCount - 1);
            if (lawn.Counts.enermyCountDic.TryGetValue(theZombieType, out int count))
            {
                lawn.Counts.enermyCountDic[theZombieType] = count - 1;
            }
        }
        DropHealthLabel();
        RemoveFromLink();
        LetRidersGo(goingNow: true);
        Destroy(gameObject);
    }

    /// <summary>
    /// A zombie of the kind in this zombie's row at x, on this zombie's side, heading for the same corner; none
    /// when the factory refuses it.
    /// </summary>
    public Zombie? SpawnBeside(ZombieType kind, float x, int row = -1, bool takeCorner = true)
    {
        var factory = Lawn.ZombieFactory;
        if (factory == null)
        {
            return null;
        }
        int r = row < 0 ? theZombieRow : row;
        var made = isMindControlled ? factory.SetZombieWithMindControl(r, kind, x) : factory.SetZombie(r, kind, x);
        if (made != null && takeCorner)
        {
            made.targetCorner = targetCorner;
        }
        return made;
    }

    /// <summary>Removes the floating health label and its shadow.</summary>
    void DropHealthLabel()
    {
        if (healthText.Exists())
        {
            Destroy(healthText.gameObject);
        }
        if (healthTextShadow.Exists())
        {
            Destroy(healthTextShadow.gameObject);
        }
        healthText = null;
        healthTextShadow = null;
    }
}

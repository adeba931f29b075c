namespace Lawnguard;

// The zombie glove: lifting the front zombie under the pointer and setting it down in another row or column.
public partial class Mouse
{
    public const string BossStays = "无法移动boss类僵尸";

    /// <summary>The glove costs this much more to cool after moving a zombie: little for one of the player's own.</summary>
    public const float OwnZombieGloveCD = 5f, ZombieGloveCD = 20f;

    /// <summary>
    /// The empty zombie glove lifts the zombie drawn in front under the pointer; the zombie stays where it is,
    /// carried as a figure, until it is set down. False when no zombie is there.
    /// </summary>
    public bool TryToPickZombie(Collider2D[] hits)
    {
        Zombie? front = null;
        foreach (var zombie in GetZombiesOnMouse(hits))
        {
            if (front == null || Order(zombie) > Order(front))
            {
                front = zombie;
            }
        }
        if (front == null)
        {
            return false;
        }
        theZombieOnGlove = front;
        mouseItemType = MouseItemType.Zombie_preview;
        theZombieTypeOnMouse = front.theZombieType;
        CreateZombieOnMouse(front.theZombieType);
        return true;
    }

    /// <summary>A click above the lawn returns what is carried; true when it did.</summary>
    bool PutBackAboveLawn()
    {
        if (PointerWorld().Y < LawnTop)
        {
            return false;
        }
        PutDownItem();
        return true;
    }

    static int Order(Zombie zombie) => zombie.sortingGroup?.sortingOrder ?? 0;

    /// <summary>
    /// Sets the lifted zombie down at the middle of the pointer's cell. A walking zombie keeps to its own ground
    /// (grass or water); a boss is not moved. Afterwards the glove cools, unless the board moves zombies freely.
    /// </summary>
    public void TryToSetZombieByGlove()
    {
        var zombie = theZombieOnGlove;
        var b = board ?? LawnBoards.LevelOnShow;
        if (!zombie.Exists() || b == null)
        {
            ClearItemOnMouse(true);
            return;
        }
        if (PutBackAboveLawn())
        {
            return;
        }
        int col = theMouseColumn, row = theMouseRow;
        if (zombie!.BoxType != b.GetBoxType(col, row) && !TypeMgr.IsAirZombie(zombie.theZombieType))
        {
            return;
        }
        bool own = zombie.isMindControlled;
        if (!MoveZombie(zombie, GetBoxXFromColumn(col), row))
        {
            return;
        }
        if (theItemOnMouse.Exists())
        {
            Destroy(theItemOnMouse);
        }
        ClearItemOnMouse(false);
        if (!b.rules.Flags.freeGloveZombie && Glove.Instance is { } glove)
        {
            glove.fullCD = Lawnf.GetGloveCD(LawnBoards.LevelOnShow) + (own ? OwnZombieGloveCD : ZombieGloveCD);
            glove.CD = 0;
        }
    }

    /// <summary>
    /// Moves the zombie to x in the row, its drawing layer with it. Bosses refuse unless the run holds one of the
    /// two buffs that let the glove move anything.
    /// </summary>
    public static bool MoveZombie(Zombie zombie, float x, int row)
    {
        if (TypeMgr.IsBossZombie(zombie.theZombieType) && !Lawnf.TravelAdvanced((AdvBuff)1000) && !Lawnf.TravelAdvanced((AdvBuff)1003))
        {
            zombie.Lawn.Texts.ShowText(BossStays, 3f, false);
            return false;
        }
        zombie.AdjustPosition(x, GetLandY(x, row), 0f);
        zombie.theZombieRow = row;
        if (zombie.sortingGroup != null)
        {
            zombie.sortingGroup.sortingLayerName = "zombie" + row;
        }
        return true;
    }
}

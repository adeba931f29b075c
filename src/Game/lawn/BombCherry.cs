namespace Lawnguard;

// The cherry blast the area actions hand out, in its least form until the lawn objects are written: the player's
// blast on zombies only (no plant heals, grid items, buffs or enemy blasts yet).
public partial class BombCherry
{
    public bool bulletFromZombie;
    public bool fromEnermy;
    public CherryBombType bombType;
    public PlantType fromType = PlantType.Nothing;
    public int bombRow;
    public Vector2 bombPosition;
    public int maxRow = 1;
    public float range = 1.5f;
    public int damageToZombie = 300;
    public Plant? targetPlant;
    public Board? board;
    public Action<Zombie>? zombieAction;
    public int damageToPlant = 1000;
    public bool sputtering = true;

    /// <summary>Runs the blast once on the zombies around the centre, then lets go of the board and callback.</summary>
    public void Explode()
    {
        if (fromEnermy)
        {
            Release();
            return;
        }
        bool small = bombType is CherryBombType.Bullet or CherryBombType.BulletAll;
        float radius = small ? range : 2f;
        foreach (var collider in Physics2D.OverlapCircleAll(bombPosition, radius))
        {
            // A cherry blast cracks the ice blocks and burns the ladders of its rows; a shot's small blast does not.
            if (!small && collider.TryGetComponent<GridItem>(out var item) && Math.Abs(item.theItemRow - bombRow) <= maxRow)
            {
                if (item is FreezedPlant block)
                {
                    block.TakeDamage(damageToZombie, Team.Player);
                }
                else if (item is GridLadder ladder)
                {
                    ladder.Die();
                }
                continue;
            }
            if (!collider.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled
                || Math.Abs(zombie.theZombieRow - bombRow) > maxRow)
            {
                continue;
            }
            int damage = zombie.theZombieType == ZombieType.CherryNutZombie ? damageToZombie / 2 : damageToZombie;
            switch (bombType)
            {
                case CherryBombType.BulletAll:
                    if (AoeDamage.InLandAoeRange(zombie.theStatus) || zombie.theStatus == ZombieStatus.Flying)
                    {
                        zombie.TakeDamage(DmgType.Explode, damage, fromType, false);
                    }
                    break;
                case CherryBombType.Bullet:
                    if (AoeDamage.InLandAoeRange(zombie.theStatus))
                    {
                        zombie.TakeDamage(DmgType.Explode, damage, fromType, false);
                    }
                    break;
                case CherryBombType.Sun:
                    zombie.Charred(damage, fromType, false, DmgType.Carred);
                    break;
                default:
                    zombieAction?.Invoke(zombie);
                    zombie.Charred(damage, fromType, false, DmgType.Carred);
                    break;
            }
        }
        Release();
    }

    void Release()
    {
        board = null;
        zombieAction = null;
        targetPlant = null;
    }
}

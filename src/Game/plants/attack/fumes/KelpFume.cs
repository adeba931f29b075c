namespace Lawnguard;

/// <summary>
/// The kelp fume shows no puff: its kelp grips every zombie in reach for ten seconds, and its shots run a cycle of
/// three: a double grip, a lash of five per grip the zombie has had, and a short pull back. Its kelp is drawn at
/// the height of its row's shots, and it reaches zombies in water too.
/// </summary>
[PlantKind(PlantType.KelpFume)]
[MixRecipe(PlantType.KelpFume, PlantType.Tanglekelp, PlantType.FumeShroom, 62950, InOrder = true)]
public partial class KelpFume : FumeShroom
{
    /// <summary>How long one grip holds.</summary>
    public const float GripSeconds = 10f;

    /// <summary>Every sorting group of the plant's parts, breadth first; the shadow's is the factory's.</summary>
    public List<SortingGroup> groups = new();

    public override void Awake()
    {
        base.Awake();
        foreach (var node in Lawnf.GetChilds(transform))
        {
            if (node == axis || node.GetComponent<SortingGroup>() is not { } group)
            {
                continue;
            }
            if (node.GetComponent<SpriteRenderer>() is { } renderer)
            {
                group.sortingOrder = renderer.sortingOrder;
            }
            group.sortAtRoot = true;
            groups.Add(group);
        }
    }

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        SetGroupsRow(row);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        SetGroupsRow(newRow);
    }

    void SetGroupsRow(int row)
    {
        string layer = $"bullet{row}";
        foreach (var group in groups)
        {
            group.sortingLayerName = layer;
        }
    }

    public override bool SearchUniqueZombie(Zombie? zombie) => zombie != null && Lawnf.ThrowLandStatus(zombie.theStatus);

    public override Bullet? Shoot1()
    {
        if (attributeCount == 0)
        {
            PlayThrowSound();
        }
        AttackZombie();
        attributeCount = (attributeCount + 1) % 3;
        return null;
    }

    public override void Attack(Zombie zombie)
    {
        zombie.SetKelped(GripSeconds, false);
        base.Attack(zombie);
        switch (attributeCount)
        {
            case 0:
                zombie.SetKelped(GripSeconds, false);
                break;
            case 1:
                zombie.TakeDamage(DmgType.NormalAll, 5 * zombie.kelpTimes, PlantType.Nothing, false);
                break;
            case 2:
                zombie.KnockBack(0.2f, Zombie.KnockBackReason.ByTangleKelp);
                break;
        }
    }
}

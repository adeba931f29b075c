namespace Lawnguard;

/// <summary>The needle that carries a leaf: at its first zombie it leaves the leaf spinning there for 1.5 s.</summary>
[BulletKind(BulletType.Bullet_spruceShulk)]
public class Bullet_spruceShulk : Bullet_spruce
{
    /// <summary>The leaf riding on the needle: its "Leaf" child, when the template draws one.</summary>
    public GameObject? leaf;

    /// <summary>The needle still carries its leaf.</summary>
    public bool carryingLeaf;

    public override void Awake()
    {
        base.Awake();
        leaf = transform.Find("Leaf")?.gameObject;
    }

    public override void InitData()
    {
        base.InitData();
        carryingLeaf = true;
        leaf?.SetActive(true);
    }

    public override void HitZombie(Zombie zombie)
    {
        base.HitZombie(zombie);
        if (!carryingLeaf)
        {
            return;
        }
        carryingLeaf = false;
        leaf?.SetActive(false);
        // The leaf's damage is set as it is: a small share of the needle, never rolled again.
        Bullet_shulkLeaf.SpinLeaf(this, BulletType.Bullet_shulkLeaf, zombie.theZombieRow, Math.Max(damage / 80, 1));
    }
}

namespace Lawnguard;

/// <summary>The needle that carries a leaf: at its first zombie it leaves the leaf spinning there for 1.5 s.</summary>
[BulletKind(BulletType.Bullet_spruceShulk)]
public class Bullet_spruceShulk : Bullet_spruce
{
    /// <summary>The leaf riding on the needle, the first child.</summary>
    public GameObject? leaf;

    public override void Awake()
    {
        base.Awake();
        leaf = Child(0)?.gameObject;
    }

    public override void InitData()
    {
        base.InitData();
        leaf?.SetActive(true);
    }

    public override void HitZombie(Zombie zombie)
    {
        base.HitZombie(zombie);
        if (leaf == null || !leaf.activeSelf)
        {
            return;
        }
        leaf.SetActive(false);
        // The leaf's damage is set as it is: a small share of the needle, never rolled again.
        Bullet_shulkLeaf.SpinLeaf(this, BulletType.Bullet_shulkLeaf, zombie.theZombieRow, Math.Max(damage / 80, 1));
    }
}

namespace Lawnguard;

/// <summary>
/// A hypno pumpkin: it pins a charmed zombie that walks up to it just in front of itself and lets it take every
/// hit meant for the shell, twice. One bite in 25 charms the biter. Three little mushrooms fall away as it cracks.
/// </summary>
[PlantFacts(PlantType.HypnoPumpkin, Bite = PlantBite.HypnoByChance)]
[PlantKind(PlantType.HypnoPumpkin)]
[MixRecipe(PlantType.HypnoPumpkin, PlantType.Pumpkin, PlantType.HypnoShroom, 61410, InOrder = true)]
public partial class HypnoPumpkin : Pumpkin
{
    /// <summary>The three mushroom looks that follow the health stage.</summary>
    public readonly GameObject?[] mushes = new GameObject?[3];

    public int m_layer;

    /// <summary>The charmed zombie it pins.</summary>
    public Zombie? m_zombie;

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        m_layer = LayerMask.GetMask(LayerMaskMgr.MindControlledZombie);
        attributeCountdown = 1f;
        for (int i = 0; i < mushes.Length; i++)
        {
            mushes[i] = transform.Find("mush" + i)?.gameObject;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        float x = transform.position.X;
        if (m_zombie.Exists() && m_zombie!.theZombieRow == thePlantRow
            && Math.Abs(m_zombie.transform.position.X - x) < Math.Abs(m_zombie.anim?.deltaPosition.X ?? 0f) + 0.5f)
        {
            return;
        }
        m_zombie = null;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(x + 0.3f, transform.position.Y), 0.2f, _near, m_layer);
        foreach (var hit in _near)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theStatus != ZombieStatus.Flying && zombie.isMindControlled
                && zombie.theZombieRow == thePlantRow && Math.Abs(zombie.transform.position.X - x) < 0.5f
                && !TypeMgr.IsBossZombie(zombie.theZombieType))
            {
                m_zombie = zombie;
            }
        }
        _near.Clear();
    }

    public override void Update()
    {
        base.Update();
        if (m_zombie.Exists())
        {
            var p = m_zombie!.transform.position;
            m_zombie.transform.position = new Vector3(transform.position.X + 0.3f, p.Y, p.Z);
        }
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        m_zombie = null;
    }

    /// <summary>The pinned zombie takes the hit first; the shell's own chain then hands it the hit again.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (m_zombie.Exists())
        {
            m_zombie!.TakeDamage(DmgType.Normal, damage);
        }
        base.TakeDamage(damage, damageType);
    }

    public override bool Instead(int damage)
    {
        if (base.Instead(damage))
        {
            return true;
        }
        if (!m_zombie.Exists())
        {
            return false;
        }
        m_zombie!.TakeDamage(DmgType.Normal, damage);
        return true;
    }

    public override void ReplaceSprite()
    {
        base.ReplaceSprite();
        if (!HasStagePictures(this))
        {
            return;
        }
        int stage = transform.GetChild(2).gameObject.activeSelf ? 2 : transform.GetChild(1).gameObject.activeSelf ? 1 : 0;
        for (int i = 0; i < mushes.Length; i++)
        {
            mushes[i]?.SetActive(i >= stage);
        }
    }
}

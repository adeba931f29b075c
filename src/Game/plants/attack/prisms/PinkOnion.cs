using System.Collections;

namespace Lawnguard;

/// <summary>
/// The pink onion: a prism flower of which only the main onion of the board strikes; every other pink onion
/// anywhere joins it. Half of each strike becomes chain lightning that bounces from zombie to zombie (three more
/// jumps for every onion joining), hurting all it crosses and stripping armour.
/// </summary>
[PlantKind(PlantType.PinkOnion)]
public partial class PinkOnion : Prismflower
{
    /// <summary>Reach of a jump.</summary>
    public const float JumpRange = 3f;

    /// <summary>Seconds between two jumps.</summary>
    public const float Hold = 0.02f;

    /// <summary>The main onion's mark.</summary>
    public GameObject? electric;

    /// <summary>This onion starts the strikes.</summary>
    public bool main;

    public override void Awake()
    {
        base.Awake();
        electric ??= transform.FindDeep("electric")?.gameObject;
    }

    public override void Start()
    {
        base.Start();
        SetMain();
    }

    /// <summary>This onion becomes the board's main onion; the mark moves to it.</summary>
    public void SetMain()
    {
        if (Lawn is { } board)
        {
            foreach (var plant in Lawnf.GetPlants(thePlantType, board, true))
            {
                if (plant is PinkOnion onion)
                {
                    onion.main = false;
                    onion.electric?.SetActive(false);
                }
            }
        }
        main = true;
        electric?.SetActive(true);
    }

    /// <summary>A click with an empty hand makes this onion the main one.</summary>
    public override bool OnClicked(Mouse mouse)
    {
        SetMain();
        return true;
    }

    public override void AttributeEvent()
    {
        if (main)
        {
            SearchZombieUpdate();
        }
        attributeCountdown = SearchCycle;
    }

    public override void SearchZombieUpdate()
    {
        var target = Nearest(2, false);
        if (target == null || Lawn is not { } board)
        {
            return;
        }
        targetZombie = target;
        thePlantStage = 0;
        anim?.SetTrigger(Animator.StringToHash("shoot"));
        theStatus = PlantStatus.Prism_shoot;
        foreach (var plant in Lawnf.GetPlants(thePlantType, board, true))
        {
            if (plant == this || !plant.Exists())
            {
                continue;
            }
            plant.anim?.SetTrigger(Animator.StringToHash("shoot"));
            plant.targetPlant = this;
            plant.theStatus = PlantStatus.Prism_shoot;
            plant.attributeCountdown = 1.4f;
            thePlantStage++;
        }
        GameAPP.PlaySound(SoundType.LaserCharge, 0.4f, 1f);
    }

    public override void AttackOtherZombie(Zombie basicZombie, Vector2 center, int damage) =>
        StartCoroutine(Attacking(basicZombie, center, damage));

    /// <summary>The chain: each jump to a zombie near the last point not struck yet in this chain, else to one struck least.</summary>
    public IEnumerator Attacking(Zombie targetZombie, Vector2 center, int damage)
    {
        yield return new WaitForSeconds(Hold);
        int jumps = thePlantStage * 3 + 5;
        var counts = new Dictionary<Zombie, int> { [targetZombie] = 1 };
        var kept = new List<Zombie>();
        var pick = new List<Zombie>();
        bool found = true;
        while (jumps-- > 0 && found)
        {
            kept.Clear();
            pick.Clear();
            found = false;
            foreach (var hit in Physics2D.OverlapCircleAll(center, JumpRange, zombieLayer))
            {
                if (hit.TryGetComponent<Zombie>(out var zombie) && zombie != targetZombie && !kept.Contains(zombie)
                    && Lawnf.InLandStatus(zombie.theStatus))
                {
                    kept.Add(zombie);
                }
            }
            if (kept.Count == 0)
            {
                continue;
            }
            found = true;
            foreach (var zombie in kept)
            {
                if (!counts.ContainsKey(zombie))
                {
                    pick.Add(zombie);
                }
            }
            if (pick.Count == 0)
            {
                int least = int.MaxValue;
                foreach (var zombie in kept)
                {
                    least = Math.Min(least, counts[zombie]);
                }
                foreach (var zombie in kept)
                {
                    if (counts[zombie] == least)
                    {
                        pick.Add(zombie);
                    }
                }
            }
            var chosen = pick[Random.Range(0, pick.Count)];
            counts[chosen] = counts.TryGetValue(chosen, out int n) ? n + 1 : 1;
            var box = chosen.GetComponent<Collider2D>();
            var end = box != null ? box.bounds.center : AimPoint(chosen);
            int row = Math.Max(chosen.theZombieRow, targetZombie.Exists() ? targetZombie.theZombieRow : chosen.theZombieRow);
            var beam = CreateLine(center, end, 0f, row);
            foreach (var crossed in Physics2D.LinecastAll(center, end, zombieLayer))
            {
                if (crossed.collider != null && crossed.collider.TryGetComponent<Zombie>(out var z) && !z.isMindControlled
                    && Lawnf.InLandStatus(z.theStatus))
                {
                    ApplyDamage(z, damage);
                }
            }
            ApplyDamage(chosen, damage);
            Destroy(beam, 0.5f);
            GameAPP.PlaySound(SoundType.Laser, 0.1f, 1f);
            center = end;
            targetZombie = chosen;
            yield return new WaitForSeconds(Hold);
        }
    }

    /// <summary>
    /// One lightning hit: the damage, and armour stripped (a leader's by one, others' by three). A hit that starts
    /// the zombie's death calls up a fly from a cattail lour of the board, a weaker one unless the Travel run holds
    /// its special ammunition.
    /// </summary>
    public void ApplyDamage(Zombie zombie, int damage)
    {
        if (!zombie.Exists())
        {
            return;
        }
        bool wasDying = zombie.beforeDying;
        int health = zombie.theHealth;
        zombie.TakeDamage(DmgType.Normal, damage, thePlantType);
        bool killed = (!wasDying && zombie.beforeDying) || (health > 0 && zombie.theHealth < 1 && !zombie.beforeDying);
        if (killed && Lawn is { } board)
        {
            var lours = Lawnf.GetPlants(PlantType.CattailLour, board, false);
            if (lours.Count > 0 && lours[Random.Range(0, lours.Count)] is CattailLour lour && lour.Exists())
            {
                lour.Supply(!Lawnf.TravelAdvanced(AdvBuff.特制弹药));
            }
        }
        zombie.theArmor = MathF.Max(0f, zombie.theArmor - (TypeMgr.IsLeaderZombie(zombie.theZombieType) ? 1f : 3f));
    }
}

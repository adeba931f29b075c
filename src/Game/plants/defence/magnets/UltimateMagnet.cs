namespace Lawnguard;

/// <summary>
/// The top-tier lantern magnet: what it pulls joins a ring circling it, and after 3 s in the ring each item is hurled
/// at the nearest zombie and bursts there as a cherry blast. It searches again half a second after each pull, also
/// reaches the drowned and black footballers (hurting them instead) and a few boxed kinds, and with Travel buffs
/// pulls from four zombies a search and reaches twice as far.
/// </summary>
[PlantKind(PlantType.UltimateMagnet)]
[MixRecipe(PlantType.UltimateMagnet, PlantType.CherryMagnet, PlantType.LanternMagnet, 10390)]
[MixRecipe(PlantType.UltimateMagnet, PlantType.UltimateSunMagnet, PlantType.CherryBomb, 80380, InOrder = true)]
public partial class UltimateMagnet : LanternMagnet
{
    // Its own strengthenings: twice the pull range; it pulls up to four zombies and copies the ladders it takes.
    const int DoubleRange = 1, MagnetLord = 2;

    /// <summary>Seconds between two searches after a pull, and an item's time in the ring.</summary>
    public const float SearchAgain = 0.5f, RingSeconds = 3f;

    /// <summary>How fast a hurled item flies.</summary>
    public const float FlightSpeed = 20f;

    static readonly int AttrackingBool = Animator.StringToHash("attracking");

    /// <summary>Seconds for one turn of the ring.</summary>
    public float period = 3f;

    public readonly List<AttrackedBucket?> buckets = new(), bullets = new();

    /// <summary>One pulled item: circling the plant, then flying at its target.</summary>
    public sealed class AttrackedBucket
    {
        public Bucket bucket;
        public Vector2 targetPosition;
        public bool die;
        public int damage;
        public float angle;
        public float existTimer;
        public Transform? centerPoint;
        public float radius;
        public float angularSpeed;

        public AttrackedBucket(Transform? centre, float radius, Bucket bucket, float angularSpeed)
        {
            centerPoint = centre;
            this.radius = radius;
            this.bucket = bucket;
            this.angularSpeed = angularSpeed;
        }

        /// <summary>One step round the ring, following its place smoothly.</summary>
        public void Update()
        {
            float dt = Time.deltaTime;
            angle += angularSpeed * dt;
            existTimer += dt;
            if (centerPoint.Exists() && bucket.Exists())
            {
                var c = centerPoint!.position;
                var place = new Vector3(c.X + radius * MathF.Cos(angle), c.Y + radius * MathF.Sin(angle), 0f);
                var p = bucket.transform.position;
                var now = Vector3.Lerp(p, place, Math.Clamp(10f * dt, 0f, 1f));
                bucket.transform.position = new Vector3(now.X, now.Y, 0f);
            }
        }

        /// <summary>One step of the flight; at the target a cherry blast of its damage.</summary>
        public void BulletUpdate()
        {
            if (!bucket.Exists())
            {
                die = true;
                return;
            }
            var p = bucket.transform.position;
            var here = new Vector2(p.X, p.Y);
            var step = FlightSpeed * Time.deltaTime;
            var towards = targetPosition - here;
            float distance = towards.Length();
            here = distance <= step ? targetPosition : here + towards / distance * step;
            bucket.transform.position = new Vector3(here.X, here.Y, p.Z);
            if (Vector2.Distance(here, targetPosition) < Math.Max(Time.timeScale, 1f))
            {
                int row = Mouse.GetRowFromY(here.X, here.Y);
                bucket.LawnBoard()?.boardAction.CreateCherryExplode(here, row, CherryBombType.BulletAll, damage, PlantType.UltimateMagnet, null, true);
                die = true;
            }
        }
    }

    public override void SetRange()
    {
        base.SetRange();
        if (KindUpgrades.UpgradedNow(PlantType.UltimateMagnet, DoubleRange))
        {
            attrackRange *= 2f;
        }
    }

    public override void SearchZombieWithIron()
    {
        if (!KindUpgrades.UpgradedNow(PlantType.UltimateMagnet, MagnetLord))
        {
            base.SearchZombieWithIron();
            return;
        }
        var foot = transform.position;
        int pulled = 0;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), attrackRange, magnetLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie))
            {
                if (Math.Abs(zombie.theZombieRow - thePlantRow) <= rangeRow && !zombie.isMindControlled && TryAttrackZombie(zombie))
                {
                    pulled++;
                    if (pulled >= 4)
                    {
                        return;
                    }
                }
            }
            else if (hit.GetComponentInParent<GridLadder>() is { } ladder && Math.Abs(ladder.theItemRow - thePlantRow) <= rangeRow)
            {
                var copy = Instantiate(ladder.gameObject, ladder.transform.position, Quaternion.Identity);
                ladder.Die();
                attrackType = BucketType.Ladder;
                AttrackItem(copy, ladder.theItemRow);
            }
        }
        attributeCountdown = SearchAgain;
    }

    public override bool MoreAttrack(Zombie zombie)
    {
        switch (zombie.theZombieType)
        {
            case ZombieType.FootballDrown or ZombieType.BlackFootball or ZombieType.BlackFootball_a or ZombieType.BlackFootball_b
                or ZombieType.BlackFootball_c or ZombieType.BlackFootball_c2 or ZombieType.Drown_a or ZombieType.Drown_b
                or ZombieType.Drown_c:
                attributeCountdown = SearchAgain;
                int damage = PlantRules.DamageFactor(this) * attackDamage;
                zombie.TakeDamage(DmgType.Shieldless, damage, thePlantType);
                return false;
            case ZombieType.SuperBombThrower:
                attrackType = BucketType.Jackbox;
                AttrackItem(UniqueItem(zombie), zombie.theZombieRow);
                zombie.Die(2);
                return true;
            case ZombieType.JackboxJumpZombie or ZombieType.Jackbox_a or ZombieType.Jackbox_b or ZombieType.Jackbox_c:
                if (UniqueItem(zombie) is not { } box)
                {
                    return false;
                }
                attrackType = BucketType.Jackbox;
                AttrackItem(box, zombie.theZombieRow);
                if (zombie is PogoZombie pogo)
                {
                    pogo.LoseJumper(0);
                }
                return true;
            default:
                return false;
        }
    }

    static GameObject? UniqueItem(Zombie zombie)
    {
        if (zombie.theUniqueItems.Count == 0 || !zombie.theUniqueItems[0].Exists())
        {
            return null;
        }
        var item = zombie.theUniqueItems[0];
        item.transform.SetParent(null, true);
        zombie.theUniqueItems.RemoveAt(0);
        return item;
    }

    public override Bucket? AttrackItem(GameObject? item, int row)
    {
        var pickup = base.AttrackItem(item, row);
        if (pickup != null)
        {
            buckets.Add(new AttrackedBucket(shoot != null ? shoot : transform, 1f, pickup, 2f * MathF.PI / period));
            int n = buckets.Count;
            if (n > 1 && buckets[0] is { } first)
            {
                for (int k = 1; k < n; k++)
                {
                    if (buckets[k] is { } entry)
                    {
                        float a = first.angle + 2f * MathF.PI * k / n;
                        entry.angle = a % (2f * MathF.PI);
                    }
                }
            }
            if (pickup.GetComponent<Collider2D>() is { } grip)
            {
                Destroy(grip);
            }
            // The ring holds it, not the cap: the plant is free to pull again.
            targetItem = null;
        }
        attributeCountdown = SearchAgain;
        return pickup;
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        BucketsUpdate();
        anim?.SetBool(AttrackingBool, buckets.Count > 0);
    }

    /// <summary>The ring turns and hands ripe items to the flight; flying items burst and go.</summary>
    public void BucketsUpdate()
    {
        for (int i = buckets.Count - 1; i >= 0; i--)
        {
            var entry = buckets[i];
            if (entry == null || !entry.bucket.Exists())
            {
                buckets.RemoveAt(i);
                continue;
            }
            entry.Update();
            if (entry.existTimer > RingSeconds)
            {
                buckets.RemoveAt(i);
                AddToBullets(entry);
                Shoot(entry);
            }
        }
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            if (bullets[i] is not { } entry)
            {
                continue;
            }
            entry.BulletUpdate();
            if (entry.die)
            {
                bullets.RemoveAt(i);
                if (entry.bucket.Exists())
                {
                    Destroy(entry.bucket.gameObject);
                }
            }
        }
    }

    /// <summary>Into the first empty flight slot, else at the end.</summary>
    public void AddToBullets(AttrackedBucket entry)
    {
        int free = bullets.IndexOf(null);
        if (free >= 0)
        {
            bullets[free] = entry;
        }
        else
        {
            bullets.Add(entry);
        }
    }

    /// <summary>Aims the item at the nearest zombie it may strike (ten units ahead when none) with its damage.</summary>
    public void Shoot(AttrackedBucket entry)
    {
        entry.damage = attackDamage;
        var p = entry.bucket.transform.position;
        var from = new Vector2(p.X, p.Y);
        float best = float.MaxValue;
        bool found = false;
        if (Lawn is { } board)
        {
            foreach (var zombie in board.zombieArray)
            {
                if (!zombie.Exists() || zombie!.isMindControlled || zombie.beforeDying || zombie.col == null || !zombie.col.enabled
                    || !(AttackLandZombie(zombie) || zombie.theStatus == ZombieStatus.Flying))
                {
                    continue;
                }
                var centre = zombie.col.bounds.center;
                float d = Vector2.Distance(from, centre);
                if (d < best)
                {
                    best = d;
                    entry.targetPosition = centre;
                    found = true;
                }
            }
        }
        if (!found)
        {
            var s = shoot != null ? shoot.position : transform.position;
            entry.targetPosition = new Vector2(s.X + 10f, s.Y);
        }
    }

    /// <summary>No hold ends: nothing is handed on.</summary>
    public override void AttributeEvent()
    {
    }

    /// <summary>Its items keep circling and flying until they burst.</summary>
    public override void DieEvent(DieReason reason)
    {
    }
}

namespace Lawnguard;

/// <summary>
/// The bungee zombie drops from the sky on its cord onto a chosen cell, announced by a falling marker: it steals
/// a plant there and rises away with it, or, as a carrier, sets another zombie down. An umbrella beside the target
/// sends it back up empty-handed. It never walks, bites, changes rows or answers garlic and pushes.
/// </summary>
[ZombieKind(ZombieType.BungiZombie)]
[ZombieFacts(ZombieType.BungiZombie, DropsFromAbove = true, FigureShiftY = 0.2f, WaveMemberOnlyInBungeeBattles = true)]
public partial class BungiZombie : Zombie, IUmbrellaBlocked
{
    public GameObject? BungeeCord;
    public GameObject? bungeeTarget;

    public int targetColumn;

    /// <summary>The giant boss that dropped this bungee, if any: it falls at once onto its given column.</summary>
    public ZombieBoss? boss;
    public Vector2 target;
    public float moveSpeed = 12f;
    public float startY = 14f;
    public bool targetLand;

    /// <summary>The shadow on the ground at the target.</summary>
    public SpriteRenderer? s;

    /// <summary>A carrier: it sets a zombie down instead of stealing.</summary>
    public bool setZombie;
    public ZombieType theSetZombieType;

    /// <summary>The picture of the zombie it carries, hanging below it on the way down.</summary>
    public GameObject? preZombie;

    public override void Awake()
    {
        base.Awake();
        BungeeCord = transform.FindDeep("Zombie_rope")?.gameObject;
        BungeeCord?.SetActive(true);
        bungeeTarget = transform.FindDeep(BungeeParts.Marker)?.gameObject;
        s = transform.FindDeep(BungeeParts.GroundShadow)?.GetComponent<SpriteRenderer>();
        attributeCountDown = 2.5f;
        theStatus = ZombieStatus.Bungi_awake;
        if (s != null)
        {
            s.enabled = services.Status == GameStatus.InGame;
        }
        if (Lawnf.KindEntry(ZombieType.BungiZombie, 1) && Random.Range(0, 2) == 0)
        {
            SetZombie();
        }
    }

    /// <summary>It becomes a carrier of a drawn kind.</summary>
    public void SetZombie() => SetZombie(Lawnf.GetRandomBungiType());

    /// <summary>It becomes a carrier of the kind.</summary>
    public void SetZombie(ZombieType kind)
    {
        setZombie = true;
        theSetZombieType = kind;
    }

    public override void Start()
    {
        base.Start();
        if (services.Status == GameStatus.InInterlude)
        {
            bungeeTarget?.SetActive(false);
            return;
        }
        bungeeTarget?.SetActive(true);
        if (boss != null)
        {
            BossDrop();
        }
        else if (setZombie)
        {
            Invoke(nameof(Scream), 1f);
            GetZombiePlace();
        }
        else
        {
            Invoke(nameof(Scream), 2f);
            SetTarget();
        }
    }

    /// <summary>
    /// A boss's bungee: it screams and falls at once, unannounced, onto its column, in the row of one of the
    /// column's plants (any row when the column has none).
    /// </summary>
    static readonly List<Plant> s_inColumn = ScratchLists.List<Plant>();

    void BossDrop()
    {
        Scream();
        ChangeStatus(ZombieStatus.Bungi_down);
        bungeeTarget?.SetActive(false);
        // The plants of the column, gathered into one kept list (the boss drops a bungee every few seconds).
        var inColumn = s_inColumn;
        inColumn.Clear();
        var running = Lawn ?? throw new InvalidOperationException("no board is running");
        foreach (var plant in running.boardEntity.plantArray)
        {
            if (plant.Exists() && plant!.thePlantColumn == targetColumn)
            {
                inColumn.Add(plant);
            }
        }
        int rows = Lawn?.rowNum ?? 5;
        theZombieRow = inColumn.Count > 0 ? inColumn[Random.Range(0, inColumn.Count)].thePlantRow : Random.Range(0, rows);
        inColumn.Clear();
        float x = Mouse.GetBoxXFromColumn(targetColumn);
        target = new Vector2(x, Mouse.GetLandY(x, theZombieRow));
        startY = 10f;
        MoveToTarget();
    }

    public void Scream() => services.PlaySound(SoundType.bungee_scream1 + Random.Range(0, 3), 0.5f, 1f);

    /// <summary>
    /// The cell it drops on: a stealable plant drawn from the board's plants, sparing the last sun producer; with
    /// none it is gone at once. Placed by the player on a zombie-placing board it keeps its preset cell.
    /// </summary>
    public void SetTarget()
    {
        var lawn = Lawn;
        if (lawn != null && lawn.rules.Lawn.PlayerSendsZombies)
        {
            float x = Mouse.GetBoxXFromColumn(targetColumn);
            target = new Vector2(x, Mouse.GetLandY(x, theZombieRow));
            MoveToTarget();
            return;
        }
        var candidates = new List<Plant>();
        if (lawn != null)
        {
            foreach (var p in lawn.boardEntity.plantArray)
            {
                if (p.Exists() && Stealable(p!))
                {
                    candidates.Add(p!);
                }
            }
        }
        static bool Sunny(Plant p) => p.thePlantType is PlantType.SunFlower or PlantType.TwinFlower;
        if (candidates.Count(Sunny) == 1)
        {
            candidates.RemoveAll(Sunny);
        }
        if (candidates.Count == 0)
        {
            Die(0);
            return;
        }
        var chosen = candidates[Random.Range(0, candidates.Count)];
        target = new Vector2(chosen.transform.position.X, chosen.transform.position.Y);
        targetColumn = chosen.thePlantColumn;
        theZombieRow = chosen.thePlantRow;
        MoveToTarget();
    }

    /// <summary>A carrier's cell: a random land cell from column 3 on; it hangs the picture of what it carries.</summary>
    public void GetZombiePlace()
    {
        if (anim != null && anim.HasState(0, "setzombie"))
        {
            anim.Play("setzombie", 0);
        }
        attributeCountDown = 1.5f;
        bungeeTarget?.SetActive(false);
        var lawn = Lawn;
        int columns = lawn != null ? lawn.columnNum : 10;
        int rows = lawn != null ? lawn.rowNum : 5;
        int column = 3, row = 0;
        for (int draw = 0; draw < 101; draw++)
        {
            column = Random.Range(3, Math.Max(4, columns));
            row = Random.Range(0, rows);
            if (lawn == null || lawn.GetBoxType(column, row) != BoxType.Water)
            {
                break;
            }
        }
        targetColumn = column;
        theZombieRow = row;
        target = new Vector2(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row));
        MoveToTarget();
        if (Resources.Load("ZombieImage/" + theSetZombieType) is Sprite picture)
        {
            preZombie = new GameObject("preZombie");
            preZombie.transform.SetParent(transform, false);
            preZombie.transform.position = FootPoint;
            var r = preZombie.AddComponent<SpriteRenderer>();
            r.sprite = picture;
            r.sortingOrder = 30;
        }
    }

    /// <summary>It hangs high above the target, drawn in the target's row; the marker goes over the target.</summary>
    public void MoveToTarget()
    {
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = RowLayer(theZombieRow);
        }
        var foot = FootPoint;
        transform.Translate(target.X - foot.X, startY - 1.5f * theZombieRow - foot.Y, 0f);
        if (bungeeTarget != null)
        {
            var p = bungeeTarget.transform.position;
            bungeeTarget.transform.position = new Vector3(target.X, p.Y, p.Z);
        }
    }

    public override void AttributeEvent()
    {
        if (setZombie || theStatus == ZombieStatus.Bungi_awake)
        {
            ChangeStatus(ZombieStatus.Bungi_down);
        }
        else if (theStatus == ZombieStatus.Default)
        {
            anim?.SetTrigger("steal");
        }
    }

    public override void Update()
    {
        base.Update();
        if (!setZombie)
        {
            MarkerUpdate();
        }
        if (s != null)
        {
            s.transform.position = new Vector3(target.X, target.Y, 0f);
        }
    }

    void MarkerUpdate()
    {
        if (bungeeTarget == null)
        {
            return;
        }
        var t = bungeeTarget.transform;
        if (targetLand)
        {
            t.position = new Vector3(target.X, target.Y, 0f);
            return;
        }
        float y = t.position.Y - moveSpeed * 1.5f * Time.deltaTime;
        if (y <= target.Y)
        {
            t.position = new Vector3(target.X, target.Y, 0f);
            services.PlaySound(SoundType.GrassStep, 0.5f, 1f);
            targetLand = true;
        }
        else
        {
            t.position = new Vector3(target.X, y, 0f);
        }
    }

    public override void PositionUpdate()
    {
        float dt = Time.deltaTime;
        float y = FootPoint.Y;
        switch (theStatus)
        {
            case ZombieStatus.Bungi_up:
                Move(moveSpeed * 1.3f * dt, -2.6f * dt);
                if (FootPoint.Y > startY)
                {
                    RiseAway();
                }
                break;
            case ZombieStatus.Bungi_down when setZombie:
                Move(-moveSpeed * 1.2f * dt, 2.4f * dt);
                if (FootPoint.Y < target.Y)
                {
                    if (!FindUmbrella())
                    {
                        AnimPutZombie();
                    }
                }
                else if (y - target.Y < 2f)
                {
                    FindUmbrella();
                }
                break;
            case ZombieStatus.Bungi_down:
                Move(-moveSpeed * 0.9f * dt, 1.8f * dt);
                if (FootPoint.Y < target.Y + 0.5f)
                {
                    if (!FindUmbrella())
                    {
                        ChangeStatus(ZombieStatus.Default);
                        attributeCountDown = 3f;
                        if (anim != null && anim.HasState(0, "idle"))
                        {
                            anim.Play("idle", 0);
                        }
                    }
                }
                else if (y - target.Y < 2f)
                {
                    FindUmbrella();
                }
                break;
        }
    }

    void Move(float dy, float shadowGrowth)
    {
        transform.Translate(0f, dy, 0f);
        if (s == null)
        {
            return;
        }
        var scale = s.transform.localScale;
        float k = MathF.Max(0.1f, scale.X + shadowGrowth);
        s.transform.localScale = new Vector3(k, k, k);
    }

    /// <summary>Animation event of the steal: one stealable plant of the target cell goes up with it.</summary>
    public void AnimCatch()
    {
        if (!isMindControlled)
        {
            var cell = Lawnf.Get1x1Plants(targetColumn, theZombieRow).Where(Stealable).ToList();
            if (cell.Count > 0)
            {
                var plant = cell[Random.Range(0, cell.Count)];
                plant.Die(Plant.DieReason.BySteal);
                if (plant.Exists())
                {
                    plant.transform.SetParent(transform, true);
                    var group = plant.GetComponent<SortingGroup>() ?? plant.gameObject.AddComponent<SortingGroup>();
                    group.sortingLayerName = RowLayer(theZombieRow);
                    group.sortingOrder = 26;
                }
                services.PlaySound(SoundType.Floop, 0.5f, 1f);
            }
        }
        if (bungeeTarget != null && bungeeTarget.TryGetComponent<SpriteRenderer>(out var marker))
        {
            Destroy(marker);
        }
        if (col != null)
        {
            col.enabled = false;
        }
        ChangeStatus(ZombieStatus.Bungi_up);
    }

    /// <summary>A carrier sets its zombie down in the target's row, counted in the current wave.</summary>
    public void AnimPutZombie()
    {
        if (preZombie != null)
        {
            Destroy(preZombie);
            preZombie = null;
        }
        var lawn = Lawn;
        var made = lawn.ZombieFactory?.SetZombie(theZombieRow, theSetZombieType, target.X);
        if (made != null && lawn != null && lawn.boardEntity.waveZombies.TryGetValue(lawn.Waves.theWave, out var wave))
        {
            wave.Add(made);
        }
        ChangeStatus(ZombieStatus.Bungi_up);
    }

    /// <summary>A running umbrella in the 3 × 3 cells about the target, or a blover umbrella on it, blocks the drop.</summary>
    public bool FindUmbrella()
    {
        foreach (var plant in Lawnf.Get3x3Plants(targetColumn, theZombieRow))
        {
            if (plant is Umbrellaleaf umbrella && umbrella.anim != null && umbrella.anim.speed != 0f)
            {
                umbrella.BlockBungi(this);
                return true;
            }
            if (plant is BloverUmbrella blover && plant.thePlantColumn == targetColumn && plant.thePlantRow == theZombieRow)
            {
                blover.BlockBungi(this);
                return true;
            }
        }
        return false;
    }

    /// <summary>Called by the umbrella that blocked it: it rises away.</summary>
    public virtual void Blocked() => ChangeStatus(ZombieStatus.Bungi_up);

    /// <summary>
    /// Whether it may take the plant: not a flyer, a two-cell plant or a pot holding a plant; a lily pad only when
    /// nothing but lily pads stands in its cell.
    /// </summary>
    public static bool Stealable(Plant plant)
    {
        if (plant.plantTag.flyingPlant || plant.plantTag.doubleBoxPlant)
        {
            return false;
        }
        var cell = Lawnf.Get1x1Plants(plant.thePlantColumn, plant.thePlantRow);
        if (plant.plantTag.potPlant && cell.Any(p => p != plant && !p.plantTag.potPlant))
        {
            return false;
        }
        return !plant.isLily || cell.All(p => p.isLily);
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        base.GetDamage(Lawnf.KindEntry(ZombieType.BungiZombie, 1) ? theDamage / 10 : theDamage, theDamageType, fix, fromType);

    public override void BodyTakeDamage(int theDamage) => theHealth = SaturatingSubtract(theHealth, theDamage);

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    /// <summary>
    /// Risen back above its start, it leaves the lawn: it was not killed, so it goes by the replace path and
    /// nothing is credited or dropped for it.
    /// </summary>
    public virtual void RiseAway() => Replace();

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
    }

    public override void CancelAttack()
    {
    }

    public override void EatGarlic(Plant? plant, float time, bool withSound)
    {
    }

    public override void Garliced(bool playSound, bool certainRow)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
    }
}

/// <summary>
/// The golden bungee: shot down it pays four big suns and three diamonds; blocked, it sends another golden bungee
/// that sets down a random gargantuar.
/// </summary>
[ZombieKind(ZombieType.GoldBungiZombie)]
[ZombieFacts(ZombieType.GoldBungiZombie, DropsFromAbove = true, FigureShiftY = 0.2f)]
public partial class GoldBungiZombie : BungiZombie
{
    public bool blocked;
    public bool summoned;

    public override void Blocked()
    {
        base.Blocked();
        blocked = true;
    }

    /// <summary>A blocked golden bungee that rises away still sends the next one, once.</summary>
    public override void RiseAway()
    {
        if (blocked && !setZombie && !summoned && !isMindControlled)
        {
            summoned = true;
            SendNext();
        }
        base.RiseAway();
    }

    void SendNext()
    {
        if (Lawn.ZombieFactory?.SetZombie(theZombieRow, theZombieType, 9.9f) is GoldBungiZombie next)
        {
            next.SetZombie(ZombieType.RandomGargantuar);
            next.isSplited = isSplited;
            next.revived = revived;
        }
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (setZombie || summoned || isMindControlled)
        {
            return;
        }
        summoned = true;
        if (blocked)
        {
            SendNext();
            return;
        }
        if (theHealth < 1 && Lawn.ItemFactory is { } items)
        {
            var at = transform.position;
            for (int i = 0; i < 4; i++)
            {
                items.SetCoin(0, theZombieRow, (int)ItemType.BigSun, 0, at);
            }
            for (int i = 0; i < 3; i++)
            {
                items.SetCoin(0, theZombieRow, (int)ItemType.DiamondCoin, 0, at);
            }
        }
    }
}

/// <summary>The named parts of a bungee's template.</summary>
public static class BungeeParts
{
    public const string Marker = "BungeeTarget";
    public const string GroundShadow = "BungeeShadow";
}

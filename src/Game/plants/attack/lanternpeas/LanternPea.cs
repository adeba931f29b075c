using System.Collections;

namespace Lawnguard;

/// <summary>
/// The lantern pea stores the light of its cell as energy (its light level every half second) and spends it
/// through beams: each beam holds a ground zombie of its row and hurts it every 0.2 s, by a tenth of the energy
/// more while energy lasts. With a lantern split two or more columns right in its row it pours its energy into
/// that plant through one beam instead, so lanterns chain.
/// </summary>
[PlantKind(PlantType.LanternPea)]
[PlantFacts(PlantType.LanternPea, Clips = PlantClips.LanternPea)]
[MixRecipe(PlantType.LanternPea, PlantType.Peashooter, PlantType.Plantern, 62640)]
public partial class LanternPea : Shooter
{
    public const float GainSeconds = 0.5f, TickSeconds = 0.2f, BeamSpeed = 24f;

    /// <summary>The most energy it stores, and with the sail buff at its first and its second level.</summary>
    public const int EnergyCap = 1000, BoostedCap = 2000, TopCap = 10000;

    /// <summary>One beam and the zombie it holds.</summary>
    public sealed class Target
    {
        public LineRenderer laser = null!;
        public Zombie? zombie;
    }

    public readonly List<Target> targets = new();

    /// <summary>How many beams the kind holds.</summary>
    public virtual int TargetCount => 1;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = GainSeconds;
        for (int i = 0; i < TargetCount; i++)
        {
            var line = KindParts.Beam(transform, i);
            line.gameObject.SetActive(false);
            targets.Add(new Target { laser = line });
        }
    }

    // Its own strengthenings: a higher energy cap, raised once more; it charges an ultimate plantern in any row, which
    // then keeps its energy; its charge beam pours more.
    const int LargerCap = 1, Supernova = 2, EnergyBack = 3;

    /// <summary>The energy cap, which is also the most a charge beam fills a lantern split to.</summary>
    public int Cap => Lawn.UpgradeLevel(PlantType.LanternPea, LargerCap) switch
    {
        >= 2 => TopCap,
        1 => BoostedCap,
        _ => EnergyCap,
    };

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        attributeCountdown = GainSeconds;
        attributeCount = Math.Min(attributeCount + currentLightLevel, Cap);
        UpdateText();
    }

    protected override bool ShowsEnergy => true;

    /// <summary>A zombie a beam may hold: uncharmed, on the ground, of the row, in sight and right of the muzzle.</summary>
    public bool CheckZombie(Zombie? zombie)
    {
        if (zombie == null || !zombie.Exists() || zombie.isMindControlled || !Lawnf.InLandStatus(zombie.theStatus)
            || zombie.GetComponent<Collider2D>() == null || zombie.theZombieRow != thePlantRow)
        {
            return false;
        }
        float x = zombie.FootPoint.X;
        return x < vision && x > ShootPosition.X;
    }

    /// <summary>A lantern a beam may charge: more than one column right, and of the row (any row for a supernova plantern).</summary>
    public bool CheckPlant(Plant? plant) => plant != null && plant.Exists() && plant.thePlantHealth > 0
        && plant.thePlantColumn > thePlantColumn + 1
        && (plant.thePlantRow == thePlantRow
            || plant.thePlantType == PlantType.UltimatePlantern && Lawn.Upgraded(PlantType.LanternPea, Supernova));

    public override GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (CheckZombie(zombie))
            {
                return zombie!.gameObject;
            }
        }
        return null;
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        }
        if (anim != null && !anim.GetBool(ShootingHash))
        {
            anim.SetBool(ShootingHash, Shootable());
        }
    }

    public override bool Shootable()
    {
        if (CheckPlant(targetPlant))
        {
            return true;
        }
        targetPlant = null;
        var lawn = Lawn;
        if (lawn != null)
        {
            for (int column = thePlantColumn + 2; column < lawn.columnNum; column++)
            {
                foreach (var plant in Lawnf.Get1x1Plants(column, thePlantRow))
                {
                    if (plant.thePlantType is PlantType.UltimateLanternSplit or PlantType.LanternSplit && plant != this)
                    {
                        targetPlant = plant;
                        return true;
                    }
                }
            }
        }
        return base.Shootable();
    }

    /// <summary>The shooting clip's start: the charging beam, or one beam per target.</summary>
    public void StartShoot()
    {
        var at = ShootPosition;
        if (targetPlant != null)
        {
            Show(targets[0], at);
            StartCoroutine(ChargePlant(targetPlant));
            return;
        }
        foreach (var target in targets)
        {
            StartCoroutine(AttackZombie(target));
        }
        foreach (var target in targets)
        {
            if (target.zombie != null)
            {
                Show(target, at);
            }
        }
    }

    static void Show(Target target, Vector3 at)
    {
        target.laser.gameObject.SetActive(true);
        target.laser.SetPosition(0, at);
        target.laser.SetPosition(1, at);
    }

    /// <summary>One beam hit; the base hurts the zombie.</summary>
    public virtual void ActionOnZombie(Zombie zombie, int damage) =>
        zombie.TakeDamage(DmgType.NormalAll, damage, thePlantType, false);

    /// <summary>Stops every beam.</summary>
    public void EndShoot()
    {
        anim?.SetBool(ShootingHash, false);
        attributeCountdown = MathF.Min(attributeCountdown, 0.15f);
        foreach (var target in targets)
        {
            target.laser.gameObject.SetActive(false);
            target.zombie = null;
        }
    }

    public override bool OnClicked(Mouse mouse)
    {
        StopBeams();
        return true;
    }

    /// <summary>The click's stop: the beams, their routines, and energy soon again.</summary>
    protected void StopBeams()
    {
        EndShoot();
        StopAllCoroutines();
        attributeCountdown = MathF.Min(attributeCountdown, 0.1f);
    }

    public bool HasAnyTarget()
    {
        foreach (var target in targets)
        {
            if (target.zombie != null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The zombie nearest the muzzle that no other beam of this plant holds.</summary>
    public Zombie? GetNearestAvailableZombie(Target current)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        var at = ShootPosition;
        Zombie? best = null;
        float bestD = float.PositiveInfinity;
        foreach (var zombie in lawn.zombieArray)
        {
            if (!CheckZombie(zombie) || HeldByAnother(zombie!, current))
            {
                continue;
            }
            float d = Vector3.Distance(zombie!.transform.position, at);
            if (d < bestD)
            {
                bestD = d;
                best = zombie;
            }
        }
        return best;
    }

    bool HeldByAnother(Zombie zombie, Target current)
    {
        foreach (var target in targets)
        {
            if (target != current && target.zombie == zombie)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The damage of one tick: the shot, plus a tenth of the energy (and one) while energy lasts, paid.</summary>
    protected float SpendTick()
    {
        float amount = attackDamage;
        if (attributeCount > 1)
        {
            int k = attributeCount / 10 + 1;
            attributeCount -= k;
            UpdateText();
            amount += k * attackDamage;
        }
        return amount;
    }

    void MoveEnd(Target target, Vector3 goal, int row)
    {
        var line = target.laser;
        var end = line.GetPosition(1);
        if (line.transform.childCount > 0)
        {
            line.transform.GetChild(0).position = end;
        }
        float step = BeamSpeed * Time.deltaTime;
        var to = goal - end;
        end = to.Length() <= step ? goal : end + Vector3.Normalize(to) * step;
        line.SetPosition(1, end);
        if (line.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = RowLayer(row);
        }
    }

    static readonly string[] s_rowLayers = ["particle0", "particle1", "particle2", "particle3", "particle4", "particle5"];

    static string RowLayer(int row) => (uint)row < (uint)s_rowLayers.Length ? s_rowLayers[row] : "particle" + row;

    /// <summary>A beam holding a zombie: it follows it and hurts it every tick, and moves on when it goes.</summary>
    public IEnumerator AttackZombie(Target target)
    {
        target.zombie = GetNearestAvailableZombie(target);
        var held = target.zombie;
        float tick = 0.1f;
        while (true)
        {
            if (held == null || !CheckZombie(held))
            {
                target.zombie = GetNearestAvailableZombie(target);
                held = target.zombie;
                if (held == null)
                {
                    target.laser.gameObject.SetActive(false);
                    if (!HasAnyTarget())
                    {
                        EndShoot();
                        yield break;
                    }
                    yield return null;
                    continue;
                }
                target.laser.gameObject.SetActive(true);
                target.laser.SetPosition(0, ShootPosition);
                yield return null;
                if (!HasAnyTarget())
                {
                    EndShoot();
                    yield break;
                }
                yield return null;
                continue;
            }
            var bounds = held.GetComponent<Collider2D>()!.bounds;
            MoveEnd(target, new Vector3(bounds.center.X, bounds.center.Y, 0f), held.theZombieRow);
            tick -= (1f + attackSpeedAdder) * Time.deltaTime;
            if (tick < 0f)
            {
                int amount = (int)SpendTick();
                tick = TickSeconds;
                ActionOnZombie(held, amount);
                PlaySplat();
            }
            yield return null;
        }
    }

    /// <summary>The charging beam: the energy poured into a lantern plant to the right each tick.</summary>
    public IEnumerator ChargePlant(Plant plant)
    {
        float tick = 0.1f;
        var target = targets[0];
        int cap = Cap;
        bool supernova = Lawn.Upgraded(PlantType.LanternPea, Supernova);
        while (true)
        {
            if (!CheckPlant(plant))
            {
                target.laser.gameObject.SetActive(false);
                EndShoot();
                yield break;
            }
            tick -= Time.deltaTime;
            var goal = plant.shoot2 != null ? plant.shoot2.position : plant.shoot != null ? plant.shoot.position : plant.transform.position;
            MoveEnd(target, goal, plant.thePlantRow);
            tick -= (1f + attackSpeedAdder) * Time.deltaTime;
            if (tick < 0f)
            {
                float amount = SpendTick();
                tick = TickSeconds;
                if (Lawn.Upgraded(PlantType.LanternPea, EnergyBack))
                {
                    amount += amount * (plant.attributeCount > 1000 ? 0.5f : 3f);
                }
                plant.attributeCount += (int)(amount * TargetCount * 0.1f);
                if (!(supernova && plant.thePlantType == PlantType.UltimatePlantern))
                {
                    plant.attributeCount = Math.Min(plant.attributeCount, cap);
                }
                else
                {
                    (plant as UltimatePlantern)?.OnSuperCharge();
                }
                plant.UpdateText();
            }
            yield return null;
        }
    }

    public override void Update()
    {
        base.Update();
        var at = ShootPosition;
        foreach (var target in targets)
        {
            if (target.laser.gameObject.activeSelf)
            {
                target.laser.SetPosition(0, at);
            }
        }
    }
}

/// <summary>The lantern repeater: two beams on the two nearest zombies; it charges twice as much.</summary>
[PlantKind(PlantType.LanternRepeater)]
[PlantFacts(PlantType.LanternRepeater, Clips = PlantClips.LanternPea)]
[MixRecipe(PlantType.LanternRepeater, PlantType.DoubleShooter, PlantType.Plantern, 62710)]
[MixRecipe(PlantType.LanternRepeater, PlantType.Peashooter, PlantType.LanternPea, 62720)]
public partial class LanternRepeater : LanternPea
{
    public override int TargetCount => 2;
}

/// <summary>The lantern gatling: four beams.</summary>
[PlantKind(PlantType.LanternGatling)]
[PlantFacts(PlantType.LanternGatling, Clips = PlantClips.LanternPea)]
[MixRecipe(PlantType.LanternGatling, PlantType.GatlingPea, PlantType.Plantern, 62760)]
[MixRecipe(PlantType.LanternGatling, PlantType.Peashooter, PlantType.LanternSplit, 62770)]
[MixRecipe(PlantType.LanternGatling, PlantType.DoubleShooter, PlantType.LanternRepeater, 62780)]
[MixRecipe(PlantType.LanternGatling, PlantType.SplitPea, PlantType.LanternPea, 62790)]
public partial class LanternGatling : LanternPea
{
    public override int TargetCount => 4;
}

/// <summary>The lantern split: one beam, and a charge target for the lantern peas on its left.</summary>
[PlantKind(PlantType.LanternSplit)]
[PlantFacts(PlantType.LanternSplit, Clips = PlantClips.LanternPea)]
[MixRecipe(PlantType.LanternSplit, PlantType.SplitPea, PlantType.Plantern, 62730)]
[MixRecipe(PlantType.LanternSplit, PlantType.Peashooter, PlantType.LanternRepeater, 62740)]
[MixRecipe(PlantType.LanternSplit, PlantType.DoubleShooter, PlantType.LanternPea, 62750)]
public partial class LanternSplit : LanternPea
{
}

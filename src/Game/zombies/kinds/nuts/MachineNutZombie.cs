namespace Lawnguard;

/// <summary>
/// The machine nut: a metal nut that rolls down its row crushing plants like a bowling ball, glances off strong
/// plants into the next row, and bursts when it dies — the plain one into scrap, the red and blue ones into a
/// rolling ball and five imps.
/// </summary>
[ZombieKind(ZombieType.MachineNutZombie)]
public partial class MachineNutZombie : Zombie
{
    public enum MachineType
    {
        Default = 0,
        Red = 1,
        Blue = 2,
    }

    /// <summary>Where the three damage looks live: a child of the rig, each look holding a blue and a red paint child.</summary>
    public const string LooksName = "Rig/MachineLooks";

    public MachineType machineType;

    protected override StatusImmunity ImmuneTo =>
        StatusImmunity.Butter | StatusImmunity.Poison | StatusImmunity.PoisonBuildUp | StatusImmunity.Garlic;

    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.Bowling, 0.5f, 1f);
        InitType();
    }

    /// <summary>Red or blue at random (never plain where the player places the zombies); the paint child shows.</summary>
    public virtual void InitType()
    {
        int pick = BoardRules.Of(Lawn).Lawn.PlayerSendsZombies ? Random.Range(1, 3) : Random.Range(0, 3);
        if (pick == 0)
        {
            return;
        }
        machineType = (MachineType)pick;
        var looks = transform.Find(LooksName);
        if (looks == null)
        {
            return;
        }
        for (int i = 0; i < 3 && i < looks.childCount; i++)
        {
            var look = looks.GetChild(i);
            if (look.TryGetComponent<SpriteRenderer>(out var r))
            {
                r.enabled = false;
            }
            int paint = machineType == MachineType.Red ? 1 : 0;
            if (paint < look.childCount)
            {
                look.GetChild(paint).gameObject.SetActive(true);
            }
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        var lawn = Lawn;
        if (lawn == null || !lawn.rules.Lawn.RoofLawn)
        {
            return;
        }
        // Down the roof's slope a rolling nut gathers speed; a hypnotised one rolls back up it at half speed.
        if (FootPoint.X >= 1.5f)
        {
            uniqueSpeed = 1f;
        }
        else if (isMindControlled)
        {
            uniqueSpeed = 0.5f;
        }
        else
        {
            uniqueSpeed += Time.deltaTime;
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (attributeCountDown > 0f || isChangingRow || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        if (!isMindControlled && other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow)
        {
            if (TypeMgr.UmbrellaPlants(plant.thePlantType))
            {
                theOriginSpeed = 0f;
                return;
            }
            if (plant.plantTag.caltropPlant || plant.Pumpkin != null && !plant.plantTag.pumpkinPlant)
            {
                return;
            }
            if (plant.thePlantHealth >= 1000)
            {
                Deflect(other, plant);
                return;
            }
        }
        if (CrashEntity(other, false, 1f) != null)
        {
            Bounce(GetAvaliableRow(theZombieRow));
        }
    }

    /// <summary>A strong plant slows the nut and turns it into a free neighbour row, or is crushed when none is free.</summary>
    void Deflect(Collider2D other, Plant plant)
    {
        PlayImpact();
        theOriginSpeed = MathF.Max(theOriginSpeed * 0.6f, 0.2f);
        int row = GetAvaliableRow(theZombieRow);
        if (row == theZombieRow)
        {
            CrashEntity(other, false, 1f);
        }
        else
        {
            ChangeRow(row);
            plant.TakeDamage(1000);
            plant.FlashOnce();
        }
        attributeCountDown = 1f;
    }

    void Bounce(int row)
    {
        PlayImpact();
        ChangeRow(row);
        attributeCountDown = 1f;
    }

    void PlayImpact() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.5f, 1f);

    // The countdown is the bounce cool-down here, not an ability.
    public override void AttributeEvent()
    {
    }

    /// <summary>Damage wears the metal in three looks by real-valued thirds; it loses no arm or head.</summary>
    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        var looks = transform.Find(LooksName);
        if (looks == null || looks.childCount < 3)
        {
            return;
        }
        float max = theMaxHealth;
        if (theHealth > max / 3f && theHealth <= 2f * max / 3f)
        {
            ShowLook(looks, 1);
        }
        else if (theHealth < max / 3f)
        {
            ShowLook(looks, 2);
        }
    }

    static void ShowLook(Transform looks, int shown)
    {
        for (int i = 0; i < 3; i++)
        {
            looks.GetChild(i).gameObject.SetActive(i == shown);
        }
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
        base.KnockBack(x, reason);
        if (reason == KnockBackReason.ByUmbrella)
        {
            theOriginSpeed = 0f;
        }
    }

    /// <summary>A machine never lies down to die: it bursts (reason 1) or is gone at once.</summary>
    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void DieEvent(int reason)
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        var lawn = Lawn;
        var parent = lawn != null ? lawn.transform : null;
        // Nothing keeps the burst: from the effect pool, on its template's layers as a copy.
        PlaceParticle((int)ParticleType.MachineExplodeBrown, new Vector3(foot.X, foot.Y + 0.6f, 0f));
        if (machineType == MachineType.Default)
        {
            // Its parts are a metal item that fades within seconds: a gone one of the board's comes back as new.
            if (GameAPP.itemPrefab[(int)ItemType.Machine] is { } scrap)
            {
                BoardReuse.MakeItem(lawn.Exists() ? lawn : null, scrap, new Vector3(foot.X, foot.Y + 1f, 0f), parent);
            }
            return;
        }
        if (isChangingRow)
        {
            return;
        }
        // Its ball rolls on as a zombie-side ball.
        if (!isMindControlled && ZombieBall.Make(Lawn, machineType == MachineType.Red ? Obstacle.ObstacleType.FireBall : Obstacle.ObstacleType.IceBall,
            foot, theZombieRow, parent) is { } made)
        {
            if (made.TryGetComponent<SortingGroup>(out var group) && sortingGroup != null)
            {
                group.sortingLayerName = sortingGroup.sortingLayerName;
                group.sortingOrder = sortingGroup.sortingOrder;
            }
        }
        for (int i = 0; i < 5; i++)
        {
            SpawnBeside(ZombieType.ImpZombie, foot.X + Random.Range(-1f, 1f), takeCorner: false);
        }
    }
}

namespace Lawnguard;

/// <summary>
/// The trident catapult: two loads of four flat tridents that skim along its row and hit the first plant they
/// touch; cold, freezes and butter reach it only at level 0, and not at all under the heavy-throw entry.
/// </summary>
[ZombieKind(ZombieType.DrownpultZombie)]
[ZombieFacts(ZombieType.DrownpultZombie, FigureShiftX = -0.2f, FigureShiftY = 0.2f)]
public partial class DrownCatapultZombie : CatapultZombie
{
    /// <summary>The tridents shown loaded; gone when the reload clip ends.</summary>
    public List<GameObject> weapons = new();

    /// <summary>The tridents of the last load; gone when it is thrown.</summary>
    public List<GameObject> weapons2 = new();

    /// <summary>The two loads its look lays in the basket: the first, and the last under it.</summary>
    public const string LoadName = "weapons", LastLoadName = "weapons2";

    public override void Awake()
    {
        base.Awake();
        basketballNum = 2;
        Bind(weapons, LoadName);
        Bind(weapons2, LastLoadName);
    }

    void Bind(List<GameObject> load, string name)
    {
        if (load.Count == 0 && transform.FindDeep(name) is { } part)
        {
            load.Add(part.gameObject);
        }
    }

    public override void CataUpdate() => CataUpdateWithin(Lawnf.KindEntry(ZombieType.DrownpultZombie, 1) ? 1f : -2f);

    /// <summary>Tridents thrown in one load.</summary>
    protected virtual int LoadSize => Lawnf.KindEntry(ZombieType.DrownpultZombie, 2) ? 20 : 4;

    /// <summary>The point the tridents leave from.</summary>
    protected virtual Vector3 ThrowPoint => VehicleParts.Point(this, "Shoot", new Vector2(0.75f, 1.6f));

    public override void AnimShoot()
    {
        basketballNum--;
        if (!isMindControlled)
        {
            var at = ThrowPoint;
            for (int i = 0; i < LoadSize; i++)
            {
                SetWeapon(at.X + Random.Range(-0.5f, 0.5f), at.Y + Random.Range(-0.3f, 0.3f));
            }
        }
        services.PlaySound(SoundType.Basketball, 0.5f, 1f);
        if (basketballNum == 0)
        {
            DestoryWeapon2();
        }
    }

    /// <summary>One flat trident from the point along its row.</summary>
    public void SetWeapon(float x, float y)
    {
        var trident = DrownProjectile.Make(Lawn, new Vector3(x, y, 0f), Quaternion.Identity, theZombieRow);
        if (trident != null)
        {
            trident.horizontal = true;
        }
    }

    public void DestoryWeapon2() => DestroyAll(weapons2);

    /// <summary>Animation event at the end of the reload clip.</summary>
    public void AnimRelodeOver() => DestroyAll(weapons);

    static void DestroyAll(List<GameObject> objects)
    {
        foreach (var o in objects)
        {
            if (o.Exists())
            {
                Destroy(o);
            }
        }
        objects.Clear();
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (theHealth < theMaxHealth / 2)
        {
            VehicleParts.ShowDamaged(this);
            foreach (var part in changeSprites)
            {
                if (part.Exists())
                {
                    if (part.TryGetComponent<SpriteRenderer>(out var own))
                    {
                        own.enabled = false;
                    }
                    if (part.childCount > 0)
                    {
                        part.GetChild(0).gameObject.SetActive(true);
                    }
                }
            }
        }
        if (theHealth < 1)
        {
            Die(2);
        }
    }

    public override void FirstArmorBroken()
    {
        if (!theFirstArmor.Exists())
        {
            return;
        }
        int a = theFirstArmorMaxHealth / 3;
        int b = 2 * theFirstArmorMaxHealth / 3;
        var t = theFirstArmor!.transform;
        bool worn = a < theFirstArmorHealth && theFirstArmorHealth <= b;
        bool wrecked = theFirstArmorHealth < a;
        if (!worn && !wrecked)
        {
            return;
        }
        if (theFirstArmor.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = false;
        }
        if (t.childCount > 0)
        {
            t.GetChild(0).gameObject.SetActive(worn);
        }
        if (t.childCount > 1)
        {
            t.GetChild(1).gameObject.SetActive(wrecked);
        }
    }

    public override int FirstArmorTakeDamage(int theDamage) => KeptArmour.Takes(this, theDamage);

    public override void KillByCaltrop()
    {
        anim?.SetTrigger("shake");
        anim?.SetTrigger("GoDie");
        Wreck();
    }

    static bool Unstoppable => Lawnf.KindEntry(ZombieType.DrownpultZombie, 2);

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (!Unstoppable)
        {
            base.SetCold(time, 0, true);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (!Unstoppable)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void Buttered(float time, bool sprite)
    {
        if (!Unstoppable)
        {
            base.Buttered(time, sprite);
        }
    }
}

/// <summary>The first tier of the trident catapults: two loads of four from its hand, whatever the entries.</summary>
[ZombieKind(ZombieType.Drownpult_a)]
[ZombieFacts(ZombieType.Drownpult_a, FigureShiftX = -0.2f, FigureShiftY = 0.2f)]
public partial class Drownpult_a : DrownCatapultZombie
{
    public override void CataUpdate() => CataUpdateWithin(-2f);

    protected override int LoadSize => 4;

    protected override Vector3 ThrowPoint => ZombieShots.Muzzle(this);
}

/// <summary>The second tier: two loads of fourteen.</summary>
[ZombieKind(ZombieType.Drownpult_b)]
[ZombieFacts(ZombieType.Drownpult_b, FigureShiftX = -0.2f, FigureShiftY = 0.2f)]
public partial class Drownpult_b : DrownCatapultZombie
{
    public override void CataUpdate() => CataUpdateWithin(-2f);

    protected override int LoadSize => 14;

    protected override Vector3 ThrowPoint => ZombieShots.Muzzle(this);
}

/// <summary>The third tier: killed with loads unthrown, it scatters fourteen tridents for each of them.</summary>
[ZombieKind(ZombieType.Drownpult_c)]
[ZombieFacts(ZombieType.Drownpult_c, FigureShiftX = -0.2f, FigureShiftY = 0.2f)]
public partial class Drownpult_c : Drownpult_b
{
    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        if (isMindControlled || basketballNum < 1)
        {
            return;
        }
        var foot = FootPoint;
        for (int i = 0; i < basketballNum * 14; i++)
        {
            var trident = DrownProjectile.Make(Lawn, new Vector3(foot.X, foot.Y + 2f, 0f), Quaternion.Identity, theZombieRow);
            if (trident == null)
            {
                return;
            }
            trident.free = true;
            trident.dy = -10f;
            if (trident.rb != null)
            {
                trident.rb.velocity = new Vector2(Random.Range(-5f, 5f), Random.Range(3f, 5f));
            }
        }
    }
}

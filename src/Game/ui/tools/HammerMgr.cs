namespace Lawnguard;

/// <summary>
/// The hammer: a charged blow flattens every zombie under it, then it recharges for a minute. On some levels a
/// bonus plant adds an effect to the zombies it hits.
/// </summary>
public class HammerMgr : LawnTool
{
    /// <summary>The radius of a blow.</summary>
    public const float BlowRadius = 0.5f;

    /// <summary>The damage of a blow on an ordinary board.</summary>
    public const int BlowDamage = 1000000;

    public static HammerMgr? Instance;

    /// <summary>The bonus plant; 0 carries no bonus.</summary>
    public PlantType theHammerEffect;

    public float fullCD = 60f;

    /// <summary>Seconds recharged; the hammer starts charged.</summary>
    public float CD = 60f;

    public bool avaliable = true;

    /// <summary>The cooldown mask, the first child of the icon's first child.</summary>
    public RectTransform? r;

    public Animator? anim;

    public override void Awake() => Instance = this;

    public override void Start()
    {
        base.Start();
        if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
        {
            r = transform.GetChild(0).GetChild(0).GetComponent<RectTransform>();
        }
        anim = GetComponent<Animator>();
        if (BoardRules.Current.Tower.HammerCooldownScale != 1f)
        {
            fullCD *= BoardRules.Current.Tower.HammerCooldownScale;
        }
    }

    public override void Update()
    {
        if (r != null)
        {
            r.anchoredPosition = new Vector2(0, CD * (60f / fullCD) * 6.3f);
        }
        if (LawnBoards.LevelOnShow?.freeCD == true)
        {
            CD = fullCD;
        }
        else if (CD < fullCD)
        {
            CD += BoardRules.Current.Hand.Recharge(IHandRules.Recharger.Hammer, Time.deltaTime);
            avaliable = false;
            if (CD > fullCD)
            {
                CD = fullCD;
                avaliable = true;
            }
        }
        if (CD >= fullCD)
        {
            avaliable = true;
        }
        TakeByKey(KeyCodeManager.Hammer, avaliable, MouseItemType.Hammer, SoundType.Tap);
        if (BoardRules.Current.ThisLevel.HammerSwitchesKinds)
        {
            if (Input.GetKeyDown(KeyCode.Alpha1))
            {
                SwitchType(PlantType.CherryBomb);
            }
            else if (Input.GetKeyDown(KeyCode.Alpha2))
            {
                SwitchType(PlantType.IceShroom);
            }
            else if (Input.GetKeyDown(KeyCode.E))
            {
                SwitchType(PlantType.Jalapeno);
            }
        }
    }

    /// <summary>Chooses the bonus plant; false when it is already the one chosen.</summary>
    public bool SwitchType(PlantType plantType)
    {
        if (plantType == theHammerEffect)
        {
            return false;
        }
        theHammerEffect = plantType;
        string text = plantType switch
        {
            PlantType.CherryBomb => "锤击附带爆炸",
            PlantType.Jalapeno => "锤击附带红温",
            PlantType.IceShroom => "锤击附带减速",
            _ => "",
        };
        InGameText.OnScreen.ShowText(text, 5f, false);
        return true;
    }

    /// <summary>The bonus of the chosen plant on a zombie the hammer hit.</summary>
    public void EffectZombie(Zombie zombie)
    {
        switch (theHammerEffect)
        {
            case PlantType.CherryBomb:
                if (zombie.GetComponent<Collider2D>() is { } col && LawnBoards.LevelOnShow?.boardAction is { } action)
                {
                    var centre = col.bounds.center;
                    action.CreateCherryExplode(new Vector2(centre.X, centre.Y), zombie.theZombieRow, CherryBombType.Bullet, 300,
                        PlantType.Nothing, null, true);
                }
                break;
            case PlantType.Jalapeno:
                zombie.SetJalaed();
                break;
            case PlantType.IceShroom:
                zombie.SetCold(15, 0, false);
                zombie.AddfreezeLevel(50);
                break;
        }
    }

    /// <summary>The swing: starts the crush animation; without one the blow lands at once.</summary>
    public void CrushZombie()
    {
        isPickUp = false;
        Services.App.PlaySound(SoundType.Swing, 0.5f, 1f);
        if (anim != null && anim.HasParameter("crush"))
        {
            anim.SetTrigger("crush");
        }
        else
        {
            AnimCrush();
        }
    }

    /// <summary>
    /// The blow: only a charged hammer strikes; every zombie within reach that is not dying takes the blow, and a
    /// blow that hit something empties the charge. The hammer goes back into its box either way.
    /// </summary>
    public void AnimCrush()
    {
        if (BoardRules.Current.Flags.isHammerZombie)
        {
            return;
        }
        if (CD != fullCD)
        {
            PutDown();
            return;
        }
        var at = transform.position;
        PutDown();
        bool hit = false;
        int mask = LayerMask.GetMask(LayerMaskMgr.Zombie);
        foreach (var c in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), BlowRadius, mask))
        {
            if (c.GetComponent<Zombie>() is { } zombie && zombie.theStatus != ZombieStatus.Dying)
            {
                zombie.TakeDamage(DmgType.MaxDamage, BlowDamage);
                hit = true;
            }
        }
        if (hit)
        {
            CD = 0;
            Services.App.PlaySound(SoundType.Bonk, 0.5f, 1f);
        }
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}

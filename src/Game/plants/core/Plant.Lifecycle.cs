namespace Lawnguard;

public partial class Plant
{
    /// <summary>A wheat plant turns after this many seconds of play with enemies on the board.</summary>
    public const float WheatTurnSeconds = 31f;

    /// <summary>The revival's cloud is drawn on the particle layer of this row, above every row's plants.</summary>
    const int RevivalCloudRow = 11;

    /// <summary>Length of the hit flash.</summary>
    public const float FlashSeconds = 0.2f;

    static readonly int SpeedHash = Animator.StringToHash("Speed");
    static readonly int ShootHash = Animator.StringToHash("shoot");

    /// <summary>
    /// The creation step: the entity's, then the template's muzzle points, the pace, the layer masks, the body
    /// and the sight.
    /// </summary>
    public override void Awake()
    {
        base.Awake();
        // Every template marks where its shots appear; a kind that set its own point keeps it.
        shoot ??= transform.FindDeep("Shoot");
        shoot2 ??= transform.FindDeep("Shoot2");
        theOriginSpeed = Random.Range(0.9f, 1.1f);
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
        plantLayer = LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood);
        potLayer = LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood, LayerMaskMgr.Zombie);
        bulletLayer = LayerMask.GetMask(LayerMaskMgr.Bullet, LayerMaskMgr.ZombieBullet);
        airLayer = LayerMask.GetMask("AirProjectile");
        rb = GetComponent<Rigidbody2D>();
        if (Lawn is { } lawn)
        {
            vision = lawn.plantMaxVisionX;
        }
        if (OnTorchLayer)
        {
            gameObject.layer = LayerMask.NameToLayer(LayerMaskMgr.TorchWood);
        }
    }

    /// <summary>Torches stand on their own physics layer, which the player's shots touch and zombies never do.</summary>
    protected virtual bool OnTorchLayer => false;

    /// <summary>The first-frame step: counted by the board, the jigsaw speed piece, the text and the sprite.</summary>
    public override void Start()
    {
        Lawn?.OnPlantCreate(this);
        if (jigsawType.Contains(JigsawType.Speed))
        {
            ModifySpeed(PlantSpeedAdder.Jigsaw_Speed, 0.3f, 0f);
        }
        UpdateText();
        ReplaceSprite();
    }

    /// <summary>The per-frame step: only while the game is in play.</summary>
    public override void Update()
    {
        if (services.Status == GameStatus.InGame)
        {
            PlantUpdate();
        }
    }

    /// <summary>The body of the per-frame step, in its fixed order.</summary>
    public void PlantUpdate()
    {
        float dt = Time.deltaTime;
        if (thePlantHealth < 1)
        {
            DeferredDeath();
        }
        anim?.SetFloat(SpeedHash, thePlantSpeed);
        WaterBob();
        lastTakeDamgeTime += dt;
        var lawn = Lawn;
        if (lawn != null && (lawn.boardExtras.controledPlant == this || lawn.rules.Questions.PlantsMove))
        {
            PositionUpdate();
        }
        if (lawn != null)
        {
            currentLightLevel = lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).lightLevel;
        }
        if (anim == null || anim.speed != 0f)
        {
            if (wheatType != 0 && lawn != null && lawn.Counts.enermyCount > 0)
            {
                WheatUpdate();
            }
            if (attributeCountdown > 0f)
            {
                attributeCountdown -= attributeSpeed * dt;
                if (attributeCountdown <= 0f)
                {
                    attributeCountdown = 0f;
                    AttributeEvent();
                }
            }
        }
        // Timers run on while the plant is frozen.
        var timers = Timers;
        for (int i = 0; i < timers.Length; i++)
        {
            if (timers[i] > 0f)
            {
                timers[i] -= dt;
                if (timers[i] <= 0f)
                {
                    timers[i] = 0f;
                    if (i == (int)PlantTimer.IronCurtain)
                    {
                        SetColor(1f, 1f, 1f, 1f);
                    }
                }
            }
        }
        EffectManager.UpdateEffects(this);
    }

    /// <summary>
    /// A plant below 1 health is saved by its bound jalapeno puff while the puff has charges, else by the first
    /// charged jalapeno of the board; with no saver the bus hears of it, then a revival of its row brings it back
    /// whole, or it dies.
    /// </summary>
    void DeferredDeath()
    {
        if (jalapuff != null && jalapuff.attributeCount == 0)
        {
            (jalapuff as UltimateJalaPuff)?.DontSet();
            jalapuff = null;
        }
        var saver = jalapuff as UltimateJalapeno;
        var lawn = Lawn;
        if (saver == null && lawn != null)
        {
            saver = FirstChargedJalapeno(lawn);
        }
        if (saver != null)
        {
            thePlantHealth = 1;
            UpdateText();
            saver.RecoverAll(this);
            return;
        }
        // The bus hears of every fall, also of one the row's revival then undoes.
        EventManager.TriggerEvent(GameEvent.PlantZeroHealth, this);
        if (lawn != null && lawn.rules.Hits.Revives(this))
        {
            thePlantHealth = thePlantMaxHealth;
            ReplaceSprite();
            UpdateText();
            ShowParticle(ParticleType.RandomCloud, FootPoint + new Vector3(0f, 0.5f, 0f), RevivalCloudRow);
            return;
        }
        Die(DieReason.Default);
    }

    // Walked by hand: a plant dies at every zero health, and most boards hold no jalapeno at all.
    static UltimateJalapeno? FirstChargedJalapeno(Board lawn)
    {
        if (lawn.boardEntity.plantHeads.TryGetValue(PlantType.UltimateJalapeno, out var plants))
        {
            foreach (var plant in plants)
            {
                if (plant is UltimateJalapeno jalapeno && jalapeno.attributeCount > 0)
                {
                    return jalapeno;
                }
            }
        }
        return null;
    }

    void WaterBob()
    {
        var lawn = Lawn;
        if (lawn == null || !freeMoving || BoxType != BoxType.Water)
        {
            return;
        }
        var cell = lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow);
        var at = new Vector3(startPos.X, cell.waterBoxY + startPos.Y, startPos.Z);
        if (!isLily && !TypeMgr.IsPuff(thePlantType))
        {
            at.Y += 0.1f;
        }
        transform.position = at;
    }

    /// <summary>The physics step: the flash, the bleeding and the kind's own hook, only while in play.</summary>
    public override void FixedUpdate()
    {
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        FlashUpdate();
        if (Timers[(int)PlantTimer.BloodTimer] > 0f)
        {
            TakeDamage(1, DamageType.Default);
        }
        if (anim == null || anim.speed != 0f)
        {
            OnFixedUpdate();
        }
    }

    /// <summary>The brightness part of the physics step: iron curtain, super-skill glow, hit flash.</summary>
    public void FlashUpdate()
    {
        float step = Time.fixedDeltaTime;
        if (Timers[(int)PlantTimer.IronCurtain] > 0f)
        {
            SetBrightness(3f);
            return;
        }
        if (flashCountDown > 0f)
        {
            flashCountDown -= step;
            float c = MathF.Cos(4f * MathF.PI * flashCountDown) * 75f;
            SetBrightness((125 - (int)c) * 0.02f);
            if (flashCountDown <= 0f)
            {
                flashCountDown = 0f;
            }
            return;
        }
        if (lightCountDown > 0f)
        {
            SetBrightness(lightCountDown > 0.2f ? lightCountDown * -30f + 10f : lightCountDown * 15f + 1f);
            lightCountDown -= step;
            if (lightCountDown <= 0f)
            {
                SetBrightness(1f);
                lightCountDown = 0f;
            }
        }
    }

    /// <summary>The wheat clock: after 31 s the plant dies and a random strong plant grows in its place.</summary>
    public void WheatUpdate()
    {
        wheatTime += Time.deltaTime;
        if (wheatTime <= WheatTurnSeconds)
        {
            return;
        }
        var lawn = Lawn;
        Die(DieReason.ByWheat);
        var foot = FootPoint;
        ShowParticle(ParticleType.RandomCloud, foot + new Vector3(0f, 0.5f, 0f));
        if (lawn == null)
        {
            return;
        }
        Plant? grown;
        if (wheatType == 1)
        {
            grown = lawn.SetEvePlants(thePlantColumn, thePlantRow, true);
        }
        else
        {
            var kinds = Lawnf.GetUltimatePlants();
            kinds.RemoveAll(k => TypeMgr.FlyingPlants(k) || TypeMgr.IsWaterPlant(k) || TypeMgr.IsPumpkin(k)
                || TypeMgr.IsPot(k) || TypeMgr.IsPuff(k) || KindFacts.Of(k).NeverGrownByWheat);
            if (kinds.Count == 0)
            {
                return;
            }
            var kind = kinds[Random.Range(0, kinds.Count)];
            grown = Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, kind);
            if (grown == null)
            {
                Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), kind, 0);
            }
        }
        if (grown != null)
        {
            grown.wheatType = wheatType;
            if (GameAPP.config.wheatColor)
            {
                grown.SetWheat();
            }
        }
    }

    /// <summary>Stores the plant away instead of destroying it; the factory can take it back.</summary>
    public void Hid() => Die(DieReason.Hid);

    public override void OnDestroy()
    {
        zombieList.Clear();
        spriteRenderers.Clear();
    }

    /// <summary>Where the plant stands: its foot point.</summary>
    public Vector3 FootPoint => axis != null ? axis.position : transform.position;
}

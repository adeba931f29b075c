namespace Lawnguard;

/// <summary>
/// A small obsidian jalapeno with a shield. Aimed at a plant it binds to it: the shield then sits on that plant,
/// hurts and chills the zombies under it every half second and heals the plant, and the puff's charges revive only
/// that plant, to full health, with fire along its row. Unbound, the shield sits on the puff at 70 % size.
/// </summary>
[PlantKind(PlantType.UltimateJalaPuff)]
[PlantFacts(PlantType.UltimateJalaPuff, FusionCapExtra = 2, FusionCapText = "究极黑曜石辣椒数量已达上限")]
[MixRecipe(PlantType.UltimateJalaPuff, PlantType.SmallPuff, PlantType.UltimateJalapeno, 80800, InOrder = true)]
public partial class UltimateJalaPuff : UltimateJalapeno
{
    /// <summary>Seconds between two strikes of the shield.</summary>
    public const float StrikeSeconds = 0.5f;

    /// <summary>The shield made on the first frame, drawn on the particle layer of <see cref="shieldRow"/>.</summary>
    public SortingGroup? shield;

    /// <summary>The row the shield hurts in.</summary>
    public int shieldRow;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = StrikeSeconds;
        attributeCount = 0;
    }

    public override void Start()
    {
        var at = FootPoint + new Vector3(0f, 0.2f, 0f);
        var go = new GameObject("JalaPuffShield");
        go.transform.SetParent(Lawn != null ? Lawn.transform : transform.parent, false);
        go.transform.position = at;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.sprite = ArtSprites.Glow(new Color(0.55f, 0.15f, 0.75f, 0.7f));
        shield = go.AddComponent<SortingGroup>();
        shieldRow = thePlantRow;
        shield.sortingLayerName = "particle" + shieldRow;
        UdpateSheildPosition();
        base.Start();
    }

    public override void LimCount()
    {
        if (Lawn is { } lawn && Lawnf.GetPlantCount(thePlantType, lawn) > lawn.rowNum + 2)
        {
            GiveCardBack(2);
            return;
        }
        base.LimCount();
    }

    /// <summary>Every half second the shield hurts and chills the zombies under it and heals the bound plant.</summary>
    public override void AttributeEvent()
    {
        base.AttributeEvent();
        int damage = attackDamage;
        bool hitAny = false;
        if (shield.Exists())
        {
            var centre = shield!.transform.position;
            float radius = shield.transform.localScale.X;
            s_hits.Clear();
            s_hits.AddRange(Physics2D.OverlapCircleAll(new Vector2(centre.X, centre.Y), radius, zombieLayer));
            foreach (var hit in s_hits)
            {
                if (!hit.TryGetComponent<Zombie>(out var zombie) || !Lawnf.InLandStatus(zombie.theStatus)
                    || zombie.theZombieRow != shieldRow)
                {
                    continue;
                }
                zombie.TakeDamage(DmgType.IceAll, damage / 6, thePlantType, true);
                hitAny = true;
                if (targetPlant.Exists())
                {
                    targetPlant!.Recover(damage / 60f, DamageType.Default, true);
                }
            }
        }
        if (hitAny)
        {
            services.PlaySplat();
        }
        attributeCountdown = StrikeSeconds;
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        UdpateSheildPosition();
    }

    /// <summary>The shield on the bound plant at full size, or back on the puff at 70 %.</summary>
    public void UdpateSheildPosition()
    {
        if (!shield.Exists())
        {
            return;
        }
        bool bound = targetPlant.Exists();
        shieldRow = bound ? targetPlant!.thePlantRow : thePlantRow;
        shield!.sortingLayerName = "particle" + shieldRow;
        var at = bound ? targetPlant!.FootPoint + new Vector3(0f, 0.4f, 0f) : FootPoint + new Vector3(0f, 0.2f, 0f);
        shield.transform.position = at;
        float scale = bound ? 1f : 0.7f;
        shield.transform.localScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>The aimed click: binds the first plant of the cell that may carry the shield and carries none.</summary>
    public override void SetTargetByMouse(Mouse mouse)
    {
        foreach (var plant in Lawnf.Get1x1Plants(mouse.theMouseColumn, mouse.theMouseRow))
        {
            if (plant.plantTag.flyingPlant || plant.plantTag.potPlant || plant.plantTag.pumpkinPlant
                || plant is UltimateJalaPuff || plant.jalapuff != null)
            {
                continue;
            }
            Bind(plant);
            return;
        }
    }

    /// <summary>Binds the puff to <paramref name="plant"/>, letting go of the one it held.</summary>
    public void Bind(Plant plant)
    {
        if (targetPlant != null && targetPlant.jalapuff == this)
        {
            targetPlant.jalapuff = null;
        }
        targetPlant = plant;
        plant.jalapuff = this;
        UdpateSheildPosition();
    }

    /// <summary>Lets go of the plant it shields; the plant and the puff forget each other together.</summary>
    public void DontSet()
    {
        if (targetPlant != null && targetPlant.jalapuff == this)
        {
            targetPlant.jalapuff = null;
        }
        targetPlant = null;
        UdpateSheildPosition();
    }

    /// <summary>Revives the bound plant to full health; fire along its row and a 4 s freeze at it.</summary>
    public override void RecoverAll(Plant plant)
    {
        Revive(plant, plant.thePlantMaxHealth);
        attributeCount--;
        UpdateText();
        BurnRow(plant.thePlantRow, plant.transform.position);
    }

    /// <summary>Its death burns only its own row.</summary>
    public override void OnDeath() => BurnRow(thePlantRow, transform.position);

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (shield.Exists())
        {
            Destroy(shield!.gameObject);
        }
        if (targetPlant != null && targetPlant.jalapuff == this)
        {
            targetPlant.jalapuff = null;
        }
    }
}

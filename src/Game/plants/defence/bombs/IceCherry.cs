using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A standing cherry that drinks the cherry shots flying through it for energy, pays a cherry-bomb card for every
/// hundred, and blasts with a freeze when it dies.
/// </summary>
[PlantKind(PlantType.IceCherry)]
[MixRecipe(PlantType.IceCherry, PlantType.CherryBomb, PlantType.IceShroom, 61440)]
public partial class IceCherry : Plant
{
    /// <summary>Energy that pays a card.</summary>
    public const int CardEnergy = 100;

    /// <summary>How long its death blast freezes the zombies it hits.</summary>
    public const float FreezeSeconds = 10f;

    /// <summary>The only shot speed it drinks: shots slowed or hastened pass.</summary>
    public const float CatchSpeed = 6f;

    public TextRenderer? energyText, energyTextShadow;

    public override void Awake()
    {
        base.Awake();
        // Plant shots pass plants; a small sensor on the catching layer lets the cherry see them.
        var sensor = new GameObject("BulletSensor") { layer = LayerMask.NameToLayer(LayerMaskMgr.TorchWood) };
        sensor.transform.SetParent(transform, false);
        var box = sensor.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.6f, 0.8f);
        box.offset = new Vector2(0f, 0.5f);
    }

    /// <summary>The energy each cherry shot gives, or 0 for shots it lets pass.</summary>
    public static int EnergyOf(BulletType kind) => kind switch
    {
        BulletType.Bullet_fireCherry => 2,
        BulletType.Bullet_superCherry => 10,
        BulletType.Bullet_cherry => 1,
        _ => 0,
    };

    public override void OnTriggerEnter2D(Collider2D collision)
    {
        if (collision.TryGetComponent<Bullet>(out var bullet) && !bullet.fromEnermy && !bullet.hit)
        {
            Absorb(bullet);
        }
    }

    /// <summary>Drinks a cherry shot of its row at the usual speed; others pass.</summary>
    public void Absorb(Bullet bullet)
    {
        int energy = EnergyOf(bullet.theBulletType);
        if (energy == 0 || bullet.theBulletRow != thePlantRow || bullet.normalSpeed != CatchSpeed)
        {
            return;
        }
        var at = bullet.transform.position;
        Lawn.Particles?.SetParticle(ParticleType.SnowPeaSplat, new Vector2(at.X, at.Y), thePlantRow);
        attributeCount += energy;
        bullet.hit = true;
        bullet.Die();
        if (attributeCount >= CardEnergy)
        {
            attributeCount = 0;
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 1f), PlantType.CherryBomb, 0);
            services.PlaySound(SoundType.Prize, 0.5f);
        }
        UpdateText();
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f);
    }

    public override GameObject InitText()
    {
        var head = base.InitText();
        energyTextShadow = EnergyLabel(head.transform, "energyShadow", new Color(0, 0, 0, 1), new Vector2(0.02f, -0.52f), 0);
        energyText = EnergyLabel(head.transform, "energy", new Color(0, 1, 1, 1), new Vector2(0f, -0.5f), 1);
        UpdateText();
        return head;
    }

    static TextRenderer EnergyLabel(Transform parent, string name, Color color, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at.X, at.Y, 0f);
        var text = go.AddComponent<TextRenderer>();
        text.fontSize = 0.22f;
        text.bold = true;
        text.color = color;
        text.wrap = false;
        text.sortingOrder = order;
        return text;
    }

    public override void UpdateText()
    {
        base.UpdateText();
        string shown = string.Format(CultureInfo.InvariantCulture, "{0}", attributeCount);
        if (energyText != null)
        {
            energyText.text = shown;
        }
        if (energyTextShadow != null)
        {
            energyTextShadow.text = shown;
        }
    }

    /// <summary>However it dies, it blasts and freezes what the blast hits.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, CherryBombType.IceCharry, attackDamage,
            thePlantType, zombie => zombie.SetFreeze(FreezeSeconds, 0), true);
    }
}

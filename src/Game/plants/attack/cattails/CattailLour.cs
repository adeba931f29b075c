namespace Lawnguard;

/// <summary>
/// The lour cattail: its spikes call up a cattail fly whenever they kill, and the fly's own spikes do the same,
/// so kills chain. Its death leaves no lily pad.
/// </summary>
[PlantFacts(PlantType.CattailLour, Skins = new[] { "Plants/CattailPlant/CattailLour/CattailLour1" }, FusedOntoLily = true)]
[PlantKind(PlantType.CattailLour)]
[MixRecipe(PlantType.CattailLour, PlantType.CattailPlant, PlantType.Squalour, 10270)]
[MixRecipe(PlantType.CattailLour, PlantType.PinkOnion, PlantType.CattailPlant, 80220, InOrder = true)]
public partial class CattailLour : CattailPlant
{
    /// <summary>Where a called fly settles; a point of the template.</summary>
    public Transform? flyPos;

    /// <summary>The skin variant's spike look.</summary>
    public bool skin;

    public override void Awake()
    {
        base.Awake();
        flyPos = transform.FindDeep("flyPos");
        skin |= PlantTemplates.WearsSkin(transform);
    }

    /// <summary>The lour cattail leaves its cell as it is.</summary>
    protected override bool RestoresLilyPad => false;

    public BulletType SpikeType => skin ? BulletType.Bullet_lourCactus1 : BulletType.Bullet_lourCactus;

    // Its own strengthenings: spikes of five times the damage; its flies' spikes of three times.
    const int PiercingSpikes = 1;
    internal const int StrongFlies = 2;

    /// <summary>The spike's damage, five times with the one-needle buff.</summary>
    public int SpikeDamage => KindUpgrades.UpgradedNow(PlantType.CattailLour, PiercingSpikes) ? attackDamage * 5 : attackDamage;

    public override Bullet? Shoot1()
    {
        var bullet = Spike(NamedShoot, SpikeType, SpikeDamage);
        if (bullet is Bullet_lourCactus spike)
        {
            spike.lour = this;
        }
        return bullet;
    }

    /// <summary>Calls up one fly, which settles at the fly point and fires its volleys.</summary>
    public LourFly? Supply(bool onion)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        var settle = flyPos != null ? flyPos.position : transform.position + new Vector3(0.3f, 1f, 0f);
        var go = KindParts.LourFlyObject(skin);
        go.transform.SetParent(lawn.transform, false);
        go.transform.position = new Vector3(settle.X, 4f, 0f);
        var fly = go.AddComponent<LourFly>();
        fly.theRow = thePlantRow;
        fly.targetPosition = new Vector2(settle.X, settle.Y);
        fly.lour = this;
        fly.onion = onion;
        fly.skin = skin;
        fly.damage = attackDamage;
        var group = go.AddComponent<SortingGroup>();
        group.sortingLayerName = "bullet" + thePlantRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return fly;
    }
}

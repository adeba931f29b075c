namespace Lawnguard;

/// <summary>A corn-pult of squash kernels and butter that holds its butter up in its hand from the roll to the throw.</summary>
[PlantKind(PlantType.SquashCorn)]
[MixRecipe(PlantType.SquashCorn, PlantType.Cornpult, PlantType.Squash, 62570)]
public partial class SquashCorn : Cornpult
{
    /// <summary>The butter in the plant's hand.</summary>
    public GameObject? butter;

    public override void Awake()
    {
        base.Awake();
        butter ??= transform.FindDeep("butter")?.gameObject;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_kernal_squash;

    /// <summary>The butter leaves the hand at its release.</summary>
    public override BulletType GetBulletType2()
    {
        butter?.SetActive(false);
        return BulletType.Bullet_butter_squash;
    }

    protected override void OnButterChosen() => butter?.SetActive(true);
}

namespace Lawnguard;

/// <summary>
/// The top-tier sunflower: with each big sun it makes, the player's shots around its head turn into little suns
/// that fly back to it as energy; whenever the energy reaches its damage it fires a sun shot of that damage. Its
/// super skill toggles a charging mode in which energy counts double and nothing fires, and leaving it releases
/// all the energy in one shot.
/// </summary>
[PlantFacts(PlantType.UltimateSunflower, SuperSkillCost = 3000, Skins = new[] { "Plants/SunFlower/UltimateSunflower/UltimateSunflower1" })]
[PlantKind(PlantType.UltimateSunflower)]
[MixRecipe(PlantType.UltimateSunflower, PlantType.GoldSunflower, PlantType.TorchSunflower, 10430)]
public partial class UltimateSunflower : Producer
{
    /// <summary>Sun the board gets for each arrival over the energy cap (three times that with the large store).</summary>
    public const int OverflowSun = 15;

    /// <summary>Shown while charging.</summary>
    public GameObject? blink;

    /// <summary>In charging mode.</summary>
    public bool Charging => blink != null && blink.activeSelf;

    public override void Awake()
    {
        base.Awake();
        blink = transform.Find("blink")?.gameObject;
        if (blink == null)
        {
            // The template's glow; a bare template still gets one so the mode can switch.
            blink = new GameObject("blink");
            blink.transform.SetParent(transform, false);
        }
        blink.SetActive(false);
    }

    protected override bool ShowsEnergy => true;

    // Its own strengthenings: a store three times as large, with thrice the overflow sun; its sun shots fly raised.
    const int BigStore = 1, RaisedShots = 2;

    Vector3 ShootPoint => shoot != null ? shoot.position : transform.position;

    public override void ProduceSun()
    {
        ShowParticle(ParticleType.BallFire, ShootPoint);
        PlayProduceSound();
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        DropSun(ItemType.BigSun);
        SunCannons.TakeShots(ShootPoint, bulletLayer, ToLittleSun);
    }

    /// <summary>A taken shot becomes a little sun flying to the sunflower with the shot's damage as its value.</summary>
    void ToLittleSun(Bullet shot)
    {
        var sun = Lawn.ItemFactory?.SetCoin(0, 0, (int)ItemType.LittleSun, 2, shot.transform.position, true);
        if (sun == null || !sun.TryGetComponent<CoinSun>(out var pickup))
        {
            return;
        }
        pickup.followValue = shot.Damage;
        pickup.target = shoot != null ? shoot : transform;
        pickup.action = SunAction;
    }

    /// <summary>A little sun arrived with its value as energy.</summary>
    public void SunAction(int value)
    {
        if (!this.Exists())
        {
            return;
        }
        if (Charging)
        {
            attributeCount += 2 * value;
        }
        else
        {
            attributeCount += value;
            if (attributeCount >= attackDamage)
            {
                attributeCount -= attackDamage;
                Shoot(attackDamage);
            }
        }
        bool big = Lawn.Upgraded(PlantType.UltimateSunflower, BigStore);
        int cap = attackDamage * (big ? 12 : 4);
        if (attributeCount > cap)
        {
            attributeCount = cap;
            Lawn?.Purse.GetSun(big ? OverflowSun * 3 : OverflowSun, true);
        }
        UpdateText();
    }

    /// <summary>A sun shot of the damage to the right, from a point scattered half a unit about its head.</summary>
    public void Shoot(int damage)
    {
        var at = ShootPoint;
        var shot = Lawn.BulletFactory?.SetBullet(at.X + Random.Range(-0.5f, 0.5f), at.Y + Random.Range(-0.5f, 0.5f),
            thePlantRow, BulletType.Bullet_ultimateSun, BulletMoveWay.MoveRight, false);
        if (shot == null)
        {
            return;
        }
        shot.Damage = damage;
        shot.fromType = thePlantType;
        if (Lawn.Upgraded(PlantType.UltimateSunflower, RaisedShots))
        {
            shot.theStatus = BulletStatus.Raised;
        }
    }

    /// <summary>Super skill: a heal, then charging mode on, or off with all the energy in one shot.</summary>
    public override bool SuperSkill()
    {
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth, DamageType.Default, true);
        services.PlaySound(SoundType.Prize, 0.5f, 1f);
        if (Charging)
        {
            blink!.SetActive(false);
            if (attributeCount >= attackDamage)
            {
                Shoot(attributeCount);
                attributeCount = 0;
                UpdateText();
            }
        }
        else
        {
            blink?.SetActive(true);
        }
        return true;
    }
}
